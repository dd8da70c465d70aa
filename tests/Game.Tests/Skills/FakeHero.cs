/*
 * Plays the hero, its class and the variables that hold them as one object: both Value properties
 * return the instance itself, and DefaultSkills exposes the ClassSkills list, so skills added
 * there show at once.
 */
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Offers;
using Tarnwick.Skills.Ultimate;

namespace Stalwen.Game.Tests.Skills;

public sealed class FakeHero : FakeCaster, ISkillHero, ISkillHeroVariable, IHeroClass, IHeroClassVariable
{
    public float EvolveDefaultSkillRate { get; set; }

    public int DefaultSkillLevel { get; set; }

    public UltimateSkill? Ultimate { get; set; }

    IHeroUltimate? ISkillHero.Ultimate => Ultimate;

    public List<SkillGroup> ClassSkills { get; } = [];

    public IReadOnlyList<SkillGroup> DefaultSkills => ClassSkills;

    ISkillHero? ISkillHeroVariable.Value => this;

    IHeroClass? IHeroClassVariable.Value => this;
}
