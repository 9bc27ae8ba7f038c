/*
 * Exercises the bench panel's drag life cycle, its card look-ups, a rebuild within one frame and
 * the ray search that places a dragged figure. A drag is started either by calling
 * StartDraggingChampion directly or by pointer input, where a handler of OnBeginDrag makes that
 * call. Drags with a board position create a world figure, which the tests count through
 * bed.Figures. Changes go through bed.Ui.Do, and frames are run before checking that a figure is
 * gone.
 */
using System.Numerics;
using Engine;
using Quenlark.Tessarine.Views;

namespace Views.Tests.Drag;

[Collection(HeartbeatCollection.Name)]
public sealed class ChampionPanelUiViewTests
{
    /// <summary>A point over the board, well above the bench, in reference units.</summary>
    private static readonly Vector2 OverBoard = new(540f, 1200f);

    [Fact]
    public void A_new_drag_ends_the_one_in_progress_so_no_figure_stays_behind()
    {
        using var bed = new BenchBed();
        var panel = bed.Panel;
        // A board position makes this a drag from the world: a figure stands for the champion, and
        // the card's foreground is held back until the drag ends.
        bed.Ui.Do(() => panel.StartDraggingChampion("A", bed.Config, bed.Specification, Vector3.Zero, new ChampionBoardPosition(0, 0)));
        var first = panel.GetChampionCard("A");
        Assert.False(first.CanShowForeground);

        // Starting B must first finish A's drag, with no EndDrag call from the caller. The frames
        // run afterwards let the removal of A's figure take effect before the figures are counted.
        bed.Ui.Do(() => panel.StartDraggingChampion("B", bed.Config, bed.Specification, Vector3.Zero, new ChampionBoardPosition(1, 0))).RunFrames();

        Assert.Single(bed.Figures);
        Assert.Same(panel.CurrentDragInfo!.WorldView, bed.Figures[0]);
        Assert.Equal("B", panel.CurrentDragInfo.ChampionId);
        Assert.True(first.CanShowForeground);
        // The part that can be dragged has to hang under its own card again, or it would be left
        // wherever the drag had put it.
        Assert.Same(first.SceneObject, first.DraggableChampionCard.SceneObject.Parent);
    }

    [Fact]
    public void Ending_a_drag_from_the_board_destroys_its_figure_and_shows_the_card_again()
    {
        using var bed = new BenchBed();
        var panel = bed.Panel;
        bed.Ui.Do(() => panel.StartDraggingChampion("C", bed.Config, bed.Specification, Vector3.Zero, new ChampionBoardPosition(2, 1)));
        Assert.Equal(ChampionDragSource.World, panel.CurrentDragInfo!.State);
        bed.Ui.Do(panel.EndDrag).RunFrames();

        Assert.Empty(bed.Figures);
        Assert.False(panel.IsDragActive);
        Assert.True(panel.GetChampionCard("C").CanShowForeground);
    }

    [Fact]
    public void A_bench_rebuilt_within_a_frame_shows_only_the_new_cards_in_the_first_slots()
    {
        using var bed = new BenchBed();
        var panel = bed.Panel;
        // Positions are read before the rebuild because slots go by order of adding, not by
        // champion: A begins in the first slot and ends in the second, behind C.
        var firstSlot = panel.GetChampionCard("A").Transform.Position;
        var secondSlot = panel.GetChampionCard("B").Transform.Position;

        bed.Ui.Do(() =>
        {
            panel.ClearChampionCards();
            foreach (var id in new[] { "C", "A" }) panel.AddChampionToPanel(new() { CatalogEntry = new() { Id = id } }, bed.Config);
            // Placed and drawn in the same frame, before the old cards are destroyed at its end.
            bed.Ui.Engine.Ui.Prepare();
            // Cleared cards can still be children at this point, so only active ones are counted.
            // They must be inactive already, or they would take up slots and push C and A along.
            Assert.Equal(2, panel.ScrollArea.SceneObject.Children.Count(card => card.ActiveSelf));
            Assert.Equal(firstSlot, panel.GetChampionCard("C").Transform.Position);
            Assert.Equal(secondSlot, panel.GetChampionCard("A").Transform.Position);
        });
    }

