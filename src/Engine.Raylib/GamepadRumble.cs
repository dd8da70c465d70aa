using Stalwen.Engine.Haptics;
using RL = Raylib_cs.Raylib;

namespace Stalwen.Engine.Raylib;

/// <summary>
/// Haptics on the desktop: the first gamepad plugged in rumbles (a knock for a hit, a longer falling
/// buzz for a defeat). With no pad present a preset is felt by nobody, as on a phone with haptics off.
/// </summary>
public sealed class GamepadRumble : IHapticDevice
{
    private const int GamepadSlots = 4;

    public void Play(HapticPreset preset)
    {
        var pad = FirstPad();
        if (pad < 0)
        {
            return;
        }

        var (low, high, seconds) = Strength(preset);
        RL.SetGamepadVibration(pad, low, high, seconds);
    }

    /// <summary>The two motors' strengths, 0 to 1, and how long they turn.</summary>
    public static (float Low, float High, float Seconds) Strength(HapticPreset preset) => preset switch
    {
        HapticPreset.HeavyImpact => (0.9f, 0.6f, 0.12f),
        HapticPreset.Failure => (0.7f, 0.3f, 0.45f),
        _ => (0f, 0f, 0f),
    };

    private static int FirstPad()
    {
        for (var slot = 0; slot < GamepadSlots; slot++)
        {
            if (RL.IsGamepadAvailable(slot))
            {
                return slot;
            }
        }

        return -1;
    }
}
