using System.Numerics;
using Engine.Scene;
using Engine.UI.Events;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Logic.Replays;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation.Components;

namespace App.Tests.Flow;

/// <summary>
/// A tournament played from Home through the real screens with the taps and drags a player makes: each round takes
/// the offered reward, drags a bench card onto a free tile of the player's half, starts the battle, fights it to its
/// end and goes on from battle over, the standings and the chests until Home comes back. It reads back only the
/// screen on top, the rects of its views and the board's tiles, and keeps each battle's replay and frame hashes.
/// </summary>
internal sealed class ScriptedTournament(GameBed game)
{
    private static readonly TimeSpan ScreenLimit = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan BattleLimit = TimeSpan.FromSeconds(180);

    private readonly HashSet<string> knownReplays = [];
    private int draggedOntoBoard;

    /// <summary>Each battle in order: the replay the Tournament screen wrote before it and the frame hashes it was fought with.</summary>
    public List<(string Replay, List<int> Hashes)> Battles { get; } = [];

    /// <summary>The run's battle front, as the Tournament screen's bench holds it.</summary>
    public SimulationController? Simulation { get; private set; }

    /// <summary>The opponents matchmaking found for the tournament.</summary>
    public int Opponents { get; private set; }

    /// <summary>Every screen passed, in order, a screen shown twice in a row counted once.</summary>
    public List<string> Screens { get; } = [];

    /// <summary>
    /// Fights a stored battle again in the replay viewer, its world rebuilt from the run's history, to its battle-over
    /// screen; the frame hashes the replay was fought with.
    /// </summary>
    public IReadOnlyList<int> Replay(string replayFile)
    {
        game.Engine.Do(() => game.Machine.PresentState(
            game.Main.ScreenStateFactory!.CreateReplayViewerState(),
            new ReplayViewerStateArgs(game.Context) { SimulationController = Simulation, ReplayFilePath = replayFile }));
        game.WaitFor<ReplayViewerStateController>();
        game.Settle();
        game.Click("StartBattle");
        game.Engine.RunFramesUntil(() => game.Current is BattleOverStateController { UiView: not null, Model.IsReplay: true }, BattleLimit);
        return Simulation!.Model.VerificationSession!.VerificationHashes;
    }

    /// <summary>
    /// Taps Home's Battle button and plays every screen that follows until Home is back, or, given
    /// <paramref name="battles"/>, until the Tournament screen is back after that many battles.
    /// </summary>
    public void Play(int? battles = null)
    {
        game.WaitFor<HomeStateController>();
        RememberReplays();
        // Home, come back from a tournament, takes taps once the chest's cards have flown to their places.
        game.Settle();
        game.Engine.RunFramesUntil(() => game.FindActive("Battle") is { } button && TakesTouch(button), ScreenLimit);
        game.Click("Battle");
        game.Engine.RunFramesUntil(() => game.Current is not HomeStateController, ScreenLimit);
        for (var moves = 0; ; moves++)
        {
            if (moves > 200) throw new InvalidOperationException($"The tournament did not end; the screens passed: {string.Join(", ", Screens)}");
            var screen = AwaitNextScreen();
            if (screen is HomeStateController) return;
            if (screen is TournamentStateController && Battles.Count == battles) return;
            Move(screen);
        }
    }

    private Quenlark.ScreenStack.IStateBase AwaitNextScreen()
    {
        game.Engine.RunFramesUntil(() => game.Current is { BaseUiView: not null } && !game.Machine.IsInTransitionOut, ScreenLimit);
        var screen = game.Current!;
        var name = screen.GetType().Name.Replace("StateController", "", StringComparison.Ordinal);
        if (Screens.Count == 0 || Screens[^1] != name) Screens.Add(name);
        return screen;
    }

    private void Move(Quenlark.ScreenStack.IStateBase screen)
    {
        switch (screen)
        {
            case TournamentStateController tournament:
                PlayRound(tournament);
                break;
            case MatchmakingStateController or BattleIntroStateController or BattleStateController or TournamentLeaderboardStateController:
                // These play out on their own; the standings of a round lead on by themselves.
                WaitForChange(screen, BattleLimit);
                break;
            case BattleOverStateController over:
                Battles[^1] = (Battles[^1].Replay, Simulation!.Model.VerificationSession!.VerificationHashes.ToList());
                Assert.False(over.Model!.IsReplay);
                TapWhenIdle(screen, "Advance");
                break;
            case ChestStateController:
                TapFirstShown(screen, "Continue", "Reveal all", "Tap to open");
                break;
            case TournamentRewardStateController:
                TapWhenIdle(screen, "Continue");
                break;
            default:
                throw new InvalidOperationException($"The script has no move for {screen.GetType().Name}");
        }
    }

