/*
 * Lays children out in a grid of equal cells and reports the size that grid needs. The preferred
 * sizes and SetLayout take their column count from Columns and derive the rows from it, so
 * measuring and placing agree when given the same width. PreferredHeight reads the rect's current
 * width, so the width has to be settled before the height is asked for.
 */
namespace Engine.UI;

public enum GridConstraint
{
    /// <summary>As many columns as fit the group's width.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Cells of <see cref="CellSize"/> filled row by row from the top-left, the block aligned inside the padding.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public System.Numerics.Vector2 CellSize { get; set; } = new(100f, 100f);

    public System.Numerics.Vector2 Spacing { get; set; }

    public GridConstraint Constraint { get; set; }

    public int ConstraintCount { get; set; } = 2;

    public override float PreferredWidth
    {
        get
        {
            // An infinite width makes a Flexible grid ask for one single row; the fixed modes
            // ignore the width.
            var columns = Columns(LaidOutChildren().Count, float.PositiveInfinity);
            return Padding.Horizontal + columns * CellSize.X + Math.Max(0, columns - 1) * Spacing.X;
        }
    }

    public override float PreferredHeight
    {
        get
        {
            var count = LaidOutChildren().Count;
            var columns = Columns(count, RectTransform.Rect.Width);
            // Rounds up so a part-filled last row counts: 7 children in 3 columns give (7 + 2) / 3
            // = 3 rows.
            var rows = columns == 0 ? 0 : (count + columns - 1) / columns;
            return Padding.Vertical + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
        }
    }

    public override void SetLayout()
    {
        var children = LaidOutChildren();
        var size = RectTransform.Rect.Size;
        var columns = Columns(children.Count, size.X);
        if (columns == 0) return;
        var rows = (children.Count + columns - 1) / columns;
        var blockWidth = columns * CellSize.X + (columns - 1) * Spacing.X;
        var blockHeight = rows * CellSize.Y + (rows - 1) * Spacing.Y;
        // A block larger than the padded area makes the free space negative, so centred cells
        // overflow both sides equally.
        var left = Padding.Left + (size.X - Padding.Horizontal - blockWidth) * AlignmentFraction(Axis.Horizontal);
        var top = Padding.Top + (size.Y - Padding.Vertical - blockHeight) * AlignmentFraction(Axis.Vertical);
        for (var i = 0; i < children.Count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            SetChildAlongAxis(children[i], Axis.Horizontal, left + column * (CellSize.X + Spacing.X), CellSize.X);
            SetChildAlongAxis(children[i], Axis.Vertical, top + row * (CellSize.Y + Spacing.Y), CellSize.Y);
        }
    }

    private int Columns(int count, float width)
    {
        // Without children the Clamp below would get a maximum under its minimum and throw.
        if (count == 0) return 0;
        // The extra Spacing.X offsets the gap the last column lacks: 320 wide, unpadded, with 100
        // cells and 10 spacing gives 330 / 110 = 3 columns.
        return Constraint switch
        {
            GridConstraint.FixedColumnCount => Math.Max(1, ConstraintCount),
            GridConstraint.FixedRowCount => Math.Max(1, (count + Math.Max(1, ConstraintCount) - 1) / Math.Max(1, ConstraintCount)),
            _ => float.IsInfinity(width) ? count : Math.Clamp((int)((width - Padding.Horizontal + Spacing.X) / (CellSize.X + Spacing.X)), 1, count),
        };
    }
}
