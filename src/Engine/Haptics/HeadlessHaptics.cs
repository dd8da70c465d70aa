namespace Stalwen.Engine.Haptics;

/// <summary>The device of a world without a window (tests, benches, auto-plays): every preset is felt by nobody.</summary>
public sealed class HeadlessHaptics : IHapticDevice
{
    public void Play(HapticPreset preset)
    {
    }
}
