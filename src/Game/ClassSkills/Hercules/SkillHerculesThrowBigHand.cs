using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Stats;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.Hercules;

/// <summary>
/// Hercules' signature: giant hands thrown alternately at the nearest and the farthest enemy in sight.
/// A hand flies out until it is the reach away from the hero, then comes back; the use lasts until the
/// last hand is home. At levels with bonus stats the reach grows with how much those stats grew in the
/// run.
/// </summary>
public class SkillHerculesThrowBigHand : CooldownSkill
{
    /// <summary>The most enemies a throw looks at.</summary>
    public const int Candidates = 20;

    /// <summary>Squared distance to the hero within which a returning hand is home.</summary>
    public const float HomeDistanceSquared = 0.01f;

    public HerculesBigHand? handPrefab;
    public int hands = 1;
    public float damageMult;
    public float speed = 16f;
    public float returnSpeed = 24f;
    public float stunDuration;
    public float bonusMult;
    public Stat[] stats = [];

    private readonly List<IDamageTaker> _enemies = [];
    private readonly List<HerculesBigHand> _spawnedHands = [];
    private HerculesBigHand? _hand;
    private float _combatCoef = 1f;
    private ProjectileDto _projectileDto;
    private ProjectileDto _projectileDtoBonus;

    public float CombatCoef => _combatCoef;

    public IReadOnlyList<HerculesBigHand> SpawnedHands => _spawnedHands;

    public ProjectileDto ProjectileDto => _projectileDto;

    public override void Activate(ISkillCaster caster)
    {
        base.Activate(caster);
        _projectileDto = new ProjectileDto(Group, 2f, 16f, caster.PhysicDamage * damageMult, caster.CriticalRate, caster.CriticalDamage, stunDuration);
        if (stats.Length > 0)
        {
            _projectileDtoBonus = _projectileDto with { damage = caster.PhysicDamage * damageMult * _combatCoef };
        }
    }

    public override void DoUse()
    {
        base.DoUse();
        var caster = Caster!;
        caster.GetNearestEnemyList(Candidates, caster.Position, caster.LookingDistance, _enemies);
        for (var h = 0; h < hands; h++)
        {
            var enemy = _enemies.Find(e => e is { CanBeTargeted: true });
            if (enemy == null || handPrefab == null || pools == null)
            {
                continue;
            }

            _hand = pools.Spawn(handPrefab, null, true);
            if (stats.Length > 0)
            {
                _combatCoef = 1f + BonusReach();
                _hand.Setup(caster, _projectileDtoBonus, _combatCoef * bonusMult);
            }
            else
            {
                _hand.Setup(caster, _projectileDto);
            }

            _hand.Transform.Position = caster.CastPosition;
            _hand.Transform.Rotation = Rotation.LookRotation(enemy.Position - caster.Position);
            _spawnedHands.Add(_hand);
            // The next hand aims at the far end of the list: nearest, farthest, nearest, ...
            _enemies.Reverse();
        }
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (!Using)
        {
            return;
        }

        var caster = Caster!;
        var home = caster.Position;
        var dt = Time.DeltaTime;
        var reach = _combatCoef * caster.LookingDistance;
        // Backwards, so that a hand coming home can leave the list on the way.
        for (var i = _spawnedHands.Count - 1; i >= 0; i--)
        {
            var hand = _spawnedHands[i];
            var t = hand.Transform;
            if (hand.Returning)
            {
                var away = t.Position - home;
                t.Rotation = Rotation.LookRotation(away);
                var step = returnSpeed * dt;
                // Home when this frame's step reaches the hero: a hand stepping past it would swing about it for ever.
                if (away.LengthSquared() <= MathF.Max(HomeDistanceSquared, step * step))
                {
                    _spawnedHands.RemoveAt(i);
                    pools.DespawnOrHide(hand.GameObject);
                    continue;
                }

                t.Position -= t.Forward * step;
            }
            else
            {
                t.Position += t.Forward * speed * dt;
                if ((t.Position - home).LengthSquared() >= reach * reach)
                {
                    hand.Returning = true;
                }
            }
        }

        if (_spawnedHands.Count == 0)
        {
            DoStopUse();
        }
    }

    // A stat with no combat value gives no bonus rather than an infinite reach.
    private float BonusReach()
    {
        var sum = 0f;
        foreach (var s in stats)
        {
            if (s != null && s.CombatValue != 0f)
            {
                sum += bonusMult * (s.CombatValue - s.EquipmentValue) / s.CombatValue;
            }
        }

        return sum;
    }
}
