/*
 * Registers two scene templates for a battle, a world root and an overlay canvas, under fixed
 * keys. Register stores the builders BuildWorld and BuildUi, which fill the root object they are
 * given with components. StartupViewTemplate calls Register and passes both keys on to the
 * start-up view.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Battle;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Content.Startup;

/// <summary>
/// The run's battle scene root (the arena camera fitted to the screen and the simulation's updater) and the battle's
/// overlay canvas, which the Startup screen instantiates once for the run's simulation controller.
/// </summary>
public static class SimulationTemplates
{
    public const string WorldKey = "battle/simulation/world";
    public const string UiKey = "battle/simulation/ui";
    public const int TicksPerSecond = 60;

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // WorldKey stands for both templates, so a repeated call ends here and registers neither
        // again.
        if (assets.IsLoaded(WorldKey)) return;
        BattleCharacterTemplates.Register(assets);
        assets.RegisterTemplate(WorldKey, BuildWorld);
        assets.RegisterTemplate(UiKey, BuildUi);
    }

    /// <summary>
    /// The camera parts and the updater are built first because SimulationWorldView, added last,
    /// receives references to them. The camera sits on a child object, while updater and view sit
    /// on the root. The entity template is passed as a key.
    /// </summary>
    private static void BuildWorld(SceneObject root)
    {
        var cameraObject = new SceneObject("ArenaCamera");
        cameraObject.SetParent(root, keepWorldPlacement: false);
        var camera = ArenaCamera.Build(cameraObject);
        var fit = cameraObject.AddComponent<CameraAspectRatio>();
        (fit.ReferenceAspectRatio, fit.ReferenceFov, fit.MatchWidth, fit.AdaptFov, fit.ClampScale) = (new Vector2(9f, 16f), ArenaCamera.FieldOfView, true, true, true);
        fit.OverrideFovForState(ArenaCamera.FieldOfView);
        var cameraView = cameraObject.AddComponent<CameraWorldView>();
        cameraView.WorldCamera = camera;

        var updater = root.AddComponent<SimulationUpdaterComponent>();
        (updater.TicksPerSecond, updater.EntityTemplate) = (TicksPerSecond, new AssetReference(BattleCharacterTemplates.EntityKey));
        var view = root.AddComponent<SimulationWorldView>();
        (view.CameraWorldView, view.CameraAspectRatio, view.SimulationUpdater) = (cameraView, fit, updater);
    }

    private static void BuildUi(SceneObject root)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        root.AddComponent<SimulationUiView>();
    }
}
