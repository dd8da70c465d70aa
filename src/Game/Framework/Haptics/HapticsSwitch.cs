using Stalwen.Engine.Haptics;

namespace Tarnwick.Framework.Haptics;

/// <summary>
/// The settings' vibration switch, saved under a fixed id so every scene's copy reads the same
/// value, and the one way the game asks for a haptic: only while the switch is on.
/// </summary>
public static class HapticsSwitch
{
    public const string Id = "setting_vibration";

    public static BooleanVariable Create() => new() { id = Id, Name = Id, isSavable = true, initializeValue = true };

    /// <summary>Plays <paramref name="preset"/> on the world's device when <paramref name="vibrate"/> is on.</summary>
    public static void Play(World? world, BooleanVariable? vibrate, HapticPreset preset)
    {
        if (world != null && vibrate is { Value: true })
        {
            HapticsSystem.Of(world).Play(preset);
        }
    }
}
