/*
 * Checks the order of the tournament tutorial's steps and what a step does to the screen. A test
 * creates a bed with a battle number or a finished tutorial, prepares the model flags and the
 * champions on the board, then calls Update and runs the engine for a moment so that the
 * controller can choose its state. The outcome is read from the controller's state, the shared
 * model's flags, the pushed popups and the tutorial layer. Preparation has to come before the
 * update, because the state is chosen from what the board and the model hold at that time.
 */
using Tessarine.Testing;
using Presentation.Tests.Support;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;

namespace Presentation.Tests.Tutorial;

/// <summary>
/// The hero details tutorial tests name the same collection, and xUnit does not run classes of one
/// collection in parallel with each other.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class TournamentTutorialControllerTests
{
    [Fact]
    public void Outside_the_tutorial_every_step_is_none_no_layer_loads_and_the_screen_keeps_its_settings_and_coins()
    {
        using var bed = new TutorialBed(tutorialDone: true);
        var states = new List<TournamentTutorialState>();
        // Subscribed before the first update, so the single None expected below is the full record
        // of state changes from there on.
        bed.Controller.OnStateUpdate += states.Add;

        bed.Update();
        bed.RunFor(0.5f);

        Assert.Equal([TournamentTutorialState.None], states);
        Assert.Null(bed.Layer);
        Assert.True(bed.View.SettingsButton.SceneObject.ActiveSelf);
        Assert.True(bed.View.CurrencyPanelUiView.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_first_champion_hides_for_1_2_s_then_its_introduction_opens_and_closing_it_moves_on_to_the_drag()
    {
        using var bed = new TutorialBed();
        var first = bed.Bench.PanelChampions[0].ChampionId!;
        var card = bed.View.HubUiView.ChampionPanelUiView.GetChampionCardTransform(first)!;
        // Checked before the first update: the settings button is already hidden once the bed is
        // set up, in contrast to a finished tutorial.
        Assert.False(bed.View.SettingsButton.SceneObject.ActiveSelf);

        bed.Update();
        // 1.1 s is just short of the 1.2 s wait, so the card is still hidden and no popup is
        // pushed; the further 0.2 s below bring the total to 1.3 s and the popup opens.
        bed.RunFor(1.1f);
        Assert.Equal(TournamentTutorialState.IntroduceChampion, bed.Controller.State);
        Assert.False(card.Visible);
        Assert.Empty(bed.Machine.Pushed);
        bed.RunFor(0.2f);
        var popup = Assert.IsType<TutorialBed.TestPopup>(Assert.Single(bed.Machine.Pushed));
        Assert.Equal("introduction", popup.Name);
        Assert.Equal(first, ((ChampionPanelData)popup.Payload).ChampionId);

        // Popping the state closes the introduction, and that is what marks the champion as
        // introduced and lets the drag step begin.
        bed.Engine.Do(bed.Machine.PopState);
        bed.RunFor(0.1f);

        Assert.True(bed.Model.WasChampionIntroduced);
        Assert.Equal(TournamentTutorialState.DragChampion, bed.Controller.State);
        Assert.True(bed.Model.Dimmed);
        Assert.True(bed.Model.HintVisible);
    }

    /// <summary>
    /// The hint goes to column 3 when the first champion stands in column 0 or 1, to column 4 when
    /// it stands in 2, and to column 1 when it stands in 3.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(3, 1)]
    public void The_drag_hint_points_at_column_3_4_or_1_by_where_the_first_champion_stands(int placedColumn, int hintColumn)
    {
        using var bed = new TutorialBed();
        // Marks the introduction as done, so the update goes straight to the drag step without the
        // wait and the popup.
        bed.Model.WasChampionIntroduced = true;
        var second = bed.Bench.PanelChampions[1].ChampionId!;
        bed.Place(bed.Bench.PanelChampions[0].ChampionId!, placedColumn, 0);

        bed.Update();
        bed.RunFor(2f);

        Assert.Equal(TournamentTutorialState.DragChampion, bed.Controller.State);
        var end = bed.Layer!.TutorialHandUiView!.EndTransform!.Position;
        // The hand's end position is used as a screen point and turned back into a tile, which
        // tests where a player would see the hand point. The row is left open; the column is what
        // counts.
        var tile = bed.Stage.Controller.BoardView!.GetTileAtScreenPosition(new System.Numerics.Vector2(end.X, end.Y));
        Assert.NotNull(tile);
        Assert.Equal(hintColumn, tile.BoardPosition.X);
        // The hand just shows the move, so the second champion must still be off the board.
        Assert.False(bed.Model.IsChampionUsed(second));
    }

    [Fact]
    public void When_a_champion_stands_on_the_hinted_columns_tile_the_hand_points_at_the_free_tile_instead()
    {
        using var bed = new TutorialBed();
        bed.Model.WasChampionIntroduced = true;
        var second = bed.Bench.PanelChampions[1].ChampionId!;
        bed.Place(bed.Bench.PanelChampions[0].ChampionId!, 0, 0);
        // This first answer supplies the row on which the blocking champion is placed.
        var free = bed.Engine.Complete(async () => (await bed.Bench.GetAvailableTileForChampion(second))!.Value);
        // Column 3 is where the hand goes next; a champion already there on the free tile's row would be swapped off.
        bed.Player.WithChampion("FrostBrute", 1);
        bed.Place("FrostBrute", 3, free.BoardPositionY);
        // Asked again because the board has changed: the blocking champion now stands on column 3
        // of that row, and the expected target is the tile that is free after this.
        free = bed.Engine.Complete(async () => (await bed.Bench.GetAvailableTileForChampion(second))!.Value);

        bed.Update();
        bed.RunFor(2f);

        Assert.Equal(TournamentTutorialState.DragChampion, bed.Controller.State);
        var end = bed.Layer!.TutorialHandUiView!.EndTransform!.Position;
        var tile = bed.Stage.Controller.BoardView!.GetTileAtScreenPosition(new System.Numerics.Vector2(end.X, end.Y))!;
        Assert.Equal((free.BoardPositionX, free.BoardPositionY), (tile.BoardPosition.X, tile.BoardPosition.Y));
        // The tile under the hand must be empty, or following the hint would swap a champion off
        // the board.
        Assert.Null(bed.Stage.Controller.GetChampionIdAtTile(tile.BoardPosition.X, tile.BoardPosition.Y));
    }

    [Fact]
    public void A_drag_hides_the_hint_and_ending_it_shows_the_hint_again()
    {
        using var bed = new TutorialBed();
        bed.Model.WasChampionIntroduced = true;
        bed.Update();
        bed.RunFor(0.2f);
        Assert.True(bed.Model.HintVisible);

        // While the flag is set, an update answers with None and hides the hint; clearing it and
        // updating again brings the drag step and its hint back.
        bed.Model.DraggingChampion = true;
        bed.Update();
        bed.RunFor(0.1f);
        Assert.Equal(TournamentTutorialState.None, bed.Controller.State);
        Assert.False(bed.Model.HintVisible);

        bed.Model.DraggingChampion = false;
        bed.Update();
        bed.RunFor(0.1f);
        Assert.Equal(TournamentTutorialState.DragChampion, bed.Controller.State);
        Assert.True(bed.Model.HintVisible);
    }

    [Fact]
    public void A_champion_left_beyond_the_benchs_second_card_gets_no_hand_and_no_error()
    {
        using var bed = new TutorialBed();
        bed.Model.WasChampionIntroduced = true;
        // A third champion, as a reward brings one, sorted after the two the hand can start from.
        bed.Player.WithChampion("FrostBrute", 1);
        var bench = bed.Bench.PanelChampions;
        // Guards the setup: the case needs the new champion at index 2, behind the two cards the
        // hand can start from.
        Assert.Equal("FrostBrute", bench[2].ChampionId);
        bed.Place(bench[0].ChampionId!, 0, 0);
        bed.Place(bench[1].ChampionId!, 1, 0);

        bed.Update();
        bed.RunFor(2f);

        // One champion is still unplaced, so the step remains the drag, but with both usable cards
        // on the board the hint stays hidden and nothing is logged.
        Assert.Equal(TournamentTutorialState.DragChampion, bed.Controller.State);
        Assert.False(bed.Model.HintVisible);
        Assert.Empty(bed.Engine.LoggedErrors);
    }

    [Fact]
    public void With_every_champion_on_the_board_the_drag_hint_fails_clearly_and_shows_nothing()
    {
        using var bed = new TutorialBed();
        bed.Model.WasChampionIntroduced = true;
        // Brings up the drag hint first, so the last assertion shows that the failing step took it
        // away.
        bed.Update();
        bed.RunFor(0.2f);
        bed.Engine.FailOnLoggedErrors = false;
        bed.Place(bed.Bench.PanelChampions[0].ChampionId!, 0, 0);
        bed.Place(bed.Bench.PanelChampions[1].ChampionId!, 1, 0);

        // The state is set directly because an update with both champions placed would choose the
        // battle button. The task is not awaited here; its exception arrives as a logged error,
        // which is why failing on logged errors was switched off before.
        bed.Engine.Do(() => Quenlark.Tessarine.Controllers.Routines.FireAndForget(bed.Controller.SetState(TournamentTutorialState.DragChampion)));
        bed.RunFor(0.1f);

        var error = Assert.Single(bed.Engine.LoggedErrors);
        Assert.Contains("Unable to find any unused champions", error.Message);
        Assert.False(bed.Model.HintVisible);
    }

    [Fact]
    public void With_every_champion_placed_the_first_battle_points_at_the_battle_button()
    {
        using var bed = new TutorialBed();
        bed.Model.WasChampionIntroduced = true;
        bed.Place(bed.Bench.PanelChampions[0].ChampionId!, 0, 0);
        bed.Place(bed.Bench.PanelChampions[1].ChampionId!, 1, 0);

        bed.Update();
        bed.RunFor(0.2f);

        Assert.Equal(TournamentTutorialState.BattleButton, bed.Controller.State);
        Assert.True(bed.Model.HintVisible);
        // Calls the click handler itself, without a pointer or hit test, and the hint must be gone
        // as soon as the call returns.
        bed.Engine.Do(() => bed.View.StartBattleButton.OnPointerClick(new Engine.UI.Events.PointerEventData()));
        Assert.False(bed.Model.HintVisible);
    }

    [Fact]
    public void In_battle_2_the_counter_is_shown_at_once_then_the_synergy_lesson_then_the_tooltip_hint_until_a_synergy_is_tapped()
    {
        using var bed = new TutorialBed(battle: 2);
        // Set before the first update. The hero lesson test leaves the level as the bed made it
        // and gets the hero upgrade step from the same battle.
        bed.Player.Army.Hero!.Level = 2;
        bed.Place(bed.Bench.PanelChampions[0].ChampionId!, 0, 0);
        bed.Place(bed.Bench.PanelChampions[1].ChampionId!, 1, 0);
        bed.ShowArmySynergies();
        var states = new List<TournamentTutorialState>();
        bed.Controller.OnStateUpdate += states.Add;
        var taps = 0;
        bed.Controller.OnSynergyTooltipClicked += () => taps++;
        Assert.False(bed.SynergyPanelTakesTaps);

        bed.Update();
        bed.RunFor(0.2f);
        // Both states arrive within 0.2 s: the counter step does not wait for the player, while
        // the synergy lesson stays until its popup is closed.
        Assert.Equal([TournamentTutorialState.ChampionLimitUpgrade, TournamentTutorialState.SynergyTutorial], states);
        Assert.True(bed.Model.WasChampionCounterUpdated);
        Assert.Equal("synergy", Assert.IsType<TutorialBed.TestPopup>(Assert.Single(bed.Machine.Pushed)).Name);
        bed.Engine.Do(bed.Machine.PopState);
        bed.RunFor(0.1f);
        Assert.Equal(TournamentTutorialState.SynergyTooltipHint, bed.Controller.State);
        // The panel refused taps before the update and accepts them from the tooltip hint on, so
        // the player can follow the hand.
        Assert.True(bed.SynergyPanelTakesTaps);
        Assert.True(bed.Model.HintVisible);

        bed.TapSynergy();
        bed.RunFor(0.1f);

        Assert.Equal(1, taps);
        Assert.True(bed.Model.WasSynergyTooltipHandShown);
        Assert.Equal(TournamentTutorialState.BattleButton, bed.Controller.State);
    }

    [Fact]
    public void A_synergy_tap_outside_the_tooltip_hint_records_the_hand_and_tells_without_moving_on()
    {
        using var bed = new TutorialBed(battle: 3);
        bed.Place(bed.Bench.PanelChampions[0].ChampionId!, 0, 0);
        bed.ShowArmySynergies();
        var taps = 0;
        bed.Controller.OnSynergyTooltipClicked += () => taps++;
        var states = new List<TournamentTutorialState>();
        bed.Controller.OnStateUpdate += states.Add;

        // No update has run, so the tutorial is not at the tooltip hint. The tap still raises its
        // event and records the hand as shown, but must not cause a state change.
        bed.TapSynergy();
        bed.RunFor(0.1f);

        Assert.Equal(1, taps);
        Assert.True(bed.Model.WasSynergyTooltipHandShown);
        Assert.Empty(states);
    }

    [Fact]
    public void In_battle_2_the_hero_lesson_lifts_the_hero_then_points_at_it_and_a_tap_on_the_hero_puts_everything_back()
    {
        using var bed = new TutorialBed(battle: 2);
        bed.SpawnArmy();
        var heroHints = 0;
        bed.Controller.OnTutorialHeroButtonAnimation += () => heroHints++;
        var details = bed.View.HubUiView.HeroDetailsUiView;
        // Remembered before the lesson moves the name and level elsewhere, so that the end of the
        // test can check they are back under the same parent.
        var nameParent = details.PlayerNameAndLevel!.Parent;

        bed.Update();
        bed.RunFor(0.1f);
        Assert.Equal(TournamentTutorialState.HeroUpgrade, bed.Controller.State);
        // The lesson is found among the layer's children; Single throws if it is absent or there
        // twice.
        var lesson = bed.Layer!.SceneObject.Children.Select(child => child.GetComponent<UpgradeHeroTutorialUiView>()).Single(view => view is not null)!;
        Assert.True(details.CanUpgradeHero);

        // Continuing raises the hero animation event once, enables the hero button and shows the
        // hint, with no further frames needed.
        bed.Engine.Do(() => lesson.ContinueToHeroTutorial!.OnPointerClick(new Engine.UI.Events.PointerEventData()));
        Assert.Equal(1, heroHints);
        Assert.True(bed.Model.HeroButtonEnabled);
        Assert.True(bed.Model.HintVisible);
        // Tapping the hero ends the lesson: the upgrade mark goes off and the name returns to its
        // old parent within this call.
        bed.Engine.Do(() => bed.View.HubUiView.HeroDetailsButton.OnPointerClick(new Engine.UI.Events.PointerEventData()));

        Assert.False(details.CanUpgradeHero);
        Assert.Same(nameParent, details.PlayerNameAndLevel!.Parent);
    }
}
