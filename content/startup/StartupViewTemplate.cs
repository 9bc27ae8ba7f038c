/*
 * Registers the start-up screen's template and builds its canvas from code. Register first
 * registers the battle templates, whose keys this screen passes on, and then its own builder.
 * Build lays out the background, texts and loading bar, and finally adds StartupStateUiView, which
 * receives the bar, the audio mixer and references to the start-up assets.
 */
using System.Numerics;
using Engine;
using Engine.Assets;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Content.Look;

namespace Quenlark.Tessarine.Content.Startup;

/// <summary>
/// The Startup screen's view: the game's name over a loading bar on the background colour, and the start-up
/// assets the boot loads. Positions are on the 1080 x 1920 reference, origin bottom-left.
/// </summary>
public static class StartupViewTemplate
{
    public const string Key = "screens/startup/ui";

    /// <summary>
    /// These keys are wrapped in AssetReference objects in Build, so each must match the key under
    /// which its asset is known; the compiler cannot catch a misspelt one.
    /// </summary>
    public const string CatalogIndex = "catalogs/index";
    public const string GlobalShaderVariantCollection = "shaders/global";
    public const string ChampionUpgradePrices = "sheets/ChampionUpgradePrices";
    public const string HeroUpgradePrices = "sheets/HeroUpgradePrices";
    public const string BattleRewards = "sheets/BattleRewards";
    public const string TutorialChoiceOne = "tutorials/Aldric";
    public const string TutorialChoiceTwo = "tutorials/Seren";

    private static readonly Color Background = HouseColors.Background;
    private static readonly Color Panel = HouseColors.Panel;
    private static readonly Color Line = HouseColors.Line;
    private static readonly Color Text = HouseColors.Text;
    private static readonly Color SecondaryText = HouseColors.SecondaryText;
    private static readonly Color MainAction = HouseColors.MainAction;

    /// <summary>
    /// Throws on a null database before anything is registered, and returns what RegisterTemplate
    /// gives back for this screen.
    /// </summary>
    public static SceneTemplate Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        SimulationTemplates.Register(assets);
        return assets.RegisterTemplate(Key, Build);
    }

    private static void Build(SceneObject root)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        root.AddStretched("Background").AddImage(Background);

        // Offsets count from the middle of the screen, so 260 puts the title at y 1220 of the 1920
        // reference, and the bar's -80 puts it at y 880.
        var title = root.AddRect("Title", new Vector2(0.5f, 0.5f), new Vector2(0f, 260f), new Vector2(960f, 160f)).AddLabel("Tessarine", 96f, Text);
        title.FontStyle = FontStyle.Bold;
        root.AddRect("Tagline", new Vector2(0.5f, 0.5f), new Vector2(0f, 150f), new Vector2(960f, 70f))
            .AddLabel("Build your board. Win the tournament.", 34f, SecondaryText);

        // The bar is three nested rectangles, each inset by 6 on every side: a frame of 760 x 64,
        // a track of 748 x 52 and a fill area of 736 x 40. Children are drawn inside their
        // parents, so the frame colour remains as a border.
        var frame = root.AddRect("LoadingBarFrame", new Vector2(0.5f, 0.5f), new Vector2(0f, -80f), new Vector2(760f, 64f));
        frame.AddImage(Line, "ui/panel", ImageType.Sliced);
        var track = frame.SceneObject.AddStretched("Track", 6f);
        track.AddImage(Panel, "ui/panel", ImageType.Sliced);
        var fill = track.SceneObject.AddStretched("Fill", 6f);
        var bar = fill.SceneObject.AddComponent<SkewedRectangleComponent>();
        bar.Color = MainAction;
        bar.SkewAngle = 12f;
        // The bar starts empty; the view holds the reference through which it can be moved.
        bar.SetFillAmount(0f);
        root.AddRect("Caption", new Vector2(0.5f, 0.5f), new Vector2(0f, -170f), new Vector2(760f, 60f)).AddLabel("Loading", 34f, SecondaryText);

        // Added last because it needs the finished bar. Only references are handed over here;
        // nothing in this method loads the assets they name.
        var view = root.AddComponent<StartupStateUiView>();
        view.LoadingBar = bar;
        view.CatalogIndex = new AssetReference(CatalogIndex);
        view.GlobalShaderVariantCollection = new AssetReference(GlobalShaderVariantCollection);
        view.ChampionUpgradePricelistJson = new AssetReference(ChampionUpgradePrices);
        view.HeroUpgradePricelistJson = new AssetReference(HeroUpgradePrices);
        view.BattleRewardListJson = new AssetReference(BattleRewards);
        view.TutorialChoiceOneConfig = new AssetReference(TutorialChoiceOne);
        view.TutorialChoiceTwoConfig = new AssetReference(TutorialChoiceTwo);
        view.AudioMixer = root.Engine.Audio.Mixer;
        view.SimulationWorldViewTemplate = new AssetReference(SimulationTemplates.WorldKey);
        view.SimulationUiViewTemplate = new AssetReference(SimulationTemplates.UiKey);
    }
}
