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
/// The Opponent screen over the arena, laid around the figures so the whole board and both heroes show: the back
/// button, the title and the status marker in the top row; left of the opponent's hero its portrait, stats and
/// artifacts, right of it its synergies; at the bottom, either side of the player's hero, the player's artifacts
/// (left) and synergies (right). The background is clear.
/// </summary>
public static class OpponentTemplate
{
    public const string Ui = "screens/opponent/ui";
    public const string World = "screens/opponent/world";

    public static readonly Vector2 ReturnButtonCentre = new(110f, TitleRowY);

    private const float TitleRowY = 1800f;

    /// <summary>
    /// Centres of the columns either side of the heroes, as the Tournament screen's camera shows them: the opponent's
    /// stands above the board's far edge between x 445 and 635, the player's below its near edge between 410 and 670.
    /// </summary>
    private const float LeftColumnX = 215f;

    private const float RightColumnX = 875f;

    private const float ColumnWidth = 390f;

    public static (SceneTemplate Ui, SceneTemplate World) Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        HubTimelines.Register(assets);
        return (assets.RegisterTemplate(Ui, Build), assets.RegisterTemplate(World, root => root.AddComponent<OpponentStateWorldView>()));
    }

    private static void Build(SceneObject root)
    {
        var view = ScreenLook.Screen<OpponentStateUiView>(root, Color.Clear);
        view.ReturnToBattleHubButton = ScreenLook.IconButton(root, "Return", ReturnButtonCentre, "icons/cross", ScreenLook.RaisedPanelColor);
        var title = ScreenLook.Label(root, "Title", new Vector2(385f, TitleRowY), new Vector2(400f, 100f), HubKit.Header, ScreenLook.Text, bold: true);
        (title.Text, title.WordWrap) = ("Opponent", false);
        view.NextBattleImage = Status(root, "NextBattle", "icons/sword", ScreenLook.EnemySide, "Next battle");
        view.PlayerWonImage = Status(root, "PlayerWon", "icons/check", ScreenLook.MainAction, "You won");
        view.PlayerLostImage = Status(root, "PlayerLost", "icons/cross", ScreenLook.Danger, "You lost");
        view.EliminatedObject = Status(root, "Eliminated", "icons/cross", ScreenLook.Danger, "Eliminated");

        // Above the board, left of the opponent's hero: who it is, then what it carries.
        view.OpponentHeroUiView = RoundWidgets.HeroPortrait(root, "OpponentHero", Vector2.Zero, new Vector2(85f, 1690f), 110f, ScreenLook.EnemySide);
        view.HeroStatsUiView = RoundWidgets.CompactHeroStats(root, "OpponentStats", Vector2.Zero, new Vector2(295f, 1688f), 270f);
        view.OpponentPanelUiVIew = InfoPanel(root, "OpponentPanel",
            ArtifactRow(root, "OpponentArtifacts", 1540f),
            SynergyTemplates.BuildPanel(root, "OpponentSynergies", Vector2.Zero, new Vector2(RightColumnX, 1578f), new Vector2(ColumnWidth, SynergyColumnHeight(2)), clickable: true));
        SideCaption(root, "TheirSynergies", new Vector2(RightColumnX, 1726f), ScreenLook.EnemySide, "Opponent");

        // Below the board, either side of the player's hero, in the same columns as the opponent's.
        view.PlayerPanelUiVIew = InfoPanel(root, "PlayerPanel",
            ArtifactRow(root, "PlayerArtifacts", 290f),
            SynergyTemplates.BuildPanel(root, "PlayerSynergies", Vector2.Zero, new Vector2(RightColumnX, 225f), new Vector2(ColumnWidth, SynergyColumnHeight(3)), clickable: true));
        SideCaption(root, "YourSynergies", new Vector2(RightColumnX, 460f), ScreenLook.PlayerSide, "You");
        ScreenLook.Label(root, "YourArmy", new Vector2(LeftColumnX, 420f), new Vector2(ColumnWidth, 56f), HubKit.Caption, ScreenLook.SecondaryText, TextAlignment.Left).Text =
            "Your artifacts";

        // Artifacts stand in the left column and synergies in the right on both sides, so each kind's tooltip opens
        // towards the middle: an artifact's to its right, a synergy's to its left, both moved up or down to stay on
        // the screen.
        view.ArtifactTooltipSettings = Tooltip(root, "ArtifactTooltip", new Vector3(10f, 0f, 0f), TooltipArrowPosition.Left);
        view.SynergyTooltipSettings = Tooltip(root, "SynergyTooltip", new Vector3(-10f, 0f, 0f), TooltipArrowPosition.Right);
    }

    /// <summary>A column that shows <paramref name="entries"/> synergies whole, after the list's padding; more scroll.</summary>
    private static float SynergyColumnHeight(int entries) => 6f + entries * SynergyTemplates.EntrySize.Y;

    /// <summary>
    /// A row that shows two artifacts whole, after the list's padding, from the column's left edge; more scroll
    /// rather than showing a cut one beside the hero.
    /// </summary>
    private static ArtifactsPanelUiView ArtifactRow(SceneObject root, string name, float y)
    {
        var width = 6f + 2f * ArtifactTemplates.EntrySize.X;
        return ArtifactTemplates.BuildPanel(root, name, Vector2.Zero, new Vector2(LeftColumnX - (ColumnWidth - width) / 2f, y), new Vector2(width, ArtifactTemplates.EntrySize.Y), clickable: true);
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
        var pill = root.AddRect(name, Vector2.Zero, centre, new Vector2(260f, 46f));
        pill.AddImage(ScreenLook.PanelColor, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        var tint = pill.SceneObject.AddStretched("Tint", 0f);
        tint.AddImage(side.WithAlpha(0.3f), "ui/panel", ImageType.Sliced).RaycastTarget = false;
        HubKit.Label(pill.SceneObject, "Caption", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(240f, 44f), caption, HubKit.Caption, HubKit.Text, bold: true);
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
