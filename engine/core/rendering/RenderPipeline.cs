using Engine.Loop;

namespace Engine.Rendering;

/// <summary>
/// Builds one engine's <see cref="RenderList"/> for a frame: a camera entry per enabled camera (ascending depth; those
/// drawing into a texture first), then the canvases, then the immediate-mode controls. A backend calls <see cref="Build"/> from its renderer hook and, on each camera entry, runs
/// <see cref="RunWorldPasses"/>.
/// </summary>
public sealed class RenderPipeline
{
    private readonly EngineLoop _engine;
    private readonly List<Camera> _cameras = [];

    internal RenderPipeline(EngineLoop engine) => _engine = engine;

    public RenderList List { get; } = new();

    /// <summary>Files the next drawn frame is to be written to (see <see cref="ScreenCapture"/>); the window takes them.</summary>
    public Queue<string> PendingScreenshots { get; } = new();

    /// <summary>The 3D passes, in the order they draw for each camera.</summary>
    public List<IWorldPass> WorldPasses { get; } = [];

    public RenderList Build()
    {
        List.Clear();
        Camera.ActiveCameras(_engine, _cameras);
        foreach (var camera in _cameras)
        {
            if (camera.TargetTexture is not null) List.AddCamera(camera);
        }
        foreach (var camera in _cameras)
        {
            if (camera.TargetTexture is null) List.AddCamera(camera);
        }
        _engine.Ui.Prepare();
        _engine.Ui.Render(List);
        _engine.ImmediateGui.Render(List);
        return List;
    }

    /// <summary>Runs every world pass for one camera; a failing pass is logged and the frame goes on.</summary>
    public void RunWorldPasses(Camera camera)
    {
        foreach (var pass in WorldPasses)
        {
            try
            {
                pass.Draw(camera);
            }
            catch (Exception e)
            {
                _engine.Log.Exception(e);
            }
        }
    }
}
