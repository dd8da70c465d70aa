using System.Numerics;
using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Extensions;
using Stalwen.Engine.UI;

namespace Stalwen.Engine.Tests.UI;

/// <summary>A UI object placed or moved through its transform shows where it was put.</summary>
public class TransformPlacementTests
{
    [Fact]
    public void The_local_position_moves_a_rectangle_from_its_anchored_place_and_a_reset_brings_it_back()
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var row = UiFactory.CreateRect(canvas.Transform, "Row", new Vector2(100f, 40f), new Vector2(10f, 20f));
        bed.Step();
        var home = row.WorldRect;

        row.Transform.LocalPosition = new Vector3(0f, -300f, 5f);
        bed.Step();
        Assert.Equal(home.X, row.WorldRect.X, 3);
        Assert.Equal(home.Y - 300f, row.WorldRect.Y, 3);
        Assert.Equal(new Vector2(10f, 20f), row.AnchoredPosition);

        row.Transform.ResetLocal();
        bed.Step();
        Assert.Equal(home, row.WorldRect);
    }

    [Fact]
    public void A_slide_tweened_on_the_transform_is_seen_and_ends_where_it_began()
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var row = UiFactory.CreateRect(canvas.Transform, "Row", new Vector2(100f, 40f));
        bed.Step();
        var home = row.WorldRect.X;
        var seen = new List<float>();
        var tweens = TweenManager.For(bed.World);

        row.Transform.TweenLocalMoveX(600f, 0.3f).OnComplete(() => row.Transform.LocalPosition = Vector3.Zero);
        for (var i = 0; i < 10; i++)
        {
            tweens.ManualUpdate(1f / 60f, 1f / 60f);
            bed.Step();
            seen.Add(row.WorldRect.X - home);
        }

        Assert.Contains(seen, x => x > 100f);
        tweens.ManualUpdate(1f, 1f);
        bed.Step();
        Assert.Equal(home, row.WorldRect.X, 3);
    }

    [Fact]
    public void Reparenting_keeps_a_rectangles_local_pose_even_under_a_parent_scaled_to_nothing()
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var opening = UiFactory.CreateRect(canvas.Transform, "Opening", new Vector2(400f, 400f));
        opening.Transform.LocalScale = Vector3.Zero;
        var elsewhere = UiFactory.CreateRect(canvas.Transform, "Pool", new Vector2(50f, 50f));
        elsewhere.Transform.LocalPosition = new Vector3(70f, 0f, 0f);
        var item = UiFactory.CreateRect(elsewhere.Transform, "Item", new Vector2(40f, 40f));

        item.Transform.SetParent(opening.Transform, worldPositionStays: true);
        opening.Transform.LocalScale = Vector3.One;
        bed.Step();

        Assert.Equal(Vector3.Zero, item.Transform.LocalPosition);
        Assert.Equal(Vector3.One, item.Transform.LocalScale);
        Assert.Equal(opening.WorldRect.Center, item.WorldRect.Center);
    }
}
