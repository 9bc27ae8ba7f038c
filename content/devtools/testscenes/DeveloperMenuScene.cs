using Engine.Headless;
using Engine.Loop;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Events;
using Quenlark.DeveloperTools.Settings;
using Quenlark.Native;
using Quenlark.Tessarine.Controllers.DeveloperMenus;

namespace Quenlark.Tessarine.Content.DevTools.TestScenes;

/// <summary>
/// The developer menu over sample menus: the application and speed menus as the game registers them, then a
/// sample menu with one of each control. One scene opens on the application tab, the other on the sample.
/// Reset and quit in the viewer wipes only the viewer's own temporary data folder.
/// </summary>
public static class DeveloperMenuScene
{
    public const string Name = "devtools/developer-menu";
    public const string ControlsName = "devtools/developer-menu-controls";

    [TestScene(Name)]
    public static void Create() => Build(sampleFirst: false);

    [TestScene(ControlsName)]
    public static void CreateWithControls() => Build(sampleFirst: true);

    /// <summary>Builds the menu on a canvas of its own and returns its factory; closing the menu quits the scene's engine.</summary>
    public static DebugMenuFactory Build(bool sampleFirst)
    {
        var engine = EngineLoop.Current;
        if (engine.Ui.EventSystem is null) new SceneObject("EventSystem").AddComponent<EventSystem>();
        var style = DebugMenuLook.Register(engine.Assets);
        var canvas = UiObjects.CreateCanvas("DeveloperMenu");
        canvas.SceneObject.AddStretched("Background").AddImage(DebugMenuLook.Background);
        var root = canvas.SceneObject.AddStretched("Menu").SceneObject;

        object[] startUp = [new ApplicationMenu(new SceneApplication(engine)), new SpeedMenu()];
        object sample = new SampleTuningMenu();
        object[] menus = sampleFirst ? [sample, .. startUp] : [.. startUp, sample];
        var factory = new DebugMenuFactory(root.Transform, style, menus);
        factory.OnCloseButtonClick += engine.Quit;
        factory.Create();
        return factory;
    }

    /// <summary>The application of the scene: quitting ends the scene's engine, and the development switch is only remembered.</summary>
    private sealed class SceneApplication(EngineLoop engine) : IApplication
    {
        public bool UseDevelopmentBackend { get; set; }

        public void Quit() => engine.Quit();

        public void AfterMainSceneLoad()
        {
        }
    }
}
