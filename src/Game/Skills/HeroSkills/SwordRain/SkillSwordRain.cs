using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.SwordRain;

/// <summary>
/// A volley of swords dropped from the sky onto the nearest enemy (or around the hero when none is in
/// sight), 0.05 s apart; the aim is taken once per volley. The cooldown runs again after the last.
/// </summary>
public class SkillSwordRain : SkyDropSkill
{
    public SwordDrop? swordPrefab;
    public float physicDamageMult;
    public float magicDamageMult;
    public int count;
    public float fallRadius;
    public float explodeRadius;

    protected override IEnumerator Drops()
    {
        var caster = Caster!;
        var start = Above(caster.Position);
        var enemy = caster.GetNearestEnemy(null, caster.Position, caster.LookingDistance);
        if (enemy is { CanBeTargeted: true })
        {
            start = Above(enemy.Position);
        }

        var random = CasterWorld.Random;
        for (var i = 0; i < count && swordPrefab != null && pools != null; i++)
        {
            var sword = pools.Spawn(swordPrefab, null, true);
            var c = random.InsideUnitCircle();
            var landing = new Vector3(start.X + (c.X * fallRadius), 0f, start.Z + (c.Y * fallRadius));

            // The blade hangs along its fall line, its face to the camera.
            sword.Transform.Position = start;
            sword.Transform.Rotation = Rotation.LookRotation(Vector3.UnitZ, start - landing);
            sword.Fall(caster, landing, physicDamageMult * GroupDamageFactor, magicDamageMult * GroupDamageFactor, explodeRadius, Group, DamageType.SkillGroup);
            yield return DropWait;
        }

        DoStopUse();
    }
}
