/*
 * Checks the tournament reward screen: placement text and glow, the coin count, and the two-step
 * Continue button. Build creates a complete screen with its own meltdown and exit timelines, named
 * after its argument so that several can live on one test bed. Reports from all screens of a test
 * go into one shared list. The Continue test depends on order: the first click ends a running
 * meltdown, the second starts the exit, and the event comes only once the exit has stopped.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Timeline;
using Quenlark.Tessarine.Views;
using Quenlark.Timeline;
using Quenlark.Timeline.Utils;
using Views.Tests.Screens;

namespace Views.Tests.Leaderboard;

public sealed class TournamentRewardStateUiViewTests : IDisposable
{
    private static readonly Vector2 ContinueAt = new(540f, 300f);
    private readonly UiTestBed _bed = new();
    private readonly List<string> _raised = [];

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void Each_placement_sets_both_glow_tracks_on_its_own_screens_timeline()
    {
        // Two screens are alive at once so that a mute written to a shared timeline would show up
        // as a wrong pair on the other one.
        var first = Build("first");
        var later = Build("later");
        _bed.Do(() =>
        {
            first.SetPlacementText(1);
            later.SetPlacementText(3);
        });
        // The pair holds mute flags, not visibility: first place mutes the normal glow and leaves
        // the first-place glow on, giving (true, false).
        Assert.Equal((true, false), Glows(first));
        Assert.Equal((false, true), Glows(later));
        Assert.True(first.FirstPlacementText.SceneObject.ActiveSelf);
        Assert.False(first.PlacementText.SceneObject.ActiveSelf);
        Assert.Equal("#3", later.PlacementText.Text);

        // Going from 1 to 2 and back to 1 on the same view shows that each call sets both flags
        // and both texts, leaving nothing over from the earlier placement.
        _bed.Do(() => first.SetPlacementText(2));
        Assert.Equal((false, true), Glows(first));
        Assert.Equal("#2", first.PlacementText.Text);
        Assert.False(first.FirstPlacementText.SceneObject.ActiveSelf);
        _bed.Do(() => first.SetPlacementText(1));
        Assert.Equal((true, false), Glows(first));
    }

    [Fact]
    public void Continue_skips_a_running_meltdown_then_plays_the_exit_and_reports_when_it_stops()
    {
        var view = Build("skip");
        _bed.Do(() =>
        {
            view.SetCoinsAwarded(250);
            view.PlayArtifactsMeltdown();
        });
        // The coin clip lasts two seconds, so after five frames the meltdown is still running and
        // the click has something to skip.
        _bed.RunFrames(5);
        Assert.Equal(DirectorState.Playing, view.ArtifactsMeltdownTimeline.State);
        _bed.Click(ContinueAt).RunFrames(2);
        Assert.NotEqual(DirectorState.Playing, view.ArtifactsMeltdownTimeline.State);
        // Skipping must leave the full award on screen, not the value the count had reached when
        // it was cut short.
        Assert.Equal("250", view.CoinsAwardedText.Text);
        Assert.Empty(_raised);

        _bed.Click(ContinueAt);
        Assert.Equal(DirectorState.Playing, view.ScreenTransitionTimeline.State);
        Assert.Empty(_raised);
        // Sixty frames cover the half-second exit, after which the report must have come exactly
        // once.
        _bed.RunFrames(60);
        Assert.Equal(["continue"], _raised);
    }

    /// <summary>
    /// Ties go to the even neighbour: 2.5 gives 2 but 3.5 gives 4. Rounding half up would turn the
    /// first into 3, and truncation would turn the second into 3.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(2.5f, "2")]
    [InlineData(3.5f, "4")]
    [InlineData(41.49f, "41")]
    [InlineData(1250f, "1250")]
    public void The_coin_count_rounds_half_to_even(float value, string text)
    {
        var view = Build("coins");
        _bed.Do(() => view.UpdateCoinsAwardedText(value));
        Assert.Equal(text, view.CoinsAwardedText.Text);
    }

    /// <summary>
    /// Returns the mute state of both glow tracks, so true means that the glow is silenced.
    /// </summary>
    private static (bool Normal, bool First) Glows(TournamentRewardStateUiView view) => (
        view.ArtifactsMeltdownTimeline.GetTrack<TrackAsset>(TournamentRewardStateUiView.NormalGlowTrack).Muted,
        view.ArtifactsMeltdownTimeline.GetTrack<TrackAsset>(TournamentRewardStateUiView.FirstGlowTrack).Muted);

    /// <summary>
    /// The view is created inside the callback and returned after Do has finished, so callers
    /// receive it wired and active. The exit director sits on its own child object, apart from the
    /// meltdown director on the root.
    /// </summary>
    private TournamentRewardStateUiView Build(string name)
    {
        TournamentRewardStateUiView view = null!;
        _bed.Do(() =>
        {
            var root = ScreenFixture.Canvas(name);
            root.SetActive(false);
            view = root.AddComponent<TournamentRewardStateUiView>();
            view.ContinueButton = ScreenFixture.Button(root, "Continue", ContinueAt);
            view.PlacementText = ScreenFixture.Label(root, "Placement", new Vector2(540f, 1500f));
            view.FirstPlacementText = ScreenFixture.Label(root, "First", new Vector2(540f, 1400f));
            view.CoinsAwardedText = ScreenFixture.Label(root, "Coins", new Vector2(540f, 1200f));
            view.ArtifactsMeltdownTimeline = root.AddComponent<TimelineDirector>();
            view.ArtifactsMeltdownTimeline.Asset = Meltdown(name);
            view.ScreenTransitionTimeline = ScreenFixture.Marker(root, "Exit").AddComponent<TimelineDirector>();
            view.ScreenTransitionTimeline.Asset = _bed.Engine.Assets.RegisterTimeline($"tests/{name}/exit", t => t.FixedDuration = 0.5);
            view.OnContinueButton += () => _raised.Add("continue");
            root.SetActive(true);
        });
        return view;
    }

    /// <summary>A screen's own meltdown timeline: the coin count over two seconds and the two glow tracks.</summary>
    private static TimelineAsset Meltdown(string name)
    {
        var timeline = new TimelineAsset($"tests/{name}/meltdown");
        timeline.AddTrack<TweenValueTrack>(TournamentRewardStateUiView.CoinsAwardedTrack).CreateClip<TweenValueTrackClip>(0, 2);
        // The glow tracks carry no clips because the tests read only their mute flags.
        timeline.AddTrack<TweenValueTrack>(TournamentRewardStateUiView.NormalGlowTrack);
        timeline.AddTrack<TweenValueTrack>(TournamentRewardStateUiView.FirstGlowTrack);
        return timeline;
    }
}
