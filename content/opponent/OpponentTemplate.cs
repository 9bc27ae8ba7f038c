using System.Numerics;
using Engine;
using Engine.Assets;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Artifacts;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Content.Synergies;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.Opponent;

/// <summary>
/// The Opponent screen over the arena: the back button, the title and the status marker in the top row, the
/// opponent's hero and stats under them with their artifacts below, the two armies' synergies down the sides (the
/// player's left, the opponent's right) over the board, and the player's artifacts at the bottom. The top panel ends
/// above the board and the background is clear, so the whole board with both armies shows through.
/// </summary>
public static class OpponentTemplate
{
    public const string Ui = "screens/opponent/ui";
    public const string World = "screens/opponent/world";

    public static readonly Vector2 ReturnButtonCentre = new(110f, TitleRowY);

    private const float TitleRowY = 1800f;

    /// <summary>Above the board's far edge as the Tournament screen's camera shows it.</summary>
    private const float PanelBottom = 1370f;

    /// <summary>Just above the first synergy entry of either column.</summary>
    private const float SynergyCaptionY = 1145f;

    public static (SceneTemplate Ui, SceneTemplate World) Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        HubTimelines.Register(assets);
        return (assets.RegisterTemplate(Ui, Build), assets.RegisterTemplate(World, root => root.AddComponent<OpponentStateWorldView>()));
    }

    private static void Build(SceneObject root)
    {
        var view = ScreenLook.Screen<OpponentStateUiView>(root, Color.Clear);
        // The panel ends where the board begins, so the opponent's back rows stay in plain view.
        var top = ScreenLook.Panel(root, "TopPanel", new Vector2(540f, (PanelBottom + 1920f) / 2f), new Vector2(1080f, 1920f - PanelBottom),
            ScreenLook.Background).SceneObject;
        top.GetComponent<Image>()!.RaycastTarget = false;
        view.ReturnToBattleHubButton = ScreenLook.IconButton(root, "Return", ReturnButtonCentre, "icons/cross", ScreenLook.RaisedPanelColor);
        var title = ScreenLook.Label(root, "Title", new Vector2(385f, TitleRowY), new Vector2(400f, 100f), HubKit.Header, ScreenLook.Text, bold: true);
        (title.Text, title.WordWrap) = ("Opponent", false);

        view.OpponentHeroUiView = RoundWidgets.HeroPortrait(root, "OpponentHero", Vector2.Zero, new Vector2(160f, 1650f), 180f, ScreenLook.EnemySide);
        view.NextBattleImage = Status(root, "NextBattle", "icons/sword", ScreenLook.EnemySide, "Next battle");
        view.PlayerWonImage = Status(root, "PlayerWon", "icons/check", ScreenLook.MainAction, "You won");
        view.PlayerLostImage = Status(root, "PlayerLost", "icons/cross", ScreenLook.Danger, "You lost");
        view.EliminatedObject = Status(root, "Eliminated", "icons/cross", ScreenLook.Danger, "Eliminated");
        view.HeroStatsUiView = RoundWidgets.HeroStats(root, "OpponentStats", Vector2.Zero, new Vector2(650f, 1655f), 720f);
        // A long name keeps to its line rather than running into the bar, and "100%" to one line.
        view.HeroStatsUiView.PlayerNameText.Overflow = TextOverflow.Truncate;
        view.HeroStatsUiView.CurrentHealthPercentageText.WordWrap = false;

        view.OpponentPanelUiVIew = InfoPanel(root, "OpponentPanel",
            ArtifactTemplates.BuildPanel(root, "OpponentArtifacts", Vector2.Zero, new Vector2(540f, 1460f), new Vector2(960f, ArtifactTemplates.EntrySize.Y), clickable: true),
            SynergyTemplates.BuildPanel(root, "OpponentSynergies", Vector2.Zero, new Vector2(870f, 760f), new Vector2(380f, 620f), clickable: true));
        view.PlayerPanelUiVIew = InfoPanel(root, "PlayerPanel",
            ArtifactTemplates.BuildPanel(root, "PlayerArtifacts", Vector2.Zero, new Vector2(540f, 160f), new Vector2(960f, ArtifactTemplates.EntrySize.Y), clickable: true),
            SynergyTemplates.BuildPanel(root, "PlayerSynergies", Vector2.Zero, new Vector2(210f, 760f), new Vector2(380f, 620f), clickable: true));
        // Left, clear of the player's hero, which stands on the board's near edge above the row.
        ScreenLook.Label(root, "YourArmy", new Vector2(220f, 290f), new Vector2(320f, 56f), HubKit.Caption, ScreenLook.SecondaryText, TextAlignment.Left).Text =
            "Your artifacts";
        SideCaption(root, "YourSynergies", new Vector2(210f, SynergyCaptionY), ScreenLook.PlayerSide, "You");
        SideCaption(root, "TheirSynergies", new Vector2(870f, SynergyCaptionY), ScreenLook.EnemySide, "Opponent");

        // One placement serves both sides. An artifact's tooltip opens to its right, moved up or down to stay on the
        // screen, since the player's row is at the bottom edge; a synergy's opens below it, moved sideways, since the
        // two columns are at opposite edges.
        view.ArtifactTooltipSettings = Tooltip(root, "ArtifactTooltip", new Vector3(10f, 0f, 0f), TooltipArrowPosition.Left);
        view.SynergyTooltipSettings = Tooltip(root, "SynergyTooltip", new Vector3(0f, -10f, 0f), TooltipArrowPosition.Top);
    }

    private static OpponentScreenInfoPanel InfoPanel(SceneObject root, string name, ArtifactsPanelUiView artifacts, SynergyPanelUiView synergies)
    {
        var panel = HubKit.Child(root, name).AddComponent<OpponentScreenInfoPanel>();
        (panel.ArtifactList, panel.SynergyList) = (artifacts, synergies);
        return panel;
    }

    /// <summary>Whose synergies the column below lists: a caption on a pill of that side's colour, over the board.</summary>
    private static void SideCaption(SceneObject root, string name, Vector2 centre, Color side, string caption)
    {
        var pill = root.AddRect(name, Vector2.Zero, centre, new Vector2(260f, 56f));
        pill.AddImage(ScreenLook.PanelColor, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        var tint = pill.SceneObject.AddStretched("Tint", 0f);
        tint.AddImage(side.WithAlpha(0.3f), "ui/panel", ImageType.Sliced).RaycastTarget = false;
        HubKit.Label(pill.SceneObject, "Caption", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(240f, 50f), caption, HubKit.Caption, HubKit.Text, bold: true);
    }

    /// <summary>A pill at the end of the title row: an icon on a disc of the status colour and its caption; hidden until the view shows it.</summary>
    private static SceneObject Status(SceneObject root, string name, string icon, Color color, string caption)
    {
        var pill = root.AddRect(name, Vector2.Zero, new Vector2(810f, TitleRowY), new Vector2(420f, 80f));
        pill.AddImage(color.WithAlpha(0.22f), "ui/panel", ImageType.Sliced).RaycastTarget = false;
        HubKit.Icon(pill.SceneObject, "Disc", "ui/circle", new Vector2(0f, 0.5f), new Vector2(45f, 0f), 70f, color);
        HubKit.Icon(pill.SceneObject, "Icon", icon, new Vector2(0f, 0.5f), new Vector2(45f, 0f), 44f, HubKit.Text);
        HubKit.Label(pill.SceneObject, "Caption", new Vector2(0f, 0.5f), new Vector2(250f, 0f), new Vector2(300f, 60f), caption, HubKit.Body, HubKit.Text,
            TextAlignment.Left, bold: true);
        pill.SceneObject.SetActive(false);
        return pill.SceneObject;
    }

    private static TooltipSettingsComponent Tooltip(SceneObject root, string name, Vector3 offset, TooltipArrowPosition arrow)
    {
        var settings = HubKit.Child(root, name).AddComponent<TooltipSettingsComponent>();
        (settings.Offset, settings.ArrowPosition) = (offset, arrow);
        return settings;
    }
}
