/*
 * Checks that rotations on nested rectangles reach a graphic's draw list entry as one combined
 * transform, to be applied to its unturned WorldRect.
 */
using System.Numerics;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Graphics;

namespace Stalwen.Engine.Tests.UI;

public class TurnTests
{
    [Fact]
    public void A_graphic_under_turned_rectangles_is_drawn_turned_about_each_pivot_in_turn()
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var wheel = UiFactory.CreateRect(canvas.Transform, "Wheel", new Vector2(200f, 200f));
        var spoke = UiFactory.CreateRect(wheel.Transform, "Spoke", new Vector2(40f, 40f), new Vector2(0f, 80f));
        var label = UiFactory.CreateImage(spoke.Transform, "Label", Color.White, new Vector2(20f, 20f));
        var straight = UiFactory.CreateImage(canvas.Transform, "Straight", Color.White, new Vector2(20f, 20f));
        wheel.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        spoke.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        // Both rotations are set before this frame runs, because the draw list is read straight
        // after it.
        bed.Step();

        var turn = bed.Ui.DrawList.Single(i => i.Graphic == label).Turn;
        var centre = wheel.WorldRect.Center;
        var drawn = Vector2.Transform(label.Rect.WorldRect.Center, turn);

        // The spoke's half turn about its own centre leaves it in place; the wheel's quarter turn
        // (counter-clockwise, y up) carries it from above the wheel's centre to its left.
        Assert.Equal(centre.X - 80f, drawn.X, 2);
        Assert.Equal(centre.Y, drawn.Y, 2);
        // The corner proves the graphic itself turned and did not just move: its offset from the
        // label's centre goes from (10, 10) to (-10, -10) by the half turn, then to (10, -10) by
        // the quarter turn, which maps (x, y) to (-y, x).
        var corner = Vector2.Transform(new Vector2(label.Rect.WorldRect.XMax, label.Rect.WorldRect.YMax), turn);
        Assert.Equal(drawn + new Vector2(10f, -10f), corner, new Vec2Tolerance());
        Assert.True(bed.Ui.DrawList.Single(i => i.Graphic == straight).Turn.IsIdentity);
    }

    private sealed class Vec2Tolerance : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        /// <summary>
        /// Vectors that count as equal here can differ in their bits, so one constant hash keeps
        /// equal values sharing a hash code.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
