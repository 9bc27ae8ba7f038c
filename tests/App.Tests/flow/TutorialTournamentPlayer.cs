using System.Numerics;
using Engine.Scene;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace App.Tests.Flow;

/// <summary>
/// Plays a new player's tutorial tournament in a booted game as a player would: taps and drags on what the screens
/// show, waiting between them for the screen to be up and touch to be free.
/// </summary>
internal sealed class TutorialTournamentPlayer(GameBed game)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>What the player went through, for a failure's message.</summary>
    public List<string> Steps { get; } = [];

    public TournamentStateController Tournament => Assert.IsType<TournamentStateController>(game.Current);

    /// <summary>The tutorial's step on the Tournament screen; None while another screen is on top.</summary>
    public TournamentTutorialState TutorialState => (game.Current as TournamentStateController)?.TutorialController?.State ?? TournamentTutorialState.None;

    public void Note(string step) => Steps.Add($"{step} (top: {game.Current?.GetType().Name}, tutorial: {(game.Current as TournamentStateController)?.TutorialController?.State})");

    /// <summary>Waits for <paramref name="condition"/>, failing with the steps so far.</summary>
    public void WaitUntil(string what, Func<bool> condition)
    {
        try
        {
            game.Engine.RunFramesUntil(condition, Patience);
        }
        catch (TimeoutException)
        {
            Note("gave up waiting for " + what + "; logged: " + string.Join(" | ", game.Engine.LoggedErrors.Select(e => e.Message)));
            throw new TimeoutException(string.Join(Environment.NewLine, Steps));
        }
    }

    public T WaitFor<T>() where T : class, Quenlark.ScreenStack.IStateBase
    {
        WaitUntil(typeof(T).Name, () => game.Current is T { BaseUiView: not null } && !game.Machine.IsInTransitionOut && !game.Machine.TouchLocker.IsLocked);
        Note("on " + typeof(T).Name);
        return (T)game.Current!;
    }

    /// <summary>The Tournament screen up, refreshed and idle, with its tutorial in <paramref name="state"/>.</summary>
    public TournamentStateController WaitForTournament(TournamentTutorialState state)
    {
        WaitUntil($"the Tournament screen in {state}", () =>
            game.Current is TournamentStateController { FirstRefresh.IsCompleted: true, TutorialController: { } tutorial } && tutorial.State == state
            && !game.Machine.IsInTransitionOut && !game.Machine.TouchLocker.IsLocked);
        Note($"tournament in {state}, army {string.Join(",", game.Player.Army.Champions.Select(c => $"{c.Id}@{c.X},{c.Y}"))}");
        return Tournament;
    }

    public void Click(string name)
    {
        var target = game.FindActive(name) ?? throw new InvalidOperationException($"{game.Current?.GetType().Name} shows no '{name}': " + string.Join(Environment.NewLine, Steps));
        Note($"tap {name}, which is under {TopmostAt(target)}");
        game.Click(target);
        game.Ui.RunFrames(2);
    }

    /// <summary>The name of the topmost raycast target at the centre of <paramref name="target"/>.</summary>
    private string TopmostAt(SceneObject target)
    {
        var point = game.Centre(target) * game.Ui.ReferenceScale;
        var hits = new List<Engine.UI.Events.RaycastResult>();
        game.Engine.Do(() => game.Engine.Loop.Ui.Raycast(point, hits));
        return hits.Count == 0 ? "nothing" : string.Join(", ", hits.Take(3).Select(h => h.SceneObject?.Name + " in " + h.SceneObject?.Parent?.Name));
    }

    /// <summary>
    /// Watches the battle to its end, closing the first battle's two lessons (at its start and at its end) with their
    /// Continue, and goes on from the result to the standings.
    /// </summary>
    public void PlayBattle(bool withOverlays)
    {
        WaitFor<BattleStateController>();
        if (withOverlays)
        {
            for (var overlay = 0; overlay < 2; overlay++)
            {
                WaitUntil("the battle's lesson", () => game.Current is BattleStateController && game.FindActive("Continue") is not null);
                Click("Continue");
                WaitUntil("the lesson's way out", () => game.Current is not BattleStateController || game.FindActive("Continue") is null);
            }
        }
        WaitFor<BattleOverStateController>();
        Click("Advance");
    }

    /// <summary>
    /// Takes the first reward the Tournament screen offers after a battle, first closing the first rewards' lesson
    /// over them when it shows; returns the reward's card.
    /// </summary>
    public string TakeBattleReward()
    {
        var screen = Tournament;
        var rewards = screen.UiView!.BattleRewardUiView;
        WaitUntil("the offered rewards", () => rewards.Cards.Count > 0 || game.FindActive("TapToContinue") is not null);
        if (game.FindActive("TapAnywhere") is not null)
        {
            WaitUntil("the rewards lesson's tap to continue", () => game.FindActive("TapToContinue") is not null);
            game.Ui.RunFrames(30);
            Click("TapAnywhere");
            WaitUntil("the rewards lesson's way out", () => game.FindActive("TapAnywhere") is null);
        }
        WaitUntil("the offered rewards", () => rewards.Cards.Count > 0 && !game.Machine.TouchLocker.IsLocked);
        game.Ui.RunFrames(90);
        var card = rewards.Cards[0].SceneObject;
        Note($"take the reward {card.Name}, under {TopmostAt(card)}");
        game.Click(card);
        WaitUntil("the claimed reward", () => game.Player.CurrentTournament!.Step == TournamentStep.PreBattle && !game.Machine.TouchLocker.IsLocked);
        return card.Name;
    }

    /// <summary>A tap on the middle of the screen, which closes a tooltip.</summary>
    public void TapAnywhere()
    {
        Note("tap the screen");
        game.Ui.Click(new Vector2(540f, 960f));
        game.Ui.RunFrames(2);
    }

    /// <summary>Taps <paramref name="target"/>, a view's own element, where it shows.</summary>
    public void Click(SceneObject target)
    {
        Note($"tap {target.Name}, which is under {TopmostAt(target)}");
        game.Click(target);
        game.Ui.RunFrames(2);
    }

    /// <summary>
    /// The hero details lesson: closes the free cards' overlay, waits for the gift, taps the upgrade, closes the
    /// army size's overlay and leaves by the exit the lesson then shows.
    /// </summary>
    public void PlayHeroLesson()
    {
        var details = WaitFor<HeroDetailsStateController>();
        // Until the free cards' overlay the lesson's card stays hidden: it shows only in flight, with the cards on it.
        var cardShown = false;
        WaitUntil("the free cards' overlay", () =>
        {
            cardShown |= details.UiView!.SceneObject.FindInChildren<HeroDetailsTutorialUiView>()?.CollectedRewardImage?.SceneObject.ActiveInHierarchy == true;
            return game.Current is TutorialOverlayStateController;
        });
        Assert.False(cardShown, "the lesson showed its hero card, blank, before the free cards' overlay");
        var freeCards = WaitFor<TutorialOverlayStateController>();
        Assert.Equal(TutorialOverlayStateArgs.ScreenType.FreeDuplicates, freeCards.Args!.ScreenToPresent);
        WaitUntil("the free cards", () => freeCards.HeroCards?.IsCompleted == true);
        Click(freeCards.UiView!.CloseButton!.SceneObject);
        WaitFor<HeroDetailsStateController>();
        var level = game.Player.Army.Hero!.Level;
        WaitUntil("the upgrade the gift pays for", () => details.UiView!.UpgradeButton is { Enabled: true, SceneObject.ActiveInHierarchy: true } && !game.Machine.TouchLocker.IsLocked);
        Click(details.UiView!.UpgradeButton.SceneObject);
        var moreChampions = WaitFor<TutorialOverlayStateController>();
        Assert.Equal(TutorialOverlayStateArgs.ScreenType.MoreChampions, moreChampions.Args!.ScreenToPresent);
        Assert.Equal(level + 1, game.Player.Army.Hero!.Level);
        Click(moreChampions.UiView!.CloseButton!.SceneObject);
        WaitFor<HeroDetailsStateController>();
        WaitUntil("the lesson's exit", () => details.UiView!.ScreenExitButton.SceneObject.ActiveInHierarchy);
        Click(details.UiView.ScreenExitButton.SceneObject);
    }

    /// <summary>Drags each bench champion not yet on the board to where the tutorial's hand points, as the lesson asks.</summary>
    public void PlaceBenchChampions()
    {
        for (var placed = 0; TutorialState == TournamentTutorialState.DragChampion; placed++)
        {
            Assert.True(placed < 4, string.Join(Environment.NewLine, Steps));
            var screen = Tournament;
            var tutorial = screen.Model!.TutorialModel;
            var champion = screen.ChampionPanelController!.PanelChampions.First(c => !tutorial.IsChampionUsed(c.ChampionId!)).ChampionId!;
            var hand = screen.UiView!.SceneObject.Children.Select(c => c.GetComponent<TournamentTutorialUiView>()).First(v => v is not null)!.TutorialHandUiView!;
            // The hand has hints for the first two bench cards only; for a later one the player finds a free tile.
            var to = HandTarget(hand) ?? FreeTile(screen, champion);
            DragOntoBoard(champion, to);
            WaitUntil("the tutorial after the drop", () => !game.Machine.TouchLocker.IsLocked && (TutorialState != TournamentTutorialState.None || game.Current is not TournamentStateController));
        }
    }

    /// <summary>Waits, as a player does, for the lesson's hand to point before tapping what it points at.</summary>
    public void WaitForHand()
    {
        var hand = Tournament.UiView!.SceneObject.Children.Select(c => c.GetComponent<TournamentTutorialUiView>()).First(v => v is not null)!.TutorialHandUiView!;
        WaitUntil("the lesson's hand", () => hand.SceneObject.ActiveSelf && !hand.IsWaiting);
        game.Ui.RunFrames(30);
    }

    /// <summary>Where the hand's drag hint ends (reference units), once it shows within a few seconds; null when none shows.</summary>
    private Vector2? HandTarget(TutorialHandUiView hand)
    {
        var shown = false;
        for (var frame = 0; frame < 240 && !shown; frame++)
        {
            game.Ui.RunFrames(1);
            shown = hand.SceneObject.ActiveSelf && !hand.IsWaiting;
        }
        if (!shown) return null;
        var to = Vector2.Zero;
        game.Engine.Do(() =>
        {
            var point = Tournament.UiView!.Canvas!.RootCanvas.WorldToScreen(hand.EndTransform!.Position);
            to = new Vector2(point.X, point.Y) / game.Ui.ReferenceScale;
        });
        return to;
    }

    /// <summary>The free tile of the player's half the board editor would place <paramref name="championId"/> on, in reference units.</summary>
    private Vector2 FreeTile(TournamentStateController screen, string championId)
    {
        Note($"no hint for {championId}");
        Task<Quenlark.Tessarine.Logic.Simulation.TileInfo?> free = null!;
        game.Engine.Do(() => free = screen.ChampionPanelController!.GetAvailableTileForChampion(championId));
        WaitUntil("a free tile", () => free.IsCompleted);
        var tile = free.Result ?? throw new InvalidOperationException("The player's half has no free tile");
        var simulation = (SimulationController)screen.ChampionPanelController!.Delegate!;
        var to = Vector2.Zero;
        game.Engine.Do(() =>
        {
            var onScreen = simulation.BoardView.GetTileScreenPosition(simulation.BoardView.GetTile(tile.BoardPositionX, tile.BoardPositionY)!);
            to = new Vector2(onScreen.X, onScreen.Y) / game.Ui.ReferenceScale;
        });
        return to;
    }

    /// <summary>Drags the bench card of <paramref name="championId"/> to <paramref name="tile"/> (reference units) and drops it there.</summary>
    public void DragOntoBoard(string championId, Vector2 tile)
    {
        Note($"drag {championId} to {tile}");
        var screen = Tournament;
        SceneObject card = null!;
        game.Engine.Do(() => card = screen.UiView!.HubUiView.ChampionPanelUiView.GetChampionCardTransform(championId)!.SceneObject);
        var from = game.Centre(card);
        game.Ui.Press(from).MoveTo(from + new Vector2(0f, 30f)).MoveTo(from + new Vector2(0f, 40f));
        for (var step = 1; step <= 6; step++) game.Ui.MoveTo(Vector2.Lerp(from + new Vector2(0f, 40f), tile, step / 6f));
        var dragging = screen.ChampionPanelController!.IsDraggingChampion;
        game.Ui.Release().RunFrames(3);
        Note($"dropped {championId} from {from} at {tile}: dragging {dragging}, {game.Player.Army.Champions.Count} on the board");
    }
}
