/*
 * Checks how ReorderableScrollComponent sizes its content panel, places cells, removes them and
 * animates a reorder. List builds a horizontal list with cells 100 wide and padding 10, and must
 * be called inside _engine.Do. Tests that depend on the end of a frame or on an animation step the
 * engine between separate Do calls.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;

namespace Views.Tests.Components;

public sealed class ReorderableScrollComponentTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Three_cells_100_wide_with_padding_10_stand_at_10_110_210_in_a_panel_310_wide()
    {
        _engine.Do(() =>
        {
            var (list, cells) = List(3);
            list.Reorder();
            // A cell's place is the padding plus its index times the cell width: 10 + 2 × 100 =
            // 210 for the third.
            Assert.Equal([10f, 110f, 210f], cells.Select(c => c.GetUiRect()!.AnchoredPosition.X));
            Assert.All(cells, c => Assert.Equal(0f, c.GetUiRect()!.AnchoredPosition.Y));
            // Padding counts once, so the width is 10 + 3 × 100 = 310. The height is 0 because
            // Direction has no Y part.
            Assert.Equal(new Vector2(310f, 0f), list.ContentPanel!.SizeDelta);
        });
    }

    [Fact]
    public void A_removed_cell_leaves_the_size_and_the_places_in_the_same_frame_though_it_is_destroyed_at_its_end()
    {
        List<SceneObject> cells = null!;
        _engine.Do(() =>
        {
            (var list, cells) = List(3);
            list.RemoveElement(cells[0].GetComponent<RectTransform>()!);
            Assert.True(cells[0].IsDestroyPending);
            // The panel shrinks to 10 + 2 × 100 during the removal itself, while the remaining
            // cells are checked only after Reorder.
            Assert.Equal(new Vector2(210f, 0f), list.ContentPanel!.SizeDelta);
            list.Reorder();
            Assert.Equal([10f, 110f], cells.Skip(1).Select(c => c.GetUiRect()!.AnchoredPosition.X));
        });
        // Destruction is only pending until the frame ends, so one frame is run before checking
        // it.
        _engine.RunFrames(1);
        _engine.Do(() => Assert.True(cells[0].IsDestroyed));
    }

    [Fact]
    public void An_animated_reorder_glides_the_cells_towards_their_places_and_Reorder_0_moves_nothing()
    {
        ReorderableScrollComponent list = null!;
        List<SceneObject> cells = null!;
        _engine.Do(() =>
        {
            (list, cells) = List(2);
            // A duration of 0 is not an instant move: the cells stay at the origin, unlike after
            // Reorder without an argument.
            list.Reorder(0f);
        });
        _engine.RunFrames(3);
        _engine.Do(() =>
        {
            Assert.All(cells, c => Assert.Equal(Vector2.Zero, c.GetUiRect()!.AnchoredPosition));
            list.Reorder(0.5f);
        });
        _engine.RunFrames(40);
        _engine.Do(() =>
        {
            var second = cells[1].GetUiRect()!.AnchoredPosition.X;
            // The second cell's place is 110. The range accepts a glide that has come within 10
            // units of it but does not allow overshooting.
            Assert.InRange(second, 100f, 110f);
        });
    }

    private static (ReorderableScrollComponent List, List<SceneObject> Cells) List(int count)
    {
        var root = UiObjects.CreateCanvas("List").SceneObject;
        var panel = root.AddRect("Content", Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        var list = root.AddComponent<ReorderableScrollComponent>();
        list.ContentPanel = panel;
        list.Direction = new Vector2(1f, 0f);
        list.Padding = new Vector2(10f, 0f);
        list.CellSize = new Vector2(100f, 100f);
        var template = root.Engine.Assets.RegisterTemplate($"tests/cell{Guid.NewGuid():N}", cell =>
        {
            var rect = cell.AddComponent<RectTransform>();
            rect.SizeDelta = new Vector2(100f, 100f);
        });
        // ToList matters here: Select is lazy, and without it AddElement would run again each time
        // a test enumerated the cells.
        var cells = Enumerable.Range(0, count).Select(_ => list.AddElement<RectTransform>(template).SceneObject).ToList();
        return (list, cells);
    }
}
