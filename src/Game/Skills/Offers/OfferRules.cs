using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.Offers;

/// <summary>What the level-up offers ask of a group (ready to evolve, to combine, to partner an evolution), and their uniform pick.</summary>
public static class OfferRules
{
    public static bool IsPhysicalEvolution(SkillGroup group) => group.type == SkillType.ActivePhysic && group.EvolutionReady;

    /// <summary>Whether every group is maxed; an empty entry counts as maxed.</summary>
    public static bool AllMaxed(IEnumerable<SkillGroup> source) => source.All(g => g == null || g.Maxed);

    /// <summary>A combined group whose ingredients are all maxed and which is not held yet.</summary>
    public static bool CombinedObtainable(SkillGroup group) => !group.Activated && AllMaxed(group.combinedSkillGroups);

    /// <summary>A passive group not held yet that enables an evolution which is ready.</summary>
    public static bool IsEvolutionPartner(SkillGroup group) =>
        group.type == SkillType.Passive && !group.Activated && group.supportedSkillGroups.Any(s => s != null && s.EvolutionReady);

    /// <summary>A uniform choice among the matches; none, and no draw, when nothing matches.</summary>
    public static SkillGroup? PickUniform(IEnumerable<SkillGroup> source, Func<RandomSource> random)
    {
        var matches = source.ToArray();
        return matches.Length == 0 ? null : matches[random().Range(0, matches.Length)];
    }
}
