namespace Stalwen.Engine.Haptics;

/// <summary>The feelings the game asks for; each device renders them as it can.</summary>
public enum HapticPreset
{
    /// <summary>A short, strong knock: a hit taken.</summary>
    HeavyImpact,

    /// <summary>A longer, falling buzz: a defeat.</summary>
    Failure,
}
