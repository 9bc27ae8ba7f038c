using Engine.Rendering;
using Engine.Rendering3D;

namespace Engine.Raylib.Rendering3D;

/// <summary>The window's 3D pass: for each camera, after its clear, the meshes, lines, trails and particles it sees.</summary>
internal sealed class RaylibWorldPass : IWorldPass, IDisposable
{
    private readonly RaylibWorldRenderer _renderer = new();
    private readonly DrawList3D _list = new();

    public void Draw(Camera camera)
    {
        _list.Build(camera);
        if (_list.Count > 0) _renderer.Draw(_list);
    }

    public void Dispose() => _renderer.Dispose();
}
