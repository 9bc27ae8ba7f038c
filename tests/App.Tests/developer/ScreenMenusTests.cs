/*
 * Drives the developer menus for replays, popups, rewards and the tournament without opening a
 * real screen. A navigator over a recording machine turns a menu's request into an entry in
 * machine.Calls, and the tests check its operation and arguments. The menus and the tests share
 * one player through the context, so a tournament put on that player is the one the menus change.
 * Replay files are written to the replay directory on the engine before the menu lists them.
 */
using System.Runtime.CompilerServices;
using App.Tests.Startup;
using Engine.Headless;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.DeveloperMenus;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.BackendInitialization;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Logic.Replays;
using Tessarine.Testing;

namespace App.Tests.Developer;

/// <summary>The screen and flow menus over a recording screen machine; the battle front and the round's model are only carried along.</summary>
public sealed class ScreenMenusTests : IDisposable
{
    /// <summary>
    /// Created without running a constructor, so its fields hold default values. It serves as a
    /// reference to pass on and compare; a menu call that used its state would be working on an
    /// empty object.
    /// </summary>
    private static readonly SimulationController Simulation = (SimulationController)RuntimeHelpers.GetUninitializedObject(typeof(SimulationController));

    private readonly HeadlessEngine engine = new();
    private readonly RecordingScreenMachine machine = new();
    private readonly PlayerUserData player = Players.New(new HeroData { Id = "Queen", Level = 3, HealthRatio = 0.5f });
    private readonly Context context;
    private readonly Navigator navigator;

