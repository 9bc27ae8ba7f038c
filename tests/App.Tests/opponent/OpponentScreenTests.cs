/*
 * Opens the details of the coming or the previous opponent from the Tournament screen and checks
 * the armies, boosts, lit tiles and layout they show. The constructor starts a tournament, keeps
 * its simulation controller and adds a watch to the screen stack. Each test first calls
 * SetUpArmies on the Tournament screen, then OpenFromHeader, and the boost tests go on with
 * OpenTooltip. Tiles and LitTiles read the board through the same simulation, which is handed from
 * screen to screen. Game state is changed inside Engine.Do, and frames are run afterwards until
 * the screens have caught up.
 */
using App.Tests.Flow;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views.Board;
using Quenlark.Tessarine.Views.Data;
using Tessarine.Testing;
using App.Tests.Layout;
using Engine.UI;

namespace App.Tests.Opponent;

/// <summary>
/// The Opponent screen opened from the Tournament screen's header in a booted game. The player fields a Desert
/// Knight, a Desert Archer (Desert at tier 0) and a Forest Scout with one Desert Idol; the coming opponent a Desert
/// Knight with two Knight's Crests (tier 2).
/// </summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class OpponentScreenTests : IDisposable
{
    private readonly GameBed game = new();
    /// <summary>
    /// Shared by the tests' own hooks and OpenTooltip. It holds one callback at a time, so setting
    /// WillChange replaces the one before.
    /// </summary>
    private readonly StackWatch watch = new();
    private SimulationController simulation = null!;

    public OpponentScreenTests()
    {
        var player = Players.New(new HeroData { Id = "Aldric", Level = 3, HealthRatio = 1f })
            .WithHero("Aldric", 3).WithChampion("DesertKnight", 3).WithChampion("DesertArcher", 3).WithChampion("ForestScout", 3);
        // Set before the save, so that the tournament starts from a player who is past the
        // tutorial.
        player.TutorialDone = true;
        game.Save(player);
        RoundFlow.StartTournament(game);
        game.Engine.Do(() =>
        {
            // The panel's delegate is the simulation controller behind the board. It is taken
            // here, while the Tournament screen is on top, because the tests still need it once
            // another screen covers that one.
            simulation = (SimulationController)Tournament.ChampionPanelController!.Delegate!;
            game.Machine.StackDelegates.Add(watch);
        });
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up afresh on each read, and fails the test when another screen is on top. Whatever a
    /// test needs from the Tournament model has to be read before it opens the Opponent screen.
    /// </summary>
    private TournamentStateController Tournament => Assert.IsType<TournamentStateController>(game.Current);

    [Fact]
    public void The_next_opponent_shows_beside_the_players_army_and_return_plays_the_way_out_before_the_tournament()
    {
        SetUpArmies();
        // Read before the screen opens, as Tournament fails from then on.
        var enemy = Tournament.Model!.Enemy;

        var screen = OpenFromHeader("NextOpponent");

        var view = screen.UiView!;
        Assert.Same(enemy, screen.Model!.Enemy);
        Assert.Same(game.Player.Army, screen.Model.PlayerArmyData);
        // Compared as one tuple, so a failure shows all the flags together.
        Assert.Equal((true, false, false), (view.NextBattleImage.ActiveSelf, view.PlayerWonImage.ActiveSelf, view.EliminatedObject.ActiveSelf));
        Assert.Equal(enemy.Army.Hero!.Level.ToString(System.Globalization.CultureInfo.InvariantCulture), view.OpponentHeroUiView.HeroLevelText.Text);
        // The lists hold one entry for each kind of artifact, not for each copy: the opponent's
        // two Knight's Crests make one entry.
        Assert.Equal((1, 1), (view.PlayerArtifactsList.GetNumberOfUiViews(), view.OpponentArtifactsList.GetNumberOfUiViews()));
        Assert.Equal(game.Player.Army.Synergies.List.Count, view.PlayerSynergyList.GetNumberOfUiViews());
        Assert.Equal(enemy.Army.Synergies.List.Count, view.EnemySynergyList.GetNumberOfUiViews());
        Assert.Contains(Tiles(TileSide.Top), tile => tile.ChampionId == "DesertKnight");

        // The arena's way out is authored elsewhere; a director stands in to show it runs before the Tournament screen is made.
        TimelineDirector exit = null!;
        game.Engine.Do(() =>
        {
            exit = new SceneObject("OpponentOut").AddComponent<TimelineDirector>();
            exit.Asset = game.Engine.Loop.Assets.GetTimeline(HubTimelines.CurrencyCollect);
            simulation.BoardView.ArenaView!.BattleOpponentOutTimeline = exit;
        });
        // Stays null if no Tournament screen is ever announced, which fails the comparison below
        // just as a director that is not playing does.
        DirectorState? exitWhenTournamentMade = null;
        watch.WillChange = state =>
        {
            // The stack announces the change before it happens, and ??= keeps the director's state
            // at the first such announcement, so a later one cannot overwrite it.
            if (state is TournamentStateController) exitWhenTournamentMade ??= exit.State;
        };
        game.Click("Return");
        game.WaitFor<TournamentStateController>();

        Assert.Equal(DirectorState.Playing, exitWhenTournamentMade);
        // The way back ends on a Tournament screen at the bottom of the stack, not on one laid
        // over the Opponent screen.
        Assert.Same(game.Current, game.Machine.RootState);
        Assert.Empty(game.Engine.LoggedErrors);
    }

    [Fact]
    public void The_previous_opponent_comes_with_the_army_the_player_fought_it_with()
    {
        SetUpArmies();
        TournamentPlayerData previousEnemy = null!;
        ArmyData previousArmy = null!;
        game.Engine.Do(() =>
        {
            var tournament = game.Player.CurrentTournament!;
            // A deep copy, so that cutting it down to the Desert Knight leaves the three champions
            // of the current army in place. The two armies must differ for the test to tell which
            // one the screen shows.
            previousArmy = game.Player.Army.DeepCopy();
            previousArmy.Champions.RemoveAll(champion => champion.Id != "DesertKnight");
            tournament.PreviousPlayerArmy = previousArmy;
            // The current opponent has to be kept as the previous one before the next line
            // replaces it.
            tournament.PreviousOpponent = tournament.CurrentOpponent;
            tournament.CurrentOpponent = tournament.Opponents[1];
            // The player beat it: its hero lost health.
            var hero = tournament.PreviousOpponent!.GetArmyForBattle(1)!.Hero!;
            (hero.HealthRatio, hero.HealthLostInLastBattle) = (0.4f, 30f);
            // Battle 1 is the one already fought, whose army was changed above, so the battle now
            // coming is number 2.
            tournament.NumberOfCurrentBattle = 2;
            // A new Tournament screen is presented so that its model is built from the changed
            // tournament. It gets the same simulation, which keeps this class's field pointing at
            // the board in use.
            game.Machine.PresentState(game.Main.ScreenStateFactory!.CreateTournamentState(), new TournamentStateArgs(game.Context) { SimulationController = simulation });
        });
        game.Engine.RunFramesUntil(() => game.Current is TournamentStateController { FirstRefresh.IsCompleted: true } && !game.Machine.IsInTransitionOut, TimeSpan.FromSeconds(30));
        game.Settle();
        // Read from the new screen's model once its first refresh is done, and before the Opponent
        // screen covers it.
        game.Engine.Do(() => previousEnemy = Tournament.Model!.PreviousEnemy!);

        var screen = OpenFromHeader("PreviousOpponent");

        Assert.Same(previousEnemy, screen.Model!.Enemy);
        // One champion here and on the bottom half shows that the stored army is used, since the
        // current army has three.
        Assert.Equal(["DesertKnight"], screen.Model.PlayerArmyData.Champions.Select(c => c.Id));
        Assert.Equal(["DesertKnight"], Tiles(TileSide.Bottom).Select(tile => tile.ChampionId));
        var view = screen.UiView!;
        // The opponent's hero is at 0.4 of its health after losing 30, so the battle counts as won
        // by the player.
        Assert.Equal((false, true, false), (view.NextBattleImage.ActiveSelf, view.PlayerWonImage.ActiveSelf, view.PlayerLostImage.ActiveSelf));
        Assert.Empty(game.Engine.LoggedErrors);
    }

    [Fact]
    public void A_player_synergy_at_tier_0_shows_level_1_lights_its_champions_on_the_bottom_half_and_reports_tier_0()
    {
        SetUpArmies();
        var screen = OpenFromHeader("NextOpponent");
        // Single also checks that exactly one of the player's synergies has Desert in its id. The
        // Knight and the Archer together bring it to tier 0, the lowest.
        var synergy = game.Player.Army.Synergies.List.Single(s => s.Id.Contains("Desert", StringComparison.Ordinal));
        Assert.Equal(0, synergy.Tier);

        var args = OpenTooltip(screen.UiView!.PlayerSynergyList.GetSynergyView(synergy.Id)!.SceneObject);

        var shown = Assert.IsType<BoostTooltipViewData>(args.TooltipViewData);
        Assert.Equal(synergy.Id, args.TooltipAnalyticsData.Id);
        // Synergy tiers count from zero, so the tooltip shows tier 0 as level 1, while the
        // analytics keep the raw 0.
        Assert.Equal((false, 1, 0), (shown.IsArtifactTooltip, shown.Level, args.TooltipAnalyticsData.Level));
        Assert.Equal(("opponent", "user"), (args.TooltipAnalyticsData.ScreenSource, args.TooltipAnalyticsData.PlayerSource));
        Assert.Equal("[2,6]", args.TooltipAnalyticsData.Slots);
        // The opponent's Desert Knight stays dark, and so does the Forest Scout.
        Assert.Equal([("DesertArcher", TileSide.Bottom), ("DesertKnight", TileSide.Bottom)], LitTiles().Select(tile => (tile.ChampionId, tile.TileSide)));
    }

    [Fact]
    public void An_opponent_artifact_at_tier_2_shows_2_lights_only_the_top_half_and_closing_resets_every_tile()
    {
        SetUpArmies();
        var screen = OpenFromHeader("NextOpponent");
        // A tile lit before the tooltip, by something else, is reset with the rest.
        var bottomKnight = Tiles(TileSide.Bottom).Single(tile => tile.ChampionId == "DesertKnight");
        // Any colour but Normal counts as lit in LitTiles, so Origin makes this tile one that
        // closing the tooltip has to reset.
        game.Engine.Do(() => simulation.BoardView.GetTile(bottomKnight.BoardPositionX, bottomKnight.BoardPositionY)!.ColorType = TileColorType.Origin);

        var args = OpenTooltip(screen.UiView!.OpponentArtifactsList.GetArtifactTransform("KnightsCrest")!.SceneObject);

        var shown = Assert.IsType<BoostTooltipViewData>(args.TooltipViewData);
        // Unlike a synergy's tier, an artifact's is shown without adding one: two crests give 2 in
        // the tooltip and 2 in the analytics.
        Assert.Equal((true, 2, 2), (shown.IsArtifactTooltip, shown.Level, args.TooltipAnalyticsData.Level));
        Assert.Equal(("opponent", "opponent", null), (args.TooltipAnalyticsData.ScreenSource, args.TooltipAnalyticsData.PlayerSource, args.TooltipAnalyticsData.Slots));
        Assert.Contains(LitTiles(), tile => tile.TileSide == TileSide.Top && tile.ChampionId == "DesertKnight");

        // A tap on the middle of the screen closes the tooltip. The tiles are read only once the
        // Opponent screen is back on top.
        game.Ui.Click(new System.Numerics.Vector2(540f, 960f));
        game.WaitFor<OpponentStateController>();
        Assert.Empty(LitTiles());
        Assert.Empty(game.Engine.LoggedErrors);
    }

    [Fact]
    public void Both_heroes_and_champions_on_the_boards_corners_stand_clear_of_every_panel_and_caption()
    {
        SetUpArmies();
        Task refresh = null!;
        game.Engine.Do(() =>
        {
            // The corners come from the board's own tiles, with columns and rows counted from 0,
            // so the test follows a change in the board's size.
            var tiles = simulation.GetAllTiles();
            var (right, top) = (tiles.Max(tile => tile.BoardPositionX), tiles.Max(tile => tile.BoardPositionY));
            // These join the champions SetUpArmies placed, so that the figures nearest the
            // screen's edges are covered too: the player's two in the bottom corners, the
            // opponent's two in the top ones.
            game.Player.Army.Champions.Add(new PlacedChampionData { Id = "DesertKnight", Level = 3, X = 0, Y = 0 });
            game.Player.Army.Champions.Add(new PlacedChampionData { Id = "ForestScout", Level = 3, X = right, Y = 0 });
            var enemy = Tournament.Model!.Enemy.Army;
            enemy.Champions.Add(new PlacedChampionData { Id = "DesertKnight", Level = 1, X = 0, Y = top });
            enemy.Champions.Add(new PlacedChampionData { Id = "DesertKnight", Level = 1, X = right, Y = top });
            refresh = Tournament.RefreshStateAsync();
        });
        // The refresh moves on as frames run, so the test runs frames until the task is done
        // instead of blocking on it.
        game.Engine.RunFramesUntil(() => refresh.IsCompleted, TimeSpan.FromSeconds(30));
        game.Settle();

        var screen = OpenFromHeader("NextOpponent");

        game.Engine.Do(() =>
        {
            var figures = FigureLayout.Figures(simulation.WorldCamera);
            // The counts come first because a figure that is not shown could not overlap anything,
            // and the layout check would pass without having looked at it.
            Assert.Equal(2, figures.Count(figure => figure.Name.StartsWith("hero", StringComparison.Ordinal)));
            // The player has 3 champions and 2 in the corners, the opponent 1 and 2 in the
            // corners: 5 + 3 = 8.
            Assert.Equal(8, figures.Count(figure => figure.Name.StartsWith("champion", StringComparison.Ordinal)));
            var root = screen.UiView!.SceneObject;
            // The names are looked up among the direct children of the view's root, and Single
            // throws if one is missing or occurs twice. A panel that is renamed or moved deeper
            // has to be changed here as well.
            FigureLayout.AssertClearOfFigures(figures, [.. new[]
            {
                "Return", "Title", "NextBattle", "OpponentHero", "OpponentStats", "OpponentArtifacts", "OpponentSynergies", "TheirSynergies",
                "PlayerArtifacts", "PlayerSynergies", "YourSynergies", "YourArmy",
            }.Select(name => root.Children.Single(child => child.Name == name).GetComponent<RectTransform>()!)]);
        });
    }

    /// <summary>
    /// The player's three champions on the board with a Desert Idol; the coming opponent's army a lone Desert Knight
    /// with two Knight's Crests, its synergies as the model computes them.
    /// </summary>
    private void SetUpArmies()
    {
        // Needs the Tournament screen on top, since it changes that screen's model and refreshes
        // it.
        Task refresh = null!;
        game.Engine.Do(() =>
        {
            var army = game.Player.Army;
            // Cleared first, so the army is exactly the three champions below, whatever the start
            // of the tournament put there.
            army.Champions.Clear();
            army.Champions.Add(new PlacedChampionData { Id = "DesertKnight", Level = 3, X = 3, Y = 1 });
            army.Champions.Add(new PlacedChampionData { Id = "DesertArcher", Level = 3, X = 2, Y = 1 });
            army.Champions.Add(new PlacedChampionData { Id = "ForestScout", Level = 3, X = 4, Y = 0 });
            army.Artifacts.Clear();
            army.Artifacts.Add(new ArtifactData { Id = "DesertIdol", Count = 1 });
            var enemy = Tournament.Model!.Enemy.Army;
            enemy.Champions = [new PlacedChampionData { Id = "DesertKnight", Level = 1, X = 3, Y = 6 }];
            // The opponent's synergies are worked out here from its new champions, so the
            // champions have to be set first. The player's are not set here; the wait below lasts
            // until they are there.
            enemy.Synergies = simulation.GetSynergies(enemy.Champions, null);
            enemy.Artifacts = [new ArtifactData { Id = "KnightsCrest", Count = 2 }];
            refresh = Tournament.RefreshStateAsync();
        });
        game.Engine.RunFramesUntil(() => refresh.IsCompleted && game.Player.Army.Synergies.List.Count > 0, TimeSpan.FromSeconds(30));
        // IsCompleted is also true for a task that failed or was cancelled, so success is checked
        // separately.
        Assert.True(refresh.IsCompletedSuccessfully);
        game.Settle();
    }

    /// <summary>
    /// Needs the Tournament screen on top and takes the name of one of its header buttons. The
    /// waits build on each other: first the screen, then its views, which may not have begun
    /// setting up when it appears, then the glide of the entries. The glide's seconds are turned
    /// into frames at 60 a second with 5 to spare, so a glide of 0.5 seconds would take 30 + 5 = 35
    /// frames.
    /// </summary>
    private OpponentStateController OpenFromHeader(string button)
    {
        game.Click(button);
        var screen = game.WaitFor<OpponentStateController>();
        game.Engine.RunFramesUntil(() => screen.ViewsSetUp is { IsCompleted: true }, TimeSpan.FromSeconds(30));
        // The panels' entries glide to their places first.
        game.Ui.RunFrames((int)(Quenlark.Tessarine.Views.SynergyPanelUiView.ReorderSeconds * 60) + 5);
        game.Settle();
        return screen;
    }

    /// <summary>Taps <paramref name="entry"/> and returns the arguments the tooltip was made with once it is up.</summary>
    private TooltipStateArgs OpenTooltip(SceneObject entry)
    {
        TooltipStateArgs? args = null;
        // Has to be in place before the tap. The stack announces the tooltip before it becomes
        // current, and subscribing to OnCreated at that moment catches its arguments as they are
        // handed over.
        watch.WillChange = state =>
        {
            if (state is TooltipStateController tooltip) tooltip.OnCreated += (_, data) => args = (TooltipStateArgs)data!;
        };
        game.Click(entry);
        game.WaitFor<TooltipStateController>();
        // Still null when no tooltip was announced after the hook was set, or when it was created
        // without arguments.
        return args ?? throw new InvalidOperationException("No tooltip was made");
    }

    /// <summary>
    /// The tiles on one half that hold a champion; empty tiles are left out.
    /// </summary>
    private List<TileInfo> Tiles(TileSide side)
    {
        List<TileInfo> tiles = null!;
        // ToList runs the query inside Engine.Do. Without it the filter would run later, when the
        // test walks through the result.
        game.Engine.Do(() => tiles = simulation.GetAllTiles().Where(tile => tile.TileSide == side && !string.IsNullOrEmpty(tile.ChampionId)).ToList());
        return tiles;
    }

    /// <summary>
    /// The tiles on both halves whose colour on the board is not Normal, in the order GetAllTiles
    /// gives them. The synergy test relies on that order: the Archer in column 2 comes before the
    /// Knight in column 3.
    /// </summary>
    private List<TileInfo> LitTiles()
    {
        List<TileInfo> lit = null!;
        game.Engine.Do(() => lit = simulation.GetAllTiles()
            .Where(tile => simulation.BoardView.GetTile(tile.BoardPositionX, tile.BoardPositionY)!.ColorType != TileColorType.Normal)
            .ToList());
        return lit;
    }

    /// <summary>
    /// Passes on the announcement of each coming screen to whichever test has set WillChange, and
    /// does nothing while none is set.
    /// </summary>
    private sealed class StackWatch : IStateStackDelegate
    {
        public Action<IStateBase?>? WillChange { get; set; }

        public void OnCurrentStateWillChange(IStateStack stateStack, IStateBase? newState) => WillChange?.Invoke(newState);

        /// <summary>
        /// Empty but required by the interface: the tests need the moment before a change, not the
        /// one after it.
        /// </summary>
        public void OnCurrentStateDidChange(IStateStack stateStack, IStateBase? newState)
        {
        }
    }
}
