using System.Numerics;
using Tarnwick.ObjectPooling;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Events;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Variables;

namespace Tarnwick.ClassSkills.SpinSwords;

/// <summary>
/// The ring of swords of the hero and of the spin fights' enemies: swords in evenly spread slots round
/// the skill's host, which follows its caster and turns. Lying swords join through their pickup events;
/// a clash knocks a sword out through its bounce callback. The hero's ring is also its weapon count,
/// and an elite sword adds ten swords and a timed boost in which the hero takes its spin form.
/// </summary>
public partial class SkillSpinSwordPickup : Skill
{
    /// <summary>Swords an elite pickup adds.</summary>
    public const int EliteSwords = 10;

    public ISkillHeroVariable? player;
    public Stat? playerDamage;
    public IntegerVariable? playerSwords;
    public CameraConfigVariable? currentCameraConfig;
    public SwordPickup? swordPrefab;
    public int swords;
    public float damageMult = 1f;
    public float size = 1f;
    public float rotateSpeed = 120f;
    public int maxSword = 30;
    public float radius = 2f;
    public float eliteDamageMult = 1f;
    public float eliteSizeMult = 1f;
    public float eliteRotateMult = 1f;
    public Stat? eliteDuration;
    public IntegerEvent? pickupSwordEvent;
    public IntegerEvent? dropAllSwordEvent;

    private readonly List<SwordPickup> _swords = [];
    private int _swordsCount;
    private int _amountPickingSword;
    private float _startEliteTime;
    private bool _isBoostElite;
    private float _damage;
    private bool _isPlayerCaster;

    [Stalwen.Engine.Objects.DoNotCopy]
    private Action<SwordPickup>? _removeSword;

    [Stalwen.Engine.Objects.DoNotCopy]
    private Action<float, float>? _onSizeChanged;

    public float RotateSpeed { get; set; }

    public float Radius { get; set; }

    public float Size { get; set; }

    public SwordPickup? SwordPrefab => swordPrefab;

    public int SwordsCount => _swordsCount;

    public IReadOnlyList<SwordPickup> Swords => _swords;

    /// <summary>Swords picked up and still on their way into their slot.</summary>
    public int PickingSwords => _amountPickingSword;

    public bool IsBoostElite => _isBoostElite;

    /// <summary>Seconds since the elite boost began (or last restarted).</summary>
    public float ElapsedBoostTime => GameClock.Now - _startEliteTime;

    public float BoostDuration => eliteDuration?.CombatValue ?? 0f;

    private Action<SwordPickup> RemoveSwordHandler => _removeSword ??= RemoveSword;

    private Action<float, float> SizeChangedHandler => _onSizeChanged ??= OnSizeChanged;

    /// <summary>The start count of the next activation, clamped to 0..<see cref="maxSword"/>.</summary>
    public void SetInitSwordsAmount(int amount) => swords = Math.Clamp(amount, 0, Math.Max(0, maxSword));

    public override void Activate(ISkillCaster caster)
    {
        // A second activation rebuilds the ring on the same host; the swords it held go back first.
        if (Activated)
        {
            ReturnSwords();
        }

        base.Activate(caster);
        _swords.Clear();
        _amountPickingSword = 0;
        _swordsCount = swords;
        RotateSpeed = rotateSpeed;
        Radius = radius;
        Size = size;
        _isBoostElite = false;
        eliteDuration?.RemoveAllModifiers();
        if (SkillMono != null)
        {
            SkillMono.Transform.Position = caster.Position;
        }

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

        SpawnSword();
    }

    /// <summary>Every sword back to the pool; the count goes to 0.</summary>
    public override void Deactivate()
    {
        ReturnSwords();
        _swordsCount = 0;
        _amountPickingSword = 0;
        _swords.Clear();
        if (_isPlayerCaster)
        {
            Publish();
        }

        base.Deactivate();
    }

