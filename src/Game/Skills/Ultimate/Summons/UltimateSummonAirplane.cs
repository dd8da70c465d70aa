/*
 * Launches pooled planes from a routine that the base class starts in DoUse and stops before it
 * calls ReleaseProps. The airplanes list links the two: the routine adds each plane it launches,
 * and the release walks the list, so planes still out are taken back with the use.
 */
using Tarnwick.Skills.HeroSkills.Planes;

namespace Tarnwick.Skills.Ultimate.Summons;

/// <summary>For the length of the use, bombers cross the field at the depth of the nearest foe, one every interval, dropping bombs.</summary>
public class UltimateSummonAirplane : RoutineUltimate
{
    /// <summary>Height the planes fly at.</summary>
    public const float FlightAltitude = 10f;

    public Airplane? airplanePrefab;
    public float spawnInterval;
    public float physicDamageMult;
    public float magicDamageMult;
    public float bombingInterval;
    public float explodeRadius;
    public List<Airplane> airplanes = [];

    protected override void PrepareUse() => airplanes.Clear();

    protected override void ReleaseProps()
    {
        foreach (var plane in airplanes)
        {
            // Planes the pool already holds are skipped, so one that went back earlier is not
            // handed in twice.
            if (pools != null && !pools.Contains(plane.GameObject))
            {
                pools.DespawnOrHide(plane.GameObject);
            }
        }

        airplanes.Clear();
    }

    protected override IEnumerator UseRoutine()
    {
        var wait = new WaitSeconds(spawnInterval);
        while (Caster is { } caster && airplanePrefab != null && pools != null)
        {
            var enemy = caster.GetNearestEnemy(null, caster.Position, float.PositiveInfinity);
            // Without a targetable foe the path lies at world depth 0, not at the caster's depth.
            var z = enemy is { CanBeTargeted: true } ? enemy.Position.Z : 0f;
            var x = caster.Position.X;
            var d = caster.LookingDistance;
            // With the caster at X 5 and a looking distance of 20, the path runs between X -15 and
            // 25; a coin flip picks the starting end.
            var left = new Vector3(x - d, FlightAltitude, z);
            var right = new Vector3(x + d, FlightAltitude, z);
            var leftToRight = CasterWorld.Random.Value < 0.5f;
            var plane = pools.Spawn(airplanePrefab, null, true);
            plane.Setup(caster, physicDamageMult, magicDamageMult, bombingInterval, explodeRadius, leftToRight ? left : right, leftToRight ? right : left, this);
            airplanes.Add(plane);
            yield return wait;
        }
    }
}
