/*
 * Pushes the champion introduction over Home and checks that a tap closes it only after its delay,
 * while the back key closes it at once. Push also puts a hidden bench card on Home's view, and its
 * visibility shows whether closing the introduction did its work. Delays are read from the view
 * and turned into frames.
 */
using Engine.Input;
using Engine.Scene;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Tessarine.Testing;

namespace App.Tests.Tutorials;

/// <summary>The champion introduction over a screen with the champion's bench card: its delay, its closes and its late timer.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class ChampionIntroductionTutorialStateControllerTests : IDisposable
{
    private readonly TutorialPopupBed bed = new();
    /// <summary>
    /// Set by Push, so it may be read only after that call.
    /// </summary>
    private ChampionCardUiView benchCard = null!;

    public void Dispose() => bed.Dispose();

    [Fact]
    public void Continue_does_nothing_until_the_delay_has_passed_then_closes_and_the_bench_card_shows()
    {
        var intro = Push();
        // At 60 frames per second a delay of 1.5 seconds gives 90 frames; the cast drops any
        // fraction, which the extra frames below make up for.
        var delayFrames = (int)(intro.UiView!.TapToContinueDelay * 60f);
        bed.Game.Engine.RunUntil(() => intro.ViewInitialization is { IsCompleted: true }, 300);
        Assert.True(intro.ViewInitialization!.IsCompletedSuccessfully);

        // This early tap must be swallowed: the same state stays on top and the prompt is still
        // hidden.
        bed.Game.Click("TapAnywhere").Settle();
        Assert.Same(intro, bed.Game.Current);
        Assert.False(intro.CanContinue);
        Assert.Null(bed.Game.FindActive("TapToContinue"));

        bed.Game.Ui.RunFrames(delayFrames + 10);
        Assert.True(intro.CanContinue);
        Assert.NotNull(bed.Game.FindActive("TapToContinue"));
        bed.Game.Click("TapAnywhere").Settle();

        Assert.Same(bed.Home, bed.Game.Current);
        Assert.True(benchCard.Visible);
        Assert.Empty(bed.Game.Engine.LoggedErrors);
    }

    [Fact]
    public void The_back_key_closes_it_at_once_and_the_delay_running_out_later_leaves_the_closed_view_alone()
    {
        var intro = Push();
        var view = intro.UiView!;
        var delayFrames = (int)(view.TapToContinueDelay * 60f);

        bed.Game.Ui.TapKey(KeyCode.Escape);
        bed.Game.Settle();
        Assert.Same(bed.Home, bed.Game.Current);

        // Lets the delay run out after the close. CanContinue staying false and the empty error
        // log show that the late timer did not act on the closed view.
        bed.Game.Ui.RunFrames(delayFrames + 30);
        Assert.False(intro.CanContinue);
        Assert.Empty(bed.Game.Engine.LoggedErrors);
    }

    private ChampionIntroductionTutorialStateController Push()
    {
        var champion = default(ChampionPanelData);
        bed.Game.Engine.Do(() =>
        {
            var template = ChampionCardTemplate.Register(bed.Game.Engine.Loop.Assets);
            benchCard = SceneObject.Instantiate(template, bed.Home.UiView!.SceneObject).GetComponent<ChampionCardUiView>()!;
            // Hidden beforehand, so that finding it visible later proves the introduction showed
            // it.
            benchCard.Visible = false;
            champion = new ChampionPanelData { CatalogEntry = bed.Game.Context.Application!.Catalogs!.ChampionsCatalog.GetEntry("DesertKnight"), Level = 1 };
        });
        return bed.Push<ChampionIntroductionTutorialStateController>(
            bed.Factory.CreateChampionIntroductionTutorialState(), new ChampionIntroductionTutorialStateArgs(bed.Game.Context, champion, benchCard));
    }
}
