using Stalwen.Engine.Rendering.Effects;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.Palms;

/// <summary>
/// Strikes foes one after another with a palm: the effect shows on the foe, a quarter of a second
/// later everything round where the foe now stands is hit. A normal foe struck once is not chosen again
/// in the same use; a boss may take every strike. The cooldown runs from the end of the first strike.
/// </summary>
public class SkillPalmStrike : CooldownSkill
{
    private static readonly WaitSeconds StrikeWait = new(0.25f);
    private static readonly WaitSeconds NextWait = new(0.2f);

    public PalmStrike? strikePrefab;
    public int count;
    public float physicDamageMult;
    public float radius;
    public float scale;
    public ParticleSystem[] particleSystems = [];

    private readonly AreaHit _hits = new(AreaHit.DefaultCapacity);
    private readonly HashSet<IDamageTaker> _excluded = [];
    private Action<IDamageTaker>? _strike;
    private DamageData _record;

    public float Radius => radius * (1f + (Caster?.Area ?? 0f));

    public float Scale => scale * (1f + (Caster?.Area ?? 0f));

    public override void DoUse()
    {
        base.DoUse();
        SkillMono?.StartRoutine(IEStrike());
    }

    private IEnumerator IEStrike()
    {
        _excluded.Clear();
        for (var i = 0; i < count; i++)
        {
            var caster = Caster;
            var enemy = caster?.GetNearestEnemy(_excluded, caster.Position, caster.LookingDistance);
            if (caster == null || enemy == null)
            {
                DoStopUse();
                continue;
            }

            var p = enemy.Position;
            if (strikePrefab != null && pools != null)
            {
                var look = pools.Spawn(strikePrefab, null, true);
                look.Transform.Position = p;
                look.Setup(Scale);
            }

            yield return StrikeWait;
            foreach (var template in particleSystems)
            {
                if (template != null && pools != null)
                {
                    var fx = pools.Spawn(template, null, true);
                    fx.Transform.Position = p;
                    fx.Transform.LocalScale = new Vector3(Radius);
                }
            }

            var bonus = Group is { IsDefault: true } ? 1f + caster.DefaultSkillBonus : 1f;
            _record = CasterHit.From(caster, physicDamageMult * bonus, 0f, Group, DamageType.SkillGroup);
            _hits.Each(enemy.Position, Radius, caster.EnemyLayerMask, TargetRule.CanBeTargeted, _strike ??= Strike);
            yield return NextWait;
            DoStopUse();
        }

        _excluded.Clear();
    }

    private void Strike(IDamageTaker taker)
    {
        if (taker is not ICasterIdentity { Kind: CasterKind.Boss })
        {
            _excluded.Add(taker);
        }

        taker.TakeDamage(_record);
    }
}
