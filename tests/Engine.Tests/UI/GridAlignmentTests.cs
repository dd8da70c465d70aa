/*
 * Checks that a centred grid with a fixed column count centres the cells a short row really has,
 * and not the full width of its columns. One test lays out different numbers of tiles and measures
 * the first tile's left edge from the grid's centre.
 */
using System.Numerics;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Layout;
using Stalwen.Engine.UI.Typography;

namespace Stalwen.Engine.Tests.UI;

public class GridAlignmentTests
{
    [Theory]
    [InlineData(2, -102f)]
    [InlineData(4, -210f)]
    [InlineData(6, -210f)]
    public void A_centred_grid_of_fixed_columns_centres_a_short_single_row(int cells, float firstLeftEdge)
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var grid = UiFactory.CreateRect(canvas.Transform, "Grid", new Vector2(420f, 260f));
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(96f, 100f);
        layout.Spacing = new Vector2(12f, 12f);
        layout.Constraint = GridConstraint.FixedColumnCount;
        // With six cells the first row still holds four, so its left edge is the same as with
        // exactly four.
        layout.ConstraintCount = 4;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        var tiles = Enumerable.Range(0, cells).Select(i => UiFactory.CreateImage(grid.Transform, "Tile" + i, Color.White)).ToList();
        bed.Step();

        // Two cells (204 wide) straddle the middle; rows of four fill the grid's 420.
        Assert.Equal(firstLeftEdge, tiles[0].Rect.WorldRect.X - grid.WorldRect.Center.X, 1);
    }
}
