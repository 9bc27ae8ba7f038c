/*
 * Sets up a filled champion panel for drag tests to work on. The constructor creates the engine
 * bed, registers the figure template, builds camera, canvas and panel, adds the three cards and
 * lets frames run; afterwards a test drives the scene through Ui and can read the result from
 * Figures. Disposing the bench disposes Ui.
 */
using System.Numerics;
using Engine;
using Engine.Assets;
using Engine.Headless;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Sprites;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components.Fx;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.World;

namespace Views.Tests.Drag;

/// <summary>
/// The hub's bench at 540 x 960 under the arena camera, with cards for the champions "A", "B" and "C" whose
/// figure is a bare champion view.
/// </summary>
public sealed class BenchBed : IDisposable
{
    public const string FigureKey = "test/drag/figure";

    public BenchBed(float cameraPitch = ArenaCamera.Pitch)
    {
        ContentSprites.Register();
        Ui = new UiTestBed(540, 960);
        Ui.Do(() =>
        {
            var assets = Ui.Engine.Assets;
            assets.RegisterTemplate(FigureKey, static root =>
            {
                var view = root.AddComponent<ChampionWorldView>();
                view.FxPlayer = root.AddComponent<FxPlayer>();
            });
            var cameraObject = new SceneObject("ArenaCamera");
            Camera = ArenaCamera.Build(cameraObject);
            // cameraPitch is in degrees and replaces whatever rotation the camera was built with,
            // so a test can pass another tilt than the arena's.
            cameraObject.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, cameraPitch * Mathf.Deg2Rad);
            var canvas = UiObjects.CreateCanvas("Hub");
            canvas.SceneObject.AddComponent<CanvasScaler>();
            Panel = ChampionPanelTemplate.Build(canvas.SceneObject, assets, bottom: 60f, rows: 2);
            (Panel.WorldCamera, Panel.Canvas) = (Camera, canvas);
            // The panel gets its camera and canvas before this call, and its cards after both
            // Initialize calls.
            Panel.Initialize();
            Panel.CardTransformer.Initialize();
            foreach (var id in new[] { "A", "B", "C" }) Panel.AddChampionToPanel(new ChampionPanelData { CatalogEntry = new ChampionCatalogEntry { Id = id } }, Config);
        });
        Ui.RunFrames();
        // Runs a second time once the cards exist and frames have passed, so it works on the panel
        // as it stands after them.
        Ui.Do(() => Panel.CardTransformer.Initialize());
    }

    public UiTestBed Ui { get; }

    public ChampionPanelUiView Panel { get; private set; } = null!;

    public Camera Camera { get; private set; } = null!;

    /// <summary>
    /// The reference has to use the key registered in the constructor, as that is the template a
    /// figure is made from.
    /// </summary>
    public ChampionViewConfig Config { get; } = new() { ChampionWorldViewTemplate = new AssetReference(FigureKey) };

    public ChampionSpecification Specification { get; } = new() { AttackRange = 1 };

    /// <summary>Champion figures alive in the scene.</summary>
    public IReadOnlyList<ChampionWorldView> Figures =>
        [.. Ui.Engine.Scenes.Roots.Where(root => !root.IsDestroyed).Select(root => root.GetComponent<ChampionWorldView>()).OfType<ChampionWorldView>()];

    public void Dispose() => Ui.Dispose();
}
