using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Allies;

/// <summary>
/// Listens to an ally's animation events for one named cue. It subscribes at most once however often
/// it is asked to listen, so an ally brought back from the pool never hears an event twice, and its
/// wait gives up after a time limit, so a cue missing from the skeleton cannot hold an action for ever.
/// </summary>
public sealed class AnimationCue
{
    private readonly Action<TrackEntry, EventData> _handler;
    private AnimationState? _state;
    private string _name = string.Empty;
    private bool _anyEvent;

    public AnimationCue() => _handler = OnEvent;

    /// <summary>Whether the cue has been heard since the last <see cref="Reset"/>.</summary>
    public bool Heard { get; private set; }

    /// <summary>Whether the last wait ran out before the cue came.</summary>
    public bool TimedOut { get; private set; }

    public bool Listening => _state != null;

    /// <summary>
    /// Listens to <paramref name="ally"/>'s skeleton for the event named <paramref name="eventName"/>;
    /// with <paramref name="anyEvent"/> every event counts, otherwise any other event clears the cue.
    /// </summary>
    public void Listen(Boss ally, string eventName, bool anyEvent = false)
    {
        Stop();
        _name = eventName;
        _anyEvent = anyEvent;
        Heard = false;
        _state = ally.SkeletonRenderer?.State;
        if (_state != null)
        {
            _state.Event += _handler;
        }
    }

    public void Stop()
    {
        if (_state != null)
        {
            _state.Event -= _handler;
        }

        _state = null;
        Heard = false;
    }

    public void Reset() => Heard = false;

    /// <summary>
    /// Waits until the cue is heard, or for <paramref name="limit"/> seconds of game time at most (the
    /// length of the animation that should carry it); a wait that runs out is logged.
    /// </summary>
    public IEnumerator Wait(float limit, object owner)
    {
        TimedOut = false;
        var start = GameClock.Now;
        while (!Heard)
        {
            if (GameClock.Now - start >= limit)
            {
                TimedOut = true;
                Tarnlog.LogError(owner, "never heard the animation event", _name, "within", limit, "s; it goes on without it");
                yield break;
            }

            yield return null;
        }
    }

    private void OnEvent(TrackEntry entry, EventData data) => Heard = _anyEvent || string.Equals(data.Name, _name, StringComparison.Ordinal);
}
