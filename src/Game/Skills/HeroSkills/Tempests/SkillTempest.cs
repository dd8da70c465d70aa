using Tarnwick.Combat.Damage;
using Tarnwick.Skills.Casting;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Tempests;

/// <summary>A fan of whirlwinds from the hero, evenly turned about it, the first straight at the nearest enemy.</summary>
public class SkillTempest : CooldownSkill
{
    public Tempest? missilePrefab;
    public float damageMul;
    public float speed;
    public int amount;
    public float aliveTime;
    public float knockBack;
    public float stunDuration;
    public float tempestScale;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? strikeAudio;

    public override void DoUse()
    {
        base.DoUse();
        var caster = Caster!;
        var target = caster.GetNearestEnemy(null, caster.Position, caster.LookingDistance);
        if (strikeAudio != null)
        {
            playAudioEvent?.Raise(strikeAudio);
        }

        // Without a target the fan follows the hero's facing: its position measured from the world
        // origin points nowhere in particular, and nowhere at all at the origin.
        var aim = target != null ? (target.Position - caster.Position).Flat() : Aim.Facing(caster);
        aim = aim.LengthSquared() > 1e-10f ? Vector3.Normalize(aim) : Vector3.UnitZ;
        for (var i = 0; i < amount && missilePrefab != null && pools != null; i++)
        {
            var tempest = pools.Spawn(missilePrefab, null, true);
            tempest.Transform.Position = caster.CastPosition;
            tempest.Transform.Rotation = Rotation.AngleAxis(360f / amount * i, Vector3.UnitY) * Rotation.LookRotation(aim);
            tempest.Setup(caster, damageMul, speed, knockBack, stunDuration, tempestScale, false, aliveTime, Group, DamageType.SkillGroup);
        }

        DoStopUse();
    }
}
