using Tarnwick.Heroes;
using Tarnwick.Run.Experience;
using Tarnwick.Run.Spawner;
using Tarnwick.Skills;

namespace Tarnwick.Run.Launcher;

/// <summary>The hero component of a class's hero template, as the launcher sets a run up on it.</summary>
public interface IRunHero : IChapterHero
{
    IExpConfig? ExpConfig { get; set; }

    /// <summary>Binds the hero to the class chosen on the home screen.</summary>
    void AssignClass(Class heroClass);

    /// <summary>Starts the run's stats at level 1 with no experience and full HP.</summary>
    void ResetStats();

    void SetupSkills(SkillGroup[] defaultSkills, SkillGroup[] removeSkills, Skill? passiveSkill);

    /// <summary>Restores level, HP, experience and skills from the resume record.</summary>
    void LoadPreviousSession();
}
