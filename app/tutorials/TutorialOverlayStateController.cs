using System.Numerics;
using Engine.UI;
using Quenlark.AssetLoading.Runtime;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The tutorial's overlay over the hero details screen, in one of two forms: the two free cards of the player's
/// hero on a dimmed background, or the lesson that a stronger hero leads more champions, over a dim whose hole
/// leaves the screen's champion count uncovered. Its close button pops it.
/// </summary>
public sealed class TutorialOverlayStateController : StateController<TutorialOverlayStateUiView, StateWorldView>
{
    private readonly Vector3[] holeCorners = new Vector3[4];
    private TutorialOverlayMeshComponent? overlayMesh;

    public TutorialOverlayStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory)
    {
        Descriptor = ScreenStateDescriptors.TutorialOverlay;
        ScreenType = ScreenType.Popup;
    }

    /// <summary>The arguments the overlay was opened with; null until it is created.</summary>
    public TutorialOverlayStateArgs? Args { get; private set; }

    /// <summary>The free-duplicates form's card routine, from its start until it has ended; its failure is logged.</summary>
    public Task? HeroCards { get; private set; }

    /// <exception cref="InvalidCastException">The arguments are another screen's.</exception>
    /// <exception cref="NotImplementedException">The screen to present is neither of the two.</exception>
    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        ArgumentNullException.ThrowIfNull(data);
        var args = (TutorialOverlayStateArgs)data;
        Args = args;
        var view = UiView!;
        view.OnCloseButtonClicked += PopIfOnTop;
        switch (args.ScreenToPresent)
        {
            case TutorialOverlayStateArgs.ScreenType.MoreChampions:
                view.EnableBackground(false);
                SetUpOverlayMesh(view, args);
                view.PresentHeroMoreUnitsScreen();
                break;
            case TutorialOverlayStateArgs.ScreenType.FreeDuplicates:
                view.EnableBackground(true);
                view.TutorialOverlayMeshComponent?.SceneObject.SetActive(false);
                HeroCards = PresentHeroCardsAsync();
                Routines.FireAndForget(HeroCards);
                break;
            default:
                throw new NotImplementedException("Screen type not supported!");
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UiView!.OnCloseButtonClicked -= PopIfOnTop;
        if (overlayMesh is not null) overlayMesh.OnUpdate -= PlaceHole;
        overlayMesh = null;
    }

    private void PopIfOnTop()
    {
        if (ScreenMachine is { } machine && machine.CurrentState == this && !machine.IsInTransitionOut) machine.PopState();
    }

    /// <summary>The dim, one sorting step above the screen below, with its hole kept over the champion count.</summary>
    private void SetUpOverlayMesh(TutorialOverlayStateUiView view, TutorialOverlayStateArgs args)
    {
        var mesh = view.TutorialOverlayMeshComponent ?? throw new InvalidOperationException("The tutorial overlay has no overlay mesh");
        mesh.SceneObject.SetActive(true);
        overlayMesh = mesh;
        PlaceHole();
        // The screen layer moves the canvases' planes as the stack changes, so the hole follows every frame.
        mesh.OnUpdate += PlaceHole;
        if (mesh.RendererComponent is { } renderer) renderer.SortingOrder = args.PreviousScreenSortingOrder + 1;
    }

    /// <summary>
    /// Opens the hole over the champion-count background through screen points: the two screens' canvases stand at
    /// different depths before the UI camera, so world corners of one are not points of the other's plane.
    /// </summary>
    private void PlaceHole()
    {
        if (overlayMesh is not { } mesh || Args is not { } args) return;
        var background = args.NumberOfUnitBackground;
        if (background.IsDestroyed) return;
        background.GetWorldCorners(holeCorners);
        var from = CanvasOf(background.Transform);
        var bottomLeft = ToScreen(from, holeCorners[0]);
        var topLeft = ToScreen(from, holeCorners[1]);
        var topRight = ToScreen(from, holeCorners[2]);
        var bottomRight = ToScreen(from, holeCorners[3]);
        mesh.SetHoleAtScreenPoints(bottomLeft, bottomRight, topLeft, topRight, CanvasOf(mesh.Transform)?.EventCamera);
    }

    /// <summary>The free cards the hero details tutorial gives, of the army's hero at its level, from the hero's view configuration.</summary>
    private async Task PresentHeroCardsAsync()
    {
        var application = Context!.Application!;
        var player = Context.User!.CurrentPlayer!;
        var hero = player.Army.Hero ?? throw new InvalidOperationException("The player's army has no hero");
        var entry = application.Catalogs!.HeroesCatalog.GetEntry(hero.Id)
            ?? throw new InvalidDataException($"The army's hero '{hero.Id}' is not in the catalogue");
        using var loader = new AssetLoader(entry.ViewConfig);
        var config = await loader.LoadAsync<HeroViewConfig>()
            ?? throw new InvalidDataException($"The hero '{hero.Id}' has no view configuration");
        if (UiView is not { IsDestroyed: false } view) return;
        var cards = new CharacterRewardData
        {
            CardAmount = HeroDetailsTutorialModel.FreeCardAmount,
            IsNewCard = false,
            CharacterId = hero.Id,
            Level = hero.Level,
            // The bar as the gift leaves it; without these it would read as a hero at its last level.
            CardCurrencyBalance = CardBalanceAfterGift(player, entry),
            CardCurrencyToUpgrade = new HeroUpgrader(application.HeroUpgradePriceList!, player).GetCharacterUpgradePrice(hero.Id!, entry.Rarity).TokenPrice,
            Rarity = entry.Rarity,
        };
        view.PresentFreeHeroDuplicatesScreen(new HeroRewardViewData
        {
            CharacterRewardData = cards,
            RewardHeroViewConfig = config,
            LocalizedCharacterName = config.HeroNameKey is { } key ? Quenlark.Localization.Localizer.Instance?.GetText(key) : null,
            HeroViewData = new HeroViewData { HeroLevel = hero.Level, HeroIcon = config.HeroIconBodySquare },
        });
    }

    /// <summary>The hero's cards once the lesson's gift is in: the overlay shows before the gift is made.</summary>
    private static int CardBalanceAfterGift(PlayerUserData player, Config.Catalogs.HeroCatalogEntry entry) =>
        (entry.UpgradeCurrency is { Id: { } currency } ? player.GetCurrencyBalance(currency) : 0) + HeroDetailsTutorialModel.FreeCardAmount;

    private static Canvas? CanvasOf(Engine.Scene.Transform? node)
    {
        for (var scene = node?.SceneObject; scene is not null; scene = scene.Parent)
        {
            if (scene.GetComponent<Canvas>() is { } canvas) return canvas.RootCanvas;
        }
        return null;
    }

    private static Vector2 ToScreen(Canvas? canvas, Vector3 world)
    {
        var screen = canvas?.WorldToScreen(world) ?? world;
        return new Vector2(screen.X, screen.Y);
    }
}