    public override void DoUpdate()
    {
        if (Caster == null || SkillMono == null)
        {
            return;
        }

        var host = SkillMono.Transform;
        host.Position = Caster.Position;

        // The configured speed: the boost widens the ring but does not spin it faster.
        host.RotateAround(Vector3.UnitY, rotateSpeed * Stalwen.Engine.Loop.Time.DeltaTime);
        if (_isBoostElite && ElapsedBoostTime > BoostDuration)
        {
            StopBoost();
        }
    }

    /// <summary>Swords straight into the ring, up to <see cref="maxSword"/>; the held ones glide to their new slots.</summary>
    public void AddSword(int amount)
    {
        var n = _swordsCount + amount > maxSword ? maxSword - _swordsCount : amount;
        if (n < 1 || Caster is not { } caster || SkillMono == null || swordPrefab == null || pools == null)
        {
            return;
        }

        _swordsCount += n;
        var kept = _swordsCount - n;
        for (var k = 0; k < _swordsCount; k++)
        {
            if (k < kept && k < _swords.Count)
            {
                _swords[k].SetupAnchor(RingSlot.Position(k, _swordsCount, Radius), RingSlot.Rotation(k, _swordsCount));
                continue;
            }

            var sword = pools.Spawn(swordPrefab, SkillMono.Transform, true);
            _swords.Add(sword);
            sword.Transform.LocalRotation = RingSlot.Rotation(k, _swordsCount);
            sword.Transform.LocalPosition = RingSlot.Position(k, _swordsCount, Radius);
            sword.SetupSizeMult(Size);
            var data = new ProjectileDto(Group, 0f, 0f, damageMult * caster.PhysicDamage, caster.CriticalRate, caster.CriticalDamage, 0f);
            Arm(sword, data);
        }

        if (_isPlayerCaster)
        {
            Publish();
        }
    }

    /// <summary>The ring re-spread: the k-th sword of the list gets slot k of the current count.</summary>
    public void SetupSwordsAnchor()
    {
        for (var k = 0; k < _swords.Count; k++)
        {
            _swords[k].SetupAnchor(RingSlot.Position(k, _swordsCount, Radius), RingSlot.Rotation(k, _swordsCount));
        }
    }

    /// <summary>The swords at the start of an activation: on their slots and armed at once.</summary>
    private void SpawnSword()
    {
        if (Caster == null || SkillMono == null || swordPrefab == null || pools == null)
        {
            return;
        }

        for (var k = 0; k < _swordsCount; k++)
        {
            var sword = pools.Spawn(swordPrefab, SkillMono.Transform, true);
            _swords.Add(sword);
            sword.Transform.LocalRotation = RingSlot.Rotation(k, _swordsCount);
            sword.Transform.LocalPosition = RingSlot.Position(k, _swordsCount, Radius);
            Arm(sword, new ProjectileDto(Group, 0f, 0f, _damage, 0f, 0f, 0f));
        }

        // A ring short of what it was asked for counts what it holds.
        _swordsCount = _swords.Count;
    }

    private void ReturnSwords()
    {
        foreach (var sword in _swords.ToArray())
        {
            sword.OnBounce -= RemoveSwordHandler;
            if (sword.GameObject.ActiveSelf)
            {
                pools.DespawnOrHide(sword.GameObject);
            }
        }

        _swords.Clear();
    }

    private void Arm(SwordPickup sword, ProjectileDto data)
    {
        sword.Setup(Caster!, data, size);
        sword.SetupMinAndMaxFallingPos(FallingMin, FallingMax);
        sword.OnBounce -= RemoveSwordHandler;
        sword.OnBounce += RemoveSwordHandler;
    }

    private Vector2 FallingMin => currentCameraConfig?.Value is { } config ? config.minSpawn : new Vector2(float.NegativeInfinity);

    private Vector2 FallingMax => currentCameraConfig?.Value is { } config ? config.maxSpawn : new Vector2(float.PositiveInfinity);

    private void Publish()
    {
        if (playerSwords != null)
        {
            playerSwords.Value = _swordsCount;
        }
    }
}
