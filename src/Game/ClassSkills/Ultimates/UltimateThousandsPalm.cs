using Tarnwick.ClassSkills.Palms;
using Tarnwick.Skills;
using Tarnwick.Skills.Ultimate;

namespace Tarnwick.ClassSkills.Ultimates;

/// <summary>
/// Every wave a palm slams at a random point round the hero, foe or no foe; when the use ends, one
/// last palm three times as wide slams on the hero itself.
/// </summary>
public class UltimateThousandsPalm : WaveUltimate
{
    /// <summary>How much wider the closing palm is.</summary>
    public const float FinalScale = 3f;

    public Palm? palmPrefab;
    public float spawnRadius;
    public float aliveTime;
    public float hitRadius;
    public float physicDamageMult;
    public float magicDamageMult;

    protected override void Spawn()
    {
        var c = CasterWorld.Random.InsideUnitCircle();
        Slam(new Vector3(c.X * spawnRadius, 0f, c.Y * spawnRadius), hitRadius);
    }

    protected override void OnUseTimeOver() => Slam(Vector3.Zero, FinalScale * hitRadius);

    private void Slam(Vector3 offset, float radius)
    {
        if (Caster is not { } caster || palmPrefab == null || pools == null)
        {
            return;
        }

        var palm = pools.Spawn(palmPrefab, null, true);
        palm.Transform.Position = caster.Position + offset;
        palm.Setup(caster, physicDamageMult, magicDamageMult, radius, aliveTime, this);
    }
}
