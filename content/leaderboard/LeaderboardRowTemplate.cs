/*
 * Builds one leaderboard row as a tree of scene objects and hands back its LeaderboardRowUiView
 * with the references filled in. Build makes the root, number, slot and player view, then the
 * battle and eliminated panels and the badges, and last the timeline directors, which bind to
 * objects made before them. The timeline assets are shared by the rows of a list, while the
 * directors and their bindings belong to one row, and that is what lets a shared animation move a
 * single slot.
 */
using System.Numerics;
using Engine;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Leaderboard;

/// <summary>
/// One leaderboard row: the row number stays at the row's place, left of it, while everything else sits on the
/// row's slot, which the shuffle moves. The slot holds the highlight of the current player, the panel with the
/// hero, name, health bar and synergy icons (or the eliminated note), and the fight and winner badges.
/// </summary>
public static class LeaderboardRowTemplate
{
    public static readonly Vector2 Size = new(900f, 156f);

    /// <summary>
    /// Lies outside Size, to the left of the root: the list adds it to its own width (900 + 96 =
    /// 996) and shifts the row centres right to 96 + 450 = 546.
    /// </summary>
    public const float NumberColumn = 96f;

    /// <summary>
    /// The name spans 180 to 600 and the synergy icons start at 610. The battle and eliminated
    /// panels also begin at 180, but through literal centres and widths (525 - 690 / 2 and 345 -
    /// 330 / 2), so moving this edge means changing those too.
    /// </summary>
    private const float NameLeft = 180f;
    private const float NameWidth = 420f;

    /// <summary>The timelines every row of one list shares; the round result and the moves are aimed per row through their directors.</summary>
    public sealed record Timelines(TimelineAsset RoundResult, TimelineAsset MoveUp, TimelineAsset MoveDown, TimelineAsset Elimination,
        EventConfig BeforeShuffle, EventConfig AfterShuffle);

