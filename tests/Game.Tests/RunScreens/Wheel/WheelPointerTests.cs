using System.Numerics;
using Stalwen.Engine.Hosting;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Mathematics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Platform;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Tarnwick.RunScreens.Victory;
using Tarnwick.RunScreens.Wheel;

namespace Stalwen.Game.Tests.RunScreens.Wheel;

/// <summary>The victory wheel as it is drawn: the sector the spin pays is the one that comes to rest under the pointer.</summary>
public sealed class WheelPointerTests
{
    [Theory]
    [InlineData(1u)]
    [InlineData(8u)]
    public void Whichever_sector_the_spin_draws_is_the_one_drawn_under_the_pointer_when_the_wheel_stops(uint seed)
    {
        Screen.Width = 540;
        Screen.Height = 960;
        var world = new World(seed);
        var host = new HeadlessHost(world);
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var win = ResultScreenArt.BuildWin(canvas.Transform);
        win.GameObject.SetActive(true);
        win.spinUIGO!.SetActive(true);
        var random = new RandomSource(seed);
        var stopped = new HashSet<int>();

        for (var spin = 0; spin < 80; spin++)
        {
            var stop = WheelStop.Draw(win.spinItems, win.rotateOffset, random);

            // Where the spin's turn leaves the wheel from its start at rest.
            win.spinner!.LocalRotation = Rotation.AngleAxis(stop.Turn, Vector3.UnitZ);
            host.Run(1);

            Assert.Equal(stop.Sector, UnderPointer(world, win));
            stopped.Add(stop.Sector);
        }

        Assert.Equal(win.spinItems.Length, stopped.Count);
    }

    /// <summary>The sector whose label is drawn nearest the pointer, by the turn the wheel is drawn with.</summary>
    private static int UnderPointer(World world, WinPopup win)
    {
        var drawn = UiSystem.For(world).DrawList;
        var pointer = drawn.Single(d => d.Graphic.GameObject.Name == "Pointer").Graphic.Rect.WorldRect.Center;
        var best = -1;
        var nearest = float.MaxValue;
        for (var i = 0; i < win.spinItems.Length; i++)
        {
            var label = win.spinItems[i].GameObject.GetComponentInChildren<Stalwen.Engine.UI.Typography.Text>()!;
            var item = drawn.Single(d => d.Graphic == label);
            var distance = Vector2.Distance(Vector2.Transform(label.Rect.WorldRect.Center, item.Turn), pointer);
            if (distance < nearest)
            {
                (best, nearest) = (i, distance);
            }
        }

        return best;
    }
}
