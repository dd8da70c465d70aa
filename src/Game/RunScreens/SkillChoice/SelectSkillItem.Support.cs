/*
 * Fills the row of small icons on a skill card that shows which other skills relate to the offered
 * one. Setup calls SetupSupportRow on each deal, which empties the row, adds icons for unlocked
 * groups, picks the label's term and finally settles visibility. SupportIcons is the shared state:
 * AddIcon grows it, and ShowLabel reads its count, so ShowLabel has to run last.
 */
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.RunScreens.SkillChoice;

/// <summary>The support row of a card: the skills that evolve the offered one, or that it pairs with.</summary>
public partial class SelectSkillItem
{
    private void SetupSupportRow(Skill skill, SkillGroup group, bool duoUnlocked)
    {
        // The row is the container's parent, and it is switched on first because an earlier deal
        // may have hidden it.
        var row = supportedContainer?.Parent?.GameObject;
        row?.SetActive(true);
        ClearSupportIcons();
        if (group.SupportedSkillGroups.Count > 0)
        {
            localizeSupported?.SetTerm(BreakthroughTerm);
            foreach (var supported in group.SupportedSkillGroups)
            {
                if (supported is { Unlocked: true })
                {
                    AddIcon(supported);
                }
            }
        }

        // An unlocked evolution takes precedence over duo partners while no duo is unlocked, hence
        // the early return.
        if (!duoUnlocked && group.HighestSkill?.conditionalEvo is { Unlocked: true } evolution)
        {
            localizeSupported?.SetTerm(BreakthroughTerm);
            AddIcon(evolution);
            ShowLabel();
            return;
        }

        if (group.DuoSkillGroups.Count > 0 || group.DuoDefault)
        {
            localizeSupported?.SetTerm(DuoTerm);
            foreach (var duo in group.DuoSkillGroups)
            {
                if (duo is { Unlocked: true })
                {
                    AddIcon(duo);
                }
            }

            // Here the partners are the hero class's default skills instead of a listed group, so
            // a hero and a class must both be set.
            if (group.DuoDefault && varPlayer?.Value != null && selectedClass?.Value is { } heroClass)
            {
                foreach (var defaultGroup in heroClass.DefaultSkills)
                {
                    if (defaultGroup is { Unlocked: true })
                    {
                        AddIcon(defaultGroup);
                    }
                }
            }

            // For a skill that can pair, the whole row depends on duoUnlocked, whatever icons were
            // added.
            row?.SetActive(duoUnlocked);
        }

        ShowLabel();
    }

    /// <summary>
    /// With no icons the label would head an empty row, so it is hidden.
    /// </summary>
    private void ShowLabel() => localizeSupported?.GameObject.SetActive(SupportIcons.Count > 0);

    private void AddIcon(SkillGroup group)
    {
        if (supportedSkillPrefab == null || supportedContainer == null)
        {
            return;
        }

        var icon = Stalwen.Engine.Objects.Instantiation.Instantiate(supportedSkillPrefab, supportedContainer);
        icon.GameObject.SetActive(true);
        // Shows the level the hero already holds, or the next one to gain if none is active.
        icon.Setup(group.GetActivated() ?? group.GetNextLevel());
        SupportIcons.Add(icon);
    }

    private void ClearSupportIcons()
    {
        if (supportedContainer != null)
        {
            // Goes by the container's children, not SupportIcons, so anything else placed there is
            // removed too.
            for (var i = supportedContainer.ChildCount - 1; i >= 0; i--)
            {
                var child = supportedContainer.GetChild(i).GameObject;
                // Destruction is deferred to the end of the frame; out of the row at once, so it is not counted.
                child.SetActive(false);
                WorldOrNull?.Destroy(child);
            }
        }

        // Runs even without a container, so the label's count starts from zero.
        SupportIcons.Clear();
    }
}
