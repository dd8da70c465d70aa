using Stalwen.Engine.Objects;
using Tarnwick.Run.Damage;

namespace Tarnwick.Bosses;

/// <summary>
/// A hit box a boss arms with its own damage: its contact hurt box and its melee weapon. The melee
/// weapon of the skill system and the boss weapon hit box both serve.
/// </summary>
public interface IBossHitBox
{
    GameObject GameObject { get; }

    /// <summary>Something it touches is inside it now.</summary>
    bool IsHit { get; }

    /// <summary>Arms the box for the caster and moves it to the caster's damage layer; its scale is kept.</summary>
    void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, float knockBack, float stunDuration, float bleed, IDamageSender? source, DamageType type);

    /// <summary>Arms the box for the caster (and moves it to the caster's damage layer), then scales it uniformly.</summary>
    void Setup(ISkillCaster caster, float physicDamageMult, float magicDamageMult, float knockBack, float stunDuration, float bleed, float scale, IDamageSender? source, DamageType type);
}
