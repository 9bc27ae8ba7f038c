/*
 * Builds a headless engine with a UI layer, a world layer and a screen machine that has both as
 * its stack delegates, so tests can check the layers against real canvases. The constructor sets
 * up the scene first and the machine after it. Show and Pop drive the machine inside Engine.Do,
 * and each load comes back through ScriptedLoader to MakeViews, which builds the views for that
 * state. Disposing the bed disposes the engine.
 */
using Engine.Headless;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Quenlark.ScreenStack;

namespace ScreenStack.Tests.Support;

/// <summary>
/// A screen machine in a headless engine whose stack delegates are the UI layer with a background and the world
/// layer, over a UI camera; the loader hands over views with canvases at once.
/// </summary>
public sealed class LayerBed : IDisposable
{
    public LayerBed()
    {
        Engine.Do(() =>
        {
            // The camera comes first because the layers template reads UiCamera, and the
            // background template must exist before the layer is given it.
            UiCamera = new SceneObject("UI Camera").AddComponent<Camera>();
            var background = Engine.Loop.Assets.RegisterTemplate("ui/popup-background", root => root.AddComponent<Canvas>());
            var layers = Engine.Loop.Assets.RegisterTemplate("ui/layers", root =>
            {
                var ui = root.AddComponent<ScreenUiLayerWithBackground>();
                ui.UiCamera = UiCamera;
                ui.PopupBackgroundTemplate = background;
                root.AddComponent<ScreenWorldLayer>();
            });
            var instance = SceneObject.Instantiate(layers);
            UiLayer = instance.GetComponent<ScreenUiLayerWithBackground>()!;
            WorldLayer = instance.GetComponent<ScreenWorldLayer>()!;
        });
        // Loader and machine wait until the layers are set, since Delegates takes the values
        // UiLayer and WorldLayer have at this point.
        Loader = new ScriptedLoader(Journal) { ContextFor = MakeViews };
        Machine = new ScreenMachine(new ScreenMachineSettings { Loader = Loader, Delegates = [UiLayer, WorldLayer] });
    }

    public HeadlessEngine Engine { get; } = new();

    public Journal Journal { get; } = new();

    public Camera UiCamera { get; private set; } = null!;

    public ScreenUiLayerWithBackground UiLayer { get; private set; } = null!;

    public ScreenWorldLayer WorldLayer { get; private set; } = null!;

    public ScriptedLoader Loader { get; }

    public ScreenMachine Machine { get; }

    /// <summary>The views a state of a name gets: popups ("P...") a popup view, and states named "...W" a world view too.</summary>
    public Dictionary<string, bool> PopupBackgrounds { get; } = [];

    public Canvas Background => UiLayer.Background!;

    public TestState Show(string name, ScreenType screenType = ScreenType.Fullscreen)
    {
        var state = new TestState(Journal, name, screenType);
        Engine.Do(() =>
        {
            // The first state is presented and later ones are pushed, so showing A and then B
            // stacks B on A.
            if (Machine.RootState is null) Machine.PresentState(state, null);
            else Machine.PushState(state, null);
        });
        return state;
    }

    public void Pop() => Engine.Do(() => Machine.PopState());

    public static Canvas CanvasOf(IStateBase state) => state.BaseUiView!.Canvas!;

    public void Dispose() => Engine.Dispose();

    private StateContext MakeViews(IStateBase state)
    {
        var name = state.ToString()!;
        var ui = new SceneObject(name + " UI");
        ui.AddComponent<Canvas>();
        // The screen type decides here, not the name: a state called P1 but shown as Fullscreen
        // gets a plain TestUiView.
        StateUiView view = state.ScreenType == ScreenType.Popup
            ? ui.AddComponent<TestPopupUiView>()
            : ui.AddComponent<TestUiView>();
        // Read when the state loads, so an entry must be set before Show; a popup without an entry
        // asks for the background.
        if (view is TestPopupUiView popup) popup.HasOverlayBackground = PopupBackgrounds.GetValueOrDefault(name, true);
        var context = new StateContext { UiView = view };
        if (name.EndsWith('W')) context.WorldView = new SceneObject(name + " World").AddComponent<TestWorldView>();
        return context;
    }
}
