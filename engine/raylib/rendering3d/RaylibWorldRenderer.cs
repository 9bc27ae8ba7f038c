using System.Numerics;
using Engine.Rendering3D;
using Raylib_cs;
using EngineBlend = Engine.Rendering3D.BlendMode;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;
using RlTexture = Raylib_cs.Texture2D;
using Texture = Engine.Rendering.Texture;

namespace Engine.Raylib.Rendering3D;

/// <summary>
/// Draws a camera's <see cref="DrawList3D"/> with Raylib: the opaque items with depth writes, equal meshes of one
/// colour gathered into instanced draws (per sorting order), then the transparent ones one by one, farthest first,
/// with depth tests but no writes, alpha or additive blended. Meshes go through the lit shader; ribbons and
/// particles through Raylib's batch. The camera's matrices are used as they are (ours multiply row vectors,
/// Raylib's column vectors, hence the transposes), and Raylib's own matrices are restored afterwards so the
/// canvases draw as before. Call it inside a frame's drawing, on the window's thread.
/// </summary>
public sealed unsafe class RaylibWorldRenderer : IDisposable
{
    private readonly GpuMeshCache _meshes = new();
    private readonly TextureCache _textures = new();
    private readonly LitShader _shader = new(instanced: false);
    private readonly LitShader _instancedShader = new(instanced: true);
    private readonly MeshBatches _batches = new();
    private readonly MeshBatches.DrawBatch _drawBatch;
    private RlMaterial _material;
    private RlMaterial _instancedMaterial;
    private readonly RlTexture _white;
    private Matrix4x4[] _instances = new Matrix4x4[64];

    public RaylibWorldRenderer()
    {
        _material = Raylib_cs.Raylib.LoadMaterialDefault();
        _instancedMaterial = Raylib_cs.Raylib.LoadMaterialDefault();
        _white = _material.Maps[(int)MaterialMapIndex.Albedo].Texture;
        _material.Shader = _shader.Shader;
        _instancedMaterial.Shader = _instancedShader.Shader;
        _drawBatch = DrawBatch;
    }

    /// <summary>Draw calls the last <see cref="Draw"/> made for meshes, after gathering.</summary>
    public int LastMeshDrawCalls { get; private set; }

    /// <summary>Mesh vertices the last <see cref="Draw"/> sent, instances counted.</summary>
    public int LastMeshVertices { get; private set; }

    public void SetLightDirection(Vector3 direction)
    {
        _shader.SetLightDirection(Vector3.Normalize(direction));
        _instancedShader.SetLightDirection(Vector3.Normalize(direction));
    }

