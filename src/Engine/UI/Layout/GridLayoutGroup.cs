/*
 * Arranges children in equal cells and reports the size that would hold them. ColumnsFor picks the
 * column count, and the preferred sizes and Arrange all build on it. A flexible grid's height
 * depends on the rectangle's current width, so the width has to be settled before PreferredHeight
 * is read.
 */
namespace Stalwen.Engine.UI.Layout;

/// <summary>How a grid decides its number of columns.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Children in cells of one size, filled row by row from the top-left in sibling order.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize = new(100f, 100f);

    public Vector2 Spacing;

    public GridConstraint Constraint;

    public int ConstraintCount = 2;

    public override float PreferredWidth
    {
        get
        {
            // The infinite width makes a flexible grid ask for a single row: 5 cells of 100 with
            // spacing 10 prefer 540 plus padding.
            var columns = ColumnsFor(CountChildren(), float.PositiveInfinity);
            return Padding.Horizontal + (columns * CellSize.X) + (Math.Max(0, columns - 1) * Spacing.X);
        }
    }

    public override float PreferredHeight
    {
        get
        {
            var count = CountChildren();
            var columns = ColumnsFor(count, Rect.Size.X);
            var rows = columns == 0 ? 0 : (count + columns - 1) / columns;
            return Padding.Vertical + (rows * CellSize.Y) + (Math.Max(0, rows - 1) * Spacing.Y);
        }
    }

    public override void Arrange()
    {
        var count = CountChildren();
        // Returning here also keeps columns from becoming 0, which would break the divisions
        // below.
        if (count == 0)
        {
            return;
        }

        var size = Rect.Size;
        // A short last-and-only row is aligned as the cells it has, not as a full row of empty columns.
        var columns = Math.Min(ColumnsFor(count, size.X), count);
        var rows = (count + columns - 1) / columns;
        var blockWidth = (columns * CellSize.X) + ((columns - 1) * Spacing.X);
        var blockHeight = (rows * CellSize.Y) + ((rows - 1) * Spacing.Y);
        var left = Padding.Left + ((size.X - Padding.Horizontal - blockWidth) * ChildAlignment.Horizontal());
        var top = Padding.Top + ((size.Y - Padding.Vertical - blockHeight) * ChildAlignment.Vertical());
        // Counts only the children that take part, so a skipped child leaves no empty cell.
        var index = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (!IsLaidOut(Transform.GetChild(i).GameObject, out var rect))
            {
                continue;
            }

            var column = index % columns;
            var row = index / columns;
            LayoutUtility.PlaceChild(rect, left + (column * (CellSize.X + Spacing.X)), top + (row * (CellSize.Y + Spacing.Y)), CellSize.X, CellSize.Y);
            index++;
        }
    }

    private int ColumnsFor(int count, float width)
    {
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                return Math.Max(1, ConstraintCount);
            case GridConstraint.FixedRowCount:
                var rowCount = Math.Max(1, ConstraintCount);
                // Rounding up makes the row count an upper limit: 4 children with 3 rows get 2
                // columns and fill only 2 rows.
                return Math.Max(1, (count + rowCount - 1) / rowCount);
            default:
                if (float.IsPositiveInfinity(width))
                {
                    return Math.Max(1, count);
                }

                // A row has one gap fewer than columns, so one spacing is added before dividing:
                // width 320, cells 100 and spacing 10 without padding give 330 / 110 = 3. The
                // 0.001 keeps an exact fit from losing a column to rounding.
                var fit = (int)MathF.Floor((width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X));
                return Math.Clamp(fit, 1, Math.Max(1, count));
        }
    }
}
