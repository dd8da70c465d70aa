/*
 * Checks canvas scaling, anchors, layout groups, the safe area and masking by comparing computed
 * rectangles with values worked out by hand. Sizes, padding and spacing are set in canvas units,
 * while world rectangles are in screen pixels, so tests at several resolutions multiply or divide
 * by the scale factor. Most tests step the bed to run layout before reading a rectangle; one
 * forces a rebuild instead.
 */
using System.Numerics;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Layout;
using Stalwen.Engine.UI.Typography;

namespace Stalwen.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// The reference width is 540, so 720 gives 720 / 540 = 1.3333. That row keeps the height at
    /// 960, which shows that height plays no part by default.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1f)]
    [InlineData(1080, 1920, 2f)]
    [InlineData(720, 960, 1.3333f)]
    public void The_canvas_scales_from_the_portrait_reference_by_width(int width, int height, float scale)
    {
        var bed = new UiTestBed(width, height);
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var panel = UiFactory.CreateRect(canvas.Transform, "Panel", new Vector2(200f, 100f));
        // With anchors and pivot all at the bottom right corner, the offset of (-20, 30) is the
        // gap from that corner, measured inwards and scaled with the canvas.
        panel.AnchorMin = panel.AnchorMax = new Vector2(1f, 0f);
        panel.Pivot = new Vector2(1f, 0f);
        panel.AnchoredPosition = new Vector2(-20f, 30f);
        bed.Step();

        Assert.Equal(scale, canvas.ScaleFactor, 3);
        Assert.Equal(width / scale, canvas.UnitSize.X, 1);
        var r = panel.WorldRect;
        Assert.Equal(width - (20f * scale), r.XMax, 1);
        Assert.Equal(30f * scale, r.Y, 1);
        Assert.Equal(200f * scale, r.Width, 1);
    }

    [Fact]
    public void Matching_height_keeps_the_height_of_a_wide_window()
    {
        var scaler = new CanvasScaler { MatchWidthOrHeight = 1f };

        // A match of 1 uses height alone: 960 / 960 = 1, whatever the width.
        Assert.Equal(1f, scaler.ScaleFor(1920f, 960f), 4);
        // A match of 0.5 blends the ratios by multiplication: width gives 2 and height gives 1, so
        // the result is the square root of 2 and not the average, 1.5.
        Assert.Equal(MathF.Sqrt(2f), new CanvasScaler { MatchWidthOrHeight = 0.5f }.ScaleFor(1080f, 960f), 4);
    }

    [Fact]
    public void Stretching_with_insets_follows_the_parent_and_reports_world_corners()
    {
        var bed = new UiTestBed(1080, 1920);
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var panel = UiFactory.CreateRect(canvas.Transform, "Panel");
        panel.Stretch(left: 10f, right: 20f, top: 30f, bottom: 40f);
        bed.Step();

        Span<Vector2> corners = stackalloc Vector2[4];
        panel.GetWorldCorners(corners);
        // The canvas scale is 2, so the bottom left corner is at (10 * 2, 40 * 2). The opposite
        // corner is at (1080 - 40, 1920 - 60). Size stays in canvas units: 540 - 30 by 960 - 70.
        Assert.Equal(new Vector2(20f, 80f), corners[0]);
        Assert.Equal(new Vector2(1040f, 1860f), corners[2]);
        Assert.Equal(new Vector2(510f, 890f), panel.Size);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(720, 1280)]
    public void A_horizontal_group_places_children_in_sibling_order_with_padding_spacing_and_alignment(int width, int height)
    {
        var bed = new UiTestBed(width, height);
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var row = UiFactory.CreateRect(canvas.Transform, "Row", new Vector2(500f, 120f));
        var group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.Padding = new RectOffset(10f, 10f, 5f, 5f);
        group.Spacing = 15f;
        group.ChildAlignment = TextAnchor.MiddleCenter;
        var a = UiFactory.CreateRect(row.Transform, "A", new Vector2(100f, 50f));
        var b = UiFactory.CreateRect(row.Transform, "B", new Vector2(60f, 80f));
        var c = UiFactory.CreateRect(row.Transform, "C", new Vector2(40f, 40f));
        // Moving B to the front makes the expected order B, A, C, which proves that placement
        // follows sibling order and not creation order.
        b.Transform.SetAsFirstSibling();
        bed.Step();

        var scale = width / 540f;
        var origin = row.WorldRect;
        float Left(RectTransform r) => (r.WorldRect.X - origin.X) / scale;
        float MiddleY(RectTransform r) => (r.WorldRect.Center.Y - origin.Y) / scale;
        var used = 60f + 100f + 40f + (2 * 15f);
        // The children and gaps use 230 of the 480 units left inside the padding. Half of the
        // remaining 250 goes before the first child, so B starts at 10 + 125 = 135.
        var start = 10f + ((480f - used) / 2f);
        Assert.Equal(start, Left(b), 2);
        Assert.Equal(start + 60f + 15f, Left(a), 2);
        Assert.Equal(start + 60f + 15f + 100f + 15f, Left(c), 2);
        Assert.Equal(60f, MiddleY(a), 2);
        Assert.Equal(60f, MiddleY(c), 2);
    }

    [Fact]
    public void A_vertical_group_that_expands_width_and_a_size_fitter_wrap_their_children()
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var column = UiFactory.CreateRect(canvas.Transform, "Column", new Vector2(300f, 10f));
        var group = column.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Padding = new RectOffset(4f, 6f, 8f, 12f);
        group.Spacing = 10f;
        // Width is controlled and expanded, so each row gets 300 - 4 - 6 = 290 instead of its own
        // 50. Heights are not controlled and keep their own values.
        group.ChildControlWidth = true;
        group.ChildForceExpandWidth = true;
        column.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var rows = new List<RectTransform>();
        for (var i = 0; i < 3; i++)
        {
            rows.Add(UiFactory.CreateRect(column.Transform, $"Row{i}", new Vector2(50f, 40f + (i * 10f))));
        }

        var hidden = UiFactory.CreateRect(column.Transform, "Hidden", new Vector2(50f, 500f));
        // An inactive child must add neither its height of 500 nor another gap, so the expected
        // total counts three rows and two gaps.
        hidden.GameObject.SetActive(false);
        UiLayout.ForceRebuildImmediate(column);

        Assert.Equal(8f + 40f + 50f + 60f + 20f + 12f, column.Size.Y, 2);
        Assert.All(rows, r => Assert.Equal(290f, r.Size.X, 2));
        var top = column.WorldRect.YMax;
        Assert.Equal(top - 8f - 40f - 10f, rows[1].WorldRect.YMax, 2);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void A_two_column_grid_fills_rows_from_the_top_left(int width, int height)
    {
        var bed = new UiTestBed(width, height);
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var grid = UiFactory.CreateRect(canvas.Transform, "Grid", new Vector2(420f, 600f));
        var layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 2;
        layout.CellSize = new Vector2(200f, 150f);
        layout.Spacing = new Vector2(20f, 10f);
        var cells = new List<RectTransform>();
        for (var i = 0; i < 5; i++)
        {
            cells.Add(UiFactory.CreateRect(grid.Transform, $"Cell{i}"));
        }

        bed.Step();

        var scale = width / 540f;
        var g = grid.WorldRect;
        Assert.Equal(g.X, cells[0].WorldRect.X, 2);
        Assert.Equal(g.X + (220f * scale), cells[1].WorldRect.X, 2);
        Assert.Equal(g.X, cells[2].WorldRect.X, 2);
        // One row down is a cell height plus a gap, 150 + 10 = 160 units, and the fifth cell is
        // two rows down. World Y grows upwards, so rows are subtracted from the top edge.
        Assert.Equal(g.YMax - (160f * scale), cells[2].WorldRect.YMax, 2);
        Assert.Equal(g.YMax - (320f * scale), cells[4].WorldRect.YMax, 2);
        // Five cells in two columns need three rows with two gaps, which is 470. The value is in
        // canvas units, so it is the same at both resolutions.
        Assert.Equal(150f * 3 + 20f, layout.PreferredHeight, 2);
    }

    [Fact]
    public void The_safe_area_shrinks_by_the_insets_in_canvas_units()
    {
        var bed = new UiTestBed(1080, 1920);
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var safe = UiFactory.CreateRect(canvas.Transform, "Safe");
        safe.GameObject.AddComponent<SafeArea>();
        SafeArea.Insets = new RectOffset(0f, 0f, 88f, 40f);
        try
        {
            bed.Step();
            // The top inset of 88 and the bottom inset of 40 appear unscaled in the world
            // rectangle although the canvas scale is 2, so insets are given in screen pixels.
            Assert.Equal(new UiRect(0f, 40f, 1080f, 1920f - 128f), safe.WorldRect);
        }
        finally
        {
            // Insets is static and would carry over into other tests, so it is reset even when the
            // assertion fails.
            SafeArea.Insets = default;
        }
    }

    [Fact]
    public void A_masked_viewport_clips_the_hits_of_its_children()
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var view = UiFactory.CreateImage(canvas.Transform, "View", Color.Black, new Vector2(200f, 200f));
        view.GameObject.AddComponent<RectMask>();
        // The view itself must not take the tap, otherwise it could hide whether the mask or the
        // image decided the result.
        view.RaycastTarget = false;
        var inner = UiFactory.CreateButton(view.Transform, "Wide", "Wide", new Vector2(500f, 100f));
        var clicked = 0;
        inner.OnClick.AddListener(() => clicked++);
        bed.Step();

        // The button spans X 20 to 520 but the mask shows just 170 to 370. A tap at 500 is on the
        // button yet clipped, while one at 300 is inside both.
        bed.Tap(500f, 480f);
        Assert.Equal(0, clicked);
        bed.Tap(300f, 480f);
        Assert.Equal(1, clicked);
    }

    [Fact]
    public void Children_a_row_sizes_shrink_together_when_they_do_not_fit()
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var row = UiFactory.CreateRect(canvas.Transform, "Row", new Vector2(320f, 60f));
        var group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = 20f;
        group.ChildControlWidth = true;
        group.ChildForceExpandWidth = true;
        var a = UiFactory.CreateRect(row.Transform, "A", new Vector2(300f, 60f));
        var b = UiFactory.CreateRect(row.Transform, "B", new Vector2(100f, 60f));
        bed.Step();

        // The gap of 20 leaves 300 units for children that want 400 together. Each shrinks by the
        // same factor of 0.75, giving 225 and 75, and the row is filled exactly.
        Assert.Equal(225f, a.Size.X, 2);
        Assert.Equal(75f, b.Size.X, 2);
        Assert.Equal(row.WorldRect.XMax, b.WorldRect.XMax, 2);
    }
}
