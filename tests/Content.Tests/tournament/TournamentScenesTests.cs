/*
 * Checks the tournament screen as a player meets it, by tapping laid-out positions and measuring
 * rectangles. Nearly every test builds the scene, runs past the entrance animation, and only then
 * taps or measures. Bounds reads vertical extents, while LayoutAssert covers the fitting of texts.
 */
using Content.Tests.Screens;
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
        // The entrance length comes from the template, so the wait follows a change to it; ten
        // spare frames absorb rounding.
        _bed.RunFrames((int)(TournamentTemplate.EntranceSeconds * 60) + 10);
        _bed.Click(TournamentHeaderTemplate.PreviousOpponentCentre).Click(TournamentHeaderTemplate.OpponentCentre)
            .Click(TournamentHeaderTemplate.LeaderboardsCentre).Click(TournamentTemplate.SettingsCentre).Click(TournamentTemplate.StartBattleCentre);
        // One ordered list for all five buttons catches a tap that lands on the wrong one as well
        // as a tap that is lost.
        Assert.Equal(["previous", "opponent", "leaderboards", "settings", "start"], taps);
    }

    [Fact]
    public void A_tap_on_the_hero_panel_is_the_hero_button()
    {
        var taps = 0;
        // Only the hub's event is needed, so the view itself is not kept.
        _bed.Do(() => TournamentScenes.Build(firstBattle: false).HubUiView.OnHeroDetailsButtonClicked += () => taps++);
        _bed.RunFrames((int)(TournamentTemplate.EntranceSeconds * 60) + 10);

        // The compact panel stands in the left column, its middle 340 units below the top.
        _bed.Click(new System.Numerics.Vector2(24f + Quenlark.Tessarine.Content.HubUi.HeroPanelTemplate.CompactSize.X / 2f, 1920f - 340f));

        Assert.Equal(1, taps);
    }

    [Fact]
    public void The_entrance_ends_by_measuring_the_bench_for_the_card_transformer()
    {
        TournamentStateUiView view = null!;
        _bed.Do(() => view = TournamentScenes.Build(firstBattle: true));
        // Read before any frame has been run, as the value that the end of the entrance must
        // replace.
        var before = view.ChampionCardTransformer.ChampionTransformation;
        _bed.RunFrames((int)(TournamentTemplate.EntranceSeconds * 60) + 10);
        Assert.NotEqual(before, view.ChampionCardTransformer.ChampionTransformation);
        // In a first battle there is no previous opponent to visit, so that button has to be
        // hidden.
        Assert.False(view.TournamentHeaderUiView.PreviousOpponentButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_battle_reward_covers_the_screen_with_its_title_and_hint_above_the_cards_and_takes_the_taps()
    {
        TournamentStateUiView view = null!;
        var starts = 0;
        _bed.Do(() =>
        {
            view = TournamentScenes.Build(firstBattle: false);
            view.OnStartBattleButtonClicked += () => starts++;
            // Shown before the entrance runs, so the reward has to stay on top throughout the
            // animation.
            view.BattleRewardUiView.SetVisible(true);
        });
        _bed.RunFrames((int)(TournamentTemplate.EntranceSeconds * 60) + 10);
        _bed.Click(TournamentTemplate.StartBattleCentre);
        // The tap lands where the start button lies, and zero starts shows that the reward took
        // it.
        Assert.Equal(0, starts);

        var reward = view.BattleRewardUiView;
        var (screen, title, hint, cards) = (Bounds(reward.SceneObject), Bounds(reward.BattleRewardTitleText.SceneObject),
            Bounds(reward.SceneObject.FindChild("Hint")!), Bounds(reward.RewardHolder));
        // Only the bottom and top edges are compared; the width is not part of this check.
        Assert.Equal(Bounds(view.SceneObject), screen);
        // Y grows upwards, so "above" means that one element's bottom is at or over the next one's
        // top. Touching edges pass.
        Assert.True(title.Top <= screen.Top && title.Bottom >= hint.Top && hint.Bottom >= cards.Top, $"title {title}, hint {hint}, cards {cards}");
    }

    private static (float Bottom, float Top) Bounds(Engine.Scene.SceneObject sceneObject)
    {
        var corners = new System.Numerics.Vector3[4];
        sceneObject.GetComponent<Engine.UI.RectTransform>()!.GetWorldCorners(corners);
        // Corner 0 is the bottom left and corner 1 the top left, which gives the two heights.
        return (corners[0].Y, corners[1].Y);
    }

    [Fact]
    public void A_long_opponent_name_keeps_to_one_line_in_the_header_above_its_bar()
    {
        TournamentStateUiView view = null!;
        _bed.Do(() => view = TournamentScenes.Build(firstBattle: false));
        _bed.RunFrames((int)(TournamentTemplate.EntranceSeconds * 60) + 10);
        _bed.Do(() =>
        {
            var header = view.TournamentHeaderUiView;
            // The ellipsis proves that the sample name really was too long and got cut; with a
            // short name the one-line check would show nothing.
            Assert.Equal('\u2026', header.OpponentNameText.Layout.Glyphs[^1].Codepoint);
            LayoutAssert.FitsOnOneLine(header.OpponentNameText);
            LayoutAssert.FitsOnOneLine(header.OpponentHpPercentText);
            // The parent of the bar's image is used, so the name must clear the whole bar and not
            // just its filled part.
            LayoutAssert.DoNotOverlap(header.OpponentNameText.RectTransform, header.OpponentHpBarImage.SceneObject.Parent!.GetComponent<Engine.UI.RectTransform>()!);
        });
    }
}
