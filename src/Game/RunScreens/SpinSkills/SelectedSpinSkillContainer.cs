using Tarnwick.Core;
using Tarnwick.Modes.Spin.Skills;
using Tarnwick.Skills;

namespace Tarnwick.RunScreens.SpinSkills;

/// <summary>The run's spin skill panel: one slot per learnt spin skill, diamond ones first, then elite, then common.</summary>
public class SelectedSpinSkillContainer : BaseMono
{
    public SpinSkillManager? spinSkillManager;
    public SpinSkillSlot[] slots = [];

    /// <summary>Fills the slots from the manager's learnt groups; slots beyond them are hidden.</summary>
    public void Setup()
    {
        if (spinSkillManager == null)
        {
            return;
        }

        var learnt = new List<(SkillGroup Group, int Number)>();
        learnt.AddRange(spinSkillManager.ActiveDiamondSkillGroups.Select(g => (g, SpinSkillManager.Diamond)));
        learnt.AddRange(spinSkillManager.ActiveEliteSkillGroups.Select(g => (g, SpinSkillManager.Elite)));
        learnt.AddRange(spinSkillManager.ActiveCommonSkillGroups.Select(g => (g, SpinSkillManager.Common)));
        for (var i = 0; i < slots.Length; i++)
        {
            var shown = i < learnt.Count;
            slots[i].GameObject.SetActive(shown);
            if (shown)
            {
                slots[i].Setup(learnt[i].Group, learnt[i].Number);
            }
        }
    }
}
