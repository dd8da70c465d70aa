using Tarnwick.Combat.Damage;
using Tarnwick.Skills.HeroSkills.Missiles;

namespace Tarnwick.Skills.Ultimate.Strikes;

/// <summary>Every wave, ten homing arrows fly out from the hero in a full circle and seek the nearest foes.</summary>
public class UltimateArrowCascade : WaveUltimate
{
    /// <summary>Arrows in one wave, evenly spread round the circle.</summary>
    public const int ArrowsPerWave = 10;

    public HomingMissile? missilePrefab;
    public float aliveTime;
    public float physicDamageMult;
    public float magicDamageMult;
    public float missileSpeed;
    public IAsset[] shootAudios = [];

    protected override void Spawn()
    {
        if (Caster is not { } caster || missilePrefab == null || pools == null)
        {
            return;
        }

        for (var i = 0; i < ArrowsPerWave; i++)
        {
            var missile = pools.Spawn(missilePrefab, null, true);
            missile.Transform.Position = caster.CastPosition;
            missile.Transform.Rotation = Rotation.AngleAxis(i * 360f / ArrowsPerWave, Vector3.UnitY);
            missile.Setup(caster, physicDamageMult, magicDamageMult, 0f, missileSpeed, aliveTime, 0f, this, DamageType.SkillGroup);
        }

        if (shootAudios.Length > 0)
        {
            playAudioEvent?.Raise(shootAudios[CasterWorld.Random.Range(0, shootAudios.Length)]);
        }
    }
}
