using Engine.Loop;
using Engine.Rendering;

namespace Engine.Rendering3D;

/// <summary>
/// The headless 3D pass: for each camera the frame renders it builds and keeps the camera's draw list, so tests can
/// ask what would have been drawn, in which order and where. Lists are reused from frame to frame.
/// </summary>
public sealed class RecordingWorldPass : IWorldPass
{
    private readonly List<DrawList3D> _lists = [];
    private int _frame = -1;
    private int _count;

    /// <summary>The lists of the last rendered frame, one per camera in drawing order.</summary>
    public IReadOnlyList<DrawList3D> Lists => _lists.GetRange(0, _count);

    /// <summary>Adds a recorder to the engine's world passes.</summary>
    public static RecordingWorldPass Install(EngineLoop engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var pass = new RecordingWorldPass();
        engine.Rendering.WorldPasses.Add(pass);
        return pass;
    }

    /// <summary>The last frame's list of <paramref name="camera"/>; null when it did not draw.</summary>
    public DrawList3D? ListOf(Camera camera)
    {
        for (var i = 0; i < _count; i++)
        {
            if (_lists[i].Camera == camera) return _lists[i];
        }
        return null;
    }

    public void Draw(Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        var frame = camera.Time.FrameCount;
        if (frame != _frame)
        {
            _frame = frame;
            _count = 0;
        }
        if (_count == _lists.Count) _lists.Add(new DrawList3D());
        _lists[_count++].Build(camera);
    }
}
