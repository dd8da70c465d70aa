using Tarnwick.LimitedEvents.BoardGame.Data;

namespace Tarnwick.LimitedEvents.BoardGame.Screens;

/// <summary>The board-game event's home button with its countdown; shown only while the event is on.</summary>
public class NoelButton : BaseMono
{
    public NoelEventData? noelEventData;
    public Text? timer;

    /// <summary>The face that shows or hides; this component stays on to check the event.</summary>
    public GameObject? face;

    /// <summary>The badge: something to do on the board.</summary>
    public GameObject? noti;

    public NoelButton() => tick = true;

    public bool Shown => face is { ActiveSelf: true };

    public override void DoEnable()
    {
        base.DoEnable();
        Check();
    }

    /// <summary>Shows or hides the face by the event's state.</summary>
    public void Check() => face?.SetActive(noelEventData is { IsRunning: true });

    public override void Tick()
    {
        base.Tick();
        if (noelEventData == null)
        {
            return;
        }

        if (!Shown && noelEventData.IsRunning)
        {
            Check();
        }

        if (timer != null && Shown)
        {
            timer.Value = TimeUtils.FormatTimeSpan4(Math.Max(0, noelEventData.RemainTime));
        }

        noti?.SetActive(noelEventData.ShouldShowNoti);
    }
}
