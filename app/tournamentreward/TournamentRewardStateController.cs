using Quenlark.AssetLoading.Runtime;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The end of a tournament: the final place, the coins the artifacts melt into, and on continue the placement's chest.
/// Claiming the chest pays the coins and marks the tournament finished (saved); continuing from it closes the
/// tournament and goes Home.
/// </summary>
public sealed class TournamentRewardStateController : StateController<TournamentRewardStateUiView, StateWorldView>
{
    private SimulationController? simulationController;

    public TournamentRewardStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory) => Descriptor = ScreenStateDescriptors.TournamentReward;

    public TournamentRewardStateModel? Model { get; private set; }

    /// <summary>The artifact layout started on creation.</summary>
    public Task? ArtifactLayout { get; private set; }

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        var args = GetStateArgs<TournamentRewardStateArgs>(data);
        simulationController = args.SimulationController;
        var view = UiView!;
        var catalogs = Context!.Application!.Catalogs!;
        var named = view.ArtifactMeltdownCurrency ?? throw new InvalidOperationException("The tournament reward view names no meltdown currency");
        var currency = catalogs.CurrenciesCatalog.GetEntry(named.Id) ?? named;
        var model = new TournamentRewardStateModel(Context.User!.CurrentPlayer!, Context.Application.TutorialConfigurations!, currency);
        Model = model;
        view.OnContinueButton += OnContinueButton;
        PlacementTable = LoadPlacementTableAsync(view, catalogs);
        ArtifactLayout = LoadArtifactConfigsAsync(model);
        view.SetPlacementText(model.PlayerPlacement);
        view.SetCoinsAwarded(model.RewardAmount);
        view.PlayArtifactsMeltdown();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UiView!.OnContinueButton -= OnContinueButton;
    }

    /// <summary>The placement table's loading, started on creation.</summary>
    public Task? PlacementTable { get; private set; }

    /// <summary>Opens the placement's chest once the placement table is in; a failure is logged and the screen stays.</summary>
    public void OnContinueButton() => _ = ContinueAsync();

    private async Task ContinueAsync()
    {
        try
        {
            await PlacementTable!;
            if (UiView is not { IsDestroyed: false }) return;
            PresentPlacementChest();
        }
        catch (Exception exception)
        {
            UiView?.Engine.Log.Exception(exception);
        }
    }

    private void PresentPlacementChest()
    {
        var model = Model!;
        var named = model.GetChestCatalogEntry(UiView!.TournamentPlacementRewardConfigs)
            ?? throw new InvalidOperationException("No chest is given for this tournament");
        var chest = Context!.Application!.Catalogs!.ChestsCatalog.GetEntry(named.Id) ?? named;
        var chestArgs = new ChestStateArgs(Context) { Chest = chest };
        chestArgs.OnRewardClaimed += () =>
        {
            model.GiveArtifactBonusCurrency();
            model.SetTournamentFinishStep();
        };
        chestArgs.OnContinueButtonClicked += collected =>
        {
            model.FinishTournament();
            ScreenMachine!.PresentState(ScreenStateFactory.CreateHomeState(), new HomeStateArgs(Context)
            {
                SimulationController = simulationController,
                ShowRewardCollectedData = collected,
            });
        };
        ScreenMachine!.PresentState(ScreenStateFactory.CreateChestState(), chestArgs);
    }

    /// <summary>The chest of each range of final placements, from the content's sheet, unless the view names its own.</summary>
    private static async Task LoadPlacementTableAsync(TournamentRewardStateUiView view, Config.Catalogs.Catalogs catalogs)
    {
        if (view.TournamentPlacementRewardConfigs.Count > 0) return;
        var rows = await TournamentPlacementRewards.LoadAsync(catalogs);
        if (!view.IsDestroyed) view.TournamentPlacementRewardConfigs.AddRange(rows);
    }

    /// <summary>The first artifacts, as many as there are spots, in army order; a failed load leaves the spots empty and is logged.</summary>
    private async Task LoadArtifactConfigsAsync(TournamentRewardStateModel model)
    {
        try
        {
            var artifacts = model.PlayerArtifacts;
            if (artifacts.Count == 0) return;
            var view = UiView!;
            var count = Math.Clamp(artifacts.Count, 0, view.ArtifactSpotsCount);
            var catalog = Context!.Application!.Catalogs!.ArtifactsCatalog;
            using var loader = new AssetLoader();
            var references = new List<Engine.Assets.AssetReference>(count);
            for (var i = 0; i < count; i++)
            {
                var entry = catalog.GetEntry(artifacts[i].Id) ?? throw new KeyNotFoundException($"Artifact with id {artifacts[i].Id} not found in the catalog");
                references.Add(entry.ViewConfig);
                loader.AddAssetReference(entry.ViewConfig);
            }
            await loader.LoadAsync();
            if (loader.Status != AssetLoaderStatus.Succeeded) throw new InvalidOperationException("The artifacts' view configurations did not load", loader.OperationException);
            if (view.IsDestroyed) return;
            view.InstantiateArtifactUiViews([.. references.Select(reference => loader.GetAsset<ArtifactViewConfig>(reference)!)]);
        }
        catch (Exception exception)
        {
            UiView?.Engine.Log.Exception(exception);
        }
    }
}
