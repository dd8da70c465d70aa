/*
 * Measures the UI toolkit on a fixed screen of about 200 widgets. Run sets the screen size,
 * creates a world, builds the screen and paints 200 frames to warm up; Report then times layout,
 * drawing and a whole frame, and BytesPerFrame counts allocations with a still screen and with one
 * changing label. All of it works on the same world, UI system and painter, so the order matters:
 * the still screen is measured before the label is first changed.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Stalwen.Engine.Input;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Platform;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Layout;
using Stalwen.Engine.UI.Typography;

namespace Stalwen.Bench.UI;

/// <summary>
/// Cost of a screen of 200 widgets: the layout pass, the drawing pass (into a counting painter) and a
/// whole frame, each per frame, and the bytes allocated per frame when nothing changes and when one
/// label changes every frame.
/// </summary>
public static class UiBench
{
    private const int Frames = 2000;

    public static void Run()
    {
        Screen.Width = 540;
        Screen.Height = 960;
        var world = new World(1);
        // The pointer rests at the centre of the 540 by 960 screen and is not moved again, so
        // input stays the same in each frame.
        var input = new ScriptedInputSource { PointerPosition = new Vector2(270f, 480f) };
        world.AddSystem(new InputState(input));
        var (widgets, counter) = BuildScreen();
        var ui = UiSystem.For(world);
        var painter = new CountingPainter();
        for (var i = 0; i < 200; i++)
        {
            world.Step(1f / 60f);
            ui.Paint(painter);
        }

        Report("layout pass", Frames, ui.Refresh);
        Report("drawing pass", Frames, () => ui.Paint(painter));
        Report("whole frame (step + draw)", Frames, () =>
        {
            world.Step(1f / 60f);
            ui.Paint(painter);
        });

        var steady = BytesPerFrame(world, ui, painter, null);
        var changing = BytesPerFrame(world, ui, painter, counter);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"widgets on screen: {widgets}, graphics drawn: {ui.DrawList.Count}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"allocated per frame, nothing changes: {steady:0.0} bytes"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"allocated per frame, one label changes: {changing:0.0} bytes"));
    }

    private static double BytesPerFrame(World world, UiSystem ui, CountingPainter painter, Text? counter)
    {
        // The 100 strings are made before the first reading, so formatting numbers is not counted
        // as an allocation of the UI.
        string[] numbers = [.. Enumerable.Range(0, 100).Select(i => i.ToString(CultureInfo.InvariantCulture))];
        world.Step(1f / 60f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            if (counter != null)
            {
                // Neighbouring frames get different text, also at the wrap from 99 to 0, so the
                // label really changes every frame.
                counter.Value = numbers[i % numbers.Length];
            }

            world.Step(1f / 60f);
            ui.Paint(painter);
        }

        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
    }

    private static void Report(string name, int frames, Action frame)
    {
        // One untimed round first, so the timed one runs fully compiled code.
        for (var i = 0; i < frames; i++)
        {
            frame();
        }

        var watch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            frame();
        }

        watch.Stop();
        // Milliseconds times 1000 are microseconds: 50 ms over 2,000 frames prints as 25.0 us per
        // frame.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {watch.Elapsed.TotalMilliseconds * 1000.0 / frames:0.0} us per frame"));
    }

    /// <summary>A shop-like screen: a header, a grid of 40 item cards (image, name, price button) and a scrolling list of 40 rows.</summary>
    private static (int Widgets, Text Counter) BuildScreen()
    {
        // Counted by hand beside each creation: 1 header + 40 * 3 + 1 list + 40 * 2 = 202. The
        // canvas and the bare grid rectangle are not counted, and a new widget must add to it to
        // keep the printed figure right.
        var widgets = 0;
        var canvas = UiFactory.CreateCanvas("Bench", 0);
        var header = UiFactory.CreateText(canvas.Transform, "Header", "<color=#F7B225>1,250</color> gold  <b>SHOP</b>", 30f, TextAnchor.MiddleCenter, new Vector2(540f, 60f), new Vector2(0f, 440f));
        widgets++;
        var grid = UiFactory.CreateRect(canvas.Transform, "Grid", new Vector2(520f, 480f), new Vector2(0f, 150f));
        var cells = grid.GameObject.AddComponent<GridLayoutGroup>();
        cells.CellSize = new Vector2(120f, 90f);
        cells.Spacing = new Vector2(8f, 8f);
        cells.Constraint = GridConstraint.FixedColumnCount;
        // Four columns of 120 with three gaps of 8 take 504 of the grid's 520 width.
        cells.ConstraintCount = 4;
        for (var i = 0; i < 40; i++)
        {
            var card = UiFactory.CreateImage(grid.Transform, $"Card{i}", new Color(0.2f, 0.25f, 0.35f));
            card.CornerRadius = 8f;
            var name = UiFactory.CreateText(card.Transform, "Name", $"Item {i}", 16f, TextAnchor.UpperCenter, new Vector2(120f, 24f), new Vector2(0f, 30f));
            _ = name;
            var price = UiFactory.CreateButton(card.Transform, "Buy", $"{i * 10}", new Vector2(90f, 32f), new Vector2(0f, -24f));
            _ = price;
            widgets += 3;
        }

        var scroll = UiFactory.CreateScrollView(canvas.Transform, "List", new Vector2(520f, 300f), new Vector2(0f, -300f));
        var list = scroll.Content!.GameObject.AddComponent<VerticalLayoutGroup>();
        list.Spacing = 4f;
        list.ChildControlWidth = true;
        list.ChildForceExpandWidth = true;
        // Sizes the content to its rows, 40 * 40 + 39 * 4 = 1,756 high against a view of 300, so
        // there is something to scroll.
        scroll.Content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        widgets++;
        for (var i = 0; i < 40; i++)
        {
            var row = UiFactory.CreateImage(scroll.Content.Transform, $"Row{i}", new Color(0.18f, 0.2f, 0.26f), new Vector2(100f, 40f));
            UiFactory.CreateText(row.Transform, "Label", $"Mission {i}: defeat {i * 5} enemies", 18f, TextAnchor.MiddleLeft).Rect.Stretch(10f, 10f);
            widgets += 2;
        }

        // The header doubles as the label that BytesPerFrame rewrites.
        return (widgets, header);
    }
}
