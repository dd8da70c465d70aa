namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>
/// The step rule of the per-kill members: a new counter value fires once when it is at least one step
/// above the value that fired last, so a jump of several steps fires once.
/// </summary>
internal struct KillSteps
{
    private int _lastValue;

    public readonly int LastValue => _lastValue;

    public void Reset() => _lastValue = 0;

    public bool Passes(int value, int step)
    {
        if (value - _lastValue < Math.Max(step, 1))
        {
            return false;
        }

        _lastValue = value;
        return true;
    }
}
