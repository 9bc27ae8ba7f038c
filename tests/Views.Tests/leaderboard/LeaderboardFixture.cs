/*
 * Builds a leaderboard list whose rows have all their fields wired, for tests that look at how
 * rows bind their timelines. The constructor creates the shared assets first and then passes them
 * to Row, which gives each row its own directors playing those assets. Since bindings and clip
 * targets are kept per director, rows can share an asset and still animate different objects.
 * Player makes the data to feed in, and Binding and Target read back what a row has bound. An
 * engine loop must be current when the fixture is created.
 */
using System.Numerics;
using Engine.Loop;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline;
using Views.Tests.Screens;

namespace Views.Tests.Leaderboard;

/// <summary>A list of bare rows whose timelines carry the tracks and the clip the rows bind, one move timeline of each kind shared by all rows.</summary>
internal sealed class LeaderboardFixture
{
    public LeaderboardFixture(int rows)
    {
        var root = ScreenFixture.Canvas("Leaderboard");
        // The root stays inactive while the list and its rows are put together and is activated as
        // the last step, so no component becomes active with half its fields unset.
        root.SetActive(false);
        List = root.AddComponent<LeaderboardUiView>();
        var moveUp = MoveTimeline("tests/leaderboard/move-up");
        var moveDown = MoveTimeline("tests/leaderboard/move-down");
        SynergyIcon = SynergyIconTemplate();
        // The health track has a clip from 0 to 1, while the two sequence tracks have none, since
        // they serve only as places to bind a director. The fixed duration keeps the timeline at 2
        // although its only clip ends at 1.
        var roundResult = new TimelineAsset("tests/leaderboard/row-round-result") { FixedDuration = 2 };
        roundResult.AddTrack<TweenValueTrack>(LeaderboardRowUiView.HealthTweenValueTrack).CreateClip<TweenValueTrackClip>(0, 1);
        roundResult.AddTrack<SequenceTrack>(LeaderboardRowUiView.EliminationSequenceTrack);
        roundResult.AddTrack<SequenceTrack>(LeaderboardRowUiView.ShuffleSequenceTrack);
        for (var i = 0; i < rows; i++) List.LeaderboardRowUiViews.Add(Row(root, i, roundResult, moveUp, moveDown));
        root.SetActive(true);
    }

    public LeaderboardUiView List { get; }

    public SceneTemplate SynergyIcon { get; }

    /// <summary>
    /// Both event configs are shared by all rows, so a test can compare them by reference whichever
    /// row it looks at.
    /// </summary>
    public EventConfig BeforeShuffle { get; } = new();

    public EventConfig AfterShuffle { get; } = new();

    public LeaderboardRowUiView this[int row] => List.LeaderboardRowUiViews[row];

    /// <summary>
    /// The defaults describe a living player at half health who lost none, has not moved and is not
    /// the current player, so a test names only what it is about. The synergy list is empty, not
    /// null.
    /// </summary>
    public static LeaderboardPlayerViewData Player(string name, float healthRatio = 0.5f, float healthLost = 0f,
        LeaderboardPositionChange change = LeaderboardPositionChange.None, int previous = 0,
        LeaderboardEliminationState elimination = LeaderboardEliminationState.Alive, bool isCurrentPlayer = false) => new()
    {
        Player = WidgetFixture.Participant(name, healthRatio, healthLost, isCurrentPlayer),
        HeroViewData = WidgetFixture.HeroView(2),
        PositionChange = change,
        PreviousPosition = previous,
        EliminationState = elimination,
        SynergyViewConfigs = [],
    };

    /// <summary>
    /// Tracks are found by their stream name. Single throws when the name is missing or used twice,
    /// so a renamed track fails here and is not mistaken for an empty binding.
    /// </summary>
    public static object? Binding(TimelineDirector director, string track) =>
        director.GetGenericBinding(director.Asset!.Outputs.Single(o => o.StreamName == track).Track);

    /// <summary>Where a row's move timeline will end, read as its position clip resolves it.</summary>
    public static Transform? Target(TimelineDirector move)
    {
        // Each Single demands exactly one track with exactly one clip, as MoveTimeline builds it.
        // The clip is shared between rows, so its end has to be resolved against the given
        // director to get that row's target.
        var clip = (PositionTweenClip)move.Asset!.Outputs.Single().Track.Clips.Single().Asset;
        return clip.End.Resolve(move);
    }

