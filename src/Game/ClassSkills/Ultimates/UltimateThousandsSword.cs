using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Ultimate;

namespace Tarnwick.ClassSkills.Ultimates;

/// <summary>
/// Every wave, giant swords fall on different foes near the hero, each foe's neighbours left to the
/// next swords of the wave; bosses are never left out, so several swords may fall round one boss.
/// </summary>
public class UltimateThousandsSword : WaveUltimate
{
    /// <summary>Share of the caster's looking distance the swords are sent within.</summary>
    public const float ReachShare = 0.7f;

    /// <summary>How far round a boss its swords may land.</summary>
    public const float BossScatter = 3f;

    public GrandSword? swordPrefab;
    public int count;
    public float aliveTime;
    public float hitRadius;
    public float physicDamageMult;
    public float magicDamageMult;

    private readonly HashSet<IDamageTaker> _excluded = [];
    private readonly AreaHit _neighbours = new(AreaHit.DefaultCapacity);
    private Action<IDamageTaker>? _exclude;

    protected override void Spawn()
    {
        if (Caster is not { } caster || swordPrefab == null || pools == null)
        {
            return;
        }

        _excluded.Clear();
        var random = CasterWorld.Random;
        for (var i = 0; i < count; i++)
        {
            var enemy = caster.GetNearestEnemy(_excluded, caster.Position, ReachShare * caster.LookingDistance);
            if (enemy == null)
            {
                continue;
            }

            var p = enemy.Position;
            var sword = pools.Spawn(swordPrefab, null, true);
            var boss = IsBoss(enemy);
            var offset = boss ? random.InsideUnitCircle() * BossScatter : System.Numerics.Vector2.Zero;
            sword.Transform.Position = p + new Vector3(offset.X, 0f, offset.Y);
            sword.Setup(caster, physicDamageMult, magicDamageMult, hitRadius, aliveTime, random.Range(0f, spawnInterval / 5f), i == 0, this);
            _neighbours.Each(p, 2f * hitRadius, caster.EnemyLayerMask, TargetRule.CanBeTargeted, _exclude ??= ExcludeUnlessBoss);
        }

        _excluded.Clear();
    }

    private static bool IsBoss(IDamageTaker taker) => taker is ICasterIdentity { Kind: CasterKind.Boss };

    private void ExcludeUnlessBoss(IDamageTaker taker)
    {
        if (!IsBoss(taker))
        {
            _excluded.Add(taker);
        }
    }
}
