/*
 * Opens home at several window sizes, puts a screen on its stack and flies both kinds of toast in
 * turn in the same world. Once a flight is over, the toast's box must lie below the header, sort
 * above the stacked screens and stay inside the window. The window size is static state, so it is
 * saved first and restored even when a check fails.
 */
using Stalwen.Engine.Loop;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Support;
using Tarnwick.Home.Links;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>Home's toasts end their flight under the header, whole and readable.</summary>
[RunsLong]
public sealed class HomeToastTests : IDisposable
{
    private readonly GameSceneTestSetup _setup = new();

    public void Dispose() => _setup.Dispose();

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void A_toast_ends_its_flight_below_the_header_and_inside_the_window(int width, int height)
    {
        var (oldWidth, oldHeight) = (Stalwen.Engine.Platform.Screen.Width, Stalwen.Engine.Platform.Screen.Height);
        // Set before the scene opens, so home is built and laid out at this size.
        Stalwen.Engine.Platform.Screen.Width = width;
        Stalwen.Engine.Platform.Screen.Height = height;
        try
        {
            using var screen = OpenedScreen.Open("home");
            var world = screen.World;
            Step(world, 30);
            var home = GameSceneTestSetup.Find<Tarnwick.Home.Popups.HomePopupController>(world);
            // Gives the sorting check below an opened screen to compare the toasts with.
            home.ShowNamed(Tarnwick.Home.Popups.HomePopupNames.For(Tarnwick.Home.Tabs.HomePopupKind.NewStarterPack));
            var header = GameSceneTestSetup.Find<Tarnwick.Home.Widgets.AccountHeader>(world).GetComponent<RectTransform>()!;
            foreach (var toast in new FlyingToast[] { GameSceneTestSetup.Find<NotificationPopup>(world), GameSceneTestSetup.Find<NotEnoughResource>(world) })
            {
                toast.OnShow("This event has not started yet");
                // The flight time in frames at 60 a second, plus six to let it finish: a FlyTime
                // of 0.5 would give 36.
                Step(world, (int)(NotificationPopup.FlyTime * 60f) + 6);
                var box = toast.container!.GameObject.GetComponent<RectTransform>()!.WorldRect;
                // Y grows upwards, so the box's top edge must be at least one unit under the
                // header's bottom edge.
                Assert.True(box.Y + box.Height <= header.WorldRect.Y - 1f, $"{toast.GetType().Name} ends at {box} under a header at {header.WorldRect}");
                Assert.True(Order(toast) > home.Stack.Max(p => p.canvas!.EffectiveSortingOrder), $"{toast.GetType().Name} is drawn under the screens");
                Assert.True(box.Y >= 0f && box.X >= 0f && box.X + box.Width <= width, $"{toast.GetType().Name} at {box} in a {width}x{height} window");
            }
        }
        finally
        {
            Stalwen.Engine.Platform.Screen.Width = oldWidth;
            Stalwen.Engine.Platform.Screen.Height = oldHeight;
        }
    }

    /// <summary>
    /// The order comes from the canvas around the toast's container, which is the part that flies.
    /// </summary>
    private static int Order(FlyingToast toast) => toast.container!.GameObject.GetComponentInParent<Canvas>()!.EffectiveSortingOrder;

    private static void Step(World world, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step(TestFrame.Delta);
        }
    }
}
