using System.Collections.Concurrent;

namespace Engine.UI;

/// <summary>
/// Sprites by key, painted by our code the first time they are asked for. Views name them; rich text's
/// <c>&lt;sprite name="..."&gt;</c> finds them here. The built-in ones are listed in <see cref="BuiltInSprites"/>.
/// Shared by every engine of the process: a sprite never changes once painted.
/// </summary>
public static class Sprites
{
    private static readonly ConcurrentDictionary<string, Func<Sprite>> Factories = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> Painted = new(StringComparer.Ordinal);

    static Sprites() => BuiltInSprites.RegisterAll();

    /// <summary>Registers (or replaces, before first use) the painter of a key.</summary>
    public static void Register(string key, Func<Sprite> paint)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentNullException.ThrowIfNull(paint);
        Factories[key] = paint;
        Painted.TryRemove(key, out _);
    }

    public static bool Contains(string key) => Factories.ContainsKey(key);

    public static IReadOnlyCollection<string> Keys => [.. Factories.Keys.Order(StringComparer.Ordinal)];

    /// <summary>The sprite of a key; an unknown key is an error naming it.</summary>
    public static Sprite Get(string key) =>
        TryGet(key, out var sprite) ? sprite : throw new KeyNotFoundException($"No sprite is registered as '{key}'");

    public static bool TryGet(string key, out Sprite sprite)
    {
        sprite = null!;
        if (!Factories.TryGetValue(key, out var paint)) return false;
        sprite = Painted.GetOrAdd(key, _ => new Lazy<Sprite>(paint)).Value;
        return true;
    }
}