    public static LeaderboardRowUiView Build(SceneObject parent, int index, Vector2 centre, Timelines timelines, SceneTemplate synergyIcon)
    {
        ArgumentNullException.ThrowIfNull(timelines);
        var root = parent.AddRect($"Row{index}", Vector2.Zero, centre, Size).SceneObject;
        var row = root.AddComponent<LeaderboardRowUiView>();
        row.SynergyUiViewTemplate = synergyIcon;
        // These must be the same EventConfig objects that the MoveUp and MoveDown clips carry, or
        // the row would hold events those timelines do not raise.
        row.BeforeShuffleTimelineEvent = timelines.BeforeShuffle;
        row.AfterShuffleTimelineEvent = timelines.AfterShuffle;

        var number = HubKit.Label(root, "Number", new Vector2(0f, 0.5f), new Vector2(-NumberColumn / 2f, 0f), new Vector2(NumberColumn, 90f),
            (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), HubKit.Header, HubKit.SecondaryText, bold: true);
        row.RowNumberTextStyleComponent = number.SceneObject.AddComponent<TextStyleComponent>();
        row.RowNumberTextStyleComponent.UseFontAlignment = false;
        row.DefaultTextStyle = HubKit.TextStyle(root, "DefaultStyle", HubKit.SecondaryText);
        row.SelectedTextStyle = HubKit.TextStyle(root, "SelectedStyle", HubKit.Coins);

        var slot = root.AddStretched("Slot").SceneObject;
        // Reaches 6 beyond the row on each side, 912 by 168 in all, which still fits within the
        // list's pitch of 172. It is added before PlayerView, so the panel covers all but the rim.
        row.PlayerSelectedBorder = Panel(slot, "SelectedBorder", new Vector2(-6f, 0f), Size + new Vector2(12f, 12f), ScreenLook.PlayerSide).SceneObject;
        var view = Panel(slot, "PlayerView", Vector2.Zero, Size, HubKit.Panel);
        row.PlayerViewTransform = view;
        var selected = view.SceneObject.AddStretched("SelectedRow");
        selected.AddImage(HubKit.RaisedPanel, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        row.PlayerSelectedRow = selected.SceneObject;
        row.PlayerSelectedGradient = Gradient(view.SceneObject);

        row.HeroUiView = RoundWidgets.HeroPortrait(view.SceneObject, "Hero", new Vector2(0f, 0.5f), new Vector2(86f, 0f), 124f, HubKit.Line);
        // A name of any length keeps to one line, up to the synergy icons, ending in an ellipsis when cut.
        row.PlayerNameText = HubKit.Label(view.SceneObject, "PlayerName", new Vector2(0f, 1f), new Vector2(NameLeft + NameWidth / 2f, -40f),
            new Vector2(NameWidth, 56f), "", HubKit.Body, HubKit.Text, TextAlignment.Left, bold: true);
        // A name is shown as typed; markup inside one must not change the look of the row.
        row.PlayerNameText.RichText = false;
        row.PlayerNameText.Overflow = TextOverflow.Ellipsis;
        // An eliminated row keeps the full width, so the list's right edge stays straight.
        row.EliminatedWidth = Size.X;
        BuildBattlePanel(row, view.SceneObject);
        BuildEliminatedPanel(row, view.SceneObject);

        row.FightPanel = Badge(slot, "Fight", "icons/sword", ScreenLook.EnemySide);
        row.WinPanel = Badge(slot, "Win", "icons/star", HubKit.Coins);
        BuildDirectors(row, root, slot, timelines);
        return row;
    }

    private static void BuildBattlePanel(LeaderboardRowUiView row, SceneObject view)
    {
        var panel = HubKit.Rect(view, "BattlePanel", new Vector2(0f, 0f), new Vector2(525f, 78f), new Vector2(690f, 156f)).SceneObject;
        row.BattlePanel = panel;
        var bar = HubKit.PanelRect(panel, "HealthBar", new Vector2(0f, 0f), new Vector2(150f, 40f), new Vector2(300f, 40f), HubKit.HealthBack).SceneObject;
        row.PlayerHealthBar = bar.AddStretched("Fill", 5f).SceneObject.AddComponent<SkewedRectangleComponent>();
        row.PlayerHealthBar.Color = HubKit.Health;
        row.PlayerHealthBar.SkewAngle = 12f;
        row.PlayerHealthText = HubKit.Label(panel, "Health", new Vector2(0f, 0f), new Vector2(380f, 40f), new Vector2(140f, 50f), "", HubKit.Body,
            HubKit.Health, TextAlignment.Left, bold: true);
        // Pinned by its right edge 90 inside the panel, at 780 of the row, which keeps the icons
        // clear of the badges that begin at 812.
        var synergies = panel.AddRect("Synergies", new Vector2(1f, 0.5f), new Vector2(-90f, 0f), new Vector2(170f, 130f), new Vector2(1f, 0.5f));
        var layout = synergies.SceneObject.AddComponent<GridLayoutGroup>();
        // A width of 170 takes three columns (3 * 52 + 2 * 6 = 168) and a height of 130 takes two
        // lines (110), so six icons fit.
        layout.CellSize = new Vector2(52f, 52f);
        layout.Spacing = new Vector2(6f, 6f);
        layout.ChildAlignment = LayoutAlignment.MiddleRight;
        row.SynergiesPanel = synergies.SceneObject;
    }

    private static void BuildEliminatedPanel(LeaderboardRowUiView row, SceneObject view)
    {
        var panel = HubKit.Rect(view, "EliminatedPanel", new Vector2(0f, 0f), new Vector2(345f, 50f), new Vector2(330f, 70f)).SceneObject;
        HubKit.Icon(panel, "Cross", "icons/cross", new Vector2(0f, 0.5f), new Vector2(22f, 0f), 44f, ScreenLook.Danger);
        HubKit.Label(panel, "Caption", new Vector2(0f, 0.5f), new Vector2(190f, 0f), new Vector2(280f, 56f), "Eliminated", HubKit.Body, ScreenLook.Danger,
            TextAlignment.Left, bold: true);
        panel.SetActive(false);
        row.EliminatedPanel = panel;
    }

    private static void BuildDirectors(LeaderboardRowUiView row, SceneObject root, SceneObject slot, Timelines timelines)
    {
        var directors = HubKit.Child(root, "Directors");
        row.RoundResultDirector = Director(directors, "RoundResult", timelines.RoundResult);
        row.MoveUpDirector = Director(directors, "MoveUp", timelines.MoveUp);
        row.MoveDownDirector = Director(directors, "MoveDown", timelines.MoveDown);
        // Both directions move the slot, while the root stays as the row's fixed place. The target
        // is not set here: the clip looks it up on the director under
        // LeaderboardTimelines.ShuffleTarget.
        row.MoveUpDirector.SetBinding(LeaderboardRowUiView.ShuffleTweenPositionTrack, slot.Transform);
        row.MoveDownDirector.SetBinding(LeaderboardRowUiView.ShuffleTweenPositionTrack, slot.Transform);

        var elimination = Director(directors, "Elimination", timelines.Elimination);
        // The battle panel's clip ends at 0.15 s and the eliminated panel's begins at 0.3 s, so
        // the two are not shown together.
        elimination.SetBinding(LeaderboardTimelines.BattlePanelTrack, row.BattlePanel);
        elimination.SetBinding(LeaderboardTimelines.EliminatedPanelTrack, row.EliminatedPanel);
        var view = row.PlayerViewTransform;
        var width = elimination.GetTweenTrack(LeaderboardTimelines.EliminatedWidthTrack,
            w => view.SetSizeWithCurrentAnchors(Axis.Horizontal, w));
        // Both ends are 900, as Build sets EliminatedWidth to Size.X, so the tween leaves the
        // width alone. A smaller EliminatedWidth, set before this method runs, would close the
        // panel towards its left edge.
        width.StartValue = Size.X;
        width.FinalValue = row.EliminatedWidth;
        // Nests the elimination in the row's round result, which plays it from 0.95 s. The health
        // and shuffle tracks get no binding in this method.
        row.RoundResultDirector.SetBinding(LeaderboardRowUiView.EliminationSequenceTrack, elimination);
    }

    /// <summary>
    /// The asset is set before the director is returned, since callers go on to bind and fetch its
    /// tracks by name.
    /// </summary>
    private static TimelineDirector Director(SceneObject parent, string name, TimelineAsset asset)
    {
        var director = HubKit.Child(parent, name).AddComponent<TimelineDirector>();
        director.Asset = asset;
        return director;
    }

    /// <summary>A panel anchored at the slot's left edge, so a narrower width closes it from the right.</summary>
    private static RectTransform Panel(SceneObject parent, string name, Vector2 offset, Vector2 size, Color color)
    {
        var rect = parent.AddRect(name, new Vector2(0f, 0.5f), offset, size, new Vector2(0f, 0.5f));
        rect.AddImage(color, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        return rect;
    }

    private static SceneObject Gradient(SceneObject view)
    {
        var strip = view.AddRect("SelectedGradient", new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(20f, Size.Y - 24f));
        strip.AddImage(ScreenLook.PlayerSide, "ui/panel", ImageType.Sliced).RaycastTarget = false;
        return strip.SceneObject;
    }

    private static SceneObject Badge(SceneObject slot, string name, string icon, Color color)
    {
        // Both badges take the same spot, 812 to 888 of the row's 900, so showing the two at once
        // would stack them.
        var badge = HubKit.Icon(slot, name, "ui/circle", new Vector2(1f, 0.5f), new Vector2(-50f, 0f), 76f, color).SceneObject;
        HubKit.Icon(badge, "Icon", icon, new Vector2(0.5f, 0.5f), Vector2.Zero, 48f, HubKit.Text);
        badge.SetActive(false);
        return badge;
    }
}
