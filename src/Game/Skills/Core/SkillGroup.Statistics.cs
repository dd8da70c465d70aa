using Tarnwick.Combat.Damage;

namespace Tarnwick.Skills.Core;

/// <summary>The damage the group's hits dealt, and its damage per second since the current window began.</summary>
public partial class SkillGroup : IDamageSender
{
    private float _firstTimeSended;
    private double _lastDamageSended;
    private double _damageSended;

    /// <summary>When the current statistics window began; setting it restarts the window from the current total.</summary>
    public float FirstTimeSended
    {
        get => _firstTimeSended;
        set
        {
            _firstTimeSended = value;
            _lastDamageSended = _damageSended;
        }
    }

    /// <summary>The run's total; the first credited hit of the run opens the window at that moment.</summary>
    public virtual double DamageSended
    {
        get => _damageSended;
        set
        {
            if (value != 0d && !(_damageSended > 0d))
            {
                _lastDamageSended = 0d;
                _firstTimeSended = GameClock.Now;
            }

            _damageSended = value;
        }
    }

    /// <summary>Damage per second of the current window; 0 before any damage and at the window's first instant.</summary>
    public virtual double Dps
    {
        get
        {
            if (!(_damageSended > 0d))
            {
                return 0d;
            }

            var elapsed = (double)GameClock.Now - _firstTimeSended;
            return elapsed > 0d ? (_damageSended - _lastDamageSended) / elapsed : 0d;
        }
    }
}
