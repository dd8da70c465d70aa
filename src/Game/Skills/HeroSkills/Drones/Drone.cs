using Tarnwick.Combat.Damage;
using Tarnwick.Framework.FiniteStateMachine;
using Tarnwick.Run.Characters;
using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.HeroSkills.Drones;

/// <summary>
/// A drone hovering at its offset round its owner: it cannot be hurt, hits with its owner's stats as
/// they are at each moment, sends any heal to its owner, and casts one skill level of its own.
/// </summary>
public partial class Drone : Character, ISkillCaster
{
    /// <summary>Seconds the smoothing takes to close most of the gap to the drone's place.</summary>
    public const float SmoothTime = 0.3f;

    /// <summary>The drone's place relative to its owner.</summary>
    public Vector3 offset;
    public Vector3 vel;
    public ISkillCaster? caster;
    public Skill? skill;

    public Vector3 CastPosition => Position + Vector3.UnitY;

    public void Setup(ISkillCaster owner, Skill level)
    {
        caster = owner;
        skill = level;
        vel = Vector3.Zero;
        Position = owner.Position + offset;
        level.Activate(this);
    }

    /// <summary>Puts the drone's skill away and sends the drone back to its pool.</summary>
    public void Stop()
    {
        skill?.Deactivate();
        ResetVisual();
        TriggerOnDeadEvent();
        DoDestroy();
    }

    public override void InitStateMachine()
    {
        StateMachine = new StateMachine();
        StateMachine.InitStates([new DroneState(this)]);
        StateMachine.ChangeState<DroneState>();
    }

    /// <summary>A drone ignores every hit.</summary>
    public override void TakeDamage(DamageData d)
    {
    }

    /// <summary>Heals meant for the drone go to its living owner (its own empty regeneration sends none).</summary>
    public override void Heal(float value, bool showText)
    {
        if (value > 0f && caster is { Alive: true })
        {
            caster.Heal(value, showText);
        }
    }

    public void UpdateDirection()
    {
        if (caster != null)
        {
            Direction = caster.Position + offset - Position;
        }
    }

    public void Move()
    {
        if (caster != null)
        {
            Position = VectorUtil.SmoothDamp(Position, caster.Position + offset, ref vel, SmoothTime, Time.DeltaTime);
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        caster = null;
        skill = null;
    }
}
