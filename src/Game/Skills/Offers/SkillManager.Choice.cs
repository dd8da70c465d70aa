namespace Tarnwick.Skills;

/// <summary>Whether a level-up may offer skills at all, and the pick auto-play makes.</summary>
public partial class SkillManager
{
    /// <summary>Whether a level-up can still offer a choice; the hero queues a lucky spin when it cannot.</summary>
    public bool CanGetNewSkill()
    {
        var maxedPassives = CountMaxed(passiveSkillGroup);
        var maxedActives = CountMaxed(activeSkillGroup);
        if (maxedPassives == MAX_SKILL_SLOTS)
        {
            if (activeSkillGroup != null && activeSkillGroup.Any(g => !g.Maxed && g.GetNextLevel() is { CanActivate: true }))
            {
                return true;
            }

            if (_combinedGroups.Any(g => CombinedObtainable(g) && !g.combineDefault))
            {
                return true;
            }

            return AllMaxed(DefaultGroups) && _combinedGroups.Any(g => CombinedObtainable(g) && g.combineDefault);
        }

        return !(maxedActives > MAX_SKILL_SLOTS - 1 && maxedPassives > MAX_SKILL_SLOTS);
    }

    /// <summary>Whether the opened skill choice has anything to show; false sends the player to the lucky spin.</summary>
    public bool CanSelectSkill() =>
        CanGetNewSkill() || _availableGroups.Any(g => g.GetNextLevel() != null);

    /// <summary>
    /// The offered group auto-play takes: combined first, then the signature skill's evolution, other
    /// physical evolutions, the signature skill, an evolution partner, a physical skill, a passive,
    /// and finally anything offered. Random choices are uniform among the matching groups.
    /// </summary>
    public SkillGroup? GetAutoSkillGroup(SkillGroup[] skillGroups)
    {
        var offered = skillGroups.Where(g => g != null).ToArray();
        var signatureId = SignatureSkillId();
        return PickUniform(offered.Where(g => g.type == SkillType.Combined))
            ?? PickUniform(offered.Where(g => IsPhysicalEvolution(g) && g.id == signatureId))
            ?? PickUniform(offered.Where(g => IsPhysicalEvolution(g) && g.id != signatureId))
            ?? offered.FirstOrDefault(g => g.id == signatureId)
            ?? PickUniform(offered.Where(IsEvolutionPartner))
            ?? PickUniform(offered.Where(g => g.type == SkillType.ActivePhysic))
            ?? PickUniform(offered.Where(g => g.type == SkillType.Passive))
            ?? PickUniform(offered);
    }

    private string? SignatureSkillId()
    {
        var defaults = selectedClass?.Value?.DefaultSkills;
        return defaults is { Count: > 0 } && defaults[0] != null ? defaults[0].id : null;
    }

    private static bool IsPhysicalEvolution(SkillGroup group) => group.type == SkillType.ActivePhysic && group.EvolutionReady;

    private static int CountMaxed(SkillGroupCollection? board) => board?.Count(g => g.Maxed) ?? 0;
}
