using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.IceArmor;

/// <summary>
/// The ice armour: when ready, the hero puts on a shell of ice that gives one block charge and an attack
/// bonus. The hit the charge absorbs shatters the shell in a blast that hurts and stuns every enemy around;
/// the bonus ends with it and the cooldown starts again. The armour has no time limit.
/// </summary>
public class SkillIceBlastArmor : CooldownSkill
{
    /// <summary>The most colliders one blast looks at.</summary>
    public const int BlastCapacity = 64;

    public IceBlastArmor? armorPrefab;
    public ParticleSystem? iceBlashExplodePrefab;
    public PlayerVariable? player;
    public StatModifier? addBlock;
    public StatModifier? addAttack;
    public float explodeRaidus;
    public float damageMult;
    public float stunDuration;
    public float stunBoss;
    public Stat? cdBonnusStat;
    public float bonusCooldown;

    [DoNotCopy]
    private readonly AreaHit _hits = new(BlastCapacity);
    private ParticleSystem? _fx;
    private DamageData _damage;
    private IceBlastArmor? _armor;
    private Player? _wearer;
    private bool _armourOn;
    private Action? _onBlock;

    public DamageData Damage => _damage;

    public IceBlastArmor? Armor => _armor;

    public bool ArmourOn => _armourOn;

    public override float Cooldown => MathF.Max(base.Cooldown - BonusCooldownSeconds, MIN_COOLDOWN);

    /// <summary>
    /// Whole seconds taken off the cooldown by how much the bonus stat grew in the run. A stat or divisor
    /// of zero gives no bonus rather than an infinite or undefined one.
    /// </summary>
    public int BonusCooldownSeconds
    {
        get
        {
            if (cdBonnusStat == null || cdBonnusStat.CombatValue == 0f || bonusCooldown == 0f)
            {
                return 0;
            }

            var share = (cdBonnusStat.CombatValue - cdBonnusStat.EquipmentValue) / cdBonnusStat.CombatValue / bonusCooldown;
            return float.IsFinite(share) ? (int)share : 0;
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        _armor = null;
        _wearer = null;
        _armourOn = false;
    }

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        if (_armor == null && armorPrefab != null && pools != null)
        {
            _armor = pools.Spawn(armorPrefab, SkillMono?.Transform, true);
            _armor.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            _armor.GameObject.SetActive(false);
        }

        BuildDamage(caster);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        if (_armor != null)
        {
            pools.DespawnOrHide(_armor.GameObject);
            _armor = null;
        }
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (SkillMono != null && Caster != null)
        {
            SkillMono.Transform.Position = Caster.Position;
        }
    }

    public override void DoUse()
    {
        base.DoUse();
        var caster = Caster!;
        if (addAttack != null)
        {
            addAttack.modifyValue = caster.IceBlashArmorAtkUp + 1f;
            addAttack.ActivateCombat();
        }

        BuildDamage(caster);
        _wearer = player?.Value;
        if (_wearer != null)
        {
            _wearer.OnBlockEvent += _onBlock ??= OnBlock;
        }

        addBlock?.ActivateCombat();
        _armourOn = true;
        if (_armor != null)
        {
            _armor.GameObject.SetActive(true);
            _armor.Show();
        }
    }

    /// <summary>The armour's charge absorbed a hit: the shell shatters over every enemy around the hero.</summary>
    public void OnBlock()
    {
        if (!Using || !_armourOn || Caster == null)
        {
            return;
        }

        var caster = Caster;
        // The block spent the armour's charge: its modifier and the spent mark go together, so the boss
        // fight's refill of spent charges cannot hand this one back and charges never pile up.
        _armourOn = false;
        addBlock?.DeactivateCombat();
        _wearer?.stat.ForgetSpentBlockCharge();
        var radius = explodeRaidus * (caster.Area + 1f);
        if (CasterWorld.Random.Value < caster.IceBlashArmorAreaX2)
        {
            radius *= 2f;
        }

        if (iceBlashExplodePrefab != null && pools != null)
        {
            _fx = pools.Spawn(iceBlashExplodePrefab, null, true);
            _fx.Transform.Position = caster.Position;
            _fx.Transform.LocalScale = new System.Numerics.Vector3(radius);
            _fx.Play();
        }

        _hits.Strike(caster.Position, radius, caster.EnemyLayerMask, _damage, TargetRule.CanBeTargeted);
        DoStopUse();
    }

    protected override void StopUse()
    {
        if (_wearer != null && _onBlock != null)
        {
            _wearer.OnBlockEvent -= _onBlock;
        }

        _wearer = null;
        // Taken off unblocked (death, the level's end): the charge it gave goes with it, so charges
        // never pile up from one armour to the next.
        if (_armourOn)
        {
            addBlock?.DeactivateCombat();
            _armourOn = false;
        }

        _armor?.GameObject.SetActive(false);
        addAttack?.DeactivateCombat();
        base.StopUse();
    }

    private void BuildDamage(ISkillCaster caster) => _damage = new DamageData
    {
        skillCaster = caster,
        type = DamageType.SkillGroup,
        source = Group,
        physicDamage = caster.PhysicDamage * damageMult,
        criticalDamage = caster.CriticalDamage,
        criticalRate = caster.CriticalRate,
        stunBoss = stunBoss,
        stunDuration = stunDuration,
    };
}
