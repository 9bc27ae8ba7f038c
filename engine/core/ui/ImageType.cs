namespace Engine.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the rect.</summary>
    Simple,

    /// <summary>Nine-slice: the sprite's border kept at its size, the middle stretched.</summary>
    Sliced,

    /// <summary>Only <see cref="Image.FillAmount"/> of the rect is drawn, along <see cref="Image.FillMethod"/>.</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,
    /// <summary>A sweep round the centre, starting at the top (origin 0), right (1), bottom (2) or left (3).</summary>
    Radial360,
}
