/*
 * Runs the chest screen as two routines started side by side in OnCreate: ShowChestAsync brings in
 * the chest itself, ClaimContentsAsync draws and credits the rewards and then starts
 * MakeRewardCardsAsync. They share Model, UiView and chestArgs, which must be set before they
 * start. The player's side is a chain of button states, TapToOpen, RevealAll and TapToContinue,
 * each set by the handler of the step before. Failures end in the log through Logged, so one
 * routine failing does not stop the other.
 */
using Engine.Assets;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Localization;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Config.Chest;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// Opens one chest. The rewards are drawn and credited as soon as the chest's contents load, before the player
/// opens it; the opening, the turning of the cards and their flight away are presentation. Continue hands the
/// collected cards to the caller, who decides what comes next.
/// </summary>
public sealed class ChestStateController : StateController<ChestStateUiView, StateWorldView>
{
    /// <summary>The delay before collected cards start flying to their panels on the next screen, in seconds.</summary>
    public const float CollectedCardsDelay = 0.5f;

    /// <summary>
    /// Kept beyond OnCreate because the caller's two events are raised on it later: the claim from
    /// ClaimContentsAsync, the continue from OnTapToContinue.
    /// </summary>
    private ChestStateArgs? chestArgs;
    /// <summary>
    /// Null until ShowChestAsync has instantiated the chest; OnTapToOpen uses that to ignore an
    /// early tap.
    /// </summary>
    private ChestWorldView? chestWorldView;
    /// <summary>
    /// Held until OnDestroy, since the chest on screen comes from this configuration; the loader of
    /// the model configuration is released as soon as it has been linked.
    /// </summary>
    private AssetLoader? chestViewLoader;
    private AssetLoader? temporaryLoader;

