using Tarnwick.Combat.Damage;
using Tarnwick.Run.Cameras;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.SpinSwords;

/// <summary>
/// What every ring of swords is, the hero's, a foe's or a boss's: swords in evenly spread slots round
/// the skill's host, which follows its caster and turns; the starting swords on their slots; a lying
/// sword joining on the last slot; the landing box of knocked-out swords. How a ring grows, arms and
/// loses its swords belongs to each kind.
/// </summary>
public abstract class SpinSwordRing<TSword> : Skill
    where TSword : RingSword
{
    public CameraConfigVariable? currentCameraConfig;
    public TSword? swordPrefab;
    public int swords;
    public float damageMult = 1f;
    public float size = 1f;
    public float rotateSpeed = 120f;
    public int maxSword = 30;
    public float radius = 2f;

    private readonly List<TSword> _swords = [];

    public float RotateSpeed { get; set; }

    public float Radius { get; set; }

    public TSword? SwordPrefab => swordPrefab;

    public int SwordsCount => SwordCount;

    public IReadOnlyList<TSword> Swords => _swords;

    /// <summary>Swords the ring holds or is taking, each on its slot of this count.</summary>
    protected int SwordCount { get; set; }

    /// <summary>Swords picked up and still on their way into their slot.</summary>
    protected int Picking { get; set; }

    protected List<TSword> Held => _swords;

    protected Vector2 FallingMin => currentCameraConfig?.Value is { } config ? config.minSpawn : new Vector2(float.NegativeInfinity);

    protected Vector2 FallingMax => currentCameraConfig?.Value is { } config ? config.maxSpawn : new Vector2(float.PositiveInfinity);

    /// <summary>The start count of the next activation, clamped to 0..<see cref="maxSword"/>.</summary>
    public void SetInitSwordsAmount(int amount) => swords = Math.Clamp(amount, 0, Math.Max(0, maxSword));

    /// <summary>The ring re-spread: the k-th sword of the list gets slot k of the current count.</summary>
    public void SetupSwordsAnchor()
    {
        for (var k = 0; k < _swords.Count; k++)
        {
            _swords[k].SetupAnchor(RingSlot.Position(k, SwordCount, Radius), RingSlot.Rotation(k, SwordCount));
        }
    }

    /// <summary>The world point of the slot a sword now starting its flight will take.</summary>
    public void SetSwordAnchorPosition(TSword pickup)
    {
        if (!Activated || SkillMono == null)
        {
            return;
        }

        pickup.SetupPosition = SkillMono.Transform.TransformPoint(RingSlot.Position(SwordCount, SwordCount + 1, Radius));
    }

    /// <summary>A fresh activation's ring: nothing held or on its way, the starting count, the configured turn and radius.</summary>
    protected void BeginRing(ISkillCaster caster)
    {
        _swords.Clear();
        Picking = 0;
        SwordCount = swords;
        RotateSpeed = rotateSpeed;
        Radius = radius;
        if (SkillMono != null)
        {
            SkillMono.Transform.Position = caster.Position;
        }
    }

    /// <summary>The host keeps to its caster and turns at the configured speed; false while there is no caster or host.</summary>
    protected bool FollowCaster()
    {
        if (Caster == null || SkillMono == null)
        {
            return false;
        }

        var host = SkillMono.Transform;
        host.Position = Caster.Position;
        host.RotateAround(Vector3.UnitY, rotateSpeed * Stalwen.Engine.Loop.Time.DeltaTime);
        return true;
    }

    /// <summary>The swords at the start of an activation: on their slots and armed at once.</summary>
    protected void SpawnOnSlots()
    {
        if (Caster == null || SkillMono == null || swordPrefab == null || pools == null)
        {
            return;
        }

        for (var k = 0; k < SwordCount; k++)
        {
            var sword = pools.Spawn(swordPrefab, SkillMono.Transform, true);
            _swords.Add(sword);
            sword.Transform.LocalRotation = RingSlot.Rotation(k, SwordCount);
            sword.Transform.LocalPosition = RingSlot.Position(k, SwordCount, Radius);
            ArmOnSlot(sword);
        }

        // A ring short of what it was asked for counts what it holds.
        SwordCount = _swords.Count;
    }

    /// <summary>The flown-in sword joins the ring on the last slot and swings round into it.</summary>
    protected void JoinRing(TSword pickup)
    {
        SwordCount++;
        _swords.Add(pickup);
        Picking++;
        SetupSwordsAnchor();
        pickup.Transform.SetParent(SkillMono!.Transform, true);
        Unhook(pickup);
        Hook(pickup);
        var last = SwordCount - 1;
        pickup.SetupAnchor(RingSlot.Position(last, SwordCount, Radius), RingSlot.Rotation(last, SwordCount));
        pickup.DonePrepare();
    }

    /// <summary>Every held sword back to its pool.</summary>
    protected virtual void ReturnSwords()
    {
        foreach (var sword in _swords.ToArray())
        {
            Unhook(sword);
            if (sword.GameObject.ActiveSelf)
            {
                pools.DespawnOrHide(sword.GameObject);
            }
        }

        _swords.Clear();
    }

    /// <summary>Arms a starting sword that sits on its slot, and listens for its knock-out.</summary>
    protected abstract void ArmOnSlot(TSword sword);

    /// <summary>Listens for the sword's knock-out, which takes it off the ring.</summary>
    protected abstract void Hook(TSword sword);

    protected abstract void Unhook(TSword sword);
}
