/*
 * Maps each texture object to one bilinear-filtered GPU render texture, created at the texture's
 * size on first request, handed back as is afterwards and owned here until Dispose.
 */
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The GPU render textures behind our render-target textures, made on first use.</summary>
internal sealed class RenderTargets : IDisposable
{
    private readonly Dictionary<Rendering.Texture, RenderTexture2D> _targets = new(ReferenceEqualityComparer.Instance);

    public RenderTexture2D Get(Rendering.Texture texture)
    {
        if (_targets.TryGetValue(texture, out var target)) return target;
        target = RL.LoadRenderTexture(texture.Width, texture.Height);
        RL.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        _targets[texture] = target;
        return target;
    }

    public void Dispose()
    {
        foreach (var target in _targets.Values) RL.UnloadRenderTexture(target);
        // Dropping the unloaded handles means a second Dispose frees nothing twice.
        _targets.Clear();
    }
}
