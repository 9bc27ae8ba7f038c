/*
 * Plays a new player's start from the hero pick through the champion introduction to the first
 * battle, using only clicks and a drag. Each wait asks for the next state, and the frames run
 * after it let the screen come to rest before the next input. Drag holds the pointer work.
 */
using System.Numerics;
using App.Tests.Flow;
using Quenlark.Tessarine.Controllers.States;
using Tessarine.Testing;

namespace App.Tests.Tournament;

/// <summary>The tutorial tournament's first round on the real screens: the lessons a new player is led through.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class TournamentTutorialLayerTests : IDisposable
{
    private readonly GameBed game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void With_the_first_champion_dragged_on_the_battle_button_takes_the_tap_through_the_lifted_dim()
    {
        // Nothing is saved first, so the boot leads into the tutorial and not to Home.
        game.Boot();
        game.WaitFor<TutorialHeroSelectionStateController>();
        game.Click("HeroOnePick");
        game.Engine.RunFramesUntil(() => game.Current is ChampionIntroductionTutorialStateController { UiView: not null }, TimeSpan.FromSeconds(30));
        game.Settle().Ui.RunFrames(120);
        game.Settle().Click("TapAnywhere");
        game.Engine.RunFramesUntil(() => game.Current is TournamentStateController && !game.Machine.IsInTransitionOut, TimeSpan.FromSeconds(30));
        game.Settle().Ui.RunFrames(120);
        var screen = (TournamentStateController)game.Current!;
        var cards = screen.UiView!.HubUiView.ChampionPanelUiView.Cards;

        // The lesson asks for the one champion the hero's limit of one allows.
        Drag(Assert.Single(cards).SceneObject, new Vector2(540f, 864f));
        // Confirms that the drop landed; a missed tile would otherwise only show up as a battle
        // that does not start.
        Assert.Single(game.Player.Army.Champions);
        game.Click("StartBattle");

        game.Engine.RunFramesUntil(() => game.Current is BattleIntroStateController or BattleStateController, TimeSpan.FromSeconds(30));
        Assert.Empty(game.Engine.LoggedErrors);
    }

    private void Drag(Engine.Scene.SceneObject card, Vector2 to)
    {
        var from = game.Centre(card);
        game.Ui.Press(from);
        // Twenty equal moves, each 5% of the way, so the card sees a continuous drag and the last
        // move ends exactly on the target.
        for (var step = 1; step <= 20; step++) game.Ui.MoveTo(Vector2.Lerp(from, to, step / 20f));
        game.Ui.Release().RunFrames(30);
        game.Settle().Ui.RunFrames(60);
    }
}
