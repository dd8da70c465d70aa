using Tarnwick.Run.Enemies.States;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Run.Enemies;

public partial class Enemy
{
    /// <summary>Drop chance of a plain enemy that carries a drop table.</summary>
    public const float NormalDropChance = 0.5f;

    /// <summary>
    /// Dies once per life: the Dead state's entry runs the dead handling, then an elite counts
    /// towards the run's mini-boss events.
    /// </summary>
    public override void DoDie()
    {
        if (!Alive)
        {
            return;
        }

        base.DoDie();
        StateMachine?.ChangeState<EnemyDeadState>();
        if (Type != EnemyType.MiniBoss || counterMiniBossSpawn == null)
        {
            return;
        }

        counterMiniBossSpawn.Value += 1;
        if (counterMiniBossSpawn.Value == 1)
        {
            killMiniBoss1Event?.Raise();
        }
        else if (counterMiniBossSpawn.Value == 2)
        {
            killMiniBoss2Event?.Raise();
        }
    }

    /// <summary>Drops, the last flash, the dead animation, the hurt box and agent off, then the death listeners.</summary>
    public override void OnDead()
    {
        // Where the body is now: the cached position is from before this frame's move.
        var at = Transform.Position;
        if (_drop != null)
        {
            if (killCount != null)
            {
                killCount.Value += 1;
            }

            if (ShouldDrop())
            {
                _drop.Spawn(at, World.Random);
            }
        }

        TakeDamageAnim();
        PlayAnim(DeadAnim, false);
        SetHurtBoxEnable(false);

        // Off now rather than at the next frame, so a corpse never lands a contact hit.
        if (hurtBox != null)
        {
            LookUpHurtBox(hurtBox);
            ShowHurtBox(false);
        }

        SetAgentEnable(false);
        TriggerOnDeadEvent();
        OnDestroySpinSkill?.Invoke();
        OnSpawnMeat?.Invoke(at);
    }

    /// <summary>Back to the pool, put back at rest.</summary>
    public override void DoDestroy()
    {
        base.DoDestroy();
        ResetVisual();
    }

    private bool ShouldDrop()
    {
        // In the spin endless run every enemy with a drop table drops, bosses included.
        if (_gameMode == GameMode.SpinEndless)
        {
            return true;
        }

        return Type switch
        {
            EnemyType.MiniBoss => true,
            EnemyType.Normal => Tarnwick.Combat.Damage.Chance.Roll(CurrentWorld.Random, NormalDropChance),
            _ => false,
        };
    }
}
