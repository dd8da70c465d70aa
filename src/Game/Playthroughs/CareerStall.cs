namespace Tarnwick.Playthroughs;

/// <summary>
/// Counts the runs in a row that brought no progress: neither more power than ever before nor a
/// chapter further than ever before. A run that brings either ends the stall.
/// </summary>
public sealed class CareerStall
{
    private double _bestPower = double.NegativeInfinity;
    private int _bestChapter = int.MinValue;

    /// <summary>Runs without progress since the last run that brought some.</summary>
    public int Current { get; private set; }

    /// <summary>The most runs in a row without progress so far.</summary>
    public int Longest { get; private set; }

    /// <summary>Takes one run's power and chapter reached (1-based); answers whether it was progress.</summary>
    public bool Add(double power, int chapter)
    {
        var progress = power > _bestPower || chapter > _bestChapter;
        _bestPower = Math.Max(_bestPower, power);
        _bestChapter = Math.Max(_bestChapter, chapter);
        Current = progress ? 0 : Current + 1;
        Longest = Math.Max(Longest, Current);
        return progress;
    }
}
