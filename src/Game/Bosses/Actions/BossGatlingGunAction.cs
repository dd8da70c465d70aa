/*
 * Feeds the inherited salvo its animation, shot count and interval from the public fields, and
 * supplies Fire, which launches a single missile per call.
 */
using Tarnwick.Bosses.Core;
using Tarnwick.Combat.Damage;
using Tarnwick.Combat.Weapons;

namespace Tarnwick.Bosses.Actions;

/// <summary>A fan of bullets, re-aimed at the nearest enemy before each shot and scattered within 15 degrees of it.</summary>
public class BossGatlingGunAction : BossSalvoAction
{
    public const float Spread = 15f;

    public float physicDamageMult;
    public float magicDamageMult;
    public Missile? missilePrefab;
    public int projectileCount;
    public float interval;
    public float projectileSpeed;
    public float projectileAlive;
    public string shootAnim = string.Empty;

    protected override string SalvoAnim => shootAnim;

    protected override int SalvoCount => projectileCount;

    protected override float SalvoInterval => interval;

    protected override bool Fire(Boss boss)
    {
        // With the aim on the left, the spread turns within the aim's own frame, so the scatter
        // stays centred on the aimed direction.
        var rotation = BossAim.AtNearest(boss) * BossAim.RandomSpread(Spread, CasterWorld.Random);
        BossProps.Spawn(pools, missilePrefab, boss.ThrowAnchor, rotation)
            ?.Setup(boss, physicDamageMult, magicDamageMult, 0f, projectileSpeed, projectileAlive, 0f, null, DamageType.NoType);
        // The result is true even when Spawn gives null and no missile was set up.
        return true;
    }
}
