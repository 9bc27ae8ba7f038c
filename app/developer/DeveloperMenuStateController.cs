/*
 * Runs a popup whose buttons act on the current player through one model. OnCreate builds that
 * model, hooks the buttons and then creates the debug tabs; OnDestroy unhooks the same handlers.
 * The view's close button and the tabs' close button both end in Close, which pops the state. The
 * simulation controller from the arguments is not used here, only handed on when Home is
 * presented.
 */
using Quenlark.DeveloperTools.Settings;
using Quenlark.Native.Desktop;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Content.Developer;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The developer popup: three quick actions on the player (send logs, unlock everything, skip the tutorial) and the
/// tabs of every developer menu registered at the moment it opens.
/// </summary>
public sealed class DeveloperMenuStateController : StateController<DeveloperMenuStateUiView, StateWorldView>
{
    private DeveloperMenuStateModel? model;
    private DebugMenuFactory? factory;
    private SimulationController? simulationController;

    public DeveloperMenuStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory)
    {
        Descriptor = ScreenStateDescriptors.DeveloperMenu;
        ScreenType = ScreenType.Popup;
    }

    /// <summary>
    /// Turns a button action that runs before OnCreate into a clear error instead of a null
    /// reference.
    /// </summary>
    private DeveloperMenuStateModel Model => model ?? throw new InvalidOperationException("The developer menu is not created");

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        simulationController = GetStateArgs<DeveloperMenuStateArgs>(data).SimulationController;
        var catalogs = Context!.Application!.Catalogs!;
        model = new DeveloperMenuStateModel(Context.User!.CurrentPlayer!, catalogs.ChampionsCatalog, catalogs.HeroesCatalog);
        var view = UiView!;
        view.SetSkipTutorialButtonVisible(model.SkipTutorialButtonVisible);
        view.OnCloseButtonClicked += Close;
        view.OnSendLogsButtonClicked += SendLogs;
        view.OnUnlockAllButtonClicked += UnlockAndObtainAll;
        view.OnSkipTutorialButtonClicked += SkipTutorial;

        var style = view.SceneObject.GetComponent<DeveloperMenuStyleComponent>()?.Style
            ?? throw new InvalidOperationException("The developer menu's view carries no debug-menu style");
        // Without a DebugMenus instance the list is empty, and the popup still opens with its
        // quick actions.
        factory = new DebugMenuFactory(view.DetailedMenuTransform, style, DebugMenus.Instance?.GetAll() ?? []);
        factory.OnCloseButtonClick += Close;
        factory.Create();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        var view = UiView!;
        view.OnCloseButtonClicked -= Close;
        view.OnSendLogsButtonClicked -= SendLogs;
        view.OnUnlockAllButtonClicked -= UnlockAndObtainAll;
        view.OnSkipTutorialButtonClicked -= SkipTutorial;
        // The factory is still null if OnCreate threw before building it, for example when the
        // view has no style.
        if (factory is not null) factory.OnCloseButtonClick -= Close;
    }

    public void Close() => ScreenMachine!.PopState();

    public void SendLogs()
    {
        var native = Context!.NativeFactory ?? throw new InvalidOperationException("The run has no native layer");
        // The support address is read from the build settings under the engine's content root on
        // each press. The popup stays open afterwards.
        Model.SendLogs(native, BuildSettings.Load(UiView!.Engine.Assets.ContentRoot).SupportAddress);
    }

    public void UnlockAndObtainAll()
    {
        Model.UnlockAndObtainAll();
        Close();
    }

    /// <summary>Ends the tutorial and its tournament and starts over on Home, which replaces the whole stack (this popup with it).</summary>
    public void SkipTutorial()
    {
        // Both changes to the player come before Home is presented, so Home opens on a player
        // whose tutorial and tournament have already ended.
        Model.MarkTutorialAsDone();
        Model.EndTournament();
        PresentHomeState();
    }

    /// <summary>
    /// The controller passed on is null when the menu was opened without a battle.
    /// </summary>
    public void PresentHomeState() => ScreenMachine!.PresentState(ScreenStateFactory.CreateHomeState(), new HomeStateArgs(Context!) { SimulationController = simulationController });
}
