using Tarnwick.Skills.HeroSkills.Ducks;

namespace Tarnwick.Skills.Ultimate.Strikes;

/// <summary>Every wave, a flock of ducks waddles out from the hero, each chasing the nearest foe and exploding on it.</summary>
public class UltimateSuicideDuck : WaveUltimate
{
    /// <summary>Degrees between the headings of two ducks of a wave.</summary>
    public const float HeadingStep = 36f;

    public Duck? duckPrefab;
    public DuckStats ducks;

    /// <summary>Ducks per wave; a fraction rounds up (2.5 sends three).</summary>
    public float spawnCount;

    /// <summary>Kept for the duck templates that drop gold; the ultimate does not read it.</summary>
    public float goldExplode;

    protected override void Spawn()
    {
        if (Caster is not { } caster || duckPrefab == null || pools == null)
        {
            return;
        }

        for (var i = 0; i < spawnCount; i++)
        {
            var duck = pools.Spawn(duckPrefab, null, true);
            duck.Transform.Position = caster.CastPosition;
            duck.Transform.Rotation = Rotation.AngleAxis(i * HeadingStep, Vector3.UnitY);
            duck.Setup(caster, ducks, Vector3.Zero, this, true, true);
        }
    }
}
