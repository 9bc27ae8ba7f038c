using Quenlark.ScreenStack;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The first screen of a new player: tapping one of the two starting heroes locks touch, sets the first-run
/// tutorial up for that hero and plays the choice; when the view's transition ends the Tournament screen takes over,
/// once the tutorial tournament exists. The developer button skips the tutorial to its reward chest, then Home.
/// </summary>
public sealed class TutorialHeroSelectionStateController : StateController<TutorialHeroSelectionStateUiView, StateWorldView>
{
    private TutorialHeroSelectionStateModel? model;
    private SimulationController? simulationController;
    private Task? tutorialSetUp;
    private bool touchLocked;

    public TutorialHeroSelectionStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory) => Descriptor = ScreenStateDescriptors.TutorialHeroSelection;

    /// <summary>The tutorial's set-up for the chosen hero, from the tap until it has finished; its failure is logged.</summary>
    public Task? TutorialSetUp => tutorialSetUp;

    private TutorialHeroSelectionStateModel Model => model ?? throw new InvalidOperationException("The hero selection is not created");

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        var application = Context!.Application!;
        model = new TutorialHeroSelectionStateModel(Context.User!.CurrentPlayer!, application.Configurations!, application.TutorialConfigurations!);
        var view = UiView!;
        view.OnHeroButtonClicked += OnHeroButtonClicked;
        view.OnSceneTransitionCompleted += OnSceneTransitionCompleted;
        simulationController = GetStateArgs<TutorialHeroSelectionStateArgs>(data).SimulationController;
        ResolveHeroChoices(view, application.Catalogs!.HeroesCatalog);
        view.HeroSelectionTransitionUiView?.UnParent(view.Transform);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UiView!.OnHeroButtonClicked -= OnHeroButtonClicked;
        UiView.OnSceneTransitionCompleted -= OnSceneTransitionCompleted;
        // Only its own lock: the count is shared with the machine, which may hold one for the transition under way.
        if (touchLocked) ScreenMachine!.TouchLocker.Unlock();
        touchLocked = false;
    }

    /// <summary>The skip: the first hero, what the tutorial would have left behind, and the tutorial's chest; Home follows the chest.</summary>
    protected override void OnDeveloperMenuButtonClicked()
    {
        var hero = UiView!.HeroChoiceOne ?? throw new InvalidOperationException("The hero selection has no first hero");
        tutorialSetUp = SetUpLoggedAsync(hero);
        Model.ObtainCurrenciesWhenSkippingTutorial(hero);
        var chest = Context!.Application!.TutorialConfigurations!.GetConfiguration(hero.Id!).TournamentChestReward
            ?? throw new InvalidOperationException($"The tutorial of {hero.Id} has no tournament chest");
        var args = new ChestStateArgs(Context) { Chest = chest };
        args.OnContinueButtonClicked += _ => Model.SkipTutorialTournament();
        args.OnContinueButtonClicked += collected => ScreenMachine!.PresentState(
            ScreenStateFactory.CreateHomeState(), new HomeStateArgs(Context) { ShowRewardCollectedData = collected, SimulationController = simulationController });
        ScreenMachine!.PresentState(ScreenStateFactory.CreateChestState(), args);
        UiView.HeroSelectionTransitionUiView?.SceneObject.Destroy();
    }

    private void OnHeroButtonClicked(HeroCatalogEntry? hero)
    {
        if (hero is null || touchLocked) return;
        ScreenMachine!.TouchLocker.Lock();
        touchLocked = true;
        tutorialSetUp = SetUpLoggedAsync(hero);
        UiView!.HeroSelectionTransitionUiView?.PlaySelectedHero(hero);
    }

    private void OnSceneTransitionCompleted() => _ = PresentTournamentStateAsync();

    /// <summary>The Tournament screen needs the tutorial tournament, so it waits for the set-up, which has usually long finished.</summary>
    private async Task PresentTournamentStateAsync()
    {
        try
        {
            if (tutorialSetUp is { } setUp) await setUp;
            if (ScreenMachine!.CurrentState != this) return;
            simulationController?.PlayTutorialHeroSelectionTimeline();
            ScreenMachine.PresentState(ScreenStateFactory.CreateTournamentState(), new TournamentStateArgs(Context!) { SimulationController = simulationController });
        }
        catch (Exception error)
        {
            UiView!.Engine.Log.Exception(error);
        }
    }

    private async Task SetUpLoggedAsync(HeroCatalogEntry hero)
    {
        try
        {
            await Model.InitializeTutorial(hero);
        }
        catch (Exception error)
        {
            UiView!.Engine.Log.Exception(error);
        }
    }

    /// <summary>The view names its heroes by id; the tutorial needs the catalogue's own entries.</summary>
    private static void ResolveHeroChoices(TutorialHeroSelectionStateUiView view, HeroesCatalog heroes)
    {
        var one = heroes.GetEntry(view.HeroChoiceOne?.Id) ?? throw new InvalidDataException($"The first hero '{view.HeroChoiceOne?.Id}' is not in the catalogue");
        var two = heroes.GetEntry(view.HeroChoiceTwo?.Id) ?? throw new InvalidDataException($"The second hero '{view.HeroChoiceTwo?.Id}' is not in the catalogue");
        if (!ReferenceEquals(one, view.HeroChoiceOne) || !ReferenceEquals(two, view.HeroChoiceTwo)) view.SetHeroChoices(one, two);
    }
}
