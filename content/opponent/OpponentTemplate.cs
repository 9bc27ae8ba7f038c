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
/// The Opponent screen over the arena: the opponent's hero, stats and status marker across the top with their
/// artifacts below, the two armies' synergies down the sides (the player's left, the opponent's right) over the
/// board, the player's artifacts at the bottom and the back button. The background is clear, so the board with
/// the opponent's army shows through.
/// </summary>
public static class OpponentTemplate
{
    public const string Ui = "screens/opponent/ui";
    public const string World = "screens/opponent/world";

    public static readonly Vector2 ReturnButtonCentre = new(110f, 1790f);

    public static (SceneTemplate Ui, SceneTemplate World) Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        HubTimelines.Register(assets);
        return (assets.RegisterTemplate(Ui, Build), assets.RegisterTemplate(World, root => root.AddComponent<OpponentStateWorldView>()));
    }

    private static void Build(SceneObject root)
    {
        var view = ScreenLook.Screen<OpponentStateUiView>(root, Color.Clear);
        var top = ScreenLook.Panel(root, "TopPanel", new Vector2(540f, 1520f), new Vector2(1080f, 800f), ScreenLook.Background.WithAlpha(0.92f)).SceneObject;
        top.GetComponent<Image>()!.RaycastTarget = false;
        view.ReturnToBattleHubButton = ScreenLook.IconButton(root, "Return", ReturnButtonCentre, "icons/cross", ScreenLook.RaisedPanelColor);
        ScreenLook.Label(root, "Title", new Vector2(540f, 1790f), new Vector2(700f, 100f), HubKit.Header, ScreenLook.Text, bold: true).Text = "Opponent";

        view.OpponentHeroUiView = RoundWidgets.HeroPortrait(root, "OpponentHero", Vector2.Zero, new Vector2(250f, 1560f), 240f, ScreenLook.EnemySide);
        view.NextBattleImage = Status(root, "NextBattle", "icons/sword", ScreenLook.EnemySide, "Next battle");
        view.PlayerWonImage = Status(root, "PlayerWon", "icons/check", ScreenLook.MainAction, "You won");
        view.PlayerLostImage = Status(root, "PlayerLost", "icons/cross", ScreenLook.Danger, "You lost");
        view.EliminatedObject = Status(root, "Eliminated", "icons/cross", ScreenLook.Danger, "Eliminated");
        view.HeroStatsUiView = RoundWidgets.HeroStats(root, "OpponentStats", Vector2.Zero, new Vector2(680f, 1500f), 620f);

        view.OpponentPanelUiVIew = InfoPanel(root, "OpponentPanel",
            ArtifactTemplates.BuildPanel(root, "OpponentArtifacts", Vector2.Zero, new Vector2(540f, 1235f), new Vector2(960f, ArtifactTemplates.EntrySize.Y), clickable: true),
            SynergyTemplates.BuildPanel(root, "OpponentSynergies", Vector2.Zero, new Vector2(870f, 760f), new Vector2(380f, 620f), clickable: true));
        view.PlayerPanelUiVIew = InfoPanel(root, "PlayerPanel",
            ArtifactTemplates.BuildPanel(root, "PlayerArtifacts", Vector2.Zero, new Vector2(540f, 160f), new Vector2(960f, ArtifactTemplates.EntrySize.Y), clickable: true),
            SynergyTemplates.BuildPanel(root, "PlayerSynergies", Vector2.Zero, new Vector2(210f, 760f), new Vector2(380f, 620f), clickable: true));
        ScreenLook.Label(root, "YourArmy", new Vector2(540f, 290f), new Vector2(600f, 56f), HubKit.Caption, ScreenLook.SecondaryText).Text = "Your artifacts";

        view.ArtifactTooltipSettings = Tooltip(root, "ArtifactTooltip", new Vector3(0f, 140f, 0f), TooltipArrowPosition.Top);
        view.SynergyTooltipSettings = Tooltip(root, "SynergyTooltip", new Vector3(200f, 0f, 0f), TooltipArrowPosition.Left);
    }

    private static OpponentScreenInfoPanel InfoPanel(SceneObject root, string name, ArtifactsPanelUiView artifacts, SynergyPanelUiView synergies)
    {
        var panel = HubKit.Child(root, name).AddComponent<OpponentScreenInfoPanel>();
        (panel.ArtifactList, panel.SynergyList) = (artifacts, synergies);
        return panel;
    }

    /// <summary>A pill beside the portrait: an icon on a disc of the status colour and its caption; hidden until the view shows it.</summary>
    private static SceneObject Status(SceneObject root, string name, string icon, Color color, string caption)
    {
        var pill = root.AddRect(name, Vector2.Zero, new Vector2(680f, 1640f), new Vector2(420f, 90f));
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