    public void Draw(DrawList3D list)
    {
        ArgumentNullException.ThrowIfNull(list);
        LastMeshDrawCalls = 0;
        LastMeshVertices = 0;
        Rlgl.DrawRenderBatchActive();
        var projection = Rlgl.GetMatrixProjection();
        var modelView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(list.Projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(list.View));
        Rlgl.EnableDepthTest();
        Rlgl.DisableBackfaceCulling();
        try
        {
            DrawOpaque(list);
            Rlgl.DisableDepthMask();
            foreach (ref readonly var item in list.Transparent)
            {
                // A blend change flushes by itself; a mesh draws at once, so the strips and particles queued before it go first.
                Rlgl.SetBlendMode(item.Material.Blend == EngineBlend.Additive ? Raylib_cs.BlendMode.Additive : Raylib_cs.BlendMode.Alpha);
                if (item.Kind == DrawKind.Mesh) Rlgl.DrawRenderBatchActive();
                DrawItem(item, list);
            }
        }
        finally
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
            Rlgl.EnableDepthMask();
            Rlgl.DisableDepthTest();
            Rlgl.EnableBackfaceCulling();
            Rlgl.SetMatrixProjection(projection);
            Rlgl.SetMatrixModelView(modelView);
        }
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _textures.Dispose();
        _shader.Dispose();
        _instancedShader.Dispose();
        // The materials' maps are Raylib's allocations; their shaders and default texture are freed elsewhere.
        Raylib_cs.Raylib.MemFree(_material.Maps);
        Raylib_cs.Raylib.MemFree(_instancedMaterial.Maps);
    }

    /// <summary>Opaque items in runs of one sorting order; meshes are gathered within a run, anything else flushes the run so far.</summary>
    private void DrawOpaque(DrawList3D list)
    {
        var opaque = list.Opaque;
        for (var i = 0; i < opaque.Length; i++)
        {
            ref readonly var item = ref opaque[i];
            if (i > 0 && opaque[i - 1].SortingOrder != item.SortingOrder) _batches.Flush(_drawBatch);
            if (item.Kind == DrawKind.Mesh)
            {
                _batches.Add(item);
                continue;
            }
            _batches.Flush(_drawBatch);
            DrawItem(item, list);
        }
        _batches.Flush(_drawBatch);
    }

    private void DrawItem(in DrawItem3D item, DrawList3D list)
    {
        switch (item.Kind)
        {
            case DrawKind.Mesh:
                var shader = item.Material.Shader;
                var emission = shader.IsLit ? item.Material.GetColor(Engine.Rendering3D.Shader.EmissionColorId) : Engine.Color.Black;
                DrawBatch(new MeshBatches.BatchKey(item.Mesh!, item.Color, item.Texture, shader.IsLit, emission), [item.World]);
                break;
            case DrawKind.Strip when item.Renderer is IStripRenderer strip:
                DrawStrip(strip.BuildStrip(list.CameraPosition), item.Texture);
                break;
            case DrawKind.Particles when item.Renderer is ParticleSystem particles:
                DrawParticles(particles, list, item.Texture);
                break;
        }
    }

    private void DrawBatch(in MeshBatches.BatchKey key, ReadOnlySpan<Matrix4x4> worlds)
    {
        var instanced = worlds.Length > 1;
        ref var material = ref instanced ? ref _instancedMaterial : ref _material;
        var maps = material.Maps;
        maps[(int)MaterialMapIndex.Albedo].Color = ToRaylib(key.Color);
        maps[(int)MaterialMapIndex.Albedo].Texture = key.Texture is { } texture ? _textures.Get(texture) : _white;
        (instanced ? _instancedShader : _shader).SetSurface(key.Lit, key.Emission);
        var mesh = _meshes.Get(key.Mesh);
        LastMeshDrawCalls++;
        LastMeshVertices += key.Mesh.VertexCount * worlds.Length;
        if (!instanced)
        {
            Raylib_cs.Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(worlds[0]));
            return;
        }
        if (_instances.Length < worlds.Length) _instances = new Matrix4x4[Math.Max(worlds.Length, _instances.Length * 2)];
        for (var i = 0; i < worlds.Length; i++) _instances[i] = Matrix4x4.Transpose(worlds[i]);
        fixed (Matrix4x4* first = _instances) Raylib_cs.Raylib.DrawMeshInstanced(mesh, material, first, worlds.Length);
    }

    private void DrawStrip(StripGeometry strip, Texture? texture)
    {
        if (strip.Count < 2) return;
        Rlgl.SetTexture(texture is { } t ? _textures.Get(t).Id : _white.Id);
        Rlgl.Begin((int)DrawMode.Triangles);
        var left = strip.Left;
        var right = strip.Right;
        var colors = strip.Colors;
        for (var i = 0; i + 1 < strip.Count; i++)
        {
            var v0 = (float)i / (strip.Count - 1);
            var v1 = (float)(i + 1) / (strip.Count - 1);
            Vertex(left[i], colors[i], 0f, v0);
            Vertex(right[i], colors[i], 1f, v0);
            Vertex(right[i + 1], colors[i + 1], 1f, v1);
            Vertex(left[i], colors[i], 0f, v0);
            Vertex(right[i + 1], colors[i + 1], 1f, v1);
            Vertex(left[i + 1], colors[i + 1], 0f, v1);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void DrawParticles(ParticleSystem system, DrawList3D list, Texture? texture)
    {
        // Billboards: the camera's right and up axes in world space are the first two columns of the view matrix.
        var view = list.View;
        var right = new Vector3(view.M11, view.M21, view.M31);
        var up = new Vector3(view.M12, view.M22, view.M32);
        Rlgl.SetTexture(texture is { } t ? _textures.Get(t).Id : _white.Id);
        Rlgl.Begin((int)DrawMode.Triangles);
        foreach (ref readonly var particle in system.Particles)
        {
            var center = system.WorldPosition(particle);
            var half = system.SizeOf(particle) * 0.5f;
            var color = system.ColorOf(particle);
            var dx = right * half;
            var dy = up * half;
            Vertex(center - dx - dy, color, 0f, 0f);
            Vertex(center + dx - dy, color, 1f, 0f);
            Vertex(center + dx + dy, color, 1f, 1f);
            Vertex(center - dx - dy, color, 0f, 0f);
            Vertex(center + dx + dy, color, 1f, 1f);
            Vertex(center - dx + dy, color, 0f, 1f);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector3 position, Engine.Color color, float u, float v)
    {
        var (r, g, b, a) = color.ToBytes();
        Rlgl.Color4ub(r, g, b, a);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }

    private static RlColor ToRaylib(Engine.Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new RlColor(r, g, b, a);
    }
}
