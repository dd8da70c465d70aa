using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Scrolling;

namespace Stalwen.Engine.Tests.UI;

public class ScrollTests
{
    private static (UiTestBed Bed, ScrollRect Scroll) TallList(MovementType movement)
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var scroll = UiFactory.CreateScrollView(canvas.Transform, "List", new Vector2(400f, 600f));
        scroll.MovementType = movement;
        scroll.Content!.SizeDelta = new Vector2(0f, 2000f);
        bed.Step();
        return (bed, scroll);
    }

    [Fact]
    public void The_normalised_position_runs_from_one_at_the_top_to_zero_at_the_bottom()
    {
        var (bed, scroll) = TallList(MovementType.Clamped);

        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
        scroll.VerticalNormalizedPosition = 0f;
        Assert.Equal(1400f, scroll.Content!.AnchoredPosition.Y, 2);
        scroll.VerticalNormalizedPosition = 0.25f;
        bed.Step();
        Assert.Equal(0.25f, scroll.VerticalNormalizedPosition, 3);
        Assert.Equal(1050f, scroll.Content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void A_throw_keeps_moving_with_inertia_and_a_clamped_view_stops_at_the_end()
    {
        var (bed, scroll) = TallList(MovementType.Clamped);

        bed.Drag(new Vector2(270f, 700f), new Vector2(270f, 400f), 3);
        var released = scroll.Content!.AnchoredPosition.Y;
        bed.Step(10);
        var coasted = scroll.Content.AnchoredPosition.Y;
        bed.Step(600);

        Assert.True(coasted > released + 1f, $"coasted {coasted} released {released}");
        Assert.InRange(scroll.Content.AnchoredPosition.Y, 0f, 1400f);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void An_elastic_view_pulled_past_the_top_springs_back()
    {
        var (bed, scroll) = TallList(MovementType.Elastic);

        bed.Drag(new Vector2(270f, 300f), new Vector2(270f, 600f), 3);
        var pulled = scroll.Content!.AnchoredPosition.Y;
        bed.Step(120);

        Assert.True(pulled < -20f, $"pulled {pulled}");
        Assert.InRange(pulled, -300f, 0f);
        Assert.Equal(0f, scroll.Content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void An_unrestricted_view_stays_where_it_was_dragged()
    {
        var (bed, scroll) = TallList(MovementType.Unrestricted);
        scroll.Inertia = false;

        bed.Drag(new Vector2(270f, 300f), new Vector2(270f, 600f), 3);
        bed.Step(60);

        Assert.Equal(-300f, scroll.Content!.AnchoredPosition.Y, 1);
    }

    private static (UiTestBed Bed, SnapCarousel Carousel, List<int> Selections) Carousel(bool loop, int items)
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var strip = UiFactory.CreateImage(canvas.Transform, "Strip", Stalwen.Engine.Rendering.Color.Clear, new Vector2(540f, 300f));
        var template = GameObject.CreateTemplate("Cell");
        template.AddComponent<RectTransform>().SizeDelta = new Vector2(180f, 240f);
        template.AddComponent<CellProbe>();
        var carousel = strip.GameObject.AddComponent<SnapCarousel>();
        carousel.CellTemplate = template;
        carousel.CellInterval = 200f;
        carousel.Loop = loop;
        var selections = new List<int>();
        carousel.OnSelectionChanged.AddListener(selections.Add);
        carousel.UpdateData(items);
        bed.Step();
        return (bed, carousel, selections);
    }

    [Fact]
    public void The_carousel_glides_to_the_index_asked_and_reports_the_selection()
    {
        var (bed, carousel, selections) = Carousel(false, 8);

        carousel.ScrollTo(5, 0.35f);
        bed.Step();
        Assert.True(carousel.IsScrolling);
        bed.Step(30);

        Assert.False(carousel.IsScrolling);
        Assert.Equal(5f, carousel.Position);
        Assert.Equal(5, carousel.SelectedIndex);
        Assert.Equal(5, selections[^1]);
        var centred = carousel.Cells.Single(c => c.ActiveSelf && c.GetComponent<CellProbe>()!.Index == 5);
        Assert.Equal(0f, centred.GetComponent<RectTransform>()!.AnchoredPosition.X, 3);
        Assert.Equal(0.5f, centred.GetComponent<CellProbe>()!.Position, 3);
    }

    [Fact]
    public void A_drag_on_the_carousel_snaps_to_the_nearest_item_and_stays_in_range()
    {
        var (bed, carousel, _) = Carousel(false, 4);

        bed.Drag(new Vector2(400f, 480f), new Vector2(150f, 480f), 10);
        bed.Step(40);
        var afterOne = carousel.SelectedIndex;
        for (var i = 0; i < 5; i++)
        {
            bed.Drag(new Vector2(500f, 480f), new Vector2(40f, 480f), 4);
            bed.Step(40);
        }

        Assert.InRange(afterOne, 1, 2);
        Assert.Equal(3, carousel.SelectedIndex);
        Assert.Equal(3f, carousel.Position);
    }

    [Fact]
    public void A_circular_list_jumps_steps_back_past_the_first_element_and_takes_the_short_way()
    {
        var (bed, carousel, _) = Carousel(true, 6);

        carousel.JumpTo(0);
        carousel.StepBack();
        bed.Step(30);
        Assert.Equal(5, carousel.SelectedIndex);
        Assert.Equal(-1f, carousel.Position);

        carousel.ScrollTo(1, 0.2f);
        bed.Step(30);
        Assert.Equal(1, carousel.SelectedIndex);
        Assert.Equal(1f, carousel.Position);
        Assert.All(carousel.Cells, c => Assert.True(c.ActiveSelf));
    }

    [Fact]
    public void The_recycling_list_reuses_a_few_cells_for_a_thousand_rows()
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var scroll = UiFactory.CreateScrollView(canvas.Transform, "List", new Vector2(400f, 600f));
        scroll.MovementType = MovementType.Clamped;
        var template = GameObject.CreateTemplate("Row");
        template.AddComponent<RectTransform>();
        var source = new RowSource(1000);
        var list = scroll.GameObject.AddComponent<RecyclingList>();
        list.DataSource = source;
        list.CellTemplate = template;
        list.CellHeight = 100f;
        list.Spacing = 20f;
        var built = 0;
        list.CellsBuilt.AddListener(() => built++);
        bed.Step();

        list.ReloadData();
        Assert.Equal(1, built);
        Assert.Equal(Enumerable.Range(0, 6), source.Filled.Order());
        for (var y = 0f; y < 119000f; y += 777f)
        {
            scroll.Content!.AnchoredPosition = new Vector2(0f, y);
            bed.Step();
        }

        list.ScrollToIndex(999);
        bed.Step();

        Assert.InRange(list.CellsCreated, 6, 7);
        Assert.Equal(999, source.Last[list.CellAt(999)!]);
        Assert.Equal(119980f - 600f, scroll.Content!.AnchoredPosition.Y, 1);
        Assert.Equal(-(999 * 120f), list.CellAt(999)!.GetComponent<RectTransform>()!.AnchoredPosition.Y, 1);
        Assert.True(source.Filled.Count > 100);
    }

    private sealed class RowSource(int count) : IRecyclingListSource
    {
        public List<int> Filled { get; } = [];

        public Dictionary<GameObject, int> Last { get; } = [];

        public int GetItemCount() => count;

        public void SetCell(GameObject cell, int index)
        {
            Filled.Add(index);
            Last[cell] = index;
        }
    }
}

/// <summary>A carousel cell that remembers what it shows.</summary>
internal sealed class CellProbe : Component, ICarouselCell
{
    public int Index = -1;

    public float Position;

    public void UpdateContent(int index) => Index = index;

    public void UpdatePosition(float position) => Position = position;
}
