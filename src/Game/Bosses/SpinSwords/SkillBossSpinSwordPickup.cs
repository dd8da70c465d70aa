using Tarnwick.Bosses.Actions;
using Tarnwick.ClassSkills.SpinSwords;
using Tarnwick.Combat.Damage;
using Tarnwick.Run.Characters;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Host;

namespace Tarnwick.Bosses.SpinSwords;

/// <summary>
/// A boss's ring of swords: like the hero's, it turns round its caster and takes free swords, and it
/// also grows by itself, <see cref="spawnSwordAmount"/> swords every <see cref="spawnInterval"/>
/// seconds, which fly in from the boss. It tells once when it has lost every sword.
/// </summary>
public class SkillBossSpinSwordPickup : SpinSwordRing<BossSwordPickup>
{
    public float spawnInterval = 5f;
    public int spawnSwordAmount = 1;
    public Event? loseAllSwordsEvent;

    // Granted swords still flying in, each with the life it was granted in (a pooled sword may come back as another).
    private readonly List<(BossSwordPickup Sword, int Life)> _granted = [];
    private bool _isFirstLoseAllSword;
    private float _lastTimeSpawnSword;

    [Stalwen.Engine.Objects.DoNotCopy]
    private Action<BossSwordPickup>? _removeSword;

    public SkillBossSpinSwordPickup()
    {
        maxSword = 20;
        radius = 2.5f;
    }

    public Character? SkillOwner { get; private set; }

    /// <summary>Granted swords on their way in, counted against <see cref="maxSword"/>.</summary>
    public int GrantedInFlight
    {
        get
        {
            for (var i = _granted.Count - 1; i >= 0; i--)
            {
                var (sword, life) = _granted[i];
                if (sword.Life != life || !sword.GameObject.ActiveSelf || Held.Contains(sword))
                {
                    _granted.RemoveAt(i);
                }
            }

            return _granted.Count;
        }
    }

    private Action<BossSwordPickup> RemoveSwordHandler => _removeSword ??= RemoveSword;

    public override void Activate(ISkillCaster caster)
    {
        // A second activation rebuilds the ring on the same host; the swords it held go back first.
        if (Activated)
        {
            ReturnSwords();
        }

        base.Activate(caster);
        BeginRing(caster);
        _granted.Clear();
        _isFirstLoseAllSword = false;
        _lastTimeSpawnSword = GameClock.Now;
        SkillOwner = caster as Character;
        SpawnOnSlots();
    }

    public override void Deactivate()
    {
        ReturnSwords();
        SwordCount = 0;
        base.Deactivate();
    }

    public override void DoUpdate()
    {
        if (!FollowCaster())
        {
            return;
        }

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
        var held = SwordCount + GrantedInFlight;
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

    public void CheckMaxSword(BossSwordPickup pickup) => pickup.CanPickup = SwordCount + GrantedInFlight < maxSword || pickup.IsElite;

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

        JoinRing(pickup);
    }

    public void DoneSetupOneSword(BossSwordPickup pickup)
    {
        Picking = Math.Max(0, Picking - 1);
        Arm(pickup);
    }

    public void RemoveSword(BossSwordPickup sword)
    {
        if (!Held.Remove(sword))
        {
            return;
        }

        SwordCount = Math.Max(0, SwordCount - 1);
        sword.OnBounce -= RemoveSwordHandler;
        if (SwordCount == 0 && !_isFirstLoseAllSword)
        {
            _isFirstLoseAllSword = true;
            loseAllSwordsEvent?.Raise();
        }
    }

    /// <summary>Granted swords still flying in hang under the host: they must not come back with its next use.</summary>
    protected override void ReturnSwords()
    {
        base.ReturnSwords();
        foreach (var (sword, life) in _granted)
        {
            if (sword.Life == life && sword.GameObject.ActiveSelf)
            {
                pools.DespawnOrHide(sword.GameObject);
            }
        }

        _granted.Clear();
    }

    protected override void ArmOnSlot(BossSwordPickup sword)
    {
        Arm(sword);
        Unhook(sword);
        Hook(sword);
    }

    protected override void Hook(BossSwordPickup sword) => sword.OnBounce += RemoveSwordHandler;

    protected override void Unhook(BossSwordPickup sword) => sword.OnBounce -= RemoveSwordHandler;

    private void Arm(BossSwordPickup sword)
    {
        var caster = Caster!;
        var data = new ProjectileDto(Group, 0f, 0f, damageMult * caster.PhysicDamage, caster.CriticalRate, caster.CriticalDamage, 0f);
        sword.Setup(caster, data, size);
        sword.SetupMinAndMaxFallingPos(FallingMin, FallingMax);
    }
}
