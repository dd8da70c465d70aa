#if DEBUG

namespace Tarnwick.Cheats;

/// <summary>
/// Ten quick taps (each within half a second of game time of the last) on a hidden spot open or
/// close the cheat panel. The game has no on-device console, so the panel is what the taps call.
/// </summary>
public class DebugConsoleCaller : BaseMono, Tarnwick.Framework.UI.Buttons.ITapRun
{
    public const int TapsToOpen = 10;
    public const float MaxGap = 0.5f;

    public int TapsToAnswer => TapsToOpen;

    public float TapGap => MaxGap;

    public float lastTimeClick = float.NegativeInfinity;
    public int count;

    /// <summary>What the taps open; none leaves the taps without effect.</summary>
    public GameObject? panel;

    public void OnClick()
    {
        var now = World.Time.Time;
        if (now - lastTimeClick > MaxGap)
        {
            count = 1;
        }
        else if (++count >= TapsToOpen)
        {
            count = 0;
            Toggle();
        }

        lastTimeClick = now;
    }

    public void Toggle() => panel?.SetActive(!panel.ActiveSelf);
}
#endif
