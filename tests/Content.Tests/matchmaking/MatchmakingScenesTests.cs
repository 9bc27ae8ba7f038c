/*
 * Plays the matchmaking test scene headlessly and checks its intro and the transition that follows
 * it. Each test builds the view inside the bed, runs frames by hand at 60 to the second, and then
 * reads the view. The completeOnIntroEnd flag passed to Build decides whether the transition may
 * start once the intro is over.
 */
using Engine.Headless;
using Quenlark.Tessarine.Content.Matchmaking;
using Quenlark.Tessarine.Content.Matchmaking.TestScenes;
using Quenlark.Tessarine.Views;

namespace Content.Tests.Matchmaking;

public sealed class MatchmakingScenesTests : IDisposable
{
    private readonly UiTestBed _bed = new(540, 960);

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void The_intro_counts_from_one_to_eight_players_and_lights_every_place()
    {
        MatchmakingStateUiView view = null!;
        var counts = new List<string>();
        _bed.Do(() => view = MatchmakingScenes.Build(completeOnIntroEnd: false));
        counts.Add(view.PlayerCountText.Text);
        for (var frame = 0; frame < (int)(MatchmakingTemplate.IntroSeconds * 60) + 10; frame++)
        {
            // Stepping a single frame at a time and recording only changed texts means a skipped,
            // repeated or reversed number breaks the exact list compared below.
            _bed.RunFrames(1);
            if (counts[^1] != view.PlayerCountText.Text) counts.Add(view.PlayerCountText.Text);
        }
        Assert.Equal(["1/8", "2/8", "3/8", "4/8", "5/8", "6/8", "7/8", "8/8"], counts);
        Assert.All(view.OpponentHeroUiViews, hero => Assert.True(hero.SceneObject.ActiveSelf));
    }

    [Fact]
    public void With_the_result_in_hand_the_transition_follows_the_intro_and_reports_its_end_once()
    {
        MatchmakingStateUiView view = null!;
        var done = 0;
        _bed.Do(() =>
        {
            view = MatchmakingScenes.Build(completeOnIntroEnd: true);
            view.OnTransitionAnimationCompleted += () => done++;
        });
        // The 30 spare frames leave half a second after both animations, in which a second
        // completion event would raise the count to 2.
        _bed.RunFrames((int)((MatchmakingTemplate.IntroSeconds + MatchmakingTemplate.TransitionSeconds) * 60) + 30);
        Assert.Equal(1, done);
        Assert.Equal("You", view.LeaderboardUiView.LeaderboardRowUiViews[0].PlayerNameText.Text);
        Assert.Equal("2", view.OpponentHeroUiViews[0].HeroLevelText.Text);
    }
}
