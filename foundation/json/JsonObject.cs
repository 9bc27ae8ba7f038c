/*
 * Keeps the members in a list, which gives the order, beside a dictionary from key to list
 * position, which gives the lookup. Set updates both together. Members are never removed or moved,
 * so a stored position stays valid; enumeration and the text form walk the list alone.
 */
using System.Collections;
using System.Text;

namespace Quenlark.Json;

/// <summary>
/// Members under text keys, kept in the order their keys were first written; writing a key again replaces
/// its value in place. Text form: "{", the members as "key":value separated by ", ", then "}".
/// </summary>
public sealed class JsonObject : JsonNode, IEnumerable<KeyValuePair<string, JsonNode>>
{
    private readonly List<KeyValuePair<string, JsonNode>> _members = [];
    private readonly Dictionary<string, int> _indexByKey = new(StringComparer.Ordinal);

    public override int Count => _members.Count;

    public override JsonNode? this[string key]
    {
        // A member holding JSON null comes back as JsonNull.Instance, so a null reference means
        // the key is absent.
        get => _indexByKey.TryGetValue(key, out var index) ? _members[index].Value : null;
        set
        {
            ArgumentNullException.ThrowIfNull(key);
            Set(key, value);
        }
    }

    private void Set(string key, JsonNode? value)
    {
        var member = new KeyValuePair<string, JsonNode>(key, value ?? JsonNull.Instance);
        if (_indexByKey.TryGetValue(key, out var index))
        {
            _members[index] = member;
            return;
        }
        // Count is read before the append, so it equals the new member's position: 0 for the first
        // key, 1 for the second.
        _indexByKey.Add(key, _members.Count);
        _members.Add(member);
    }

    public bool ContainsKey(string key) => _indexByKey.ContainsKey(key);

    public IEnumerator<KeyValuePair<string, JsonNode>> GetEnumerator() => _members.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal override void WriteTo(StringBuilder builder)
    {
        builder.Append('{');
        for (var i = 0; i < _members.Count; i++)
        {
            if (i > 0) builder.Append(", ");
            WriteQuoted(builder, _members[i].Key);
            builder.Append(':');
            _members[i].Value.WriteTo(builder);
        }
        builder.Append('}');
    }
}
