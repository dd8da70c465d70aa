namespace Tarnwick.Run.Players;

/// <summary>
/// The hero's skill board as the run drives it: whether a level-up has a skill to offer, and the board
/// in the resume record, written at each save and put back when an interrupted run resumes. The skill
/// system's board answers it.
/// </summary>
public interface IHeroSkillBoard
{
    bool CanGetNewSkill();

    void UpdateEquippedSkills();

    void LoadEquippedSkills();
}
