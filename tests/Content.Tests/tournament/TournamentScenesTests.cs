using Engine.Headless;
using Quenlark.Tessarine.Content.Tournament;
using Quenlark.Tessarine.Content.Tournament.TestScenes;
using Quenlark.Tessarine.Views;

namespace Content.Tests.Tournament;

public sealed class TournamentScenesTests : IDisposable
{
    private readonly UiTestBed _bed = new(540, 960);

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void Taps_on_the_laid_out_screen_reach_the_header_the_settings_and_the_start_button()
    {
        TournamentStateUiView view = null!;
        var taps = new List<string>();
        _bed.Do(() =>
        {
            view = TournamentScenes.Build(firstBattle: false);
            var header = view.TournamentHeaderUiView;
            header.OnPreviousOpponentButtonClicked += () => taps.Add("previous");
            header.OnOpponentButtonClicked += () => taps.Add("opponent");
            header.OnLeaderboardsButtonClicked += () => taps.Add("leaderboards");
            view.OnSettingsButtonClicked += () => taps.Add("settings");
            view.OnStartBattleButtonClicked += () => taps.Add("start");
        });
        _bed.RunFrames((int)(TournamentTemplate.EntranceSeconds * 60) + 10);
        _bed.Click(TournamentHeaderTemplate.PreviousOpponentCentre).Click(TournamentHeaderTemplate.OpponentCentre)
            .Click(TournamentHeaderTemplate.LeaderboardsCentre).Click(TournamentTemplate.SettingsCentre).Click(TournamentTemplate.StartBattleCentre);
        Assert.Equal(["previous", "opponent", "leaderboards", "settings", "start"], taps);
    }

    [Fact]
    public void The_entrance_ends_by_measuring_the_bench_for_the_card_transformer()
    {
        TournamentStateUiView view = null!;
        _bed.Do(() => view = TournamentScenes.Build(firstBattle: true));
        var before = view.ChampionCardTransformer.ChampionTransformation;
        _bed.RunFrames((int)(TournamentTemplate.EntranceSeconds * 60) + 10);
        Assert.NotEqual(before, view.ChampionCardTransformer.ChampionTransformation);
        Assert.False(view.TournamentHeaderUiView.PreviousOpponentButton.SceneObject.ActiveSelf);
    }
}
