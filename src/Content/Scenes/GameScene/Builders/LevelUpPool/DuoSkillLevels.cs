/*
 * Translates a duo's table entry into one playable skill. Build passes the entry to BuildLevel,
 * which picks the skill type, and then has the context host the result. The three thrown duos
 * share one helper, while the meteor and spear templates pass through a Voiced overload that puts
 * the sounds on the hit object, since those skills get no sound of their own here.
 */
using Stalwen.Content.Audio;
using Stalwen.Engine.Audio;
using Tarnwick.Skills.HeroSkills.Casters;
using Tarnwick.Skills.HeroSkills.Fireball;
using Tarnwick.Skills.HeroSkills.Lightning;
using Tarnwick.Skills.HeroSkills.SwordRain;

namespace Stalwen.Content.Scenes.GameScene.Builders.LevelUpPool;

/// <summary>
/// The duo skills' levels: the pool's kinds of hit, each thrown with the duo's own hit object and heard
/// with its own sound. A duo has one level, so its group is maxed the moment it is taken.
/// </summary>
public sealed class DuoSkillLevels(RunBuildContext context) : ContentBuilder(context)
{
    /// <summary>The duo's one level, hosted like every pool level.</summary>
    public Skill Build(DuoSkillEntry duo) => Context.Hosted(BuildLevel(duo));

    /// <summary>
    /// Both the duo id and the type of its level row must match. A known duo with the wrong kind of
    /// row, such as MeteorFan with a ThrowLevel, therefore ends in the exception and not in a
    /// half-filled skill.
    /// </summary>
    private Skill BuildLevel(DuoSkillEntry duo) => (duo.Id, duo.Level) switch
    {
        (DuoTable.ThunderDarts, ThrowLevel t) => Thrown(SkillLooks.ThunderDart, t, DuoSounds.ThunderDarts),
        (DuoTable.FrostBlades, ThrowLevel t) => Thrown(SkillLooks.FrostBlade, t, DuoSounds.FrostBlades),
        (DuoTable.BlazingAxes, ThrowLevel t) => Thrown(SkillLooks.BlazingAxe, t, DuoSounds.BlazingAxes),
        (DuoTable.MeteorFan, FireballLevel f) => new SkillExplodeMissile
        {
            cooldown = f.Cooldown, missilePrefab = Voiced(SkillLooks.MeteorShot), count = f.Count, physicDamageMult = f.DamageMult, missileSpeed = f.Speed,
            aliveTime = f.AliveTime, explodeCount = f.Explosions, explodeInterval = f.Interval, explodeRadius = f.Radius, rotate = f.Turn,
        },
        (DuoTable.SpearStorm, SwordRainLevel w) => new SkillSwordRain
        {
            cooldown = w.Cooldown, swordPrefab = Voiced(SkillLooks.GoldenSpear), count = w.Count, physicDamageMult = w.DamageMult, fallRadius = w.FallRadius, explodeRadius = w.ExplodeRadius,
        },
        (DuoTable.Thunderstorm, LightningLevel l) => new SkillLightningStrike
        {
            cooldown = l.Cooldown, lightningStrikePrefab = SkillLooks.StormBolt, count = l.Bolts, physicDamageMult = l.DamageMult, radius = l.Radius,
            playAudioEvent = Run.Sounds, strikeAudio = DuoSounds.Thunderstorm,
        },
        _ => throw new InvalidOperationException($"Duo skill '{duo.Id}' has no look for a {duo.Level.GetType().Name}; the content check should have refused it."),
    };

    /// <summary>
    /// The duos that use this differ only in template, row numbers and sound; the sound becomes a
    /// list of one.
    /// </summary>
    private SkillThrowWeapon Thrown(Missile template, ThrowLevel t, AudioClip sound) => new()
    {
        cooldown = t.Cooldown, missilePrefab = template, count = t.Count, physicDamageMult = t.DamageMult, missileSpeed = t.Speed, aliveTime = t.AliveTime,
        explosionRadius = t.Explosion, shootEvent = Run.Sounds, shootAudios = [sound],
    };

    /// <summary>
    /// Sets the sounds on the template it was given and returns that same object, so the call can
    /// stand inside an initializer.
    /// </summary>
    private ExplodeMissile Voiced(ExplodeMissile meteor)
    {
        meteor.playAudioEvent = Run.Sounds;
        meteor.fireAudio = DuoSounds.MeteorLaunch;
        meteor.explodeAudio = DuoSounds.MeteorBlast;
        return meteor;
    }

    private SwordDrop Voiced(SwordDrop spear)
    {
        spear.playAudioEvent = Run.Sounds;
        spear.hitAudio = DuoSounds.SpearStorm;
        return spear;
    }
}
