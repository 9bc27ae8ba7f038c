using Engine.Assets;

namespace Quenlark.Tessarine.Controllers;

/// <summary>
/// The shader variants the game draws with, listed so they can be compiled before their first use. The desktop
/// renderer builds its shaders when the window opens, so warming a collection only marks it done.
/// </summary>
public sealed class ShaderVariantCollection : DataAsset
{
    /// <summary>Each variant as its shader's name and keywords.</summary>
    public List<string> Variants { get; set; } = [];

    public int VariantCount => Variants.Count;

    public bool IsWarmedUp { get; private set; }

    public void WarmUp() => IsWarmedUp = true;
}
