/*
 * Drives the Tournament screen through taps, drags and direct calls, and checks timing, tooltips,
 * a full round and where figures stand. The constructor saves a player and enters a tournament;
 * each test then calls SetUpArmy, which rewrites the army and waits for the screen's refresh. Work
 * on live game objects runs inside the engine's Do callbacks, while frames are run and most
 * results asserted outside them. The layout tests turn world positions into screen pixels through
 * the simulation's camera, or through a canvas for overlays, before comparing them.
 */
using System.Numerics;
using App.Tests.Flow;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation.Data;
using Engine;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;
using Tessarine.Testing;

using App.Tests.Layout;

namespace App.Tests.Tournament;

/// <summary>The Tournament screen in a booted game, reached from Home's Battle button with two champions owned.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class TournamentScreenTests : IDisposable
{
    private readonly GameBed game = new();

    public TournamentScreenTests()
    {
        var player = Players.New(new HeroData { Id = "Aldric", Level = 1, HealthRatio = 1f })
            .WithHero("Aldric", 1).WithChampion("DesertKnight", 3).WithChampion("ForestScout", 3);
        player.TutorialDone = true;
        player.NumberOfTournamentsPlayed = 2;
        game.Save(player);
        RoundFlow.StartTournament(game);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read afresh from the current state on each use, so it fails as soon as another state is on
    /// top. A test that leaves the screen must keep its own reference to the old controller.
    /// </summary>
    private TournamentStateController Screen => Assert.IsType<TournamentStateController>(game.Current);

    [Theory]
    [InlineData("", 0.0)]
    [InlineData("IronShield", 0.5)]
    [InlineData("IronShield,HuntersMark,ThornMail", 0.5)]
    public void The_start_tap_waits_half_a_second_once_for_any_number_of_pre_battle_artifacts(string artifacts, double wait)
    {
        // Blank pieces are dropped, so a case without ids gives an empty array and not one
        // artifact with a blank id.
        SetUpArmy(artifacts.Split(',', StringSplitOptions.RemoveEmptyEntries));
        var time = game.Engine.Loop.Time;
        var tapped = 0.0;
        var startDisabled = false;
        // The clock, the tap and the button's tint are taken in one callback, so no frame run by
        // the test comes between them.
        game.Engine.Do(() =>
        {
            tapped = time.ScaledTime;
            Screen.StartBattle();
            startDisabled = !ShowsStartReady(Screen);
        });
        // Blocked while the artifacts show: touch locked and the start button off.
        Assert.Equal(wait > 0, startDisabled && game.Player.CurrentTournament!.Step == TournamentStep.PreBattle);

        var started = -1.0;
        // The predicate doubles as a probe: it stores the game time of the first check that finds
        // the Battle step.
        game.Engine.RunFramesUntil(() =>
        {
            if (game.Player.CurrentTournament!.Step != TournamentStep.Battle) return false;
            started = time.ScaledTime;
            return true;
        }, TimeSpan.FromSeconds(10));
        // Two frames at 60 per second are allowed on top, so a wait of 0.5 accepts 0.5 to about
        // 0.533. Waiting once per artifact would take 1.5 seconds for three and fail here.
        Assert.InRange(started - tapped, wait, wait + 2.0 / 60.0);
        game.Engine.RunFramesUntil(() => game.Current is BattleIntroStateController or BattleStateController, TimeSpan.FromSeconds(10));
        Assert.Empty(game.Engine.LoggedErrors);
    }

    [Fact]
    public void A_synergy_tooltip_shows_the_next_tier_as_its_level_and_counts_champions_against_the_top_requirement()
    {
        SetUpArmy([]);
        SynergyData synergy = default;
        TooltipStateArgs args = null!;
        game.Engine.Do(() =>
        {
            synergy = game.Player.Army.Synergies.List[0];
            args = Screen.CreateSynergyTooltipArgs(synergy.Id, Screen.UiView!.SynergyPanelUiView.SceneObject.Transform);
        });

        var shown = Assert.IsType<BoostTooltipViewData>(args.TooltipViewData);
        Assert.False(shown.IsArtifactTooltip);
        // The shown level is one above the tier while the analytics keep the tier itself: for tier
        // 1 the tooltip says 2 and the analytics 1.
        Assert.Equal(synergy.Tier + 1, shown.Level);
        Assert.Equal(synergy.Tier, args.TooltipAnalyticsData.Level);
        Assert.Equal($"[{synergy.Count},{synergy.Synergy.Tiers.Max(t => t.Requirement)}]", args.TooltipAnalyticsData.Slots);
        // Pins the setup as well: a count of 1 against a requirement of 2 to 9 keeps the two
        // numbers different, so swapping them could not pass unnoticed.
        Assert.Matches(@"^\[1,[2-9]\]$", args.TooltipAnalyticsData.Slots);
        Assert.Equal(("tournament", "user"), (args.TooltipAnalyticsData.ScreenSource, args.TooltipAnalyticsData.PlayerSource));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tooltip_tapped_open_on_a_boost_panel_stands_wholly_on_the_screen(bool artifact)
    {
        // Both cases use this army: the artifact gives one panel its entry, and the two placed
        // champions give the synergy panel its own.
        SetUpArmy(["IronShield"]);
        SceneObject entry = null!;
        game.Engine.Do(() =>
        {
            var view = Screen.UiView!.SceneObject;
            entry = artifact
                ? view.FindInChildren<ClickableArtifactUiView>()!.Button.SceneObject
                : view.FindInChildren<ClickableSynergyUiView>()!.Button.SceneObject;
        });

        game.Click(entry);
        var tooltip = game.WaitFor<TooltipStateController>();
        game.Settle();

        Rect body = default, screen = default;
        game.Engine.Do(() =>
        {
            var view = tooltip.UiView!.SceneObject;
            // Both rectangles are measured in world units, so the tooltip can be held against the
            // root canvas without going through a camera.
            body = WorldRect(view.FindInChildren<TooltipUiView>()!.Image.RectTransform);
            screen = WorldRect(RootCanvasOf(view).SceneObject.GetComponent<RectTransform>()!);
        });
        // Scales with the canvas, as world units have no fixed size in pixels: a canvas 1080 units
        // wide allows 1.08 units of rounding.
        var tolerance = screen.Width / 1000f;
        Assert.True(
            body.XMin >= screen.XMin - tolerance && body.XMax <= screen.XMax + tolerance && body.YMin >= screen.YMin - tolerance && body.YMax <= screen.YMax + tolerance,
            $"the tooltip {body} reaches past the screen {screen}");
        Assert.Empty(game.Engine.LoggedErrors);
    }

    [Fact]
    public void A_round_through_the_real_screens_drags_a_champion_on_fights_and_comes_back_to_take_a_reward()
    {
        // The board starts empty, so the start button must not look ready until the drag has
        // placed a champion.
        SetUpArmy([], placed: false);
        var screen = Screen;
        // The champion panel reports to the simulation controller, which makes its delegate the
        // way to the board and the camera.
        var simulation = (SimulationController)screen.ChampionPanelController!.Delegate!;
        simulation.SkipBattles = true;
        Assert.False(ShowsStartReady(screen));

        Engine.Scene.SceneObject cardView = null!;
        var tile = Vector2.Zero;
        game.Engine.Do(() =>
        {
            cardView = screen.UiView!.HubUiView.ChampionPanelUiView.GetChampionCardTransform("DesertKnight")!.SceneObject;
            var board = simulation.BoardView;
            var onScreen = board.GetTileScreenPosition(board.GetTile(3, 1)!);
            // The board answers in screen pixels while the pointer works in reference units, hence
            // the division: at a scale of 2, pixel 600 becomes 300.
            tile = new Vector2(onScreen.X, onScreen.Y) / game.Ui.ReferenceScale;
        });
        var card = game.Centre(cardView);
        // The pointer first climbs 30 and then 40 units from the card's centre, and only then
        // heads for the tile.
        game.Ui.Press(card).MoveTo(card + new Vector2(0f, 30f)).MoveTo(card + new Vector2(0f, 40f));
        // Six equal moves: step 3 is halfway and step 6 lands exactly on the tile, where the
        // release must happen.
        for (var step = 1; step <= 6; step++) game.Ui.MoveTo(Vector2.Lerp(card + new Vector2(0f, 40f), tile, step / 6f));
        // Has to be checked before the release, which ends the drag; the message gives both points
        // in case the drag never began.
        Assert.True(screen.ChampionPanelController.IsDraggingChampion, $"card {card} tile {tile}");
        game.Ui.Release().RunFrames(3);
        game.Settle();

        Assert.Equal("DesertKnight", Assert.Single(game.Player.Army.Champions).Id);
        Assert.True(ShowsStartReady(screen));

        game.Click("StartBattle");
        game.WaitFor<BattleIntroStateController>();
        // The state can be current before its view exists, so the wait also asks for the view that
        // the next click needs.
        game.Engine.RunFramesUntil(() => game.Current is BattleOverStateController { UiView: not null }, TimeSpan.FromSeconds(120));
        game.Settle();
        game.Click("Advance");
        game.WaitFor<TournamentLeaderboardStateController>();
        // The reward model is read right after this, so the new screen must have finished its
        // first refresh and the transition must be over.
        game.Engine.RunFramesUntil(
            () => game.Current is TournamentStateController { FirstRefresh.IsCompleted: true } && !game.Machine.IsInTransitionOut,
            TimeSpan.FromSeconds(60));

        var next = Screen;
        // Coming back builds a new controller; the old reference no longer stands for what is on
        // screen.
        Assert.NotSame(screen, next);
        Assert.True(next.Model!.BattleRewardModel.HasRewardsToGive);
        Assert.Equal(TournamentStep.BattleReward, game.Player.CurrentTournament!.Step);

        // A tap on the first offered card takes it: recorded once, touch held for a moment and then given back.
        var rewards = next.UiView!.BattleRewardUiView;
        // The cards appear some time after the refresh, and indexing the first one before that
        // would throw.
        game.Engine.RunFramesUntil(() => rewards.Cards.Count > 0, TimeSpan.FromSeconds(30));
        game.Ui.RunFrames(90);
        game.Click(rewards.Cards[0].SceneObject);
        game.Ui.RunFrames(2);
        Assert.Single(game.Player.CurrentTournament!.ChosenRewards);
        Assert.True(game.Machine.TouchLocker.IsLocked);
        // Turns the block's length into frames at 60 per second, with two to spare. For 1.5
        // seconds that is 92, on top of the two already run since the tap.
        game.Ui.RunFrames((int)(TournamentStateController.RewardClaimBlockSeconds * 60) + 2);
        Assert.False(game.Machine.TouchLocker.IsLocked);
        Assert.Same(next, game.Current);
        Assert.Empty(game.Engine.LoggedErrors);
    }

    [Fact]
    public void Each_champions_overlay_floats_over_its_own_figure_not_at_the_screens_corner()
    {
        SetUpArmy([]);
        var simulation = (SimulationController)Screen.ChampionPanelController!.Delegate!;
        game.Ui.RunFrames(30);
        game.Engine.Do(() =>
        {
            var overlays = new List<Quenlark.Tessarine.Views.Battle.ChampionBattleUiView>();
            var figures = new List<Quenlark.Tessarine.Views.World.ChampionWorldView>();
            foreach (var root in Engine.Loop.EngineLoop.Current.Scenes.Roots) Collect(root, overlays, figures);
            // One overlay for each placed champion. Without this count, finding no overlays would
            // let the loop below pass without checking anything.
            Assert.Equal(2, overlays.Count);
            // Each figure's rig position is projected through the world camera, and the depth is
            // dropped because only distance on the screen matters.
            var feet = figures.Select(f => simulation.WorldCamera.WorldToScreenPoint(f.RigPosition.Position)).Select(p => new Vector2(p.X, p.Y)).ToList();
            foreach (var overlay in overlays)
            {
                // The overlay's position is in its canvas's space, so the canvas that draws its
                // Plate image does the conversion to pixels, not the world camera.
                var canvas = overlay.SceneObject.Children.Single(c => c.Name == "Plate").GetComponent<Engine.UI.Image>()!.Canvas!;
                var at = canvas.WorldToScreen(overlay.Transform.Position);
                var nearest = feet.Min(f => Vector2.Distance(f, new Vector2(at.X, at.Y)));
                Assert.True(nearest < 2f, $"an overlay stands at {at}, {nearest:0} px from the nearest figure's feet");
            }
        });
    }

    [Fact]
    public void Come_from_Home_the_board_shows_whole_and_the_players_hero_stands_on_its_spot_above_the_bench()
    {
        SetUpArmy([]);
        var simulation = (SimulationController)Screen.ChampionPanelController!.Delegate!;
        game.Ui.RunFrames(5);
        game.Engine.Do(() =>
        {
            var camera = simulation.WorldCamera;
            var width = game.Engine.Loop.Display.Width;
            // The board's near corners, its widest: Home's narrower camera would put them off the screen's sides.
            foreach (var corner in new[] { Vector3.Zero, new Vector3(8f, 0f, 0f) })
                Assert.InRange(camera.WorldToScreenPoint(corner).X, 0f, width);

            var feet = camera.WorldToScreenPoint(simulation.ViewSystemData.PlayerHeroWorldView!.Transform.Position);
            var spot = FigureLayout.ScreenBox(Screen.UiView!.PlayerHeroTransform);
            // The lower edge has one pixel of slack for feet standing right on it: a spot starting
            // at 200 accepts 199.
            Assert.True(feet.X >= spot.XMin && feet.X <= spot.XMax && feet.Y >= spot.YMin - 1f && feet.Y <= spot.YMax,
                $"the hero's feet stand at {feet}, off its spot {spot}");
        });
    }

    [Fact]
    public void The_opponents_hero_spawned_for_the_battle_stands_clear_of_the_top_row_and_the_hero_panel()
    {
        SetUpArmy([]);
        var simulation = (SimulationController)Screen.ChampionPanelController!.Delegate!;
        game.Engine.Do(() => simulation.SpawnEnemyArmy(Screen.Model!.Enemy.Army));
        // Its view comes at a view run after the spawn, and the hero stands at its place at the next.
        game.Engine.RunFramesUntil(() => simulation.ViewSystemData.EnemyHeroWorldView is { SceneObject.ActiveInHierarchy: true }, TimeSpan.FromSeconds(10));
        game.Ui.RunFrames(5);
        game.Engine.Do(() =>
        {
            var hero = FigureLayout.Hero(simulation.WorldCamera, simulation.ViewSystemData.EnemyHeroWorldView!);
            var view = Screen.UiView!;
            var root = view.SceneObject;
            // The header buttons are looked up among the view's direct children, and Single throws
            // if a name is missing or doubled, so a renamed button cannot slip out of the check.
            FigureLayout.AssertClearOfFigures([hero], [.. new[] { "HeaderBack", "Settings" }
                .Select(name => root.Children.Single(child => child.Name == name).GetComponent<Engine.UI.RectTransform>()!),
                view.HubUiView.GetComponent<Engine.UI.RectTransform>()!, view.TournamentHeaderUiView.NextOpponentImage.GetComponent<Engine.UI.RectTransform>()!]);
        });
    }

    /// <summary>
    /// Walks the tree depth first and adds to the caller's lists. An inactive node ends its branch
    /// at once, since nothing below it can be active in the hierarchy.
    /// </summary>
    private static void Collect(Engine.Scene.SceneObject node, List<Quenlark.Tessarine.Views.Battle.ChampionBattleUiView> overlays,
        List<Quenlark.Tessarine.Views.World.ChampionWorldView> figures)
    {
        if (!node.ActiveInHierarchy) return;
        if (node.GetComponent<Quenlark.Tessarine.Views.Battle.ChampionBattleUiView>() is { } overlay) overlays.Add(overlay);
        if (node.GetComponent<Quenlark.Tessarine.Views.World.ChampionWorldView>() is { } figure) figures.Add(figure);
        foreach (var child in node.Children) Collect(child, overlays, figures);
    }

    /// <summary>
    /// Climbs from the node itself to the nearest canvas and returns that canvas's root, so a
    /// nested canvas does not pass for the whole screen. A node under no canvas throws.
    /// </summary>
    private static Canvas RootCanvasOf(SceneObject node)
    {
        for (SceneObject? at = node; at is not null; at = at.Parent)
        {
            if (at.GetComponent<Canvas>() is { } canvas) return canvas.RootCanvas;
        }
        throw new InvalidOperationException($"'{node.Name}' is on no canvas");
    }

    /// <summary>
    /// Takes the smallest and largest coordinates of the four corners, so their order does not
    /// matter and a turned rectangle gives its enclosing box. Depth is dropped.
    /// </summary>
    private static Rect WorldRect(RectTransform rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        var min = Vector3.Min(Vector3.Min(corners[0], corners[1]), Vector3.Min(corners[2], corners[3]));
        var max = Vector3.Max(Vector3.Max(corners[0], corners[1]), Vector3.Max(corners[2], corners[3]));
        return Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>The start button is tinted ready; it stays tappable either way, to say why it is not.</summary>
    private static bool ShowsStartReady(TournamentStateController screen) =>
        screen.UiView!.StartBattleButtonImage.Color == TournamentStateUiView.EnabledTint;

    /// <summary>The two champions on the board (or none) and the given artifacts in the army, as the screen shows them after a refresh.</summary>
    private void SetUpArmy(string[] artifacts, bool placed = true)
    {
        Task refresh = null!;
        game.Engine.Do(() =>
        {
            var army = game.Player.Army;
            army.Champions.Clear();
            if (placed)
            {
                army.Champions.Add(new PlacedChampionData { Id = "DesertKnight", Level = 3, X = 3, Y = 1 });
                army.Champions.Add(new PlacedChampionData { Id = "ForestScout", Level = 3, X = 4, Y = 0 });
            }
            army.Artifacts.Clear();
            army.Artifacts.AddRange(artifacts.Select(id => new ArtifactData { Id = id, Count = 1 }));
            // Started only after the army is complete, so the refresh sees the new champions and
            // artifacts. It finishes while frames run, so the waiting is done outside this
            // callback.
            refresh = Screen.RefreshStateAsync();
        });
        // The comparison binds before the equality, so this reads (Count > 0) == placed: with
        // champions placed it waits for synergies to appear, without them for the list to be
        // empty.
        game.Engine.RunFramesUntil(() => refresh.IsCompleted && game.Player.Army.Synergies.List.Count > 0 == placed, TimeSpan.FromSeconds(30));
        // A failed or cancelled task also counts as completed, so the wait alone would let a
        // broken refresh through.
        Assert.True(refresh.IsCompletedSuccessfully);
        game.Settle();
    }
}
