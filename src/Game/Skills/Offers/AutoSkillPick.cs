using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.Offers;

/// <summary>The group auto-play takes from a level-up offer.</summary>
public static class AutoSkillPick
{
    /// <summary>
    /// Combined first, then the signature skill's evolution, other physical evolutions, the signature
    /// skill, an evolution partner, a physical skill, a passive, and finally anything offered. Random
    /// choices are uniform among the matching groups; the signature skill is the class's first default group.
    /// </summary>
    public static SkillGroup? Choose(SkillGroup[] skillGroups, IHeroClass? heroClass, Func<RandomSource> random)
    {
        var offered = skillGroups.Where(g => g != null).ToArray();
        var signatureId = SignatureSkillId(heroClass);
        return OfferRules.PickUniform(offered.Where(g => g.type == SkillType.Combined), random)
            ?? OfferRules.PickUniform(offered.Where(g => OfferRules.IsPhysicalEvolution(g) && g.id == signatureId), random)
            ?? OfferRules.PickUniform(offered.Where(g => OfferRules.IsPhysicalEvolution(g) && g.id != signatureId), random)
            ?? offered.FirstOrDefault(g => g.id == signatureId)
            ?? OfferRules.PickUniform(offered.Where(OfferRules.IsEvolutionPartner), random)
            ?? OfferRules.PickUniform(offered.Where(g => g.type == SkillType.ActivePhysic), random)
            ?? OfferRules.PickUniform(offered.Where(g => g.type == SkillType.Passive), random)
            ?? OfferRules.PickUniform(offered, random);
    }

    private static string? SignatureSkillId(IHeroClass? heroClass)
    {
        var defaults = heroClass?.DefaultSkills;
        return defaults is { Count: > 0 } && defaults[0] != null ? defaults[0].id : null;
    }
}
