/*
 * Splits a boss's death in two: DoDie enters the dead state and counts the kill, while OnDead does
 * the clean-up of that state.
 */
using Tarnwick.Bosses.States;
using Tarnwick.Run.Enemies;

namespace Tarnwick.Bosses.Core;

public partial class Boss
{
    public override void DoDie()
    {
        base.DoDie();
        StateMachine?.ChangeState<BossDeadState>();
        // A missing stat asset fails this pattern too, so such a boss dies uncounted.
        if (stat is not { type: EnemyType.Boss } || counterBossSpawn == null)
        {
            return;
        }

        counterBossSpawn.Add(1);
        // Compared after the add: a count going from 0 to 1 raises the first event, 1 to 2 the
        // second, 2 to 3 neither.
        if (counterBossSpawn.Value == 1)
        {
            killBoss1Event?.Raise();
        }
        else if (counterBossSpawn.Value == 2)
        {
            killBoss2Event?.Raise();
        }
    }

    /// <summary>Run on entering the dead state: drop, visuals, parts off, the dead event, the spin-mode callbacks.</summary>
    public override void OnDead()
    {
        if (_drop != null)
        {
            killCount?.Add(1);
            _drop.Spawn(Position, World.Random);
        }

        ResetVisual();
        PlayAnim(DeadAnim, false);
        SetHitBoxEnable(false);
        SetHurtBoxEnable(false);
        SetWeaponEnable(false);
        SetAgentEnable(false);
        TriggerOnDeadEvent();
        OnDestroySpinSkill?.Invoke();
        OnSpawnMeat?.Invoke(Position);
        OnSpawnEliteSword?.Invoke(Position);
    }
}
