/*
 * Shows a countdown that restarts on enable or when auto-play turns on and loses unscaled frame
 * time each tick; it makes no pick itself.
 */
namespace Tarnwick.RunScreens.Hud.Buttons;

/// <summary>The skill choice's countdown to its automatic pick, in real time since the run is paused there.</summary>
public sealed class AutoPlayTickbox : BaseMono
{
    public Text? text;
    public float autoCountDownDuration;
    public float countDown;

    /// <summary>
    /// The countdown keeps falling after it runs out, so negative values also read (0s); 2.34 reads
    /// (2.3s).
    /// </summary>
    public static string Format(float seconds) =>
        seconds <= 0f ? "(0s)" : string.Format(System.Globalization.CultureInfo.InvariantCulture, "({0:F1}s)", seconds);

    public override void DoEnable()
    {
        base.DoEnable();
        countDown = autoCountDownDuration;
    }

    /// <summary>
    /// Applies from the next restart; a countdown already running keeps its value.
    /// </summary>
    public void Setup(float duration) => autoCountDownDuration = duration;

    public void OnAutoPlayVariableChanged(bool autoPlay)
    {
        if (autoPlay)
        {
            countDown = autoCountDownDuration;
        }
    }

    public override void Tick()
    {
        countDown -= Time.UnscaledDeltaTime;
        if (text != null)
        {
            text.Value = Format(countDown);
        }
    }
}
