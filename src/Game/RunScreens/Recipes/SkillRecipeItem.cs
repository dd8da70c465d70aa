using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScreens.Slots;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.RunScreens.Recipes;

/// <summary>The recipe strip of a combined skill on the skill choice: its ingredient groups, then the combined group in the last slot.</summary>
public class SkillRecipeItem : BaseMono
{
    public SkillSlot[] skillSlots = [];
    public GameObject? lockedGo;
    public IntegerVariable? gameMode;

    private SkillGroup[] _skillGroups = [];

    /// <summary>The ingredient groups the strip shows.</summary>
    public IReadOnlyList<SkillGroup> Shown => _skillGroups;

    public void Setup(SkillGroup skillGroup, SkillGroup[]? defaulSkillGroup)
    {
        ArgumentNullException.ThrowIfNull(skillGroup);

        // The spin runs show no recipes; their strips keep what they showed.
        if (gameMode?.ReadMode() is GameMode.Spin or GameMode.SpinEndless)
        {
            return;
        }

        lockedGo?.SetActive(!skillGroup.Unlocked);
        var parts = skillGroup.CombinedSkillGroups;
        _skillGroups = [.. parts];
        for (var i = 0; i < parts.Count && i < skillSlots.Length - 1; i++)
        {
            skillSlots[i].Setup(parts[i], false);
        }

        if (defaulSkillGroup is { Length: > 0 } defaults && parts.Count == 1 && skillSlots.Length > 2)
        {
            skillSlots[1].Setup(defaults[0], false);
        }

        if (skillSlots.Length > 0)
        {
            skillSlots[^1].Setup(skillGroup, false);
        }
    }
}
