/*
 * Opens the tutorial overlay over Home in its two forms and checks which parts show, how the dim
 * is sorted and what the reward cards say. Push hands the overlay a Home element to point at,
 * together with Home's sorting order, from which the dim's own order is expected to follow.
 * ScreenCorners brings points from different canvases into screen pixels so that they can be
 * compared. The last test passes a screen type that is not supported and expects creation to fail.
 */
using System.Numerics;
using Engine.UI;
using Quenlark.Tessarine.Controllers.States;
using Tessarine.Testing;

namespace App.Tests.Tutorials;

/// <summary>The tutorial overlay's two forms over the screen below, and its close button.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class TutorialOverlayStateControllerTests : IDisposable
{
    private readonly TutorialPopupBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void More_champions_hides_the_background_and_opens_the_dim_over_the_count_one_sorting_step_above_the_screen_below()
    {
        var count = bed.HomeRect("Battle");
        var overlay = Push(TutorialOverlayStateArgs.ScreenType.MoreChampions, count);
        bed.Game.Ui.RunFrames(3);

        var view = overlay.UiView!;
        var mesh = view.TutorialOverlayMeshComponent!;
        Assert.False(view.Background!.SceneObject.ActiveSelf);
        Assert.True(mesh.SceneObject.ActiveInHierarchy);
        Assert.True(view.HeroMoreUnitsScreen!.SceneObject.ActiveSelf);
        Assert.False(view.FreeHeroDuplicates!.SceneObject.ActiveSelf);
        // The dim has to cover Home yet stay under the overlay's own canvas: if Home sorts at 10,
        // the mesh sorts at 11 and the overlay's canvas above that.
        Assert.Equal(bed.HomeSortingOrder + 1, mesh.RendererComponent!.SortingOrder);
        Assert.True(mesh.RendererComponent.SortingOrder < view.Canvas!.SortingOrder);

        // The hole and the count meet on the screen, though the two canvases stand at different depths.
        var (holeBottomLeft, holeTopRight) = ScreenCorners(mesh.Transform, mesh.InsetBottomLeft, mesh.InsetTopRight, view.Canvas);
        var corners = new Vector3[4];
        bed.Game.Engine.Do(() => count.GetWorldCorners(corners));
        // Corners 0 and 2 are the bottom left and top right, already in world space, so no
        // transform is given.
        var (countBottomLeft, countTopRight) = ScreenCorners(null, corners[0], corners[2], bed.Home.UiView!.Canvas!);
        Assert.InRange(Vector2.Distance(holeBottomLeft, countBottomLeft), 0f, 1f);
        Assert.InRange(Vector2.Distance(holeTopRight, countTopRight), 0f, 1f);
        // Two collapsed rectangles at the same point would pass the distance checks, so the hole
        // must also have a real width.
        Assert.True(holeTopRight.X - holeBottomLeft.X > 10f);
    }

    [Fact]
    public void Free_duplicates_shows_two_cards_of_the_armys_hero_at_its_level_never_new_on_the_background()
    {
        var overlay = Push(TutorialOverlayStateArgs.ScreenType.FreeDuplicates, bed.HomeRect("Battle"));
        // The cards are filled by a task that outlasts the push, so their texts can be read only
        // once it has completed.
        bed.Game.Engine.RunUntil(() => overlay.HeroCards is { IsCompleted: true }, 300);
        Assert.True(overlay.HeroCards!.IsCompletedSuccessfully);

        var view = overlay.UiView!;
        Assert.True(view.Background!.SceneObject.ActiveSelf);
        Assert.False(view.TutorialOverlayMeshComponent!.SceneObject.ActiveSelf);
        Assert.True(view.FreeHeroDuplicates!.SceneObject.ActiveSelf);
        // Both cards of the pair are checked, the front one and the one behind it, as each is
        // filled with its own texts.
        foreach (var card in new[] { view.FreeHeroDuplicates.HeroRewardUiView, view.FreeHeroDuplicates.HeroRewardBackgroundUiView })
        {
            Assert.Equal("x 2", card.CardsReceivedText.Text);
            Assert.False(card.NewCardTransform.ActiveSelf);
            Assert.Equal(TutorialPopupBed.HeroLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), card.HeroUiView.HeroLevelText.Text);
            Assert.Equal("Aldric", card.CardNameText.Text);
            // No cards yet, so the two make the bar: it counts towards the next level, not a last one.
            Assert.StartsWith("2 / ", card.ProgressBarText.Text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Continue_closes_the_overlay_and_shows_the_screen_below_again()
    {
        Push(TutorialOverlayStateArgs.ScreenType.MoreChampions, bed.HomeRect("Battle"));

        bed.Game.Click("Continue").Settle();

        Assert.Same(bed.Home, bed.Game.Current);
        Assert.Empty(bed.Game.Engine.LoggedErrors);
    }

    [Fact]
    public void An_unknown_screen_type_fails_the_overlays_creation()
    {
        // The failure may arrive as a logged error, which would otherwise fail the test before it
        // could look at the message.
        bed.Game.Engine.FailOnLoggedErrors = false;
        var state = bed.Factory.CreateTutorialOverlayState();
        Exception? failure = null;
        bed.Game.Engine.Do(() =>
        {
            try
            {
                // The cast gets a number past the compiler that the overlay has no form for.
                bed.Game.Machine.PushState(state, new TutorialOverlayStateArgs(bed.Game.Context, (TutorialOverlayStateArgs.ScreenType)2, bed.HomeRect("Battle"), bed.HomeSortingOrder));
            }
            catch (NotImplementedException error)
            {
                // Kept for the check after the callback; an exception of another type is not
                // caught here.
                failure = error;
            }
        });
        bed.Game.Ui.RunFrames(30);

        // The error may be thrown straight out of the push or be logged while the frames run.
        // Either is accepted, but without a caught exception there must be exactly one logged
        // error.
        var message = failure?.Message ?? Assert.Single(bed.Game.Engine.LoggedErrors).Message;
        Assert.Contains("Screen type not supported!", message, StringComparison.Ordinal);
    }

    private TutorialOverlayStateController Push(TutorialOverlayStateArgs.ScreenType type, RectTransform count) =>
        bed.Push<TutorialOverlayStateController>(bed.Factory.CreateTutorialOverlayState(), new TutorialOverlayStateArgs(bed.Game.Context, type, count, bed.HomeSortingOrder));

    /// <summary>Two points as screen pixels through <paramref name="canvas"/>: local points of <paramref name="space"/>, or world points without one.</summary>
    private (Vector2, Vector2) ScreenCorners(Engine.Scene.Transform? space, Vector3 first, Vector3 second, Canvas canvas)
    {
        // Filled inside the callback and returned after it, since the conversion reads live
        // transforms and canvases.
        var result = (Vector2.Zero, Vector2.Zero);
        bed.Game.Engine.Do(() =>
        {
            Vector2 Screen(Vector3 point)
            {
                // Without a transform the conditional call gives null and the point is taken as it
                // is, already in world space.
                var world = space?.TransformPoint(point) ?? point;
                // The root canvas does the projection, so a nested canvas gives the same pixels as
                // its parent.
                var screen = canvas.RootCanvas.WorldToScreen(world);
                return new Vector2(screen.X, screen.Y);
            }
            result = (Screen(first), Screen(second));
        });
        return result;
    }
}
