using System.Runtime.CompilerServices;

namespace Tarnwick.Framework.UI.Navigation;

/// <summary>
/// The popup stacks enabled in each world, so Confirm, Back and Pause reach the top screen and
/// only it: the stack whose top popup draws highest (the later enabled on a tie), once per frame.
/// </summary>
internal static class PopupStacks
{
    private static readonly ConditionalWeakTable<World, Registry> Worlds = new();

    public static void Add(World world, BasePopupController controller)
    {
        var controllers = Worlds.GetOrCreateValue(world).Controllers;
        if (!controllers.Contains(controller))
        {
            controllers.Add(controller);
        }
    }

    public static void Remove(World world, BasePopupController controller)
    {
        if (Worlds.TryGetValue(world, out var registry))
        {
            registry.Controllers.Remove(controller);
        }
    }

    /// <summary>The stack holding the top screen of <paramref name="world"/>, or null when no stack has an open popup.</summary>
    public static BasePopupController? Top(World world)
    {
        if (!Worlds.TryGetValue(world, out var registry))
        {
            return null;
        }

        BasePopupController? top = null;
        var topOrder = int.MinValue;
        foreach (var controller in registry.Controllers)
        {
            if (controller.Current is { } popup && popup.Order >= topOrder)
            {
                top = controller;
                topOrder = popup.Order;
            }
        }

        return top;
    }

    /// <summary>True the first time it is asked in a frame: one press is handled by one screen, even when handling it opens another.</summary>
    public static bool TakeFrame(World world)
    {
        var registry = Worlds.GetOrCreateValue(world);
        if (registry.HandledFrame == world.Time.FrameCount)
        {
            return false;
        }

        registry.HandledFrame = world.Time.FrameCount;
        return true;
    }

    private sealed class Registry
    {
        public List<BasePopupController> Controllers { get; } = [];

        public int HandledFrame { get; set; } = -1;
    }
}
