using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.RunScreens.SkillChoice;

/// <summary>The pick: the board's collections, the two analytics payloads, and the close.</summary>
public partial class SelectSkillPopup
{
    public void OnSelected(Skill skill)
    {
        // The auto-pick's press and a tap can both land before the popup has gone; only one counts.
        if (_picked || skill.Group is not { } group)
        {
            return;
        }

        _picked = true;
        if (skillManager != null)
        {
            skillManager.LastSelected = group;
        }

        PutOnBoard(group);
        analyticsOnSelectSkillEvent?.Raise(new Dictionary<string, object>
        {
            ["skill"] = group.id,
            ["skill_level"] = skill.Index + 1,
        });
        trackSkillEvent?.Raise(TrackPayload(skill, group));
        Close();
    }

    private void PutOnBoard(SkillGroup group)
    {
        switch (group.type)
        {
            case SkillType.Passive:
                AddOnce(passiveSkillGroup, group);
                break;
            case SkillType.ActivePhysic or SkillType.ActiveMagic:
                AddOnce(activeSkillGroup, group);
                break;
            case SkillType.Combined when combinedSkillGroup != null && !combinedSkillGroup.Contains(group):
                PlaceCombined(group);
                break;
        }
    }

    private static void AddOnce(SkillGroupCollection? board, SkillGroup group)
    {
        if (board != null && !board.Contains(group))
        {
            board.Add(group);
        }
    }

    /// <summary>A duo sits on its own row; the two skills it joins move side by side on the active row above it.</summary>
    private void PlaceCombined(SkillGroup group)
    {
        var combined = combinedSkillGroup!;
        var components = group.combinedSkillGroups;
        if (group.combineDefault)
        {
            combined.Insert(0, group);
            var firstDefault = skillManager?.DefaultGroups is { Length: > 0 } defaults ? defaults[0] : null;
            MoveTo(firstDefault, 0);
            MoveTo(components.Length > 0 ? components[0] : null, 1);
            return;
        }

        combined.Add(group);
        var k = combined.IndexOf(group);
        MoveTo(components.Length > 0 ? components[0] : null, 2 * k);
        MoveTo(components.Length > 1 ? components[1] : null, (2 * k) + 1);
    }

    /// <summary>Moves a group of the active row to an index; a group not on the row, or an index past its end, is left as it is.</summary>
    private void MoveTo(SkillGroup? group, int index)
    {
        var active = activeSkillGroup;
        if (active == null || group == null || !active.Contains(group))
        {
            return;
        }

        active.Remove(group);
        active.Insert(Math.Min(index, active.Count), group);
    }

    private Dictionary<string, object> TrackPayload(Skill skill, SkillGroup group) => new()
    {
        ["stage_level"] = playerLevel?.Value ?? 0,
        ["power_1_id"] = OfferedId(0),
        ["power_2_id"] = OfferedId(1),
        ["power_3_id"] = OfferedId(2),
        ["selected_power"] = skill.id,
        ["selected_power_type"] = group.type switch
        {
            SkillType.Passive => "Passive",
            SkillType.Combined => "Duo",
            _ => "Active",
        },
        ["selected_power_star"] = skill.Index,
    };

    private string OfferedId(int card) =>
        card < items.Length && items[card].GameObject.ActiveSelf && items[card].SkillId is { } id ? id : FullSkillId;
}
