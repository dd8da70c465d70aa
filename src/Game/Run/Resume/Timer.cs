namespace Tarnwick.Run.Resume;

/// <summary>Counts the seconds left until the next UTC day (plus a 30 s margin), across scene switches.</summary>
public class Timer : BaseMono
{
    /// <summary>A day's resets are trusted only a little after midnight.</summary>
    public const double Margin = 30;

    public DoubleVariable? remainDateTime;

    protected override void Awake()
    {
        base.Awake();
        GameObject.DontDestroyOnLoad();
    }

    public override void Tick()
    {
        if (remainDateTime != null)
        {
            remainDateTime.Value = TimeUtils.DaysToSeconds(TimeUtils.CurrentDaysUtc + 1) - TimeUtils.CurrentSecondsUtc + Margin;
        }
    }
}
