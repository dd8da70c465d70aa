/*
 * Checks how SlotFlow lays out its slots after a frame has run. The constructor makes a world, a
 * headless host and a canvas whose reference resolution equals the screen, so slot sizes can be
 * compared directly with world rectangles. A test builds a flow, fills it with slots, steps the
 * host and only then reads rectangles through Box, because the layout is worked out during the
 * step. AssertApart and AssertInside hold the two rules shared by the shrinking and wrapping
 * tests: slots do not overlap, and they stay within the flow.
 */
using System.Numerics;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Tarnwick.Home.Wiring;

namespace Stalwen.Game.Tests.Home.Wiring;

/// <summary>The slot flow the fight tab's buttons sit in: order, hidden buttons, wrapping and shrinking.</summary>
public sealed class SlotFlowTests
{
    private readonly World _world = new(31);
    private readonly HeadlessHost _host;
    private readonly Transform _canvas;

    public SlotFlowTests()
    {
        _host = new HeadlessHost(_world);
        Screen.Width = 540;
        Screen.Height = 960;
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        canvas.GetComponent<CanvasScaler>()!.ReferenceResolution = new Vector2(540f, 960f);
        _canvas = canvas.Transform;
    }

    private SlotFlow Flow(Vector2 size, bool vertical, int perLine = 0, int maxLines = 0)
    {
        // Zero for perLine or maxLines is the default the plain column test runs with, while the
        // shrinking and wrapping tests pass limits of their own. The spacing of 4 lies between
        // lines, not between slots of one line, which touch.
        var flow = UiFactory.CreateRect(_canvas, "Flow", size).GameObject.AddComponent<SlotFlow>();
        flow.Vertical = vertical;
        flow.PerLine = perLine;
        flow.MaxLines = maxLines;
        flow.LineSpacing = 4f;
        return flow;
    }

    /// <summary>A slot holding a host with a face, as the home builders make them.</summary>
    private static (GameObject Slot, GameObject Face) Slot(SlotFlow flow, string name, Vector2 size)
    {
        var slot = UiFactory.CreateRect(flow.Transform, name, size);
        // The face sits two levels below the slot, so a test can hide the face alone while slot
        // and host stay active.
        var host = UiFactory.CreateRect(slot.Transform, name + "Host", size);
        var face = UiFactory.CreateImage(host.Transform, "Face", Color.White, size);
        return (slot.GameObject, face.GameObject);
    }

    private static UiRect Box(GameObject slot) => slot.GetComponent<RectTransform>()!.WorldRect;

    private static void AssertApart(IReadOnlyList<UiRect> rects)
    {
        // Starting j after i compares each pair once and keeps a slot from being compared with
        // itself.
        for (var i = 0; i < rects.Count; i++)
        {
            for (var j = i + 1; j < rects.Count; j++)
            {
                var overlap = rects[i].Intersect(rects[j]);
                // A pair fails only when the overlap reaches half a unit in both directions, so
                // neighbours sharing an edge, or off by rounding, still pass.
                Assert.True(overlap.Width < 0.5f || overlap.Height < 0.5f, $"slots {i} and {j} overlap: {rects[i]} and {rects[j]}");
            }
        }
    }

    private static void AssertInside(UiRect outer, IEnumerable<UiRect> rects)
    {
        foreach (var r in rects)
        {
            Assert.True(r.X >= outer.X - 0.5f && r.XMax <= outer.XMax + 0.5f && r.Y >= outer.Y - 0.5f && r.YMax <= outer.YMax + 0.5f, $"{r} lies outside {outer}");
        }
    }

    [Fact]
    public void A_column_stacks_its_slots_top_down_and_a_hidden_button_leaves_no_hole()
    {
        var flow = Flow(new Vector2(88f, 400f), vertical: true);
        var slots = Enumerable.Range(0, 3).Select(i => Slot(flow, "S" + i, new Vector2(88f, 80f))).ToArray();
        _host.Step();
        var first = Box(slots[0].Slot);
        // Y grows upwards here: the first slot's top meets the flow's top, and each later slot's
        // top meets the bottom of the one before.
        Assert.Equal(flow.Rect.WorldRect.YMax, first.YMax, 1);
        Assert.Equal(first.Y, Box(slots[1].Slot).YMax, 1);
        Assert.Equal(Box(slots[1].Slot).Y, Box(slots[2].Slot).YMax, 1);

        // A button hiding its face, or its whole slot, gives its place to the one below.
        slots[0].Face.SetActive(false);
        _host.Step();
        // The whole rectangle is compared, so the second slot must take over the first one's exact
        // place, though the first slot itself is still active and only its face is hidden.
        Assert.Equal(first, Box(slots[1].Slot));
        slots[0].Face.SetActive(true);
        slots[1].Slot.SetActive(false);
        _host.Step();
        Assert.Equal(first, Box(slots[0].Slot));
        Assert.Equal(first.Y, Box(slots[2].Slot).YMax, 1);
    }

    /// <summary>
    /// The flow is 400 high and a slot 80, so five slots fill it exactly and keep their size. Eight
    /// would need 640, so each is scaled by 400 / 640 = 5/8 and comes out 50 high.
    /// </summary>
    [Theory]
    [InlineData(3, 1f)]
    [InlineData(5, 1f)]
    [InlineData(8, 5f / 8f)]
    public void A_one_line_column_shrinks_every_slot_alike_once_they_outgrow_it(int count, float scale)
    {
        var flow = Flow(new Vector2(88f, 400f), vertical: true, maxLines: 1);
        var slots = Enumerable.Range(0, count).Select(i => Slot(flow, "S" + i, new Vector2(88f, 80f)).Slot).ToArray();
        _host.Step();
        var rects = slots.Select(Box).ToArray();
        AssertApart(rects);
        AssertInside(flow.Rect.WorldRect, rects);
        Assert.All(rects, r => Assert.Equal(80f * scale, r.Height, 1));
    }

    /// <summary>
    /// Five slots of 68 fill the width of 340, and two lines of 76 plus the spacing of 4 fill the
    /// height of 156. Nine slots wrap as five and four at full size. Twelve exceed the ten places,
    /// so each line takes six, scaled by 340 / (6 * 68) = 5/6.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 1f)]
    [InlineData(9, 2, 1f)]
    [InlineData(12, 2, 5f / 6f)]
    public void A_row_wraps_at_its_count_and_past_its_last_line_shares_the_slots_out_shrunk(int count, int lines, float scale)
    {
        var flow = Flow(new Vector2(340f, 156f), vertical: false, perLine: 5, maxLines: 2);
        flow.LineAlignment = 0.5f;
        var slots = Enumerable.Range(0, count).Select(i => Slot(flow, "S" + i, new Vector2(68f, 76f)).Slot).ToArray();
        _host.Step();
        var rects = slots.Select(Box).ToArray();
        AssertApart(rects);
        AssertInside(flow.Rect.WorldRect, rects);
        // Slots on one line share a rounded Y, so the number of distinct values is the number of
        // lines.
        Assert.Equal(lines, rects.Select(r => MathF.Round(r.Y)).Distinct().Count());
        Assert.All(rects, r => Assert.Equal(68f * scale, r.Width, 1));

        // A short line sits in the middle of the row.
        var last = rects.Where(r => MathF.Round(r.Y) == MathF.Round(rects[^1].Y)).ToArray();
        // With nine slots the last line holds four, 272 wide, which leaves 34 free on either side.
        Assert.Equal(flow.Rect.WorldRect.Center.X, (last.Min(r => r.X) + last.Max(r => r.XMax)) / 2f, 1);
    }
}
