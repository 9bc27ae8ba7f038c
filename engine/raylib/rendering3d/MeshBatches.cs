using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Rendering3D;
using Engine.Rendering;

namespace Engine.Raylib.Rendering3D;

/// <summary>
/// Gathers opaque mesh items that differ only in their world matrix (same mesh, colour, texture and surface), so
/// each group goes to the graphics card as one instanced draw. Its lists are kept and reused, so gathering a frame
/// allocates nothing once every group has been seen.
/// </summary>
internal sealed class MeshBatches
{
    private readonly Dictionary<BatchKey, List<Matrix4x4>> _groups = [];
    private readonly List<BatchKey> _filled = [];

    public void Add(in DrawItem3D item)
    {
        var shader = item.Material.Shader;
        var key = new BatchKey(item.Mesh!, item.Color, item.Texture, shader.IsLit,
            shader.IsLit ? item.Material.GetColor(Engine.Rendering3D.Shader.EmissionColorId) : Color.Black);
        if (!_groups.TryGetValue(key, out var matrices))
        {
            matrices = [];
            _groups[key] = matrices;
        }
        if (matrices.Count == 0) _filled.Add(key);
        matrices.Add(item.World);
    }

    /// <summary>Hands every group gathered since the last flush to <paramref name="draw"/>, in the order the groups were first filled, and empties them.</summary>
    public void Flush(DrawBatch draw)
    {
        foreach (var key in _filled)
        {
            var matrices = _groups[key];
            draw(key, CollectionsMarshal.AsSpan(matrices));
            matrices.Clear();
        }
        _filled.Clear();
    }

    public delegate void DrawBatch(in BatchKey key, ReadOnlySpan<Matrix4x4> worlds);

    public readonly record struct BatchKey(Mesh Mesh, Color Color, Texture? Texture, bool Lit, Color Emission);
}
