using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;
using Tarnwick.Framework.FiniteStateMachine;
using Tarnwick.Run.Characters;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.ClassSkills.Inventor;

/// <summary>
/// A standing gun placed by the inventor. It fights with its own copy of the turret skill, but every
/// combat value that skill asks for is read from the hero who placed it at the moment it is asked, so
/// the turret never holds a stale copy of the hero's stats.
/// </summary>
public partial class Turret : Character, ISkillCaster
{
    /// <summary>Height of the muzzle above the turret's feet.</summary>
    public float offsetCastUp;

    /// <summary>Sideways offset of the muzzle towards the side the turret faces.</summary>
    public float offsetCastRight;

    /// <summary>Played when the turret is placed and when it breaks down.</summary>
    public ParticleSystem? despawnFx;

    private ISkillCaster? _caster;
    private Skill? _skill;
    private ParticleSystem? _fx;

    public ISkillCaster? Owner => _caster;

    public Skill? OwnSkill => _skill;

    public Vector3 CastPosition
    {
        get
        {
            var side = Direction.X < 0f ? -1f : 1f;
            return Position + (Vector3.UnitY * offsetCastUp) + (Vector3.UnitX * offsetCastRight * side);
        }
    }

    /// <summary>Arms the turret: its hits are credited to <paramref name="sender"/>, the summoning skill's group.</summary>
    public void Setup(ISkillCaster caster, Skill skill, SkillGroup? sender)
    {
        _caster = caster;
        _skill = skill.Clone<Skill>();
        _skill.Group = sender;
        _skill.Initialize();
        _skill.Activate(this);
        SpawnFx();
    }

    /// <summary>Breaks the turret down: its skill ends at once, the effect plays and the turret leaves.</summary>
    public void Destruct()
    {
        _skill?.Deactivate();
        _skill = null;
        SpawnFx();
        Alive = false;
        OnDead();
    }

    public void SpawnFx()
    {
        if (despawnFx == null || pools == null)
        {
            return;
        }

        _fx = pools.Spawn(despawnFx, null, true);
        _fx.Transform.Position = Position;
        _fx.Play();
    }

    public override void InitStateMachine()
    {
        StateMachine = new StateMachine();
        StateMachine.InitStates([new TurretState(this)]);
        StateMachine.ChangeState<TurretState>();
    }

    /// <summary>The picture's barrel points right; it is mirrored while the turret faces left.</summary>
    public override void SwitchLeftRight()
    {
        base.SwitchLeftRight();
        if (visual != null)
        {
            var scale = visual.Transform.LocalScale;
            visual.Transform.LocalScale = scale with { X = MathF.Abs(scale.X) * (IsRight ? 1f : -1f) };
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _caster = null;
        _skill = null;
    }
}
