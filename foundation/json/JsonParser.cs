/*
 * Parses by recursive descent: ParseDocument reads one value and then requires the end of the
 * text, while ParseValue picks a method by the value's first character, and objects and arrays
 * call back into ParseValue. The methods share _position, the index of the next unread character,
 * and on success leave it just past what they read. It is not reset, so an instance serves one
 * ParseDocument call.
 */
using System.Globalization;
using System.Text;

namespace Quenlark.Json;

/// <summary>
/// Reads one JSON document into nodes. The grammar is standard JSON with one allowance: control characters
/// stand unescaped inside strings, because the text form writes all but seven of them as they are.
/// Numbers, true and false become leaves holding their text exactly as written.
/// </summary>
internal sealed class JsonParser(string text)
{
    /// <summary>Deepest nesting of arrays and objects accepted, so hostile input cannot exhaust the stack.</summary>
    public const int MaxDepth = 256;

    private int _position;

    public JsonNode ParseDocument()
    {
        SkipWhiteSpace();
        var root = ParseValue(0);
        SkipWhiteSpace();
        if (_position < text.Length) throw Fault("unexpected text after the document");
        return root;
    }

    /// <summary>
    /// The depth is the number of enclosing arrays and objects. The root gets 0 and a container is
    /// entered with depth + 1, so 256 nested brackets parse and the 257th fails.
    /// </summary>
    private JsonNode ParseValue(int depth)
    {
        if (_position >= text.Length) throw Fault("a value is missing");
        var c = text[_position];
        return c switch
        {
            '{' => ParseObject(depth + 1),
            '[' => ParseArray(depth + 1),
            '"' => new JsonLeaf(ParseString()),
            't' => ParseWord("true"),
            'f' => ParseWord("false"),
            'n' => ParseNull(),
            _ when c == '-' || char.IsAsciiDigit(c) => new JsonLeaf(ParseNumber()),
            _ => throw Fault($"unexpected character '{c}'"),
        };
    }

    private JsonObject ParseObject(int depth)
    {
        if (depth > MaxDepth) throw Fault($"nesting deeper than {MaxDepth}");
        _position++;
        var node = new JsonObject();
        SkipWhiteSpace();
        if (TryConsume('}')) return node;
        while (true)
        {
            SkipWhiteSpace();
            // Also reached after a comma, so {"a":1,} fails here: the next character is '}' and
            // not a quote.
            if (_position >= text.Length || text[_position] != '"') throw Fault("a member name is missing");
            var key = ParseString();
            SkipWhiteSpace();
            if (!TryConsume(':')) throw Fault("':' is missing after a member name");
            SkipWhiteSpace();
            node[key] = ParseValue(depth);
            SkipWhiteSpace();
            if (TryConsume('}')) return node;
            if (!TryConsume(',')) throw Fault("',' or '}' is missing");
        }
    }

    private JsonArray ParseArray(int depth)
    {
        if (depth > MaxDepth) throw Fault($"nesting deeper than {MaxDepth}");
        _position++;
        var node = new JsonArray();
        SkipWhiteSpace();
        if (TryConsume(']')) return node;
        while (true)
        {
            SkipWhiteSpace();
            // A comma must be followed by a value: in [1,] ParseValue meets ']' and fails.
            node.Add(ParseValue(depth));
            SkipWhiteSpace();
            if (TryConsume(']')) return node;
            if (!TryConsume(',')) throw Fault("',' or ']' is missing");
        }
    }

    private string ParseString()
    {
        var start = _position;
        _position++;
        var builder = new StringBuilder();
        while (_position < text.Length)
        {
            var c = text[_position++];
            if (c == '"') return builder.ToString();
            if (c != '\\')
            {
                builder.Append(c);
                continue;
            }
            if (_position >= text.Length) break;
            var escaped = text[_position++];
            switch (escaped)
            {
                case '"': builder.Append('"'); break;
                case '\\': builder.Append('\\'); break;
                case '/': builder.Append('/'); break;
                case 'b': builder.Append('\b'); break;
                case 'f': builder.Append('\f'); break;
                case 'n': builder.Append('\n'); break;
                case 'r': builder.Append('\r'); break;
                case 't': builder.Append('\t'); break;
                case 'u': builder.Append(ParseUnicodeEscape()); break;
                default:
                    // Steps back over the backslash and the character after it, so the fault names
                    // the backslash's position.
                    _position -= 2;
                    throw Fault($"unknown escape '\\{escaped}'");
            }
        }
        // The scan has run to the end of the text; going back makes the fault point at the opening
        // quote.
        _position = start;
        throw Fault("a string is not closed");
    }

    private char ParseUnicodeEscape()
    {
        // The length test must come first, because AsSpan throws its own exception when fewer than
        // four characters remain.
        if (_position + 4 > text.Length ||
            !ushort.TryParse(text.AsSpan(_position, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code))
            throw Fault("'\\u' needs four hexadecimal digits");
        _position += 4;
        return (char)code;
    }

    /// <summary>
    /// Checks the form without converting, so size and precision are unlimited and 1e3 stays text
    /// that TryGetLong rejects. For 01 it returns "0", and the caller then fails on the 1.
    /// </summary>
    private string ParseNumber()
    {
        var start = _position;
        TryConsume('-');
        // A leading zero stands alone; other integer parts are any run of digits.
        if (!TryConsume('0') && !SkipDigits()) throw Fault("a digit is missing");
        if (TryConsume('.') && !SkipDigits()) throw Fault("a digit is missing after '.'");
        if (TryConsume('e') || TryConsume('E'))
        {
            if (!TryConsume('+')) TryConsume('-');
            if (!SkipDigits()) throw Fault("a digit is missing in the exponent");
        }
        return text[start.._position];
    }

    private JsonLeaf ParseWord(string word)
    {
        ExpectWord(word);
        return new JsonLeaf(word);
    }

    private JsonNull ParseNull()
    {
        ExpectWord("null");
        return JsonNull.Instance;
    }

    /// <summary>
    /// Text that ends early compares as unequal. What follows the word is left to the caller: truex
    /// passes here and fails at the x.
    /// </summary>
    private void ExpectWord(string word)
    {
        if (string.CompareOrdinal(text, _position, word, 0, word.Length) != 0) throw Fault($"'{word}' was expected");
        _position += word.Length;
    }

    private bool SkipDigits()
    {
        var start = _position;
        while (_position < text.Length && char.IsAsciiDigit(text[_position])) _position++;
        return _position > start;
    }

    /// <summary>
    /// Returns false at the end of the text too, so the callers' faults also cover truncated input.
    /// </summary>
    private bool TryConsume(char c)
    {
        if (_position >= text.Length || text[_position] != c) return false;
        _position++;
        return true;
    }

    private void SkipWhiteSpace()
    {
        while (_position < text.Length && text[_position] is ' ' or '\t' or '\n' or '\r') _position++;
    }

    /// <summary>
    /// Returns the exception for the caller to throw; _position is read here, so it must be
    /// adjusted beforehand.
    /// </summary>
    private FormatException Fault(string reason) =>
        new(string.Create(CultureInfo.InvariantCulture, $"Invalid JSON at position {_position}: {reason}"));
}
