using Quenlark.Native;
using Quenlark.Native.Desktop;
using Quenlark.Native.Logger;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.BackendInitialization;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Mappers;
using Quenlark.Tessarine.Logic.Tournament;
using Quenlark.Tessarine.Networking;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>
/// The start-up screen's rules. The controller calls, in this order: <see cref="InitializeNativeFactory"/>, (game
/// data loaded) <see cref="GetCurrentPlayer"/>, (it sets <see cref="ManagerFactory"/>)
/// <see cref="InitializeBackendConnectionAsync"/>, <see cref="SetSavedAudioLevels"/>,
/// <see cref="SendCrashReportIfAvailable"/>, then reads <see cref="SimulationRandomSeed"/> and <see cref="FirstState"/>.
/// </summary>
/// <param name="buildSettings">The build's settings: the backend to connect to and the support address of the crash report.</param>
public sealed class StartupStateModel(BuildSettings buildSettings)
{
    private readonly BuildSettings buildSettings = buildSettings ?? throw new ArgumentNullException(nameof(buildSettings));
    private PlayerUserData? currentPlayer;

    public NativeFactory? NativeFactory { get; set; }

    /// <summary>Set by the controller once the player is loaded.</summary>
    public ManagerFactory? ManagerFactory { get; set; }

    /// <summary>No replay is chosen at start-up.</summary>
    public bool HasChosenReplay => false;

    public string? ChosenReplayFilePath => null;

    /// <summary>The seed of the run's battle simulation.</summary>
    public int SimulationRandomSeed => 0;

    /// <summary>
    /// The running tournament's screen by its step; without a tournament Home when the army has a hero, else
    /// HeroSelection. A tournament at step Finish is closed here (dropped with the artifacts, not saved) and gives Home.
    /// </summary>
    /// <exception cref="InvalidOperationException">No player is loaded yet.</exception>
    /// <exception cref="ArgumentOutOfRangeException">The tournament's step is not one of the known steps.</exception>
    public FirstState FirstState
    {
        get
        {
            var player = currentPlayer ?? throw new InvalidOperationException("currentPlayer not set");
            var tournament = player.CurrentTournament;
            if (tournament is null) return player.Army.Hero is null ? FirstState.HeroSelection : FirstState.Home;
            switch (tournament.Step)
            {
                case TournamentStep.PreBattle: return FirstState.Tournament;
                case TournamentStep.Battle: return FirstState.Battle;
                case TournamentStep.PostBattle: return FirstState.TournamentLeaderboard;
                case TournamentStep.BattleReward: return FirstState.BattleReward;
                case TournamentStep.ChestReward: return FirstState.Chest;
                case TournamentStep.TournamentReward: return FirstState.TournamentReward;
                case TournamentStep.Finish:
                    new TournamentHandler(player, null, null).FinishTournament();
                    return FirstState.Home;
                default:
                    throw new ArgumentOutOfRangeException(nameof(tournament.Step), tournament.Step, "Unknown tournament step");
            }
        }
    }

    /// <summary>Installs the game's native logger, then creates the native factory.</summary>
    public void InitializeNativeFactory()
    {
        NativeLogger.Register(new EngineNativeLogger());
        NativeFactory = new NativeFactory();
    }

    /// <summary>
    /// Loads the stored player or creates one. A stored player whose tutorial was not finished is deleted and
    /// replaced by a new one, so an interrupted first run restarts the tutorial. Then every hero's maximum health is
    /// set and the application and device records are refreshed from the native factory.
    /// </summary>
    /// <exception cref="InvalidOperationException">The native factory is not created yet.</exception>
    public async Task<PlayerUserData> GetCurrentPlayer(
        CurrenciesCatalog currencies, ChampionsCatalog champions, HeroesCatalog heroes, ILogicConfiguration configuration)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        var nativeFactory = NativeFactory ?? throw new InvalidOperationException("Create the native factory before loading the player");
        var repository = new PlayerRepository();
        var player = await repository.GetPlayer(currencies, champions, heroes);
        if (!player.TutorialDone && !repository.IsNewPlayer)
        {
            repository.DeletePlayer();
            player = await repository.GetPlayer(currencies, champions, heroes);
        }
        player.SetAllHeroMaxHealths(configuration);
        player.Application = ApplicationInfoMapper.ToApplicationData(nativeFactory.ApplicationInfo)!;
        player.Device = DeviceInfoMapper.ToDeviceData(nativeFactory.DeviceInfo)!;
        currentPlayer = player;
        return player;
    }

    /// <summary>Starts the backend connection and returns at once; start-up never waits for or acts on its status.</summary>
    /// <exception cref="InvalidOperationException">No player or no manager factory yet.</exception>
    public void InitializeBackendConnectionAsync()
    {
        var player = currentPlayer ?? throw new InvalidOperationException("currentPlayer not set");
        var managers = ManagerFactory ?? throw new InvalidOperationException("Set the manager factory before connecting to the backend");
        var initializer = new BackendInitializer(ApiClientInfoProvider.GetClientInfo(player), managers.GridManager, BackendSettings.From(buildSettings));
        _ = initializer.InitializeAsync();
    }

    /// <summary>Mutes or unmutes "Music", then "SFX", instantly, from the saved settings.</summary>
    public void SetSavedAudioLevels(IMixerMutes mixer)
    {
        ArgumentNullException.ThrowIfNull(mixer);
        var settings = (currentPlayer ?? throw new InvalidOperationException("currentPlayer not set")).Settings;
        mixer.Mute(IMixerMutes.Music, !settings.MusicEnabled, instant: true);
        mixer.Mute(IMixerMutes.Sfx, !settings.SfxEnabled, instant: true);
    }

    /// <summary>Opens the crash-report e-mail when the previous run crashed.</summary>
    public void SendCrashReportIfAvailable()
    {
        var nativeFactory = NativeFactory ?? throw new InvalidOperationException("Create the native factory before sending a crash report");
        new TessarineExceptionHandler(
            nativeFactory.ExceptionHandler, nativeFactory.EmailComposer, nativeFactory.BuildInfo, nativeFactory.DeviceInfo,
            buildSettings.SupportAddress).SendCrashReportIfAvailable();
    }
}
