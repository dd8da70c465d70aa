namespace Stalwen.TestKit;

/// <summary>The frame deltas tests step worlds with, defined once.</summary>
public static class TestFrame
{
    /// <summary>One frame of the game's own headless host and playthrough: 60 frames a second.</summary>
    public const float Delta = 1f / 60f;

    /// <summary>
    /// A power of two close to <see cref="Delta"/>, so that game time adds up exactly: for rigs whose
    /// tests compare game times to the last bit (cooldowns, stuns, boss timers).
    /// </summary>
    public const float Exact = 1f / 64f;
}
