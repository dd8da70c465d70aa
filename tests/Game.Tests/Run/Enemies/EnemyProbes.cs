/*
 * Turns a missile collection's change events into a log of shots, by comparing each new count with
 * the last one seen.
 */
using Tarnwick.Combat.Weapons;

namespace Stalwen.Game.Tests.Run.Enemies;

/// <summary>Every shot joining the live missiles, with the time it joined.</summary>
internal sealed class ShotLog
{
    private readonly MissileCollection _missiles;
    private int _last;

    public ShotLog(MissileCollection missiles)
    {
        _missiles = missiles;
        missiles.OnChanged += Changed;
    }

    public List<(Missile Shot, float Time)> Shots { get; } = [];

    private void Changed()
    {
        if (_missiles.Count > _last)
        {
            Shots.Add((_missiles[_missiles.Count - 1], Stalwen.Engine.Loop.Time.TimeSinceStart));
        }

        // Stored on removals too: after 2 falls to 1, the next shot still counts as growth.
        _last = _missiles.Count;
    }
}