    private LeaderboardRowUiView Row(SceneObject parent, int index, TimelineAsset roundResult, TimelineAsset moveUp, TimelineAsset moveDown)
    {
        // Rows are 170 units apart and 150 high, which leaves a gap of 20: row 0 is at 1700, row 1
        // at 1530 and row 2 at 1360. Distinct positions let a move from one row to another be told
        // apart.
        var root = parent.AddRect($"Row{index}", Vector2.Zero, new Vector2(540f, 1700f - index * 170f), new Vector2(900f, 150f)).SceneObject;
        var row = root.AddComponent<LeaderboardRowUiView>();
        row.SynergyUiViewTemplate = SynergyIcon;
        row.SynergiesPanel = ScreenFixture.Marker(root, "Synergies");
        row.HeroUiView = WidgetFixture.Hero(root, "Hero");
        row.PlayerNameText = ScreenFixture.Label(root, "Name", default);
        row.PlayerHealthText = ScreenFixture.Label(root, "Health", default);
        row.PlayerHealthBar = WidgetFixture.Bar(root, "HealthBar");
        row.PlayerSelectedBorder = ScreenFixture.Marker(root, "Border");
        row.PlayerSelectedGradient = ScreenFixture.Marker(root, "Gradient");
        row.PlayerSelectedRow = ScreenFixture.Marker(root, "Selected");
        row.FightPanel = ScreenFixture.Marker(root, "Fight");
        row.WinPanel = ScreenFixture.Marker(root, "Win");
        row.RowNumberTextStyleComponent = ScreenFixture.Label(root, "Number", default).SceneObject.AddComponent<TextStyleComponent>();
        row.DefaultTextStyle = WidgetFixture.Style(root, "Default");
        row.SelectedTextStyle = WidgetFixture.Style(root, "SelectedStyle");
        row.RoundResultDirector = WidgetFixture.Director(root, "RoundResult", roundResult);
        // The move assets are the same objects for all rows; only the directors made here belong
        // to this row.
        row.MoveUpDirector = WidgetFixture.Director(root, "MoveUp", moveUp);
        row.MoveDownDirector = WidgetFixture.Director(root, "MoveDown", moveDown);
        // The template binds the elimination to the row's own sequence; only a row about to be eliminated keeps it.
        row.RoundResultDirector.SetGenericBinding(roundResult.Outputs.Single(o => o.StreamName == LeaderboardRowUiView.EliminationSequenceTrack).Track,
            WidgetFixture.Director(root, "Elimination"));
        row.BattlePanel = ScreenFixture.Marker(root, "Battle");
        row.EliminatedPanel = ScreenFixture.Marker(root, "Eliminated");
        row.PlayerViewTransform = root.AddRect("PlayerView", Vector2.Zero, Vector2.Zero, new Vector2(880f, 150f));
        row.BeforeShuffleTimelineEvent = BeforeShuffle;
        row.AfterShuffleTimelineEvent = AfterShuffle;
        return row;
    }

    private static SceneTemplate SynergyIconTemplate()
    {
        var assets = EngineLoop.Current.Assets;
        const string key = "tests/leaderboard/synergy-icon";
        // Templates are kept in the engine's assets under a fixed key, so a second fixture in the
        // same engine takes the registered one and does not register the key again.
        if (assets.IsLoaded(key)) return assets.GetTemplate(key);
        return assets.RegisterTemplate(key, root =>
        {
            var icon = root.AddComponent<LeaderboardSynergyUiView>();
            icon.SynergyImage = root.AddComponent<Image>();
        });
    }

    private static TimelineAsset MoveTimeline(string key)
    {
        var timeline = new TimelineAsset(key);
        // Track and clip are named by the row class's own constants, so a change of name there
        // carries over to this timeline. The clip runs from 0 to 1 and gets no end point here,
        // because that differs from row to row.
        timeline.AddTrack<TweenPositionTrack>(LeaderboardRowUiView.ShuffleTweenPositionTrack)
            .CreateClip<PositionTweenClip>(0, 1, LeaderboardRowUiView.ShufflePositionTweenClip);
        return timeline;
    }
}
