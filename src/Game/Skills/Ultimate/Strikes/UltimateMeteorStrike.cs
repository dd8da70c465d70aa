/*
 * Places one pooled meteor near the caster each time the base class's wave timer calls Spawn; the
 * meteor then runs on its own setup values.
 */
using Tarnwick.Skills.HeroSkills;
using Tarnwick.Skills.HeroSkills.Meteors;

namespace Tarnwick.Skills.Ultimate.Strikes;

/// <summary>Every wave, a meteor falls somewhere in a disc round the hero and leaves a pool of lava.</summary>
public class UltimateMeteorStrike : WaveUltimate
{
    public Meteor? meteorPrefab;
    public float spawnRadius;
    public float aliveTime;
    public float explodeRadius;
    public float physicDamageMult;
    public float lavaPhysicDamageMult;
    public float lavaMagicDamageMult;

    protected override void Spawn()
    {
        if (Caster is not { } caster || meteorPrefab == null || pools == null)
        {
            return;
        }

        var c = CasterWorld.Random.InsideUnitCircle();
        var meteor = pools.Spawn(meteorPrefab, null, true);
        // The disc's Y becomes world Z, so the offset stays level: with spawnRadius 5, a draw of
        // (0.6, -0.8) lands 3 along X and -4 along Z.
        meteor.Transform.Position = caster.Position + new Vector3(c.X * spawnRadius, 0f, c.Y * spawnRadius);
        meteor.Setup(caster, physicDamageMult, lavaPhysicDamageMult, lavaMagicDamageMult, explodeRadius, aliveTime, this);
    }
}
