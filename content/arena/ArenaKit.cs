using System.Collections.Concurrent;
using Engine;
using Engine.Rendering;
using Engine.Rendering3D;

namespace Quenlark.Tessarine.Content.Arena;

/// <summary>
/// The meshes, textures and shared materials every arena figure is built from, made once and shared by all
/// figures (a renderer that needs its own colour takes its instance copy). Safe to use from several engines.
/// </summary>
public sealed class ArenaKit
{
    private static readonly Lazy<ArenaKit> s_shared = new(() => new ArenaKit());

    private readonly ConcurrentDictionary<Color, Material> _lit = new();
    private readonly ConcurrentDictionary<Color, Material> _glow = new();
    private readonly ConcurrentDictionary<Color, Material> _particles = new();

    private ArenaKit()
    {
        GroundRing = TorusMesh.Create("GroundRing", 0.36f, 0.028f, segments: 24, sides: 5);
        Bow = TorusMesh.Create("Bow", 0.24f, 0.022f, segments: 24, sides: 6);
        PodiumRim = TorusMesh.Create("PodiumRim", 0.62f, 0.04f, segments: 32, sides: 6);
        SoftDot = MakeSoftDot(32);
    }

    public static ArenaKit Shared => s_shared.Value;

    public Mesh GroundRing { get; }

    public Mesh Bow { get; }

    public Mesh PodiumRim { get; }

    /// <summary>A white dot fading to clear at its rim, for particles and shadows.</summary>
    public Texture SoftDot { get; }

    /// <summary>The shared lit material of a colour.</summary>
    public Material Lit(Color color) => _lit.GetOrAdd(color, static c => Material.Colored(c, "Lit " + c.ToHex()));

    /// <summary>The shared unlit, self-lit material of a colour: projectiles, orbs and rings that glow.</summary>
    public Material Glow(Color color) =>
        _glow.GetOrAdd(color, static c => new Material(Shader.Find(Shader.UnlitName)!, "Glow " + c.ToHex()) { Color = c });

    /// <summary>The shared additive particle material of a colour, drawn with the soft dot.</summary>
    public Material Particles(Color color) =>
        _particles.GetOrAdd(color, c => new Material(Shader.Find(Shader.ParticleName)!, "Particles " + c.ToHex()) { Color = c, MainTexture = SoftDot });

    /// <summary>White, with alpha falling from 1 at the centre to 0 at the rim (squared, so the edge is soft).</summary>
    private static Texture MakeSoftDot(int size)
    {
        var texture = new Texture("SoftDot", size, size);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f) / size - 0.5f;
                var dy = (y + 0.5f) / size - 0.5f;
                var alpha = Math.Clamp(1f - MathF.Sqrt(dx * dx + dy * dy) * 2f, 0f, 1f);
                var at = (y * size + x) * 4;
                texture.Pixels[at] = texture.Pixels[at + 1] = texture.Pixels[at + 2] = 255;
                texture.Pixels[at + 3] = (byte)MathF.Round(alpha * alpha * 255f);
            }
        }
        texture.MarkChanged();
        return texture;
    }
}
