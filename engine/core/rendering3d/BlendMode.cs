namespace Engine.Rendering3D;

/// <summary>How a material's colour meets what is drawn below it.</summary>
public enum BlendMode
{
    Opaque,
    /// <summary>Mixed by alpha; drawn after the opaque objects, farthest first.</summary>
    Transparent,
    /// <summary>Added on top, for glows and sparks; sorted as transparent.</summary>
    Additive,
}