    public ScreenMenusTests()
    {
        // The context holds the very player object kept in the field, so what a test sets on it
        // later is visible to menus that already exist.
        context = new Context { User = new UserContext { CurrentPlayer = player } };
        navigator = new Navigator(machine, new RecordingScreenStateFactory(), context);
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Replays_are_listed_by_display_name_newest_first_and_open_in_the_viewer()
    {
        ReplaysMenu menu = null!;
        string[] fields = [];
        engine.Do(() =>
        {
            Directory.CreateDirectory(ReplaySaver.ReplayDirectoryPath);
            // Written neither in ascending nor in descending order, so the expected listing can't
            // come from the order of creation: newest written first would put the 2025 replay on
            // top.
            foreach (var name in new[] { "2026-03-01_10-00-00", "2026-12-24_08-30-00", "2025-07-15_23-59-59" })
                File.WriteAllText(Path.Combine(ReplaySaver.ReplayDirectoryPath, name + ".json"), "{}");
            menu = new ReplaysMenu(navigator, Simulation);
            fields = menu.GetDynamicFields();
            // Takes the display name, which is the file name without its extension; the viewer
            // arguments below must carry the path with .json again.
            menu.SetValue("2026-03-01_10-00-00", true);
        });

        Assert.Equal(["2026-12-24_08-30-00", "2026-03-01_10-00-00", "2025-07-15_23-59-59"], fields);
        var (operation, _, args) = Assert.Single(machine.Calls);
        Assert.Equal(nameof(machine.PresentState), operation);
        var viewer = Assert.IsType<ReplayViewerStateArgs>(args);
        Assert.Equal("2026-03-01_10-00-00.json", Path.GetFileName(viewer.ReplayFilePath));
        Assert.Same(Simulation, viewer.SimulationController);
        // This is the December replay, not the March one opened above; it reads as false.
        Assert.Equal(false, menu.GetValue(fields[0]));
    }

    [Fact]
    public void A_replay_deleted_since_the_listing_fails_with_its_message()
    {
        // The exception has to pass out of the engine's Do unchanged, since Throws accepts exactly
        // ArgumentException and no derived type.
        var error = Assert.Throws<ArgumentException>(() => engine.Do(() =>
        {
            Directory.CreateDirectory(ReplaySaver.ReplayDirectoryPath);
            File.WriteAllText(Path.Combine(ReplaySaver.ReplayDirectoryPath, "2026-01-01_00-00-00.json"), "{}");
            var menu = new ReplaysMenu(navigator, Simulation);
            var listed = menu.GetDynamicFields();
            menu.DeleteAll();
            // The name was valid when listed, but DeleteAll has removed its file. The menu must
            // notice that before it navigates, which is why no call may be recorded.
            menu.SetValue(listed[0], true);
        }));

        Assert.StartsWith("Unable to find the replay with given display name", error.Message, StringComparison.Ordinal);
        Assert.Empty(machine.Calls);
    }

    [Theory]
    [InlineData(nameof(PopupsMenu.ConnectionLost), BackendInitializationStatus.NoConnection)]
    [InlineData(nameof(PopupsMenu.ConnectionError), BackendInitializationStatus.CriticalError)]
    [InlineData(nameof(PopupsMenu.ConnectionTimeout), BackendInitializationStatus.Timeout)]
    public void The_connection_popups_are_pushed_with_their_status(string button, BackendInitializationStatus status)
    {
        // The button is found by its method name, so one test body covers the three popups. An
        // exception inside the button would arrive wrapped in a TargetInvocationException.
        typeof(PopupsMenu).GetMethod(button)!.Invoke(new PopupsMenu(navigator, context), null);

        var (operation, _, args) = Assert.Single(machine.Calls);
        // A popup is pushed over the current screen, unlike the replay viewer above, which is
        // presented.
        Assert.Equal(nameof(machine.PushState), operation);
        Assert.Equal(status, Assert.IsType<NoInternetConnectionStateArgs>(args).Status);
    }

    [Fact]
    public void The_reward_info_reads_as_written()
    {
        var menu = new BattleRewardsMenu(navigator, Simulation, new());

        Assert.Equal("Get round reward gives award for PREVIOUS round! (exception being 5,10,15,20 as they correctly reward chests.", menu.RewardInfo);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(12.7f, 12)]
    [InlineData(30f, 30)]
    public void The_round_slider_sets_the_round_from_1(float slider, int round)
    {
        var menu = new BattleRewardsMenu(navigator, Simulation, new());
        // Reads 1 even before the test has given the player a tournament.
        Assert.Equal(1, menu.GetValue(BattleRewardsMenu.SetRoundField));
        player.CurrentTournament = Players.Tournament(Players.Opponent("o1", "Rook"));

        // The menu was built before the tournament was assigned, so it has to look the tournament
        // up when called. The slider value is cut to a whole number and kept at 1 or above: 12.7
        // becomes 12, not 13, and 0 becomes 1.
        menu.SetValue(BattleRewardsMenu.SetRoundField, slider);

        Assert.Equal(round, player.CurrentTournament.NumberOfCurrentBattle);
        Assert.Equal(round, menu.GetValue(BattleRewardsMenu.SetRoundField));
    }

    [Theory]
    [InlineData(37, 0.37f)]
    [InlineData(0, 0f)]
    [InlineData(100, 1f)]
    public void Hero_health_stores_the_percentage_as_a_ratio(int percentage, float ratio)
    {
        var menu = TournamentMenu();

        menu.HeroHealth = percentage;

        // 37 is stored as 0.37, compared to five decimals because of float rounding. Reading it
        // back must give exactly 37, so a conversion that slipped to 36 would fail.
        Assert.Equal(ratio, player.Army.Hero!.HealthRatio, 5);
        Assert.Equal(percentage, menu.HeroHealth);
    }

    [Theory]
    [InlineData(nameof(TournamentStateMenu.Win), 1f, 0f)]
    [InlineData(nameof(TournamentStateMenu.Lose), 0f, 1f)]
    public void Win_and_lose_set_every_hero_and_leave_the_step_and_round(string button, float playerRatio, float opponentRatio)
    {
        var tournament = Tournament();

        typeof(TournamentStateMenu).GetMethod(button)!.Invoke(TournamentMenu(), null);

        // The player's hero starts at 0.5, so both 1 for a win and 0 for a loss are real changes.
        Assert.Equal(playerRatio, player.Army.Hero!.HealthRatio);
        // Flattens the battles of all opponents, so the later opponent is checked along with the
        // current one.
        Assert.All(tournament.Opponents.SelectMany(o => o.Battles), b => Assert.Equal(opponentRatio, b.Army.Hero!.HealthRatio));
        // The values set up by Tournament(): the buttons change health and open the reward screen
        // but don't advance the tournament themselves.
        Assert.Equal((TournamentStep.PreBattle, 2), (tournament.Step, tournament.NumberOfCurrentBattle));
        Assert.IsType<TournamentRewardStateArgs>(Assert.Single(machine.Calls).Args);
    }

    [Fact]
    public void Almost_win_leaves_the_current_opponent_a_sliver_and_the_player_untouched()
    {
        var tournament = Tournament();

        TournamentMenu().AlmostWin();

        Assert.Equal(0.5f, player.Army.Hero!.HealthRatio);
        // The current opponent keeps 1 percent health in each of its battles and is marked as
        // having lost a full bar in the last one, while the other opponent below goes to 0. No
        // screen opens, so the round is still to be fought.
        Assert.All(tournament.Opponents[0].Battles, b => Assert.Equal((0.01f, 1f), (b.Army.Hero!.HealthRatio, b.Army.Hero.HealthLostInLastBattle)));
        Assert.All(tournament.Opponents[1].Battles, b => Assert.Equal(0f, b.Army.Hero!.HealthRatio));
        Assert.Empty(machine.Calls);
    }

    /// <summary>
    /// The model's constructor isn't run, so the menu members used here must get their data from
    /// the navigator's context and not from the model.
    /// </summary>
    private TournamentStateMenu TournamentMenu() =>
        new(navigator, Simulation, (TournamentStateModel)RuntimeHelpers.GetUninitializedObject(typeof(TournamentStateModel)));

    /// <summary>
    /// Makes a tournament with two opponents the player's current one; call it before pressing a
    /// button that needs one. It stands at battle 2, so a reset to the first round would show.
    /// </summary>
    private TournamentData Tournament()
    {
        var tournament = Players.Tournament(Players.Opponent("o1", "Rook", "Rook"), Players.Opponent("o2", "Knight"));
        (tournament.Step, tournament.NumberOfCurrentBattle) = (TournamentStep.PreBattle, 2);
        player.CurrentTournament = tournament;
        return tournament;
    }
}