    /// <summary>The round's hub: the reward first when one is offered, then a card onto the board and the start tap.</summary>
    private void PlayRound(TournamentStateController screen)
    {
        game.Engine.RunFramesUntil(() => screen.FirstRefresh is { IsCompleted: true }, ScreenLimit);
        Assert.True(screen.FirstRefresh!.IsCompletedSuccessfully);
        var simulation = (SimulationController)screen.ChampionPanelController!.Delegate!;
        if (Simulation is null)
        {
            // The developer switch that runs battles at ten times the speed, to keep the run short.
            simulation.SkipBattles = true;
            Simulation = simulation;
            Opponents = game.Player.CurrentTournament!.Opponents.Count;
        }
        Assert.Same(Simulation, simulation);
        game.Settle();
        // The rewards of a chest fly from the screen's middle to their places first, with the screen blocked meanwhile.
        game.Engine.RunFramesUntil(() => !screen.UiView!.FullRaycastBlocker.ActiveSelf, TimeSpan.FromSeconds(20));
        TakeOfferedReward(screen);
        DragOntoBoard(screen);
        game.Click("StartBattle");
        game.WaitFor<BattleIntroStateController>();
        Battles.Add((NewReplay(), []));
    }

    private void TakeOfferedReward(TournamentStateController screen)
    {
        var rewards = screen.UiView!.BattleRewardUiView;
        if (!rewards.SceneObject.ActiveInHierarchy || rewards.Cards.Count == 0) return;
        // The cards fly in before they take taps.
        game.Ui.RunFrames(90);
        game.Click(rewards.Cards[0].SceneObject);
        game.Settle();
        // A champion card taken flies to the bench, which then deals its cards again.
        var panel = screen.ChampionPanelController!;
        var bench = screen.UiView!.HubUiView.ChampionPanelUiView;
        game.Engine.RunFramesUntil(() => bench.Cards.Count == panel.PanelChampions.Count, ScreenLimit);
        game.Ui.RunFrames(60);
        game.Settle();
    }

    /// <summary>
    /// Drags the first bench card a player can see whose champion is not on the board onto the first free tile of the
    /// player's half; with no such card (the bench scrolled on, or every champion placed), moves a placed champion there.
    /// </summary>
    private void DragOntoBoard(TournamentStateController screen)
    {
        var simulation = Simulation!;
        var panel = screen.ChampionPanelController!;
        // The outer columns reach past the screen's edges, and panels cover some tiles: the drags use the tiles a touch reaches.
        var board = screen.UiView!.HubUiView.ChampionPanelUiView.SceneObject;
        var tiles = simulation.GetAllTiles().Where(tile => tile.TileSide == TileSide.Bottom && TakesTouch(board, TileOnScreen(tile))).ToList();
        var free = tiles.Where(tile => tile.IsEmpty).Cast<TileInfo?>().FirstOrDefault()
            ?? throw new InvalidOperationException("The player's half of the board has no free tile");
        var onBoard = simulation.GetAllTiles().Where(tile => !tile.IsEmpty).Select(tile => tile.ChampionId).ToHashSet();
        var cards = screen.UiView!.HubUiView.ChampionPanelUiView.Cards;
        var champions = panel.PanelChampions;
        // A card scrolled out of the bench's viewport takes no touch.
        var card = Enumerable.Range(0, Math.Min(cards.Count, champions.Count))
            .FirstOrDefault(i => !onBoard.Contains(champions[i].CatalogEntry!.Id) && TakesTouch(cards[i].SceneObject), -1);
        var target = TileOnScreen(free);
        if (card >= 0)
        {
            var from = game.Centre(cards[card].SceneObject);
            // Up off the bench first, as a finger does, so the drag is read as lifting the card rather than scrolling.
            game.Ui.Press(from).MoveTo(from + new Vector2(0f, 30f));
            Drag(from + new Vector2(0f, 40f), target, panel);
        }
        else
        {
            var placed = tiles.First(tile => !tile.IsEmpty);
            var from = TileOnScreen(placed);
            game.Ui.Press(from);
            Drag(from + new Vector2(0f, 10f), target, panel);
            Assert.True(simulation.GetAllTiles().Single(tile => SameTile(tile, placed)).IsEmpty, "the moved champion stayed where it was");
        }
        Assert.False(simulation.GetAllTiles().Single(tile => SameTile(tile, free)).IsEmpty, $"round {Battles.Count + 1}: nothing landed on the free tile");
        draggedOntoBoard++;
    }

