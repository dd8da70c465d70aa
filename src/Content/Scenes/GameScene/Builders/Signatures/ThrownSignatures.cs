/*
 * Builds the skill groups of two signatures that throw projectiles, using the same two steps for
 * both. Missile makes the projectile template once, and Volley copies a level row, the template
 * and a throw sound onto a skill. What is special to each signature is set in the object
 * initializer before Volley runs, read from a side table by level index.
 */
using Stalwen.Engine.Navigation;
using Tarnwick.ClassSkills.Archer;
using Tarnwick.ClassSkills.Ninja;
using Tarnwick.ClassSkills.Projectiles;
using Tarnwick.Run.AutoPlay;

namespace Stalwen.Content.Scenes.GameScene.Builders.Signatures;

/// <summary>The thrown signatures: the archer's arrows and the ninja's kunai.</summary>
public sealed class ThrownSignatures(RunBuildContext context) : ContentBuilder(context)
{
    public SkillGroup BuildArrows()
    {
        var arrow = Missile<ArcherArrow>("archer_arrow", RunArt.Arrow, new Vector2(1f, 0.25f));
        // These two settings live on the template, so they hold for every arrow level alike; the
        // kunai below keeps its component's own defaults.
        arrow.returnOnHit = false;
        arrow.penetration = 2;
        // The index pairs each level with its entry in ArrowCrits, so that table needs an entry
        // for every arrow level. Adding a level to one means adding it to the other.
        return ActiveGroup(SkillTable.ArcherArrow, SkillTable.Arrow, "Arrow Fan", "Looses a fan of arrows that pierce the first foes.", (level, i) => Volley(
            new SkillArcherShootArrow
            {
                critRateAdd = SignatureTable.ArrowCrits[i].RateAdd,
                critDamageAdd = SignatureTable.ArrowCrits[i].DamageAdd,
                critUntilDead = SignatureTable.ArrowCrits[i].UntilDead,
            },
            level,
            arrow,
            Stalwen.Content.Audio.SoundBank.Arrow));
    }

    public SkillGroup BuildKunai()
    {
        var kunai = Missile<NinjaKunai>("ninja_kunai", RunArt.Kunai, new Vector2(0.6f, 0.3f));
        // KunaiExtras is read by level index too and must keep step with the kunai levels.
        return ActiveGroup(SkillTable.NinjaKunai, SkillTable.Kunai, "Kunai Volley", "Throws kunai at the enemies nearest you.", (level, i) => Volley(
            new SkillNinjaThrowKunai
            {
                attackExtra = SignatureTable.KunaiExtras[i].HasExtra,
                triggerExtra = SignatureTable.KunaiExtras[i].Trigger,
                extraDuration = SignatureTable.KunaiExtras[i].Duration,
            },
            level,
            kunai,
            Stalwen.Content.Audio.SoundBank.Kunai));
    }

    /// <summary>A level of a thrown signature: its row's pace, count, damage, speed and flight time, its projectile and its throw sound.</summary>
    private TSkill Volley<TSkill, TProjectile>(TSkill skill, ShotLevel level, TProjectile projectile, Stalwen.Engine.Assets.IAsset sound)
        where TSkill : ProjectileSignature<TProjectile>
        where TProjectile : Projectile
    {
        // Fills the skill passed in and returns it under its own type, so fields set by the
        // caller, such as the crit or extra values, are kept.
        skill.missilePrefab = projectile;
        skill.playAudioEvent = Run.Sounds;
        skill.shotSfxs = [sound];
        skill.cooldown = level.Cooldown;
        skill.count = level.Count;
        skill.damageMult = level.DamageMult;
        skill.missileSpeed = level.Speed;
        skill.aliveTime = level.AliveTime;
        return skill;
    }

    /// <summary>
    /// The sphere's radius is 0.35 whatever the picture's size: the arrow, drawn 1 by 0.25, and the
    /// kunai, drawn 0.6 by 0.3, hit over the same area.
    /// </summary>
    private T Missile<T>(string name, Picture picture, Vector2 size)
        where T : Projectile, new()
    {
        var missile = SignatureParts.Part<T>(Context, name, 0.35f, picture, size, out var visual);
        missile.visual = visual;
        return missile;
    }
}
