using Tarnwick.ClassSkills.Sword;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Missiles;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.Axe;

/// <summary>
/// Bursts of standing axe swings the way the hero walks (or last walked), turned on the nearest foe
/// only when that foe is a boss. During blood rage the swings take their rage templates and a rage
/// ring follows the hero; the evolved level adds a pair of boomerangs curving to either side on every
/// <see cref="boomerangCount"/>-th use.
/// </summary>
public class SkillMeleeAxe : CooldownSkill
{
    /// <summary>Size of the rage ring around the hero.</summary>
    public const float RageFxScale = 1.5f;

    public int count;
    public float damageMult;
    public float interval;
    public float aliveTime;
    public float range;
    public int boomerangCount;
    public float boomerangAliveTime;
    public float boomerangSpeed;
    public float curveStrength;
    public float damageMultEvolve;
    public MeleeSword? swordPrefab;
    public MeleeSword? rageSwordPrefab;
    public GameObject? rageFx;
    public PlayAudioEvent? playAudioEvent;
    public IAsset[] slashAudios = [];
    public bool evolve;
    public OneLineBoomerangMissile? boomerangMissile;
    public OneLineBoomerangMissile? rageBoomerangMissile;

    private MeleeSword? _sword;
    private GameObject? _rageFx;
    private bool _rage;
    private Vector3 _dir = VectorUtil.Back;
    private int _swordCount;
    private OneLineBoomerangMissile? _boomerangMissile;
    private Action<IDamageTaker>? _onHit;
    private WaitSeconds? _intervalWait;

    public bool Raging => _rage;

    public int Uses => _swordCount;

    public GameObject? RageEffect => _rageFx;

    public override void DoUse()
    {
        base.DoUse();
        SkillMono?.StartRoutine(IEAttack());
        DoStopUse();
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        var caster = Caster;
        if (caster == null)
        {
            return;
        }

        if (caster is IHeroMotion hero)
        {
            if (!hero.Direction.IsZero())
            {
                _dir = Vector3.Normalize(hero.Direction);
            }

            if (hero.BloodRage == 0f)
            {
                _rage = false;
                HideRageFx();
            }
            else if (!_rage)
            {
                _rage = true;
                if (rageFx != null && pools != null)
                {
                    _rageFx = pools.Spawn(rageFx, null, true);
                    _rageFx.Transform.SetPositionAndRotation(caster.Position, Quaternion.Identity);
                    _rageFx.Transform.LocalScale = new Vector3(RageFxScale);
                }
            }
        }

        _rageFx?.Transform.SetPositionAndRotation(caster.Position, Quaternion.Identity);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        HideRageFx();
        if (_sword is { IsArmed: true } && _sword.GameObject.ActiveSelf)
        {
            pools.DespawnOrHide(_sword.GameObject);
        }

        if (_boomerangMissile != null && _boomerangMissile.GameObject.ActiveSelf)
        {
            _boomerangMissile.DoDie();
        }

        // The rage ring is gone with the level; a revive during the same rage must show it again.
        _rage = false;
    }

    /// <summary>The swing's rotation: the walking way, or at the nearest foe when that is a boss.</summary>
    public Quaternion GetRotation()
    {
        var d = _dir;
        var caster = Caster!;
        var enemy = caster.GetNearestEnemy(null, caster.Position, caster.LookingDistance);
        if (enemy is ICasterIdentity { Kind: CasterKind.Boss } or IWorldBossTaker)
        {
            var delta = enemy.Position - caster.Position;
            var length = delta.Length();
            d = length > 1e-5f ? (delta / length) with { Y = 0f } : Vector3.Zero;
        }

        return Rotation.LookRotation(d, Vector3.UnitY);
    }

    /// <summary>Each swing's hit, from the caster's stats at the moment of the hit.</summary>
    public void OnHitTarget(IDamageTaker target)
    {
        var caster = Caster;
        if (caster == null || !target.CanBeTargeted)
        {
            return;
        }

        target.TakeDamage(new DamageData
        {
            skillCaster = caster,
            type = DamageType.SkillGroup,
            source = Group,
            physicDamage = caster.PhysicDamage * damageMult * GroupDamageFactor,
            criticalDamage = caster.CriticalDamage,
            criticalRate = caster.CriticalRate,
            criticalByHp = caster.CriticalByHp,
            hitSound = true,
        });
    }

    private IEnumerator IEAttack()
    {
        _swordCount++;

        // The content check keeps the pace above 0; a level built without it throws no boomerangs.
        if (evolve && boomerangCount > 0 && _swordCount % boomerangCount == 0)
        {
            SpawnBoomerang(-1);
            SpawnBoomerang(1);
        }

        for (var i = 0; i < count; i++)
        {
            SpawnSword();
            Sound.PlayRandom(playAudioEvent, slashAudios, CasterWorld.Random);
            yield return _intervalWait ??= new WaitSeconds(interval);
        }
    }

    private void SpawnSword()
    {
        var template = _rage ? rageSwordPrefab : swordPrefab;
        var caster = Caster;
        if (template == null || pools == null || caster == null)
        {
            return;
        }

        _sword = pools.Spawn(template, null, true);
        _sword.Transform.SetPositionAndRotation(caster.Position, GetRotation());
        _sword.Transform.LocalScale = new Vector3(range * (caster.Area + 1f));
        _sword.Setup(caster, _onHit ??= OnHitTarget, 0f, aliveTime);
        Sound.PlayRandom(playAudioEvent, slashAudios, CasterWorld.Random);
    }

    private void SpawnBoomerang(int curveDirection)
    {
        var rotation = GetRotation();
        var template = _rage ? rageBoomerangMissile : boomerangMissile;
        var caster = Caster;
        if (template == null || pools == null || caster == null)
        {
            return;
        }

        _boomerangMissile = pools.Spawn(template, null, true);
        _boomerangMissile.Transform.SetPositionAndRotation(caster.Position, rotation);
        _boomerangMissile.Transform.LocalScale = new Vector3(range + caster.Area);

        // Credited to the group, so the damage summary shows what the evolved axe deals.
        _boomerangMissile.Setup(caster, damageMultEvolve * GroupDamageFactor, 0f, caster.CriticalRate, boomerangSpeed, boomerangAliveTime, 0f, curveDirection, curveStrength, Group, DamageType.SkillGroup);
    }

    private void HideRageFx()
    {
        if (_rageFx != null && _rageFx.ActiveSelf)
        {
            pools.DespawnOrHide(_rageFx);
        }
    }
}
