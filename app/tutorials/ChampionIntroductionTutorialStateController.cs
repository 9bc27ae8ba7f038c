using Quenlark.AssetLoading.Runtime;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Timer = Quenlark.Timers.Timer;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The tutorial's introduction of a newly won champion over the Tournament screen: its card flies to its place on
/// the bench. The continue tap closes it only once the view's tap-to-continue delay has passed; the back key closes
/// it at any time.
/// </summary>
public sealed class ChampionIntroductionTutorialStateController : StateController<ChampionIntroductionTutorialStateUiView, StateWorldView>
{
    private ChampionPanelData championPanelData;
    private ChampionCardUiView? championCardUiView;
    private Timer? tapToContinueTimer;
    private bool continueSubscribed;

    public ChampionIntroductionTutorialStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory)
    {
        Descriptor = ScreenStateDescriptors.ChampionIntroductionTutorial;
        ScreenType = ScreenType.Popup;
    }

    /// <summary>Whether the continue tap closes the popup yet.</summary>
    public bool CanContinue => continueSubscribed;

    /// <summary>The routine that loads the champion's look and shows it, from its start until it has ended; its failure is logged.</summary>
    public Task? ViewInitialization { get; private set; }

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        var args = GetStateArgs<ChampionIntroductionTutorialStateArgs>(data);
        championPanelData = args.ChampionPanelData;
        championCardUiView = args.ChampionCardUiView;
        tapToContinueTimer = Timer.Create(UiView!.TapToContinueDelay);
        tapToContinueTimer.AddListener(OnTapToContinueDelayPassed);
        tapToContinueTimer.Start();
        ViewInitialization = InitViewAsync();
        Routines.FireAndForget(ViewInitialization);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Popped before the delay (the back key): the timer must not reach the view that is going away.
        tapToContinueTimer?.Destroy();
        tapToContinueTimer = null;
        if (continueSubscribed) UiView!.OnContinueButtonClicked -= PopIfOnTop;
        continueSubscribed = false;
    }

    private void OnTapToContinueDelayPassed(Timer timer)
    {
        if (UiView is not { IsDestroyed: false } view || continueSubscribed) return;
        view.OnContinueButtonClicked += PopIfOnTop;
        continueSubscribed = true;
        view.PlayTapToContinueTimeline();
    }

    private void PopIfOnTop()
    {
        if (ScreenMachine is { } machine && machine.CurrentState == this && !machine.IsInTransitionOut) machine.PopState();
    }

    private async Task InitViewAsync()
    {
        var champion = championPanelData.CatalogEntry ?? throw new InvalidOperationException("The champion to introduce has no catalogue entry");
        using var loader = new AssetLoader(champion.ViewConfig);
        var config = await loader.LoadAsync<ChampionViewConfig>()
            ?? throw new InvalidDataException($"The champion '{champion.Id}' has no view configuration");
        if (UiView is not { IsDestroyed: false } view) return;
        view.Init(championPanelData, config, championCardUiView!);
    }
}
