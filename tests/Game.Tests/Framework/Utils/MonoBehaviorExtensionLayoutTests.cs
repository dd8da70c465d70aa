/*
 * Covers forcing a layout on a rectangle through a host component that runs the wait. The
 * constructor builds a panel with one child row, and each test asks a separate host to lay that
 * row out, then steps the world once. An active host delays the layout by a frame, and an inactive
 * one starts nothing.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Tarnwick.Framework.Utils;

namespace Stalwen.Game.Tests.Framework.Utils;

public class MonoBehaviorExtensionLayoutTests
{
    private readonly World _world = new(seed: 1);
    private readonly RectTransform _child;

    public MonoBehaviorExtensionLayoutTests()
    {
        var parent = new GameObject("panel").AddComponent<RectTransform>();
        _child = parent.GameObject.CreateChild("row").AddComponent<RectTransform>();
        // SizeDelta is the wanted size; Size stays zero until a layout has run.
        _child.SizeDelta = new Vector2(50f, 20f);
    }

    [Fact]
    public void A_forced_layout_waits_one_frame_then_lays_the_rectangle_out()
    {
        var host = new GameObject("host").AddComponent<RectTransform>();

        Assert.NotNull(host.ForceBuildLayout(_child));
        Assert.Equal(Vector2.Zero, _child.Size);
        _world.Step(0.1f);

        Assert.Equal(new Vector2(50f, 20f), _child.Size);
    }

    [Fact]
    public void A_forced_layout_from_an_inactive_object_does_nothing()
    {
        var host = new GameObject("host").AddComponent<RectTransform>();
        host.GameObject.SetActive(false);

        // The null result tells the caller that no wait was started, and the step after it proves
        // that no layout follows later.
        Assert.Null(host.ForceBuildLayout(_child));
        _world.Step(0.1f);

        Assert.Equal(Vector2.Zero, _child.Size);
    }
}