    public ChestStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory) => Descriptor = ScreenStateDescriptors.Chest;

    /// <summary>The chest's rewards in analytics form, once they are credited.</summary>
    public event Action<List<ChosenRewardData>>? OnChestRewardClaimed;

    public ChestStateModel? Model { get; private set; }

    /// <summary>The chest's contents: drawn, credited and their cards made; its failure is logged.</summary>
    public Task? Contents { get; private set; }

    /// <summary>The chest's view: loaded, shown and dropped into place; its failure is logged.</summary>
    public Task? ChestView { get; private set; }

    /// <summary>The cards' view data in the order they were made, once made.</summary>
    public Task? RewardCards { get; private set; }

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        var args = chestArgs = GetStateArgs<ChestStateArgs>(data);
        var chest = args.Chest ?? throw new ArgumentException("The chest screen was given no chest", nameof(data));
        var application = Context!.Application!;
        var catalogs = application.Catalogs!;
        Model = new ChestStateModel(
            Context.User!.CurrentPlayer!, catalogs.ChampionsCatalog, catalogs.HeroesCatalog, application.ChampionUpgradePriceList!, application.HeroUpgradePriceList!);
        // Each routine runs at once up to its first unfinished await, so Model has to be assigned
        // above. They are not awaited, and the rewards are credited even when the chest's view
        // fails to load.
        ChestView = Logged(ShowChestAsync(chest));
        Contents = Logged(ClaimContentsAsync(chest));
        var view = UiView!;
        view.OnTapToOpenButtonClicked += OnTapToOpen;
        view.OnRevealAllButtonClicked += OnRevealAll;
        view.OnTapToContinueButtonClicked += OnTapToContinue;
        view.OnAllRewardsRevealed += OnAllRewardsRevealed;
        view.SetButtonState(ChestContinueButtonState.Disabled);
        view.SetTutorialDone(Model.IsTutorialDone);
        // This asset is optional: an invalid key skips it, and the loaded result is ignored by the
        // callback.
        if (view.TempAsset.IsKeyValid)
        {
            temporaryLoader = new AssetLoader(view.TempAsset);
            temporaryLoader.LoadAsync(_ => { });
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        chestViewLoader?.Dispose();
        var view = UiView!;
        view.OnTapToOpenButtonClicked -= OnTapToOpen;
        view.OnRevealAllButtonClicked -= OnRevealAll;
        view.OnTapToContinueButtonClicked -= OnTapToContinue;
        view.OnAllRewardsRevealed -= OnAllRewardsRevealed;
    }

    /// <summary>The chest falls into view and waits for the tap that opens it.</summary>
    private async Task ShowChestAsync(ChestCatalogEntry chest)
    {
        chestViewLoader = new AssetLoader(chest.ViewConfig);
        var config = await chestViewLoader.LoadAsync<ChestViewConfig>()
            ?? throw new InvalidDataException($"'{chest.ViewConfig.Key}' is not a chest view configuration");
        var view = UiView!;
        chestWorldView = view.InstantiateChestWorldView(view.Engine.Assets.GetTemplate(config.ChestWorldView.Key));
        // The tap is offered only now that chestWorldView is set, as OnTapToOpen needs it.
        view.SetButtonState(ChestContinueButtonState.TapToOpen);
        view.PlayChestFallAnimation(chestWorldView);
    }

    private async Task ClaimContentsAsync(ChestCatalogEntry chest)
    {
        ChestModelConfig config;
        using (var loader = new AssetLoader(chest.ModelConfig))
        {
            config = await loader.LoadAsync<ChestModelConfig>()
                ?? throw new InvalidDataException($"'{chest.ModelConfig.Key}' is not a chest model configuration");
            // The configuration is linked to the catalogues before the model draws from it.
            Context!.Application!.Catalogs!.Link(config);
        }
        var model = Model!;
        var view = UiView!;
        // The view's own entry comes first, then the soft currency from the catalogue. With
        // neither, the routine stops here, before anything is drawn or credited.
        var replacement = view.ReplacementCurrencyCatalogEntry
            ?? Context!.Application!.Catalogs!.CurrenciesCatalog.GetEntry(TutorialHeroSelectionStateModel.SoftCurrencyId)
            ?? throw new InvalidDataException("The chest screen has no replacement currency");
        var currencyRewards = model.GetChestRewardCurrencyData(config, replacement);
        // The list is built before the credit and goes through UpdateChestRewards after it; the
        // analytics and the cards then use it in that later state.
        var rewards = model.GetChestRewards(currencyRewards);
        model.ClaimChestRewards(currencyRewards, chest.Id!);
        // Handlers run synchronously, after the credit, so the caller can already count on the
        // rewards being in the player's data.
        chestArgs!.FireOnRewardClaimedEvent();
        model.UpdateChestRewards(rewards);
        model.AddRewardsDataForAnalytics(rewards);
        OnChestRewardClaimed?.Invoke(model.ChosenRewardDatas);
        view.SetCorrectPositionConfig(rewards.Count);
        // Started but not awaited, so Contents may complete while cards are still being made. Code
        // that needs the cards awaits Contents first, as RewardCards is null until this point, and
        // then RewardCards.
        RewardCards = Logged(MakeRewardCardsAsync(rewards));
    }

    /// <summary>One card per reward in order; the character cards' view configurations load in one batch first.</summary>
    private async Task MakeRewardCardsAsync(List<ChestReward> rewards)
    {
        using var loader = new AssetLoader();
        foreach (var reward in rewards)
        {
            // Plain currencies yield no reference here, nor does a character whose key is invalid.
            if (CharacterViewConfig(reward.CurrencyData?.Entry) is { IsKeyValid: true } reference) loader.AddAssetReference(reference);
        }
        // Loading everything up front leaves the loop below without an await, so the cards are
        // made in one go and in reward order. A chest of plain currencies only has added no
        // reference to load.
        if (loader.Status == AssetLoaderStatus.ReadyToLoad) await loader.LoadAsync();
        var view = UiView!;
        var model = Model!;
        foreach (var reward in rewards)
        {
            var currency = reward.CurrencyData!;
            // No character data marks a plain currency reward, which needs no view configuration.
            if (reward.CharacterRewardData is not { } character)
            {
                view.InstantiateCurrencyRewardCard(new CurrencyRewardViewData { Amount = currency.Amount, CurrencyId = currency.Id });
                continue;
            }
            // The configuration is looked up through the model by CharacterId, while the batch
            // took it from the currency entry; both must lead to the same reference for GetAsset
            // to find it.
            switch (currency.Entry!.Type)
            {
                case CurrencyType.Hero:
                    var hero = model.GetHeroCatalogEntry(character.CharacterId!) ?? throw new InvalidDataException($"No hero '{character.CharacterId}'");
                    var heroConfig = loader.GetAsset<HeroViewConfig>(hero.ViewConfig);
                    // A missing configuration still gives a card, with an empty name and no icon.
                    // The level passes through HeroCardLevel, so 0 shows as 1 and 3 stays 3.
                    view.InstantiateHeroRewardCard(new HeroRewardViewData
                    {
                        CharacterRewardData = character,
                        RewardHeroViewConfig = heroConfig,
                        LocalizedCharacterName = Localize(heroConfig?.HeroNameKey),
                        HeroViewData = new HeroViewData { HeroLevel = HeroCardLevel(character.Level), HeroIcon = heroConfig?.HeroIconBodySquare },
                    });
                    break;
                case CurrencyType.Champion:
                    var champion = model.GetChampionCatalogEntry(character.CharacterId!) ?? throw new InvalidDataException($"No champion '{character.CharacterId}'");
                    var championConfig = loader.GetAsset<ChampionViewConfig>(champion.ViewConfig);
                    view.InstantiateChampionRewardCard(new ChampionRewardViewData
                    {
                        CharacterRewardData = character,
                        RewardChampionViewConfig = championConfig,
                        LocalizedCharacterName = Localize(championConfig?.ChampionNameKey),
                    });
                    break;
                default:
                    // Ends the routine: cards made so far stay, later rewards get none, and Logged
                    // records the failure.
                    throw new NotImplementedException($"A character card of the currency type {currency.Entry.Type} is not made");
            }
        }
    }

    /// <summary>A hero card never shows a level below 1.</summary>
    public static int HeroCardLevel(int level) => Math.Max(1, level);

    /// <summary>
    /// Chooses by the entry's class, whereas the switch in MakeRewardCardsAsync goes by its Type; a
    /// new kind of character needs a case in both.
    /// </summary>
    private static AssetReference? CharacterViewConfig(CurrencyCatalogEntry? entry) => entry switch
    {
        ChampionCurrencyCatalogEntry champion => champion.ChampionCatalogEntry?.ViewConfig,
        HeroCurrencyCatalogEntry hero => hero.HeroCatalogEntry?.ViewConfig,
        _ => null,
    };

    /// <summary>
    /// Only a null key gives an empty text; for any other the process-wide localizer must already
    /// be set.
    /// </summary>
    private static string Localize(string? key) => key is null ? "" : Localizer.Instance!.GetText(key);

    private void OnTapToOpen()
    {
        if (chestWorldView is null) return;
        var view = UiView!;
        view.PlayChestOpenAnimation(chestWorldView);
        view.SetButtonState(ChestContinueButtonState.RevealAll);
    }

    private void OnRevealAll()
    {
        UiView!.RevealAllCards();
        UiView.SetButtonState(ChestContinueButtonState.TapToContinue);
    }

    /// <summary>
    /// The view's own signal leads to the same state as OnRevealAll, so continuing does not depend
    /// on the reveal-all button.
    /// </summary>
    private void OnAllRewardsRevealed() => UiView!.SetButtonState(ChestContinueButtonState.TapToContinue);

    /// <summary>Raised by the view once the cards have flown away: they leave the screen's layout and go to the caller.</summary>
    private void OnTapToContinue()
    {
        var view = UiView!;
        // The caller's handler runs synchronously and may present the next screen at once, so the
        // cards are detached before it is called.
        view.UnparentRewardCards();
        chestArgs!.FireContinueButtonClickedEvent(view.ShowRewardCollectedData);
    }

    private Task Logged(Task routine) => LogFailureAsync(routine);

    /// <summary>
    /// The returned task completes normally after a failure too, so awaiting Contents, ChestView or
    /// RewardCards tells that the routine has ended, not that it succeeded.
    /// </summary>
    private async Task LogFailureAsync(Task routine)
    {
        try
        {
            await routine;
        }
        catch (Exception error)
        {
            UiView?.Engine.Log.Exception(error);
        }
    }
}
