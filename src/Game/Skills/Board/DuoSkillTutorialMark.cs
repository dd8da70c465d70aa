using Tarnwick.Skills.Core;

namespace Tarnwick.Skills.Board;

/// <summary>
/// Marks the duo-skill tutorial done once a duo skill joins the hero's board, so its bonus experience
/// is laid out only until the player has made one.
/// </summary>
public sealed class DuoSkillTutorialMark : BaseMono
{
    public SkillGroupCollection? combinedSkills;
    public BooleanVariable? isDoneTutorialDuoSkill;

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (combinedSkills != null)
        {
            combinedSkills.OnChanged += OnBoardChanged;
        }
    }

    public override void StopListenEvents()
    {
        if (combinedSkills != null)
        {
            combinedSkills.OnChanged -= OnBoardChanged;
        }

        base.StopListenEvents();
    }

    private void OnBoardChanged()
    {
        if (combinedSkills is { Count: > 0 } && isDoneTutorialDuoSkill is { Value: false })
        {
            isDoneTutorialDuoSkill.Value = true;
        }
    }
}
