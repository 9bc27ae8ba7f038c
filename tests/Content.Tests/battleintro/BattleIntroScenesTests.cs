/*
 * Builds the intro scene, subscribes to its request for the heroes before any frame runs, plays it
 * to its end and checks the number of requests and the league, tournament and enemy texts.
 */
using Engine.Headless;
using Quenlark.Tessarine.Content.BattleIntro;
using Quenlark.Tessarine.Content.BattleIntro.TestScenes;
using Quenlark.Tessarine.Views;

namespace Content.Tests.BattleIntro;

public sealed class BattleIntroScenesTests : IDisposable
{
    private readonly UiTestBed _bed = new(540, 960);

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void The_intro_plays_when_shown_and_asks_once_for_the_heroes_to_take_their_places()
    {
        BattleIntroStateUiView view = null!;
        var prepared = new List<int>();
        _bed.Do(() =>
        {
            view = BattleIntroScenes.Build();
            view.OnPrepareHeroesForIntroAnimation += () => prepared.Add(_bed.Engine.Time.FrameCount);
        });
        // Runs ten frames past the intro's length at 60 a second, so a repeated request near the
        // end is counted too.
        _bed.RunFrames((int)(BattleIntroTemplate.IntroSeconds * 60) + 10);
        Assert.Single(prepared);
        Assert.Equal(("League 1", "CLASSIC TOURNAMENT"), (view.LeagueText.Text, view.TournamentTypeText.Text));
        Assert.Equal("<b>Cyra</b>", view.EnemyInfoPanel.HeroStats.PlayerNameText.Text);
    }
}
