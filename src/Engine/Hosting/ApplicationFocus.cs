using Stalwen.Engine.Input;

namespace Stalwen.Engine.Hosting;

/// <summary>
/// Turns the window's focus into what a phone does when the game goes to the background: losing
/// the focus tells the world it lost the focus and then that the application paused, and the host
/// stops stepping the world (the run stands still, timers and tweens with it); getting the focus back
/// tells it the application resumed and then that it has the focus again, and stepping goes on.
/// Both hosts use it, so a headless run is paused by a scripted source exactly as the window is.
/// </summary>
public sealed class ApplicationFocus
{
    /// <summary>True while the application has the focus and the world runs.</summary>
    public bool Focused { get; private set; } = true;

    /// <summary>Follows the source of the world's input; true when the world should be stepped this frame.</summary>
    public bool Follow(World world) => Follow(world, InputState.Of(world)?.Source.HasFocus ?? true);

    /// <summary>Follows <paramref name="focused"/>, raising the events once per change; true when the world should be stepped this frame.</summary>
    public bool Follow(World world, bool focused)
    {
        if (focused == Focused)
        {
            return focused;
        }

        Focused = focused;
        if (focused)
        {
            world.Pause(false);
            world.Focus(true);
        }
        else
        {
            world.Focus(false);
            world.Pause(true);
        }

        return focused;
    }
}
