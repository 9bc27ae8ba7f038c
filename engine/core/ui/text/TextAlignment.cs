namespace Engine.UI;

/// <summary>Where lines sit in the rect: the vertical part first, then the horizontal.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public enum TextOverflow
{
    /// <summary>Lines past the rect's bottom still draw.</summary>
    Overflow,

    /// <summary>Only lines that fit wholly inside the rect draw (the first line always does).</summary>
    Truncate,

    /// <summary>
    /// One line per paragraph, never wrapped: a line wider than the rect is cut at the last character that fits, with
    /// an ellipsis ("…") after it, so a name of any length keeps to its box.
    /// </summary>
    Ellipsis,
}
