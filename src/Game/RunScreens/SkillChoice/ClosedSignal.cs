using Stalwen.Engine.Tweening.Sequences;

namespace Tarnwick.RunScreens.SkillChoice;

/// <summary>
/// The resume and closed event a choice popup sends after it has gone. Timed in real time on a tween of
/// its own, not on the popup: the popup is inactive by then, and showing it again must not cut the wait short.
/// </summary>
public static class ClosedSignal
{
    public static void Schedule(float seconds, BooleanEvent? pauseGameEvent, Event? closedEvent)
    {
        Tweens.Sequence()
            .AppendInterval(seconds)
            .AppendCallback(() =>
            {
                pauseGameEvent?.Raise(false);
                closedEvent?.Raise();
            })
            .SetUnscaled();
    }
}
