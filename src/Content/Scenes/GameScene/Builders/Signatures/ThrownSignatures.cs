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
        arrow.returnOnHit = false;
        arrow.penetration = 2;
        return ActiveGroup(SkillTable.ArcherArrow, SkillTable.Arrow, "Arrow Fan", "Looses a fan of arrows that pierce the first foes.", (level, i) => new SkillArcherShootArrow
        {
            critRateAdd = SignatureTable.ArrowCrits[i].RateAdd,
            critDamageAdd = SignatureTable.ArrowCrits[i].DamageAdd,
            critUntilDead = SignatureTable.ArrowCrits[i].UntilDead,
            missilePrefab = arrow,
            playAudioEvent = Run.Sounds,
            shotSfxs = [Stalwen.Content.Audio.SoundBank.Arrow],
            cooldown = level.Cooldown,
            count = level.Count,
            damageMult = level.DamageMult,
            missileSpeed = level.Speed,
            aliveTime = level.AliveTime,
        });
    }

    public SkillGroup BuildKunai()
    {
        var kunai = Missile<NinjaKunai>("ninja_kunai", RunArt.Kunai, new Vector2(0.6f, 0.3f));
        return ActiveGroup(SkillTable.NinjaKunai, SkillTable.Kunai, "Kunai Volley", "Throws kunai at the enemies nearest you.", (level, i) => new SkillNinjaThrowKunai
        {
            attackExtra = SignatureTable.KunaiExtras[i].HasExtra,
            triggerExtra = SignatureTable.KunaiExtras[i].Trigger,
            extraDuration = SignatureTable.KunaiExtras[i].Duration,
            missilePrefab = kunai,
            playAudioEvent = Run.Sounds,
            shotSfxs = [Stalwen.Content.Audio.SoundBank.Kunai],
            cooldown = level.Cooldown,
            count = level.Count,
            damageMult = level.DamageMult,
            missileSpeed = level.Speed,
            aliveTime = level.AliveTime,
        });
    }

    private T Missile<T>(string name, Picture picture, Vector2 size)
        where T : Projectile, new()
    {
        var missile = SignatureParts.Part<T>(Context, name, 0.35f, picture, size, out var visual);
        missile.visual = visual;
        return missile;
    }
}
