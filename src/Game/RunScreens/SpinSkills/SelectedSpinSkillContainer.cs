using Tarnwick.Modes.Spin.Skills;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.RunScreens.SpinSkills;

/// <summary>
/// The learnt spin skills, one slot each, diamond ones first, then elite, then common. With a slot
/// template it grows to as many slots as skills are learnt (the pause screen's list); without one it
/// fills the slots it was built with and hides the rest (the HUD's row).
/// </summary>
public class SelectedSpinSkillContainer : BaseMono
{
    public SpinSkillManager? spinSkillManager;
    public SpinSkillSlot? spinSkillSlotPrefab;
    public SpinSkillSlot[] slots = [];

    // Kept for the run scene's life, so the list only grows: a pick never frees a slot.
    private int _selectedSkillCount;

    public override void Initialize()
    {
        base.Initialize();
        _selectedSkillCount = slots.Length;
    }

    public void Setup()
    {
        if (spinSkillManager == null)
        {
            return;
        }

        var wanted = spinSkillManager.SelectedSkillsCount;
        if (spinSkillSlotPrefab != null && slots.Length < wanted)
        {
            AddSlot(wanted - slots.Length);
        }

        var next = 0;
        next = Fill(spinSkillManager.ActiveDiamondSkillGroups, SpinSkillManager.Diamond, next);
        next = Fill(spinSkillManager.ActiveEliteSkillGroups, SpinSkillManager.Elite, next);
        next = Fill(spinSkillManager.ActiveCommonSkillGroups, SpinSkillManager.Common, next);
        for (var i = next; i < slots.Length; i++)
        {
            slots[i].GameObject.SetActive(false);
        }
    }

    /// <summary>Makes <paramref name="amount"/> more slots from the template, under this container.</summary>
    public void AddSlot(int amount)
    {
        if (spinSkillSlotPrefab == null || amount <= 0)
        {
            return;
        }

        var grown = new SpinSkillSlot[slots.Length + amount];
        slots.CopyTo(grown, 0);
        for (var i = slots.Length; i < grown.Length; i++)
        {
            grown[i] = Instantiation.Instantiate(spinSkillSlotPrefab, Transform);
        }

        slots = grown;
        _selectedSkillCount = slots.Length;
    }

    public int SelectedSkillCount => _selectedSkillCount;

    private int Fill(List<SkillGroup> groups, int number, int next)
    {
        foreach (var group in groups)
        {
            if (next >= slots.Length)
            {
                return next;
            }

            slots[next].GameObject.SetActive(true);
            slots[next].Setup(group, number);
            next++;
        }

        return next;
    }
}
