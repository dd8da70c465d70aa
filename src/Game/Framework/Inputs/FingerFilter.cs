using Stalwen.Engine.Input;

namespace Tarnwick.Framework.Inputs;

/// <summary>
/// Which fingers the game takes: all of them (those lifted this frame included), optionally leaving
/// out fingers that started over an on-screen control, so that pressing a button never moves the hero.
/// </summary>
public class FingerFilter
{
    private readonly Finger[] _buffer = new Finger[4];

    public bool ignoreStartedOverGui = true;

    /// <summary>Fills <paramref name="results"/> (cleared first) with this frame's fingers in <paramref name="world"/>; none without one.</summary>
    public void GetFingers(World? world, List<Finger> results)
    {
        results.Clear();
        if (world == null || InputState.Of(world) is not { } input)
        {
            return;
        }

        var count = input.GetFingers(_buffer, ignoreStartedOverGui: false);
        for (var i = 0; i < count; i++)
        {
            var finger = _buffer[i];

            // The canvas layer knows whether the press landed on a control; the input layer may not.
            if (UiSystem.PointerStartedOverUiIn(world) && !finger.StartedOverGui)
            {
                finger = finger with { StartedOverGui = true };
            }

            if (!ignoreStartedOverGui || !finger.StartedOverGui)
            {
                results.Add(finger);
            }
        }
    }
}
