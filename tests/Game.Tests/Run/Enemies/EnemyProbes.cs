using System.Numerics;
using Stalwen.Engine.Objects;
using Tarnwick.Core;
using Tarnwick.Run.Damage;
using Tarnwick.Run.Enemies;

namespace Stalwen.Game.Tests.Run.Enemies;

/// <summary>A hurt box that records how it was armed; its contacts belong to the weapon it stands for.</summary>
internal sealed class ProbeHurtBox : Component, IEnemyHurtBox
{
    public float radius = 1f;

    public List<(float Physic, float Magic, float KnockBack, float Stun)> Setups { get; } = [];

    public float Radius => radius;

    public void Setup(ISkillCaster skillCaster, float physicDamageMult, float magicDamageMult, float knockBack, float stunDuration, float bleed, IDamageSender? group, DamageType type) =>
        Setups.Add((physicDamageMult, magicDamageMult, knockBack, stunDuration));
}

/// <summary>A pooled shot that records its arming; every instance reports to the template's shared log.</summary>
internal sealed class ProbeShot : BaseMono, IEnemyShot
{
    public ShotLog? log;

    public void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, float criticalRateAdd, float speed, float aliveTime, float explosionRadius, IDamageSender? group, DamageType damageType) =>
        log?.Shots.Add(new ShotRecord(this, caster, physicDamageMult, speed, aliveTime, explosionRadius, Stalwen.Engine.Loop.Time.TimeSinceStart));
}

internal sealed record ShotRecord(ProbeShot Shot, ISkillCaster Caster, float Mult, float Speed, float Lifetime, float Explosion, float Time);

[SharedOnCopy]
internal sealed class ShotLog
{
    public List<ShotRecord> Shots { get; } = [];
}
