/*
 * Builds a SkillManager over generated groups and plays level-ups on it for the offer tests. The
 * constructor ties actives and passives together by number, and Refresh hands the current lists to
 * the manager. Start must run before Roll or Pick, since it sets up the run. Disposing the board
 * disposes the rig that made the groups.
 */
using Tarnwick.Framework.Variables;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Skills;

/// <summary>
/// A board for the level-up roll: physical actives "a0".. with six levels, whose evolution needs the
/// passive of the same number ("p0"..), and five-level passives that each support their active.
/// </summary>
public sealed class OfferBoard : IDisposable
{
    public OfferBoard(int actives, int passives, ulong seed = 1)
    {
        Rig = new SkillRig(seed);
        Passives = [.. Enumerable.Range(0, passives).Select(i => Rig.Group($"p{i}", SkillType.Passive))];
        // The passives exist by now because each evolution refers to one. An active numbered
        // beyond them gets no condition: with three actives and one passive, a1 and a2 evolve
        // freely.
        Actives = [.. Enumerable.Range(0, actives).Select(i => Evolving($"a{i}", SkillType.ActivePhysic, i < passives ? Passives[i] : null))];
        for (var i = 0; i < passives; i++)
        {
            // The link back can only be set once both lists exist. A passive without an active of
            // its number supports a group "x" that is never configured.
            Passives[i].supportedSkillGroups = [i < actives ? Actives[i] : Rig.Group("x")];
        }

        Manager = new SkillManager
        {
            Name = "skill_manager",
            id = "skill_manager",
            playerVariable = Hero,
            selectedClass = Hero,
            activeSkillGroup = new SkillGroupCollection(),
            passiveSkillGroup = new SkillGroupCollection(),
            combinedSkillGroup = new SkillGroupCollection(),
            equippedSkillsJson = new StringVariable(),
            isFirstPlay = new BooleanVariable(),
            playerLevel = new IntegerVariable(),
            selectGotSkillProb = [0.5f],
            selectActiveSkillProb = [0.5f],
        };
        Refresh();
    }

    public SkillRig Rig { get; }

    public FakeHero Hero { get; } = new();

    public SkillManager Manager { get; }

    public List<SkillGroup> Actives { get; }

    public List<SkillGroup> Passives { get; }

    public List<SkillGroup> Extra { get; } = [];

    public SkillGroup Evolving(string id, SkillType type, SkillGroup? passive)
    {
        var group = Rig.Group(id, type, levels: 6);
        group.skills[SkillGroup.EvolutionIndex].conditionalEvo = passive;
        return group;
    }

    /// <summary>Adds a group to the configuration; call <see cref="Start"/> afterwards.</summary>
    public SkillGroup Add(SkillGroup group)
    {
        Extra.Add(group);
        Refresh();
        return group;
    }

    /// <summary>
    /// The first roll of a run offers no passive, so by default it is spent here and the test sees
    /// ordinary rolls.
    /// </summary>
    public void Start(bool firstRollDone = true)
    {
        Refresh();
        Manager.Initialize();
        if (firstRollDone)
        {
            Manager.GetRandomSkill(3, false, null);
        }
    }

    public SkillGroup[] Roll(int amount = 3) => Manager.GetRandomSkill(amount, false, null);

    public void Pick(SkillGroup group, int times = 1)
    {
        // Zero times picks nothing, which is what Max asks for on a finished group: six levels
        // with index 5 active give 6 - (5 + 1) = 0. A group not yet held gets all six.
        for (var i = 0; i < times; i++)
        {
            SkillPick.Once(Manager, Hero, group);
        }
    }

    /// <summary>Raises the group to its last level.</summary>
    public void Max(SkillGroup group) => Pick(group, group.skills.Length - (group.GetActivated()?.Index + 1 ?? 0));

    public void Dispose() => Rig.Dispose();

    private void Refresh() => Manager.groups = [.. Actives, .. Passives, .. Extra];
}
