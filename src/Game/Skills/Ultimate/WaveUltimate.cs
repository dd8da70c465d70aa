using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;

namespace Tarnwick.Skills.Ultimate;

/// <summary>
/// An ultimate that sends one wave of its objects on the first tick of a use and again each time more
/// than <see cref="spawnInterval"/> has passed, until its duration is over. What it sends lives on
/// after the use has ended.
/// </summary>
public abstract class WaveUltimate : UltimateSkill
{
    public StatModifier[] modifiers = [];
    public float spawnInterval;

    private float _lastTimeSpawn;

    public override void DoUse()
    {
        base.DoUse();
        UseModifiers.SwitchOn(modifiers);
        useTime = GameClock.Now;
        _lastTimeSpawn = GameClock.Now - spawnInterval;
    }

    public override void DoUpdate()
    {
        if (!Using)
        {
            return;
        }

        if (spawnInterval < GameClock.Now - _lastTimeSpawn)
        {
            _lastTimeSpawn = GameClock.Now;
            Spawn();
        }

        if (UseTimeOver)
        {
            OnUseTimeOver();
            DoStopUse();
        }
    }

    /// <summary>Sends one wave.</summary>
    protected abstract void Spawn();

    /// <summary>The last word of a use, just before it stops.</summary>
    protected virtual void OnUseTimeOver()
    {
    }

    protected override void StopUse()
    {
        UseModifiers.SwitchOff(modifiers);
        base.StopUse();
    }
}
