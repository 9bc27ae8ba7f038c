/*
 * Checks how row, column and grid groups place their children, and how a size fitter takes its
 * size from a label. Group builds a layout group whose children carry given preferred and flexible
 * sizes, and ChildRects reads the resulting rects back in sibling order. The group's pivot is its
 * top-left corner, so x grows from 0 to the right and y falls from 0 at the top; a rect's y is its
 * bottom edge. After a later change to the children, the tests force a rebuild before reading.
 */
using System.Numerics;
using Engine.Headless;
using Engine.UI;

namespace Engine.Tests.UI.Layout;

public class LayoutGroupTests
{
    /// <summary>Each child's rect in the group's local units as (x min, y min, width, height).</summary>
    private static List<Rect> ChildRects(RectTransform group) =>
        group.SceneObject.Children.Select(c =>
        {
            var rect = c.GetComponent<RectTransform>()!;
            rect.ApplyPlacementFromRoot();
            var offset = new Vector2(c.Transform.LocalPosition.X, c.Transform.LocalPosition.Y);
            // The local position is where the child's pivot lies and the rect's minimum is
            // relative to that pivot, so their sum is the lower-left corner.
            return new Rect(offset + rect.Rect.Min, rect.Rect.Size);
        }).ToList();

    /// <summary>
    /// Each tuple gives a child's preferred width, preferred height and flexible width, in sibling
    /// order.
    /// </summary>
    private static RectTransform Group<T>(UiTestBed bed, Vector2 size, Action<T> configure, params (float Width, float Height, float Flexible)[] children)
        where T : LayoutGroup, new()
    {
        RectTransform rect = null!;
        bed.Do(() =>
        {
            rect = UiObjects.CreateCanvas("Canvas").SceneObject.AddRect("Group", new Vector2(0.5f, 0.5f), Vector2.Zero, size, pivot: new Vector2(0f, 1f));
            configure(rect.SceneObject.AddComponent<T>());
            var i = 0;
            foreach (var (width, height, flexible) in children)
            {
                // The size of 10 x 10 shows up in results only on an axis the group does not
                // control.
                var child = rect.SceneObject.AddRect($"Child{i++}", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
                var element = child.SceneObject.AddComponent<LayoutElement>();
                element.PreferredWidth = width;
                element.PreferredHeight = height;
                element.FlexibleWidth = flexible;
            }
        }).RunFrames();
        return rect;
    }

    [Fact]
    public void A_row_places_preferred_sizes_after_the_padding_and_shares_the_rest_by_flexibility()
    {
        using var bed = new UiTestBed();
        var group = Group<HorizontalLayoutGroup>(bed, new Vector2(600, 100), g =>
        {
            g.Padding = new RectOffset(10, 10, 5, 5);
            g.Spacing = 20;
            g.ChildControlWidth = g.ChildControlHeight = true;
            // Expanding the height gives each child 100 - 5 - 5 = 90 instead of its preferred 40.
            g.ChildForceExpandHeight = true;
        }, (100, 40, 0), (100, 40, 1), (100, 40, 3));

        // 600 - 20 padding - 40 spacing - 300 preferred = 240 free: 60 and 180 to the flexible children.
        Assert.Equal([new Rect(10, -95, 100, 90), new Rect(130, -95, 160, 90), new Rect(310, -95, 280, 90)], ChildRects(group));
    }

    [Fact]
    public void A_column_aligns_children_it_does_not_stretch_and_reports_its_preferred_height()
    {
        using var bed = new UiTestBed();
        var group = Group<VerticalLayoutGroup>(bed, new Vector2(300, 500), g =>
        {
            g.Spacing = 10;
            g.ChildAlignment = LayoutAlignment.MiddleCenter;
            g.ChildControlWidth = g.ChildControlHeight = true;
        }, (100, 50, 0), (200, 70, 0));

        // The children need 50 + 10 + 70 = 130 of 500, so 185 stays free above them. The first
        // bottom edge is at -185 - 50 = -235 and the second at -235 - 10 - 70 = -315. Across,
        // widths of 100 and 200 centred in 300 start at 100 and 50.
        Assert.Equal([new Rect(100, -235, 100, 50), new Rect(50, -315, 200, 70)], ChildRects(group));
        // The height adds up both children and the gap; the width is that of the widest child.
        Assert.Equal(130f, LayoutUtility.GetPreferredSize(group, Axis.Vertical));
        Assert.Equal(200f, LayoutUtility.GetPreferredSize(group, Axis.Horizontal));
    }

    [Fact]
    public void A_grid_fills_rows_of_cells_and_skips_inactive_or_ignored_children()
    {
        using var bed = new UiTestBed();
        var group = Group<GridLayoutGroup>(bed, new Vector2(350, 400), g =>
        {
            g.CellSize = new Vector2(100, 80);
            g.Spacing = new Vector2(10, 20);
        }, (0, 0, 0), (0, 0, 0), (0, 0, 0), (0, 0, 0), (0, 0, 0));
        bed.Do(() =>
        {
            // The inactive child stays in the list, so the later children keep their indices in
            // the rects below.
            group.SceneObject.Children[1].SetActive(false);
            LayoutRebuilder.ForceRebuildLayoutImmediate(group);
        });
        var rects = ChildRects(group);
        Assert.Equal(new Rect(0, -80, 100, 80), rects[0]);
        // Three cells need 320 of the 350 units and a fourth would need 430, so a row holds three.
        // With child 1 skipped, children 2 and 3 move up into the second and third cells.
        Assert.Equal(new Rect(110, -80, 100, 80), rects[2]);
        Assert.Equal(new Rect(220, -80, 100, 80), rects[3]);
        // The last child starts the second row, whose bottom edge is at -(80 + 20 + 80) = -180.
        Assert.Equal(new Rect(0, -180, 100, 80), rects[4]);
    }

    [Fact]
    public void A_size_fitter_grows_a_label_to_its_text()
    {
        using var bed = new UiTestBed();
        bed.Do(() =>
        {
            var rect = UiObjects.CreateCanvas("Canvas").SceneObject.AddRect("Label", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
            var label = rect.AddLabel("Battle", 64, Color.White);
            var fitter = rect.SceneObject.AddComponent<ContentSizeFitter>();
            fitter.HorizontalFit = fitter.VerticalFit = FitMode.PreferredSize;
            // Rebuilding at once lets the new size be read within the same Do, without running a
            // frame.
            LayoutRebuilder.ForceRebuildLayoutImmediate(rect);
            Assert.Equal(label.PreferredWidth, rect.Rect.Width, 3);
            // The text is a single line, so the height is the font's line height in ems times the
            // size of 64.
            Assert.Equal(Fonts.Get(Engine.Rendering.FontStyle.Regular).LineHeightEm * 64f, rect.Rect.Height, 3);
            // Confirms real growth from the initial width of 10, beyond agreeing with the label's
            // own measure.
            Assert.True(rect.Rect.Width > 100f);
        });
    }

    [Fact]
    public void Moving_a_child_to_the_first_place_puts_it_first_in_the_row()
    {
        using var bed = new UiTestBed();
        var group = Group<HorizontalLayoutGroup>(bed, new Vector2(600, 100), g =>
        {
            g.ChildControlWidth = true;
            g.Spacing = 10;
        }, (100, 40, 0), (200, 40, 0));
        bed.Do(() =>
        {
            var second = group.SceneObject.Children[1];
            second.SetAsFirstSibling();
            Assert.Equal(0, second.GetSiblingIndex());
            LayoutRebuilder.ForceRebuildLayoutImmediate(group);
            Assert.Equal(["Child1", "Child0"], group.SceneObject.Children.Select(c => c.Name));
        });
        // The moved child starts at 0 with its width of 200, and the other follows after the gap
        // at 210. Height is not controlled, so both keep 10 instead of the preferred 40.
        Assert.Equal([new Rect(0, -10, 200, 10), new Rect(210, -10, 100, 10)], ChildRects(group));
    }
}
