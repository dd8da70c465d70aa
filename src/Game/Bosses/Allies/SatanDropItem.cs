using Tarnwick.Bosses.Actions;
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Barrels;
using Tarnwick.Skills;

namespace Tarnwick.Bosses.Allies;

/// <summary>
/// By chance, after a gesture and a short delay, the companion drops an item from its drop table at
/// its feet. Its first try comes right after the summon.
/// </summary>
public class SatanDropItem : BossAction
{
    public BarrelDrop? dropConfig;

    /// <summary>Chance per use, 0 to 1.</summary>
    public float rate = 0.5f;
    public string anim = string.Empty;
    public float delay = 0.5f;

    public int Drops { get; private set; }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        UseImmediately();
        Drops = 0;
    }

    public override void DoUse()
    {
        base.DoUse();
        if (rate > 0f && (Caster?.WorldOrNull?.Random.Value ?? 1f) <= rate)
        {
            StartRoutine(IeDrop(Boss!));
        }
        else
        {
            DoStopUse();
        }
    }

    protected override void ForceStopUse()
    {
        StopRoutines();
        base.ForceStopUse();
    }

    private IEnumerator IeDrop(Boss ally)
    {
        ally.PlayAnim(anim, false);
        yield return BossWaits.Seconds(delay);
        dropConfig?.Spawn(ally.Position, ally.World.Random);
        Drops++;
        ally.PlayAnim(ally.IdleAnim, true);
        DoStopUse();
    }
}
