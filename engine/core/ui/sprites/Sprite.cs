using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A picture for images and rich text: a texture (all of it) with a nine-slice border in texture pixels (left, bottom,
/// right, top) that a sliced image keeps unscaled. Its native size in canvas units is its pixel size.
/// </summary>
public sealed class Sprite
{
    private readonly Lazy<Texture> _texture;

    public Sprite(string name, Texture texture, Border border = default)
    {
        ArgumentNullException.ThrowIfNull(texture);
        Name = name;
        _texture = new Lazy<Texture>(texture);
        Width = texture.Width;
        Height = texture.Height;
        Border = border;
    }

    /// <summary>
    /// A sprite whose texture is made on first use, so a load that names many painted pictures does not wait for
    /// them; <paramref name="texture"/> must give a <paramref name="width"/> x <paramref name="height"/> texture.
    /// </summary>
    public Sprite(string name, int width, int height, Func<Texture> texture, Border border = default)
    {
        ArgumentNullException.ThrowIfNull(texture);
        Name = name;
        _texture = new Lazy<Texture>(texture, LazyThreadSafetyMode.ExecutionAndPublication);
        Width = width;
        Height = height;
        Border = border;
    }

    public string Name { get; }

    public Texture Texture => _texture.Value;

    public Border Border { get; }

    public float Width { get; }

    public float Height { get; }

    public override string ToString() => Name;
}

/// <summary>Nine-slice edges in pixels.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public static Border All(float size) => new(size, size, size, size);

    public bool IsEmpty => Left == 0 && Bottom == 0 && Right == 0 && Top == 0;
}
