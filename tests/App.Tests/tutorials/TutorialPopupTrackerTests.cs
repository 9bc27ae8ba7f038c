/*
 * Boots a new player's game to the hero selection, then pushes the champion introduction and two
 * overlay forms over that screen one after another. PushAndPop takes each popup down before the
 * next goes up, so they share one unchanged screen below. The checkpoints are read back once, at
 * the end, and compared as a whole list, which makes their order part of the test.
 */
using App.Tests.Flow;
using Engine.Scene;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Tessarine.Testing;

namespace App.Tests.Tutorials;

/// <summary>The tutorial checkpoints the popups' trackers send, read back from what the native side received.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class TutorialPopupTrackerTests : IDisposable
{
    private readonly GameBed game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_introduction_and_each_overlay_form_send_their_checkpoints_in_order_while_the_tutorial_runs()
    {
        // A new player on the hero selection, as if the hero were chosen: the popups come later in the same run.
        game.Boot();
        var below = game.WaitFor<TutorialHeroSelectionStateController>();
        game.Engine.Do(() => game.Player.Army.Hero = new HeroData { Id = "Aldric", Level = 1, HealthRatio = 1f });
        var factory = game.Main.ScreenStateFactory!;
        var count = game.FindActive("HeroTwoPick")!;

        ChampionCardUiView card = null!;
        var champion = default(ChampionPanelData);
        game.Engine.Do(() =>
        {
            card = SceneObject.Instantiate(ChampionCardTemplate.Register(game.Engine.Loop.Assets), below.UiView!.SceneObject).GetComponent<ChampionCardUiView>()!;
            champion = new ChampionPanelData { CatalogEntry = game.Context.Application!.Catalogs!.ChampionsCatalog.GetEntry("DesertKnight"), Level = 1 };
        });
        PushAndPop(factory.CreateChampionIntroductionTutorialState(), new ChampionIntroductionTutorialStateArgs(game.Context, champion, card));
        foreach (var form in new[] { TutorialOverlayStateArgs.ScreenType.FreeDuplicates, TutorialOverlayStateArgs.ScreenType.MoreChampions })
            PushAndPop(factory.CreateTutorialOverlayState(), new TutorialOverlayStateArgs(game.Context, form, count.GetComponent<Engine.UI.RectTransform>()!, 0));

        // Arrival is waited for, for up to ten seconds, instead of being taken for granted after
        // the last pop. The count is only a lower bound, so a surplus checkpoint ends the wait too
        // and then fails the exact comparison.
        game.Engine.RunFramesUntil(() => TutorialCheckpoints.Read(game).Count >= 4, TimeSpan.FromSeconds(10));
        Assert.Equal(["hero-shown", "champion-information", "hero-duplicates", "upgrade-units-information"], TutorialCheckpoints.Read(game));
    }

    /// <summary>
    /// Settles after the push and again after the pop, so both checks see a finished change.
    /// Comparing instances proves that the pop uncovered the very screen it started from.
    /// </summary>
    private void PushAndPop(Quenlark.ScreenStack.IStateBase state, Quenlark.ScreenStack.StateArgs args)
    {
        var below = game.Current;
        game.Engine.Do(() => game.Machine.PushState(state, args));
        game.Settle();
        Assert.Same(state, game.Current);
        game.Engine.Do(game.Machine.PopState);
        game.Settle();
        Assert.Same(below, game.Current);
    }
}