    [Fact]
    public void A_card_is_found_by_its_champion_and_an_unknown_champion_has_none()
    {
        using var bed = new BenchBed();

        Assert.Equal("B", bed.Panel.GetChampionCard("B").ChampionId);
        // The two look-ups treat an unknown id differently: the transform look-up returns null,
        // while GetChampionCard throws, and so does SetChampionViewData.
        Assert.Null(bed.Panel.GetChampionCardTransform("Z"));
        var error = Assert.Throws<ArgumentException>(() => bed.Panel.GetChampionCard("Z"));
        Assert.Equal("Unable to find card for champion id: Z", error.Message);
        Assert.Throws<ArgumentException>(() => bed.Panel.SetChampionViewData(new() { ChampionId = "Z", Draggable = true }));
    }

    [Theory]
    [InlineData(50f, true)]
    // Looking up, the pointer's ray never comes down to the holding height.
    [InlineData(-30f, false)]
    public void A_figure_dragged_over_the_board_is_held_where_the_ray_meets_the_holding_height_or_stays_put(float cameraPitch, bool found)
    {
        using var bed = new BenchBed(cameraPitch);
        var panel = bed.Panel;
        var drags = 0;
        // The panel only announces the drag; the handler has to start it, passing on the position
        // the panel worked out. Without this handler there would be no figure to follow the
        // pointer.
        panel.OnBeginDrag += (_, _, position, _) => panel.StartDraggingChampion("A", bed.Config, bed.Specification, position, new ChampionBoardPosition(0, 0));
        panel.OnDrag += (_, source) =>
        {
            Assert.Equal(ChampionDragSource.World, source);
            drags++;
        };

        // With the camera at 50 degrees each of the three moves yields one OnDrag, so three are
        // counted. At -30 no point is found, so OnDrag is not raised and the figure stays
        // inactive.
        bed.Ui.Press(OverBoard).MoveTo(OverBoard + new Vector2(0f, 30f)).MoveTo(OverBoard + new Vector2(40f, 60f)).MoveTo(OverBoard + new Vector2(80f, 90f));

        var figure = Assert.Single(bed.Figures);
        Assert.Equal(found, figure.SceneObject.ActiveSelf);
        Assert.Equal(found ? 3 : 0, drags);
        if (found) Assert.InRange(figure.Transform.Position.Y, panel.WorldDragOffset.Y - 0.05f, panel.WorldDragOffset.Y + 0.05f);
        bed.Ui.Release();
        // Nothing in this test calls EndDrag, so the release itself has to end the drag and remove
        // the figure, even one that was never shown.
        Assert.Empty(bed.Figures);
    }

    /// <summary>
    /// Both rays start at height 14 and fall one unit for each unit forward. Height 0.35 is 13.65
    /// units down, about 19.3 along the ray, so it is found. Height 20 lies above the start of a
    /// falling ray, so no distance reaches it.
    /// </summary>
    [Theory]
    [InlineData(0f, 14f, 0.35f, true)]
    [InlineData(0f, 14f, 20f, false)]
    public void The_ray_search_finds_the_holding_height_within_reach_or_reports_none(float fromY, float reach, float targetY, bool found)
    {
        // 45 degrees down from 14 units up: the board's plane is 19.8 units along the ray.
        var ray = new Ray(new Vector3(0f, fromY + reach, 0f), new Vector3(0f, -1f, 1f));

        // The same search has two forms: TryGetRayPointAtY reports a miss as false, and
        // GetRayPointAtY throws for it.
        Assert.Equal(found, ChampionPanelUiView.TryGetRayPointAtY(ray, targetY, 0f, ChampionPanelUiView.MaximumRayDistance, out var point));
        if (found) Assert.InRange(point.Y, targetY - ChampionPanelUiView.RayHeightTolerance, targetY + ChampionPanelUiView.RayHeightTolerance);
        else Assert.Equal("Unable to get the world point using the provided minimum and maximum distance",
            Assert.Throws<ArgumentException>(() => ChampionPanelUiView.GetRayPointAtY(ray, targetY, 0f, ChampionPanelUiView.MaximumRayDistance)).Message);
    }
}
