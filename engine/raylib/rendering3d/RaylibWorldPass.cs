using System.Diagnostics;
using Engine.Rendering;
using Engine.Rendering3D;

namespace Engine.Raylib.Rendering3D;

/// <summary>
/// The window's 3D pass: for each camera, after its clear, it builds the camera's draw list and draws it. It keeps
/// the last frame's totals over all cameras for the frame statistics and the benchmarks.
/// </summary>
internal sealed class RaylibWorldPass : IWorldPass, IDisposable
{
    private readonly RaylibWorldRenderer _renderer = new();
    private readonly DrawList3D _list = new();
    private int _frame = -1;

    public FrameStatistics3D Last { get; private set; }

    public void Draw(Camera camera)
    {
        var started = Stopwatch.GetTimestamp();
        var frame = camera.Time.FrameCount;
        if (frame != _frame)
        {
            _frame = frame;
            Last = default;
        }
        _list.Build(camera);
        var built = Stopwatch.GetElapsedTime(started).TotalSeconds;
        _renderer.Draw(_list);
        Last = new FrameStatistics3D(
            Last.Items + _list.Count,
            Last.MeshDrawCalls + _renderer.LastMeshDrawCalls,
            Last.MeshVertices + _renderer.LastMeshVertices,
            Last.Seconds + Stopwatch.GetElapsedTime(started).TotalSeconds,
            Last.BuildSeconds + built);
    }

    public void Dispose() => _renderer.Dispose();
}
