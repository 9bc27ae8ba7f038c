using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A picture for images and rich text: a texture (all of it) with a nine-slice border in texture pixels (left, bottom,
/// right, top) that a sliced image keeps unscaled. Its native size in canvas units is its pixel size.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, Border border = default)
    {
        Name = name;
        Texture = texture;
        Border = border;
    }

    public string Name { get; }

    public Texture Texture { get; }

    public Border Border { get; }

    public float Width => Texture.Width;

    public float Height => Texture.Height;

    public override string ToString() => Name;
}

/// <summary>Nine-slice edges in pixels.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public static Border All(float size) => new(size, size, size, size);

    public bool IsEmpty => Left == 0 && Bottom == 0 && Right == 0 && Top == 0;
}
