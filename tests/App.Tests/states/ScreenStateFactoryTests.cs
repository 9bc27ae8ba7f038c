/*
 * Checks the real screen factory against the descriptors and the shipped catalogue that screens
 * are matched with. Most operations are covered by one theory that calls them by name through
 * reflection, while the startup screen and the two prefilled message boxes have tests of their
 * own. The last test reads the catalogue file directly and compares its ids with
 * ScreenStateDescriptors.All. A new screen therefore has to be added to the factory, the
 * descriptors and the catalogue together.
 */
using System.Text.Json;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Tessarine.Testing.Content;

namespace App.Tests.States;

public sealed class ScreenStateFactoryTests
{
    private readonly ScreenStateFactory factory = new();

    /// <summary>
    /// Each row gives the operation, the exact controller type, the descriptor and the screen type.
    /// Only operations without parameters fit here, because the call passes none; the exit and
    /// update boxes take a context and an out argument, so they are tested separately.
    /// </summary>
    [Theory]
    [InlineData(nameof(ScreenStateFactory.CreateSettingsState), typeof(SettingsStateController), "SettingsState", ScreenType.Fullscreen)]
    [InlineData(nameof(ScreenStateFactory.CreateSetPlayerNameState), typeof(SetPlayerNameStateController), "SetPlayerNameState", ScreenType.Fullscreen)]
    [InlineData(nameof(ScreenStateFactory.CreateNoInternetConnectionState), typeof(NoInternetConnectionStateController), "NoInternetConnectionState", ScreenType.Fullscreen)]
    [InlineData(nameof(ScreenStateFactory.CreateMessageBoxState), typeof(MessageBoxStateController), "MessageBoxState", ScreenType.Fullscreen)]
    [InlineData(nameof(ScreenStateFactory.CreateDeveloperMenuState), typeof(DeveloperMenuStateController), "DeveloperMenuState", ScreenType.Popup)]
    [InlineData(nameof(ScreenStateFactory.CreateHomeState), typeof(HomeStateController), "HomeState", ScreenType.Fullscreen)]
    [InlineData(nameof(ScreenStateFactory.CreateChestState), typeof(ChestStateController), "ChestState", ScreenType.Fullscreen)]
    [InlineData(nameof(ScreenStateFactory.CreateTutorialHeroSelectionState), typeof(TutorialHeroSelectionStateController), "TutorialHeroSelectionState", ScreenType.Fullscreen)]
    [InlineData(nameof(ScreenStateFactory.CreateChampionIntroductionTutorialState), typeof(ChampionIntroductionTutorialStateController), "ChampionIntroductionTutorialState", ScreenType.Popup)]
    [InlineData(nameof(ScreenStateFactory.CreateSynergyTutorialState), typeof(SynergyTutorialStateController), "SynergyTutorialState", ScreenType.Popup)]
    [InlineData(nameof(ScreenStateFactory.CreateTutorialOverlayState), typeof(TutorialOverlayStateController), "TutorialOverlayState", ScreenType.Popup)]
    [InlineData(nameof(ScreenStateFactory.CreateOpponentState), typeof(OpponentStateController), "OpponentState", ScreenType.Fullscreen)]
    [InlineData(nameof(ScreenStateFactory.CreateHeroDetailsState), typeof(HeroDetailsStateController), "HeroDetailsState", ScreenType.Fullscreen)]
    [InlineData(nameof(ScreenStateFactory.CreateChampionDetailsState), typeof(ChampionDetailsStateController), "ChampionDetailsState", ScreenType.Popup)]
    public void A_built_screen_comes_with_its_descriptor_and_screen_type(string operation, Type controller, string descriptor, ScreenType type)
    {
        // GetMethod finds public methods only and returns null for an unknown name, which would
        // surface here as a null reference; nameof in the rows keeps the names in step with the
        // factory. The operation is called twice so that the two results can be compared.
        var first = (IStateBase)typeof(ScreenStateFactory).GetMethod(operation)!.Invoke(factory, null)!;
        var second = (IStateBase)typeof(ScreenStateFactory).GetMethod(operation)!.Invoke(factory, null)!;

        // IsType demands this very type, so a derived controller would fail.
        Assert.IsType(controller, first);
        // A state is bound to a view and a machine, so each call must return a new one instead of
        // a cached instance.
        Assert.NotSame(first, second);
        Assert.Equal((descriptor, type), (first.Descriptor, first.ScreenType));
    }

