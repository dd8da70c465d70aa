using Tarnwick.Skills.Host;

namespace Tarnwick.Skills.HeroSkills.Beams;

/// <summary>The evolved beam: charges a great energy ball above the hero and throws it; the use lasts until the throw.</summary>
public class SkillKamehamehaEvolved : CooldownSkill
{
    /// <summary>Height above the hero at which the ball charges.</summary>
    public const float BallHeight = 5f;

    public GenkiDama? genkiDamaPrefab;
    public float physicDamageMult;

    /// <summary>Kept for the level assets; the ball hurts by physic damage only.</summary>
    public float magicDamageMult;
    public float radius;
    public float instantKill;

    private Action? _done;

    /// <summary>The current ball.</summary>
    public GenkiDama? genkiDama;

    public override void DoUse()
    {
        base.DoUse();
        if (genkiDamaPrefab == null || pools == null || SkillMono == null || Caster == null)
        {
            DoStopUse();
            return;
        }

        genkiDama = pools.Spawn(genkiDamaPrefab, SkillMono.Transform, true);
        genkiDama.Transform.LocalPosition = new Vector3(0f, BallHeight, 0f);
        genkiDama.Setup(Caster, physicDamageMult, radius, instantKill, Group, _done ??= DoStopUse);
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (SkillMono != null && Caster != null)
        {
            SkillMono.Transform.Position = Caster.CastPosition;
        }
    }

    public override void Deactivate()
    {
        if (genkiDama != null && SkillMono != null && genkiDama.Transform.Parent == SkillMono.Transform)
        {
            pools.DespawnOrHide(genkiDama.GameObject);
        }

        genkiDama = null;
        base.Deactivate();
    }
}
