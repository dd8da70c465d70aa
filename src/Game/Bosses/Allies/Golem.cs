using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Bosses.Allies;

/// <summary>
/// A summoned golem: a boss of the hero's side. It runs the boss state machine with its own actions,
/// but its attack values are its owner's, read live; it hunts the enemies around its owner and is put
/// back beside the owner when left behind. Its contact aura is its hurt box, armed from the owner.
/// </summary>
public class Golem : OwnedBoss
{
    /// <summary>Base radius of the contact aura.</summary>
    public float holyCircleRadius = 1f;

    /// <summary>Offset of the cast point: sideways towards the side it faces, and up.</summary>
    public Vector2 castOffset = new(0.5f, 1f);

    private ISkillCaster? _caster;

    public override ISkillCaster? Owner => _caster;

    public override float DruidBonus => _caster?.DruidBonus ?? 0f;

    public override Vector3 CastPosition => Position + new Vector3(IsRight ? castOffset.X : -castOffset.X, castOffset.Y, 0f);

    /// <summary>Binds the golem to its owner; its actions' hits are credited to <paramref name="group"/>.</summary>
    public void Setup(ISkillCaster caster, SkillGroup? group)
    {
        _caster = caster;
        foreach (var action in RuntimeActions)
        {
            action.Group = group;
        }

        var aura = GolemHolyCircleDamage;
        SetHurtBoxEnable(aura > 0f);
        ChangeHurtBoxDamage(0f, aura, 0f, 0f, 0f, 1f);
        MaxHp = 1f;
        Hp = 1f;
    }

    public override void Initialize()
    {
        _caster = null;
        base.Initialize();
        SetHurtBoxEnable(false);
    }

    public override void Tick()
    {
        base.Tick();
        if (hurtBox != null)
        {
            hurtBox.Transform.LocalScale = new Vector3(holyCircleRadius * (1f + Area));
        }

        AllyLeash.KeepNear(this, _caster, _caster?.LookingDistance ?? float.PositiveInfinity);
    }

    /// <summary>The nearest enemy around the owner, within the owner's sight.</summary>
    public override void UpdateDirection()
    {
        if (_caster == null)
        {
            base.UpdateDirection();
            return;
        }

        Target = GetNearestEnemy(null, _caster.Position, _caster.LookingDistance);
        Direction = Target == null ? Vector3.Zero : DirectionTo(Target.Position);
    }

    /// <summary>Walks straight, without the navigation agent.</summary>
    public override void Move(Vector3 direction, float speed) => Transform.Position += direction * speed * Time.DeltaTime;

    /// <summary>Heals the owner instead, while the owner lives.</summary>
    public override void Heal(float value, bool showText)
    {
        if (_caster is { Alive: true })
        {
            _caster.Heal(value, showText);
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _caster = null;
    }
}
