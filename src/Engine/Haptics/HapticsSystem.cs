namespace Stalwen.Engine.Haptics;

/// <summary>
/// The world's haptics: the game asks it for a preset and the fitted device plays it. A world starts
/// with the headless device; the desktop host's caller fits the gamepad's rumble.
/// </summary>
public sealed class HapticsSystem : IEngineSystem
{
    private HapticsSystem(IHapticDevice device) => Device = device;

    public IHapticDevice Device { get; private set; }

    /// <summary>The world's haptics; the headless device is fitted when none was.</summary>
    public static HapticsSystem Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var system = world.GetSystem<HapticsSystem>();
        if (system == null)
        {
            system = new HapticsSystem(new HeadlessHaptics());
            world.AddSystem(system);
        }

        return system;
    }

    public void UseDevice(IHapticDevice device) => Device = device ?? throw new ArgumentNullException(nameof(device));

    public void Play(HapticPreset preset) => Device.Play(preset);
}
