using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;

namespace Tarnwick.Bosses.Actions;

/// <summary>
/// An attack that catches a taker on a line it throws (a hook, a tongue): the catch stuns it, holds it,
/// reels it in along the line and the boss strikes it with its weapon. A use pulls once; what the line
/// is and how it drags its catch is the attack's own.
/// </summary>
public abstract class BossCatchAction<TLine> : BossAction
    where TLine : class
{
    /// <summary>A caught taker is held this long before the line pulls it in.</summary>
    public const float HoldTime = 0.5f;

    public float stunDuration;
    public float hookRange;
    public float hookSpeed;
    public float hookAlive;
    public float physicDamageMult;
    public float magicDamageMult;
    public float knockBack;
    public string attackAnim = string.Empty;

    private TLine? _reeling;

    /// <summary>The line pulling a caught taker in; none otherwise.</summary>
    public TLine? Reeling => _reeling;

    /// <summary>Pulls <paramref name="target"/> in on <paramref name="line"/>.</summary>
    protected void StartPull(Boss boss, TLine line, IDamageTaker target)
    {
        _reeling = line;
        StartRoutine(Pull(boss, line, target));
    }

    /// <summary>The line that was pulling, no longer counted as pulling: a stopped use takes it back its own way.</summary>
    protected TLine? ReleaseReeling()
    {
        var line = _reeling;
        _reeling = null;
        return line;
    }

    protected abstract void ReelIn(TLine line);

    protected abstract bool IsBack(TLine line);

    /// <summary>Moves the caught taker to where the line holds it this frame.</summary>
    protected abstract void Drag(TLine line, IDamageTaker target);

    /// <summary>Returns the line as the end of a pull does.</summary>
    protected abstract void LetGo(TLine line);

    /// <summary>Where a pull ends (no target left, or the strike done).</summary>
    protected virtual void EndPull(Boss boss)
    {
    }

    private IEnumerator Pull(Boss boss, TLine line, IDamageTaker target)
    {
        if (target.Alive)
        {
            target.TakeDamage(new DamageData { type = DamageType.NoType, stunDuration = stunDuration, hitSound = true });
            yield return BossWaits.Seconds(HoldTime);
            ReelIn(line);
            while (target.Alive && !IsBack(line))
            {
                Drag(line, target);
                yield return null;
            }
        }

        LetGo(line);
        _reeling = null;
        if (target.Alive)
        {
            yield return BossSwing.Blow(boss, attackAnim, physicDamageMult, magicDamageMult, knockBack);
        }

        EndPull(boss);
        DoStopUse();
    }
}
