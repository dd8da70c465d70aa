namespace Tarnwick.Framework.Events.Payloads;

/// <summary>A fly-coin request: where the coins start on screen, how many fly, and what runs when the last lands.</summary>
public class FlyCoinData
{
    public Vector2 Position;

    /// <summary>The number of coins; -1 lets the target choose.</summary>
    public int Count = -1;

    public bool Animated;

    /// <summary>
    /// An amount already in the balance that the counter holds back until these coins land, so a
    /// reward granted before its flight still shows arriving; the balance itself is never touched.
    /// </summary>
    public double Granted;

    public Action? OnCompleted;
}
