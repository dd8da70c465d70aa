using System.Numerics;
using Tarnwick.ObjectPooling;
using Tarnwick.Combat.Damage;
using Tarnwick.Events;
using Tarnwick.Run.Cameras;
using Tarnwick.Run.Characters;
using Tarnwick.Skills;

namespace Tarnwick.Bosses.SpinSwords;

/// <summary>
/// A boss's ring of swords: like the hero's, it turns round its caster and takes free swords, and it
/// also grows by itself, <see cref="spawnSwordAmount"/> swords every <see cref="spawnInterval"/>
/// seconds, which fly in from the boss. It tells once when it has lost every sword.
/// </summary>
public class SkillBossSpinSwordPickup : Skill
{
    public CameraConfigVariable? currentCameraConfig;
    public BossSwordPickup? swordPrefab;
    public int swords;
    public float damageMult = 1f;
    public float size = 1f;
    public float rotateSpeed = 120f;
    public int maxSword = 20;
    public float radius = 2.5f;
    public float spawnInterval = 5f;
    public int spawnSwordAmount = 1;
    public Event? loseAllSwordsEvent;

    private readonly List<BossSwordPickup> _swords = [];

    // Granted swords still flying in, each with the life it was granted in (a pooled sword may come back as another).
    private readonly List<(BossSwordPickup Sword, int Life)> _granted = [];
    private int _swordsCount;
    private int _amountPickingSword;
    private bool _isFirstLoseAllSword;
    private float _lastTimeSpawnSword;

    [Stalwen.Engine.Objects.DoNotCopy]
    private Action<BossSwordPickup>? _removeSword;

    public float RotateSpeed { get; set; }

    public float Radius { get; set; }

    public Character? SkillOwner { get; private set; }

    public BossSwordPickup? SwordPrefab => swordPrefab;

    public int SwordsCount => _swordsCount;

    public IReadOnlyList<BossSwordPickup> Swords => _swords;

    /// <summary>Granted swords on their way in, counted against <see cref="maxSword"/>.</summary>
    public int GrantedInFlight
    {
        get
        {
            for (var i = _granted.Count - 1; i >= 0; i--)
            {
                var (sword, life) = _granted[i];
                if (sword.Life != life || !sword.GameObject.ActiveSelf || _swords.Contains(sword))
                {
                    _granted.RemoveAt(i);
                }
            }

            return _granted.Count;
        }
    }

    private Action<BossSwordPickup> RemoveSwordHandler => _removeSword ??= RemoveSword;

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
        _granted.Clear();
        _isFirstLoseAllSword = false;
        _swordsCount = swords;
        _amountPickingSword = 0;
        _lastTimeSpawnSword = GameClock.Now;
        RotateSpeed = rotateSpeed;
        Radius = radius;
        SkillOwner = caster as Character;
        if (SkillMono != null)
        {
            SkillMono.Transform.Position = caster.Position;
        }

        SpawnSword();
    }

    public override void Deactivate()
    {
        ReturnSwords();
        _swordsCount = 0;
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
        host.RotateAround(Vector3.UnitY, rotateSpeed * Stalwen.Engine.Loop.Time.DeltaTime);
        if (GameClock.Now - _lastTimeSpawnSword > spawnInterval)
        {
            AddSword(spawnSwordAmount);
            _lastTimeSpawnSword = GameClock.Now;
        }
    }

    /// <summary>
    /// Grants swords that fly in from the boss and join when they arrive. Swords granted earlier and
    /// still on their way count against the maximum, so a ring never grows past it.
    /// </summary>
    public void AddSword(int amount)
    {
        var held = _swordsCount + GrantedInFlight;
        var n = held + amount > maxSword ? maxSword - held : amount;
        if (Caster is not { } caster || SkillMono == null || swordPrefab == null || pools == null)
        {
            return;
        }

        for (var i = 0; i < n; i++)
        {
            var sword = pools.Spawn(swordPrefab, SkillMono.Transform, true);
            sword.Transform.Position = caster.Position;
            sword.AutoPickup();
            _granted.Add((sword, sword.Life));
        }
    }

    public void CheckMaxSword(BossSwordPickup pickup) => pickup.CanPickup = _swordsCount + GrantedInFlight < maxSword || pickup.IsElite;

    public void SetSwordAnchorPosition(BossSwordPickup pickup)
    {
        if (SkillMono == null)
        {
            return;
        }

        var local = RingSlot.Position(_swordsCount, _swordsCount + 1, Radius);
        pickup.SetupPosition = SkillMono.Transform.TransformPoint(local);
    }

    public void PickupSword(BossSwordPickup pickup)
    {
        if (SkillMono == null)
        {
            return;
        }

        for (var i = _granted.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_granted[i].Sword, pickup))
            {
                _granted.RemoveAt(i);
            }
        }

        _swordsCount++;
        _swords.Add(pickup);
        _amountPickingSword++;
        SetupSwordsAnchor();
        pickup.Transform.SetParent(SkillMono.Transform, true);
        pickup.OnBounce -= RemoveSwordHandler;
        pickup.OnBounce += RemoveSwordHandler;
        var last = _swordsCount - 1;
        pickup.SetupAnchor(RingSlot.Position(last, _swordsCount, Radius), RingSlot.Rotation(last, _swordsCount));
        pickup.DonePrepare();
    }

    public void DoneSetupOneSword(BossSwordPickup pickup)
    {
        _amountPickingSword = Math.Max(0, _amountPickingSword - 1);
        Arm(pickup);
    }

    public void RemoveSword(BossSwordPickup sword)
    {
        if (!_swords.Remove(sword))
        {
            return;
        }

        _swordsCount = Math.Max(0, _swordsCount - 1);
        sword.OnBounce -= RemoveSwordHandler;
        if (_swordsCount == 0 && !_isFirstLoseAllSword)
        {
            _isFirstLoseAllSword = true;
            loseAllSwordsEvent?.Raise();
        }
    }

    public void SetupSwordsAnchor()
    {
        for (var k = 0; k < _swords.Count; k++)
        {
            _swords[k].SetupAnchor(RingSlot.Position(k, _swordsCount, Radius), RingSlot.Rotation(k, _swordsCount));
        }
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

        // Granted swords still flying in hang under the host: they must not come back with its next use.
        foreach (var (sword, life) in _granted)
        {
            if (sword.Life == life && sword.GameObject.ActiveSelf)
            {
                pools.DespawnOrHide(sword.GameObject);
            }
        }

        _swords.Clear();
        _granted.Clear();
    }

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
            Arm(sword);
            sword.OnBounce -= RemoveSwordHandler;
            sword.OnBounce += RemoveSwordHandler;
        }

        _swordsCount = _swords.Count;
    }

    private void Arm(BossSwordPickup sword)
    {
        var caster = Caster!;
        var data = new ProjectileDto(Group, 0f, 0f, damageMult * caster.PhysicDamage, caster.CriticalRate, caster.CriticalDamage, 0f);
        sword.Setup(caster, data, size);
        var config = currentCameraConfig?.Value;
        sword.SetupMinAndMaxFallingPos(config?.minSpawn ?? new Vector2(float.NegativeInfinity), config?.maxSpawn ?? new Vector2(float.PositiveInfinity));
    }
}
