/*
 * Each use aims once at the nearest enemy within the caster's looking distance, spawns count
 * arrows fanned from that aim, and ends within the same call.
 */
using Tarnwick.ClassSkills.Projectiles;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Host;

namespace Tarnwick.ClassSkills.Archer;

/// <summary>The archer's signature: a fan of piercing arrows at the nearest enemy whenever the cooldown is up.</summary>
public class SkillArcherShootArrow : ProjectileSignature<ArcherArrow>
{
    /// <summary>Degrees between two arrows of a fan.</summary>
    public const float FanStep = 10f;

    public float critRateAdd;
    public float critDamageAdd;
    public bool critUntilDead;

    /// <summary>
    /// Holds the last arrow of the latest fan; a use that fires nothing leaves the earlier one
    /// here.
    /// </summary>
    private ArcherArrow? _missile;

    public ArcherArrow? LastArrow => _missile;

    protected override float CritRateAdd => critRateAdd;

    protected override float CritDamageAdd => critDamageAdd;

    public override void DoUse()
    {
        base.DoUse();
        var caster = Caster!;
        var enemy = caster.GetNearestEnemy(null, caster.Position, caster.LookingDistance);
        if (enemy != null && missilePrefab != null && pools != null)
        {
            var aim = Aim.FlatAt(caster, enemy);
            for (var i = 0; i < count; i++)
            {
                _missile = pools.Spawn(missilePrefab, null, true);
                // Refills the pierce count from the arrow's penetration, so one reused by the pool
                // does not start with pierces already spent.
                _missile.Setup(caster, ProjectileDto, critUntilDead);
                _missile.Transform.Position = caster.CastPosition;
                _missile.Transform.Rotation = Aim.Fan(aim, i, count, FanStep);
            }

            Sound.PlayRandom(playAudioEvent, shotSfxs, CasterWorld.Random);
        }

        // Outside the check above, so a use that finds no target still ends.
        DoStopUse();
    }
}
