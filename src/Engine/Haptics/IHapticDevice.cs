namespace Stalwen.Engine.Haptics;

/// <summary>What plays a haptic preset: a gamepad's rumble on the desktop, nothing headless.</summary>
public interface IHapticDevice
{
    void Play(HapticPreset preset);
}
