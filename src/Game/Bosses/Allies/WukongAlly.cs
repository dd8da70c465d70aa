using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Bosses.Allies;

/// <summary>
/// A companion of the staff hero: a boss of the hero's side that fights with its own actions. Its
/// attack values are the hero's, scaled by its own stat block, read live. It walks by itself, never
/// strays beyond 0.7 of the hero's sight (it is put back on the hero at once), and a following
/// companion keeps within 0.35 of it. Its picture faces the other way, so its side flag is the
/// reverse of a boss's: it is set while the companion heads towards negative x.
/// </summary>
public class WukongAlly : Boss
{
    public const float LeashShare = 0.7f;
    public const float FollowShare = 0.35f;
    public const float ReachDistance = 0.5f;

    /// <summary>Sideways offset of the cast point.</summary>
    public float castOffset = 1f;

    /// <summary>Follows the hero instead of chasing enemies.</summary>
    public bool follow;

    private ISkillCaster? _caster;

    public ISkillCaster? Wukong => _caster;

    public override float PhysicDamage { get => (_caster?.PhysicDamage ?? 1f) * StatOr(stat?.physicDamage); set => base.PhysicDamage = value; }

    public override float CriticalDamage { get => (_caster?.CriticalDamage ?? 1f) * StatOr(stat?.criticalDamage); set => base.CriticalDamage = value; }

    public override float CriticalRate { get => (_caster?.CriticalRate ?? 1f) * StatOr(stat?.criticalRate); set => base.CriticalRate = value; }

    public override Vector3 CastPosition => Position + Vector3.UnitY + (castOffset * (IsRight ? -Vector3.UnitX : Vector3.UnitX));

    /// <summary>Binds the companion to the hero; its actions' hits are credited to <paramref name="damageSource"/>.</summary>
    public void Setup(ISkillCaster caster, SkillGroup? damageSource)
    {
        _caster = caster;
        foreach (var action in RuntimeActions)
        {
            action.Group = damageSource;
        }

        MaxHp = 1f;
        Hp = 1f;
    }

    public override void Initialize()
    {
        _caster = null;
        base.Initialize();
    }

    public override void Tick()
    {
        base.Tick();
        if (_caster != null)
        {
            AllyLeash.KeepNear(this, _caster, LeashShare * _caster.LookingDistance);
        }
    }

    public override void Rotate()
    {
        if ((Direction.X > 0f && IsRight) || (Direction.X < 0f && !IsRight))
        {
            SwitchLeftRight();
        }
    }

    /// <summary>Walks straight, without the navigation agent.</summary>
    public override void Move(Vector3 direction, float speed) => Transform.Position += direction * speed * Time.DeltaTime;

    public override void UpdateDirection()
    {
        if (_caster == null)
        {
            base.UpdateDirection();
            return;
        }

        if (follow)
        {
            var away = Vector3.Distance(Position, _caster.Position) > FollowShare * _caster.LookingDistance;
            Direction = away ? DirectionTo(_caster.Position) : Vector3.Zero;
            return;
        }

        if (Target is not { CanBeTargeted: true })
        {
            Target = GetNearestEnemy(null, Position, _caster.LookingDistance);

            // With nobody to chase it stands, rather than walk on along its last heading until the
            // leash brings it back.
            if (Target == null)
            {
                Direction = Vector3.Zero;
            }

            return;
        }

        if (Vector3.Distance(Position, Target.Position) <= ReachDistance)
        {
            return;
        }

        Direction = DirectionTo(Target.Position);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _caster = null;
        Target = null;
    }

    private static float StatOr(float? value) => value ?? 1f;
}
