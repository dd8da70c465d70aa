using Stalwen.Engine.UI.Input;
using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.UI.Buttons;

/// <summary>A hidden control that answers a quick run of taps (five by default, each within half a second of game time).</summary>
public class TapTapButton : BaseMono, IPointerClickHandler, ITapRun
{
    public const float TapWindow = 0.5f;

    public int tapCount = 5;

    public int TapsToAnswer => tapCount;

    public float TapGap => TapWindow;
    public EventResponse onTap = new();
    public float lastTimeClick;
    public int count;

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        var now = WorldOrNull?.Time.Time ?? 0f;
        if (now - lastTimeClick > TapWindow)
        {
            count = 1;
        }
        else
        {
            count++;
            if (count >= tapCount)
            {
                count = 0;
                onTap.Invoke();
            }
        }

        lastTimeClick = now;
    }
}
