using System.Diagnostics;
using Engine.Input;
using Engine.Platform;
using Quenlark.Audio;
using Quenlark.Localization;
using Quenlark.Native.Desktop;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.DeveloperMenus;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Game;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The root screen of the run: it boots the application in one routine while its view shows the progress (0.1,
/// 0.2, 0.4, 0.9, 1), reports the finished <see cref="Context"/> and opens the first screen the save asks for.
/// A failing step ends the boot there, logged, and the Startup screen stays shown at its last progress.
/// </summary>
public sealed partial class StartupStateController : StateController<StartupStateUiView, IStateWorldView>
{
    /// <summary>Sound events kept ready in the pool.</summary>
    public const int AudioEventPoolSize = 200;

    private StartupStateModel? model;
    private StartupStateArgs? stateArgs;

    public StartupStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory) => Descriptor = ScreenStateDescriptors.Startup;

    /// <summary>The boot routine, from creation until it finishes or fails; its failure is already logged.</summary>
    public Task? Boot { get; private set; }

    /// <summary>The run's battle front, made right before the first screen.</summary>
    public SimulationController? SimulationController { get; private set; }

    /// <summary>How long the game data took to load: catalogues, configurations, tables and tutorials.</summary>
    public TimeSpan ContentLoadTime { get; private set; }

    /// <summary>Sees every progress value the loading bar is given, in order.</summary>
    internal Action<float>? ProgressObserver { get; set; }

    /// <summary>Switches the engine to the first touch only.</summary>
    public static void DisableMultiTouch() => Input.MultiTouchEnabled = false;

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        stateArgs = GetStateArgs<StartupStateArgs>(data);
        model = new StartupStateModel(BuildSettings.Load(View.Engine.Assets.ContentRoot));
        Boot = LoadAsync();
        DisableMultiTouch();
    }

    /// <summary>Shows the progress; full progress ends the start-up stopwatch.</summary>
    public void SetProgress(float progress)
    {
        View.SetProgress(progress);
        ProgressObserver?.Invoke(progress);
        if (progress >= 1f) StartupStopwatch.Stop();
    }

    private StartupStateUiView View => UiView ?? throw new InvalidOperationException("The Startup screen has no view bound");

    private StartupStateModel Model => model ?? throw new InvalidOperationException("The Startup screen is not created");

    private async Task LoadAsync()
    {
        try
        {
            await BootAsync();
        }
        catch (Exception error)
        {
            View.Engine.Log.Exception(error);
        }
    }

    private async Task BootAsync()
    {
        SetProgress(0.1f);
        Model.InitializeNativeFactory();
        var localizer = Localizer.Instance ?? throw new InvalidOperationException("No localizer is installed");
        var localization = localizer.InitializeAsync(null);
        var applicationLoad = TimedContentLoadAsync();
        await Task.WhenAll(localization, applicationLoad);

        SetProgress(0.2f);
        var application = await applicationLoad;
        await GameContentSetup.RegisterDataScreensAsync(View.Engine.Assets);
        var catalogs = application.Catalogs!;
        var player = await Model.GetCurrentPlayer(catalogs.CurrenciesCatalog, catalogs.ChampionsCatalog, catalogs.HeroesCatalog, application.Configurations!);

        SetProgress(0.4f);
        var nativeFactory = Model.NativeFactory!;
        Model.ManagerFactory = new ManagerFactory(application.EventsDispatcher!, nativeFactory.Interface);
        nativeFactory.Application.AfterMainSceneLoad();

        await Task.Yield();

        Model.InitializeBackendConnectionAsync();
        var warmup = WarmupAllShaderCollectionsAsync();
        Context = new Context
        {
            Application = application,
            User = new UserContext { CurrentPlayer = player },
            NativeFactory = nativeFactory,
            ManagerFactory = Model.ManagerFactory,
        };
        InitializeAudio();
        InitializeDeveloperTools();
        Model.SendCrashReportIfAvailable();
        await warmup;

        SetProgress(0.9f);
        SetProgress(1f);
        stateArgs!.InvokeOnInitializationFinishedEvent(Context);
        PresentFirstState();
    }

    private async Task<ApplicationContext> TimedContentLoadAsync()
    {
        var started = Stopwatch.GetTimestamp();
        var application = await LoadApplicationContextAsync();
        ContentLoadTime = Stopwatch.GetElapsedTime(started);
        return application;
    }

    private Task<ShaderWarmingMetricsData> WarmupAllShaderCollectionsAsync() =>
        new ShaderCompiler().WarmupShaderCollection(View.GlobalShaderVariantCollection);

    /// <summary>The sound-event pool, the screens' music and the saved mutes of "Music" and "SFX".</summary>
    private void InitializeAudio()
    {
        AudioEventManager.Init(AudioEventPoolSize);
        ScreenMachine!.TransitionDelegates.Add(new MusicStateMachine());
        Model.SetSavedAudioLevels(new AudioMixerMutes(View.AudioMixer ?? View.Engine.Audio.Mixer));
    }

    /// <summary>The application-wide developer menus, in a developer's run only.</summary>
    private void InitializeDeveloperTools()
    {
        if (!DeveloperMode.IsOn) return;
        // A developer's run shows the developer buttons from the start; the application menu can hide them.
        LazyAssetComponent.Enabled = true;
        DeveloperMenuFactory.NativeFactory = Model.NativeFactory;
        DeveloperMenuFactory.Context = Context;
        DeveloperMenuFactory.RegisterAll();
    }
}
