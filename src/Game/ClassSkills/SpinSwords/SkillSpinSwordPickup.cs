using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.SpinSwords;

/// <summary>
/// The ring of swords of the hero and of the spin fights' enemies: swords in evenly spread slots round
/// the skill's host, which follows its caster and turns. Lying swords join through their pickup events;
/// a clash knocks a sword out through its bounce callback. The hero's ring is also its weapon count,
/// and an elite sword adds ten swords and a timed boost in which the hero takes its spin form.
/// </summary>
public partial class SkillSpinSwordPickup : SpinSwordRing<SwordPickup>
{
    /// <summary>Swords an elite pickup adds.</summary>
    public const int EliteSwords = 10;

    public ISkillHeroVariable? player;
    public Stat? playerDamage;
    public IntegerVariable? playerSwords;
    public float eliteDamageMult = 1f;
    public float eliteSizeMult = 1f;
    public float eliteRotateMult = 1f;
    public Stat? eliteDuration;
    public IntegerEvent? pickupSwordEvent;
    public IntegerEvent? dropAllSwordEvent;

    private float _startEliteTime;
    private bool _isBoostElite;
    private float _damage;
    private bool _isPlayerCaster;

    [Stalwen.Engine.Objects.DoNotCopy]
    private Action<SwordPickup>? _removeSword;

    [Stalwen.Engine.Objects.DoNotCopy]
    private Action<float, float>? _onSizeChanged;

    public float Size { get; set; }

    /// <summary>Swords picked up and still on their way into their slot.</summary>
    public int PickingSwords => Picking;

    public bool IsBoostElite => _isBoostElite;

    /// <summary>Seconds since the elite boost began (or last restarted).</summary>
    public float ElapsedBoostTime => GameClock.Now - _startEliteTime;

    public float BoostDuration => eliteDuration?.CombatValue ?? 0f;

    private Action<SwordPickup> RemoveSwordHandler => _removeSword ??= RemoveSword;

    private Action<float, float> SizeChangedHandler => _onSizeChanged ??= OnSizeChanged;

    public override void Activate(ISkillCaster caster)
    {
        // A second activation rebuilds the ring on the same host; the swords it held go back first.
        if (Activated)
        {
            ReturnSwords();
        }

        base.Activate(caster);
        BeginRing(caster);
        Size = size;
        _isBoostElite = false;
        eliteDuration?.RemoveAllModifiers();
        if (caster is ISpinSwordHero hero && ReferenceEquals(player?.Value, caster))
        {
            _isPlayerCaster = true;
            _damage = playerDamage?.CombatValue ?? caster.PhysicDamage;
            hero.RemoveActionSwordSizeStat(SizeChangedHandler);
            hero.AddActionToSwordSizeStat(SizeChangedHandler);
            Publish();
        }
        else
        {
            _damage = caster.PhysicDamage;
        }

        SpawnOnSlots();
    }

    /// <summary>Every sword back to the pool; the count goes to 0.</summary>
    public override void Deactivate()
    {
        ReturnSwords();
        SwordCount = 0;
        Picking = 0;
        if (_isPlayerCaster)
        {
            Publish();
        }

        base.Deactivate();
    }

    public override void DoUpdate()
    {
        // The configured speed: the boost widens the ring but does not spin it faster.
        if (!FollowCaster())
        {
            return;
        }

        if (_isBoostElite && ElapsedBoostTime > BoostDuration)
        {
            StopBoost();
        }
    }

    /// <summary>Swords straight into the ring, up to <see cref="maxSword"/>; the held ones glide to their new slots.</summary>
    public void AddSword(int amount)
    {
        var n = SwordCount + amount > maxSword ? maxSword - SwordCount : amount;
        if (n < 1 || Caster is not { } caster || SkillMono == null || swordPrefab == null || pools == null)
        {
            return;
        }

        SwordCount += n;
        var kept = SwordCount - n;
        for (var k = 0; k < SwordCount; k++)
        {
            if (k < kept && k < Held.Count)
            {
                Held[k].SetupAnchor(RingSlot.Position(k, SwordCount, Radius), RingSlot.Rotation(k, SwordCount));
                continue;
            }

            var sword = pools.Spawn(swordPrefab, SkillMono.Transform, true);
            Held.Add(sword);
            sword.Transform.LocalRotation = RingSlot.Rotation(k, SwordCount);
            sword.Transform.LocalPosition = RingSlot.Position(k, SwordCount, Radius);
            sword.SetupSizeMult(Size);
            var data = new ProjectileDto(Group, 0f, 0f, damageMult * caster.PhysicDamage, caster.CriticalRate, caster.CriticalDamage, 0f);
            Arm(sword, data);
        }

        if (_isPlayerCaster)
        {
            Publish();
        }
    }

    protected override void ArmOnSlot(SwordPickup sword) => Arm(sword, new ProjectileDto(Group, 0f, 0f, _damage, 0f, 0f, 0f));

    protected override void Hook(SwordPickup sword) => sword.OnBounce += RemoveSwordHandler;

    protected override void Unhook(SwordPickup sword) => sword.OnBounce -= RemoveSwordHandler;

    private void Arm(SwordPickup sword, ProjectileDto data)
    {
        sword.Setup(Caster!, data, size);
        sword.SetupMinAndMaxFallingPos(FallingMin, FallingMax);
        sword.OnBounce -= RemoveSwordHandler;
        sword.OnBounce += RemoveSwordHandler;
    }

    private void Publish()
    {
        if (playerSwords != null)
        {
            playerSwords.Value = SwordCount;
        }
    }
}
