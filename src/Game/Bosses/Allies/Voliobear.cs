using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Bosses.Allies;

/// <summary>
/// The hero's bear: a boss of the hero's side that fights the nearest enemy with its own actions,
/// hitting with its owner's attack, grows with its owner's area and is put back beside the owner
/// when left behind.
/// </summary>
public class Voliobear : Boss
{
    private ISkillCaster? _caster;
    private Vector3 _originalScale = Vector3.One;
    private float _moveSpeed;

    public ISkillCaster? Caster => _caster;

    public override float PhysicDamage { get => _caster?.PhysicDamage ?? base.PhysicDamage; set => base.PhysicDamage = value; }

    public override float MagicDamage { get => _caster?.MagicDamage ?? base.MagicDamage; set => base.MagicDamage = value; }

    /// <summary>Binds the bear to its owner; its actions' hits are credited to <paramref name="group"/>.</summary>
    public void Setup(ISkillCaster caster, float speed, SkillGroup? group)
    {
        _caster = caster;
        _moveSpeed = speed;
        foreach (var action in RuntimeActions)
        {
            action.Group = group;
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        SetHurtBoxEnable(false);
        _caster = null;
        _originalScale = Vector3.One;
    }

    public override void Tick()
    {
        Transform.LocalScale = _originalScale * (1f + (_caster?.Area ?? 0f));
        MoveSpeed = _moveSpeed;
        AllyLeash.KeepNear(this, _caster, _caster?.LookingDistance ?? float.PositiveInfinity);
        base.Tick();
    }

    /// <summary>Walks straight, without the navigation agent.</summary>
    public override void Move(Vector3 direction, float speed) => Transform.Position += direction * speed * Time.DeltaTime;

    public override void CleanUp()
    {
        base.CleanUp();
        _caster = null;
    }
}
