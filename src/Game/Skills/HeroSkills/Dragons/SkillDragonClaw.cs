using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Dragons;

/// <summary>A row of claws across the way to the nearest enemy, centred on the hero, sweeping towards it.</summary>
public class SkillDragonClaw : CooldownSkill
{
    public DragonClaw? clawPrefab;
    public int count;
    public float physicDamageMult;

    /// <summary>Size of a claw, grown by the caster's area.</summary>
    public float range;
    public float knockBack;
    public float speed;
    public float clawSpacing;
    public float slowDuration;

    /// <summary>Length of a claw's pause when it bites.</summary>
    public float delayTime;
    public float aliveTime;

    /// <summary>Seconds after launch during which a claw may pause.</summary>
    public float staggerTime;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? runAudio;
    public Vector3Event? getTargetPositionEvent;

    public override void DoUse()
    {
        base.DoUse();
        var caster = Caster!;
        if (caster.GetNearestEnemy(null, caster.Position, caster.LookingDistance) is { } target && clawPrefab != null && pools != null)
        {
            var d = Vector3.Normalize(target.HitPosition - caster.CastPosition);
            var flat = new Vector3(d.X, 0f, d.Z);
            var across = new Vector3(d.Z, 0f, -d.X);
            var half = clawSpacing * (count - 1) / 2f;
            var size = range * (1f + caster.Area);
            for (var i = 0; i < count; i++)
            {
                var claw = pools.Spawn(clawPrefab, null, true);
                claw.Setup(caster, physicDamageMult, 0f, knockBack, 0f, 0f, speed, slowDuration, delayTime, aliveTime, staggerTime, 1f, Group, DamageType.SkillGroup);
                claw.Transform.Position = caster.Position + (across * ((clawSpacing * i) - half));
                claw.Transform.Rotation = Rotation.LookRotation(flat.LengthSquared() > 0f ? flat : Vector3.UnitZ);
                claw.Transform.LocalScale = new Vector3(size);
            }

            getTargetPositionEvent?.Raise(target.HitPosition);
        }

        if (runAudio != null)
        {
            playAudioEvent?.Raise(runAudio);
        }

        DoStopUse();
    }
}
