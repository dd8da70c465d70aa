/*
 * Checks two layout helpers: a rectangle that is scaled to cover the canvas, and a vertical group
 * whose items slide when one of them is hidden or shown. The headless host runs the frames that
 * lay out the canvas and advance the tweens, so positions are read only after enough time has
 * passed or after a change made without animation.
 */
using System.Numerics;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Tarnwick.Framework.Core;
using Tarnwick.Framework.UI.Layouts;

namespace Stalwen.Game.Tests.Framework.UI;

public sealed class LayoutTests
{
    private readonly World _world = new(29);
    private readonly HeadlessHost _host;

    public LayoutTests()
    {
        _host = new HeadlessHost(_world);
        var ticker = new Ticker();
        TickerMono.CreateFor(ticker);
    }

    /// <summary>
    /// The larger of the two side ratios wins. For 2048 x 1536 they are 1080 / 2048 = 0.53 and 1920
    /// / 1536 = 1.25, giving 2560 x 1920; for 1080 x 2400 they are 1 and 0.8, so the size stays.
    /// </summary>
    [Theory]
    [InlineData(1080f, 2400f, 1080f, 2400f)]
    [InlineData(2048f, 1536f, 2560f, 1920f)]
    public void A_fitted_rectangle_keeps_its_aspect_and_covers_the_canvas(float refWidth, float refHeight, float width, float height)
    {
        Screen.Width = 1080;
        Screen.Height = 1920;
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        canvas.GetComponent<CanvasScaler>()!.ReferenceResolution = new Vector2(1080f, 1920f);
        var rect = UiFactory.CreateRect(canvas.Transform, "Background");
        var fit = rect.GameObject.AddComponent<FitScreenRectTransform>();
        fit.refSize = new Vector2(refWidth, refHeight);
        // The fit depends on the canvas size, so a frame is run and the size confirmed before
        // Initialize.
        _host.Step();
        Assert.Equal(new Vector2(1080f, 1920f), canvas.UnitSize);

        fit.Initialize();
        _host.Step();

        Assert.Equal(new Vector2(width, height), rect.Size);
        Screen.Width = 540;
        Screen.Height = 960;
    }

    [Fact]
    public void Hiding_an_item_slides_the_later_ones_up_by_its_height_and_the_spacing_and_showing_slides_them_back()
    {
        var group = new GameObject("Accordion").AddComponent<VerticalLayoutGroupCustom>();
        group.GameObject.AddComponent<RectTransform>();
        group.spacing = 10f;
        var items = new VerticalLayoutItem[3];
        for (var i = 0; i < 3; i++)
        {
            // Items are 100 high with a spacing of 10, so they start at 0, -110 and -220. Hiding
            // the first moves the later two up by 110, to 0 and -110, while its own position
            // stays.
            var rect = UiFactory.CreateRect(group.Transform, "Item" + i, new Vector2(300f, 100f), new Vector2(0f, -110f * i));
            items[i] = rect.GameObject.AddComponent<VerticalLayoutItem>();
            items[i].tweenId = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        items[0].Hide();
        _host.RunSeconds(0.8f);
        Assert.False(items[0].Showing);
        Assert.Equal(Vector3.Zero, items[0].Transform.LocalScale);
        Assert.Equal([0f, 0f, -110f], items.Select(i => Y(i)).ToArray());

        // Without animation the positions must be right on return, so no frame is run before the
        // check.
        items[0].Show(animated: false, groupAnimated: false, onCompleted: null);
        Assert.Equal([0f, -110f, -220f], items.Select(i => Y(i)).ToArray());
        Assert.Equal(Vector3.One, items[0].Transform.LocalScale);
    }

    [Fact]
    public void Moves_started_while_one_runs_add_up()
    {
        var rect = UiFactory.CreateRect(new GameObject("Group").AddComponent<VerticalLayoutGroupCustom>().Transform, "Item", new Vector2(100f, 50f));
        var item = rect.GameObject.AddComponent<VerticalLayoutItem>();

        // The second move starts 0.3 seconds into the first. The end is 100 + 50 = 150; if the
        // second replaced the first, the distance still to go would be lost and the item would
        // stop short.
        item.MoveY(100f, animated: true);
        _host.RunSeconds(0.3f);
        item.MoveY(50f, animated: true);
        _host.RunSeconds(0.8f);

        Assert.Equal(150f, rect.AnchoredPosition.Y, 3);
    }

    /// <summary>
    /// Rounded to three decimals because tweened positions can carry small float errors, while the
    /// arrays above are compared exactly.
    /// </summary>
    private static float Y(VerticalLayoutItem item) => MathF.Round(item.GetComponent<RectTransform>()!.AnchoredPosition.Y, 3);
}
