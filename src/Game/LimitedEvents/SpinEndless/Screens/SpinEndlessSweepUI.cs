/*
 * Switches the panel on whether HighestPlayTimeInOneRun is above zero: the best-run text and sweep
 * button show together, and the note takes their place otherwise. Refresh runs on enable and can
 * be called again after the time changes.
 */
using Tarnwick.LimitedEvents.SpinEndless.Data;

namespace Tarnwick.LimitedEvents.SpinEndless.Screens;

/// <summary>The sweep panel: the day's best run a sweep repeats, or a note that there is none yet.</summary>
public class SpinEndlessSweepUI : BaseMono
{
    public SpinEndlessEventData? spinEndlessEventData;
    public Text? nonePlayTxt;
    public Text? highestPlayTxt;
    public GameObject? sweepBtn;

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void Refresh()
    {
        if (spinEndlessEventData is not { } data)
        {
            return;
        }

        var played = data.HighestPlayTimeInOneRun > 0;
        // The text is written only for a real time; at zero it is hidden below.
        if (played && highestPlayTxt != null)
        {
            highestPlayTxt.Value = string.Format(CultureInfo.InvariantCulture, "Best run today: {0}", TimeUtils.FormatTimeSpan(data.HighestPlayTimeInOneRun));
        }

        highestPlayTxt?.GameObject.SetActive(played);
        nonePlayTxt?.GameObject.SetActive(!played);
        sweepBtn?.SetActive(played);
    }
}