    /// <summary>With the pointer down: a move to <paramref name="lifted"/>, which starts the drag, then steps to the target and the release there.</summary>
    private void Drag(Vector2 lifted, Vector2 target, ChampionPanelController panel)
    {
        game.Ui.MoveTo(lifted);
        for (var step = 1; step <= 6; step++) game.Ui.MoveTo(Vector2.Lerp(lifted, target, step / 6f));
        Assert.True(panel.IsDraggingChampion, $"round {Battles.Count + 1}: the drag from {lifted} lifted nothing");
        game.Ui.Release().RunFrames(3);
        game.Settle();
    }

    private Vector2 TileOnScreen(TileInfo tile)
    {
        var point = Vector2.Zero;
        game.Engine.Do(() =>
        {
            var board = Simulation!.BoardView;
            var onScreen = board.GetTileScreenPosition(board.GetTile(tile.BoardPositionX, tile.BoardPositionY)!);
            point = new Vector2(onScreen.X, onScreen.Y) / game.Ui.ReferenceScale;
        });
        return point;
    }

    private static bool SameTile(TileInfo a, TileInfo b) => a.BoardPositionX == b.BoardPositionX && a.BoardPositionY == b.BoardPositionY;

    /// <summary>Whether a touch at the middle of <paramref name="target"/> reaches it first, nothing covering or clipping it.</summary>
    private bool TakesTouch(SceneObject target) => TakesTouch(target, game.Centre(target));

    /// <summary>Whether a touch at <paramref name="point"/> (reference units) reaches <paramref name="target"/> or a child of it first.</summary>
    private bool TakesTouch(SceneObject target, Vector2 point)
    {
        var hits = new List<RaycastResult>();
        var onScreen = point * game.Ui.ReferenceScale;
        game.Engine.Do(() => EventSystem.Current!.RaycastAll(onScreen, hits));
        for (var node = hits.Count > 0 ? hits[0].SceneObject : null; node is not null; node = node.Parent)
        {
            if (node == target) return true;
        }
        return false;
    }

    private void TapWhenIdle(Quenlark.ScreenStack.IStateBase screen, string button)
    {
        game.Settle();
        game.Click(button);
        WaitForChange(screen, TimeSpan.FromSeconds(5), allowStay: true);
    }

    private void TapFirstShown(Quenlark.ScreenStack.IStateBase screen, params string[] buttons)
    {
        game.Settle();
        foreach (var button in buttons)
        {
            if (game.FindActive(button) is not { } shown) continue;
            game.Click(shown);
            WaitForChange(screen, TimeSpan.FromSeconds(5), allowStay: true);
            return;
        }
        throw new InvalidOperationException($"{screen.GetType().Name} shows none of {string.Join(", ", buttons)}");
    }

    /// <summary>Runs frames until another screen is on top (or, where a tap may keep the screen, until touch is free again).</summary>
    private void WaitForChange(Quenlark.ScreenStack.IStateBase screen, TimeSpan limit, bool allowStay = false)
    {
        if (allowStay)
        {
            game.Ui.RunFrames(30);
            return;
        }
        game.Engine.RunFramesUntil(() => !ReferenceEquals(game.Current, screen), limit);
    }

    private void RememberReplays()
    {
        if (Directory.Exists(ReplayFolder)) knownReplays.UnionWith(Directory.GetFiles(ReplayFolder));
    }

    private string NewReplay()
    {
        var added = Directory.GetFiles(ReplayFolder).Where(knownReplays.Add).ToList();
        return Assert.Single(added);
    }

    private string ReplayFolder => Path.Combine(game.Engine.DataFolder, ReplaySaver.ReplayFolderName);

    /// <summary>How many drags put a champion on a free tile.</summary>
    public int DraggedOntoBoard => draggedOntoBoard;
}
