/*
 * Plays an ordinary enemy in spawner tests. Enabling it makes it alive and adds it to the
 * collection, disabling it takes it out, and so the collection follows the pool's spawns and
 * despawns. Arm and SetFlock store what they are given for checking.
 */
using System.Numerics;
using Tarnwick.Core;
using Tarnwick.Run.Characters;
using Tarnwick.Run.Damage;
using Tarnwick.Run.Spawner;

namespace Stalwen.Game.Tests.Run.Spawner;

/// <summary>An enemy that stands where it was placed, counts among the living while out, and dies to a bomb.</summary>
public class FakeEnemy : BaseMono, IChapterEnemy, IDamageTaker
{
    public DamageTakerCollection? collection;

    public BaseSO? Stat { get; private set; }

    public float MulHP { get; private set; }

    public float MulATK { get; private set; }

    public Vector3? FlockDirection { get; private set; }

    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }

    public Vector3 HitPosition => Position;

    public float Hp { get; set; } = 10f;

    public float MaxHp => 10f;

    public bool Alive { get; set; }

    public bool CanBeTargeted => Alive;

    public override void DoEnable()
    {
        base.DoEnable();
        Alive = true;
        // A pooled enemy may have flown in a flock before, so the old direction is cleared and
        // null again means no flock.
        FlockDirection = null;
        collection?.Add(this);
    }

    public override void DoDisable()
    {
        collection?.Remove(this);
        base.DoDisable();
    }

    /// <summary>
    /// The drop and the speed multiplier are ignored; a test cannot read them back from here.
    /// </summary>
    public void Arm(BaseSO? stat, BaseSO? drop, float mulHP, float mulATK, float mulSpeed)
    {
        Stat = stat;
        MulHP = mulHP;
        MulATK = mulATK;
    }

    public void SetFlock(Vector3 direction) => FlockDirection = direction;

    public void TakeDamage(DamageData damageData)
    {
        // Ordinary damage is ignored and leaves Hp as it was.
        if (damageData.bombInstantKill)
        {
            DoDie();
        }
    }

    public void DoDie()
    {
        // Clearing Alive comes first, so code run by the despawn already sees a dead enemy. pools
        // must be set.
        Alive = false;
        pools!.Despawn(GameObject);
    }
}