    [Fact]
    public void The_startup_screen_is_a_full_screen_state_on_its_descriptor()
    {
        var state = factory.CreateStartupState();

        Assert.IsType<StartupStateController>(state);
        Assert.Equal("StartupState", state.Descriptor);
        Assert.Equal(ScreenType.Fullscreen, state.ScreenType);
    }

    [Fact]
    public void The_exit_and_update_boxes_are_message_boxes_with_their_arguments_filled()
    {
        var context = new Context();

        // Both operations return the same controller type, so what sets the two boxes apart is the
        // arguments checked below.
        Assert.IsType<MessageBoxStateController>(factory.CreateExitGameState(context, out var exit));
        Assert.IsType<MessageBoxStateController>(factory.CreateUpdateAvailableState(context, out var update));

        // The tuple holds, in order, the header key, the message key, whether the back button is
        // allowed, and whether a button press pops the box.
        Assert.Equal(("quit.header", "quit.message", true, true), (exit.HeaderKey, exit.MessageKey, exit.AllowBackButton, exit.PopStateOnButtonAction));
        Assert.Equal(("quit.button_no", MessageButtonData.ButtonType.Green, MessageButtonData.ButtonSize.Small), (exit.MainButtonData!.TextKey, exit.MainButtonData.Type, exit.MainButtonData.Size));
        // The "no" button has no handler of its own; the arguments above already ask for the box
        // to be popped on a button press.
        Assert.Null(exit.MainButtonData.OnClick);
        Assert.Equal(("quit.button_yes", MessageButtonData.ButtonType.Beige), (exit.SecondaryButtonData!.TextKey, exit.SecondaryButtonData.Type));
        // The handler is only checked to exist and isn't run here.
        Assert.NotNull(exit.SecondaryButtonData.OnClick);
        Assert.Same(context, exit.Context);

        // Here a button press must not pop the box, the opposite of the exit box.
        Assert.Equal(("game_updated.header", "game_updated.message", false), (update.HeaderKey, update.MessageKey, update.PopStateOnButtonAction));
        Assert.Equal(("game_updated.button", MessageButtonData.ButtonType.Green, MessageButtonData.ButtonSize.Big), (update.MainButtonData!.TextKey, update.MainButtonData.Type, update.MainButtonData.Size));
        // The update box offers a single button, so the player has no second choice.
        Assert.Null(update.SecondaryButtonData);
    }

    [Fact]
    public void The_screen_states_catalogue_names_the_views_of_every_screen_once()
    {
        // Reads the JSON straight from the assets folder, without an engine or the game's own
        // catalogue loader.
        using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(GameContent.AssetsFolder, "catalogs", "index.json")));
        var entries = document.RootElement.GetProperty("screenStatesCatalog").GetProperty("entries").EnumerateArray().ToList();

        // Both sides are sorted the same way, so the order of entries in the file doesn't matter.
        // Duplicates stay in the lists, so a repeated id fails just as a missing or unknown one
        // does.
        Assert.Equal(ScreenStateDescriptors.All.Order(StringComparer.Ordinal), entries.Select(e => e.GetProperty("id").GetString()!).Order(StringComparer.Ordinal));
        // Adding or removing a screen means changing this number as well as the descriptors and
        // the catalogue.
        Assert.Equal(23, entries.Count);
        var views = entries.Select(e => e.GetProperty("uiView").GetString()).ToList();
        // A null, empty or blank view name fails here; an entry with no uiView property already
        // throws in GetProperty above.
        Assert.All(views, view => Assert.False(string.IsNullOrWhiteSpace(view)));
        // Distinct drops repeats, so the counts differ as soon as two screens share a view.
        Assert.Equal(views.Count, views.Distinct(StringComparer.Ordinal).Count());

    }
}
