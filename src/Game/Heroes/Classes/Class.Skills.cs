using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;

namespace Tarnwick.Heroes.Classes;

public partial class Class
{
    /// <summary>The class's skills in the squad mode; none for a class the squad cannot field.</summary>
    public ISquadSkillSet? dreamRealmSkillGroup;

    /// <summary>
    /// Gives the run hero's skill board this class's skills (its default groups, the groups withheld
    /// from its offers, its passive), then starts the hero's ultimate.
    /// </summary>
    public void SetUpSkills(Player hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        if (hero.skillManager is SkillManager board)
        {
            board.DefaultGroups = defaultSkills;
            board.RemoveGroups = removeSkills;
            board.PassiveSkill = passiveSkill;

            // The scripted offers name this hero's copies of the pool and follow this hero's run level.
            board.onboardings = firstRunOffers;
            board.playerLevel = hero.stat.level;
            board.Initialize();
            board.InitActiveAndPassiveSkills();
        }

        hero.StartUltimate();
    }

    /// <summary>
    /// A spin run's board: none of the class's skills or its passive, as the ring of swords is the
    /// hero's weapon and its level-ups pick spin skills. The run's spin set-up starts the ultimate.
    /// </summary>
    public void SetUpSpinBoard(Player hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        if (hero.skillManager is SkillManager board)
        {
            board.DefaultGroups = [];
            board.RemoveGroups = removeSkills;
            board.PassiveSkill = null;
            board.Initialize();
        }
    }
}
