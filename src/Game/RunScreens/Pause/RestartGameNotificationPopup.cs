using Stalwen.Engine.Platform;

namespace Tarnwick.RunScreens.Pause;

/// <summary>A countdown notice with a button that quits the application; nothing happens on its own at zero.</summary>
public class RestartGameNotificationPopup : BasePopup
{
    public float timeToWait = 5f;
    public Text? timer;

    private float _remainTime;
    private int _shown = int.MinValue;

    public RestartGameNotificationPopup() => tick = true;

    public float RemainTime => _remainTime;

    public override void AfterShown()
    {
        base.AfterShown();
        _remainTime = timeToWait;
        _shown = int.MinValue;
        Refresh();
    }

    public override void Tick()
    {
        base.Tick();

        // Game time: with the time scale at 0 the countdown stands still. It stops at zero rather
        // than counting into negative seconds.
        _remainTime = MathF.Max(_remainTime - Time.DeltaTime, 0f);
        Refresh();
    }

    public void OnQuitApp()
    {
        if (WorldOrNull is { } world)
        {
            AppQuit.Quit(world);
        }
    }

    private void Refresh()
    {
        var whole = (int)_remainTime;
        if (whole == _shown || timer == null)
        {
            return;
        }

        _shown = whole;
        timer.Value = whole.ToString(CultureInfo.InvariantCulture) + "s";
    }
}
