using Tarnwick.Framework.Variables;
using Tarnwick.Run.Chapters;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Core;

namespace Stalwen.Game.Tests.Skills;

/// <summary>
/// A skill board with three active groups (the class skill "sword" with an evolution, "axe" with an
/// evolution, "spear" plain magic), the passive "armor" that enables both evolutions, a passive "boots"
/// that supports only the chapter-withheld "gem", and the combined "storm" of axe and spear.
/// </summary>
public sealed class BoardFixture : IDisposable
{
    public BoardFixture(ulong seed = 1)
    {
        Rig = new SkillRig(seed);
        Armor = Rig.Group("armor", SkillType.Passive);
        Sword = Evolving("sword", Armor);
        Axe = Evolving("axe", Armor);
        Spear = Rig.Group("spear", SkillType.ActiveMagic);
        Gem = Rig.Group("gem");
        Boots = Rig.Group("boots", SkillType.Passive);
        Storm = Rig.Group("storm", SkillType.Combined, levels: 1);
        Storm.combinedSkillGroups = [Axe, Spear];
        Armor.supportedSkillGroups = [Sword, Axe];
        Boots.supportedSkillGroups = [Gem];
        Hero.ClassSkills.Add(Sword);
        Manager = new SkillManager
        {
            Name = "skill_manager",
            id = "skill_manager",
            groups = [Axe, Spear, Gem, Armor, Boots, Storm],
            playerVariable = Hero,
            selectedClass = Hero,
            activeSkillGroup = new SkillGroupCollection(),
            passiveSkillGroup = new SkillGroupCollection(),
            combinedSkillGroup = new SkillGroupCollection(),
            equippedSkillsJson = new StringVariable { id = "session_equipped_skills", isSavable = true, initializeValue = string.Empty },
            isFirstPlay = new BooleanVariable(),
            playerLevel = new IntegerVariable(),
            selectGotSkillProb = [0.5f, 0.5f, 0.5f],
            selectActiveSkillProb = [0.5f, 0.5f, 0.5f],
            chapterOnboardings = [new ChapterOnboardingData { chapter = new FakeChapter("chapter_3", 2), skillGroups = [Gem] }],
            DefaultGroups = [Sword],
        };
    }

    public SkillRig Rig { get; }

    public FakeHero Hero { get; private set; } = new();

    public SkillManager Manager { get; }

    public SkillGroup Sword { get; }

    public SkillGroup Axe { get; }

    public SkillGroup Spear { get; }

    public SkillGroup Gem { get; }

    public SkillGroup Armor { get; }

    public SkillGroup Boots { get; }

    public SkillGroup Storm { get; }

    public IEnumerable<SkillGroup> AllTestGroups => [Sword, Axe, Spear, Gem, Armor, Boots, Storm];

    /// <summary>A new run with a new hero, as the player's skill set-up starts it.</summary>
    public void StartRun()
    {
        Hero = new FakeHero { EvolveDefaultSkillRate = Hero.EvolveDefaultSkillRate, DefaultSkillLevel = Hero.DefaultSkillLevel };
        Hero.ClassSkills.Add(Sword);
        Manager.playerVariable = Hero;
        Manager.selectedClass = Hero;
        Manager.Initialize();
    }

    /// <summary>Raises the group by one level the way the skill choice screen does, and puts it on its board.</summary>
    public void Pick(SkillGroup group) => SkillPick.Once(Manager, Hero, group);

    public void Pick(SkillGroup group, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Pick(group);
        }
    }

    /// <summary>Each group's active level indices, for comparing boards.</summary>
    public Dictionary<string, int[]> ActiveLevels() =>
        AllTestGroups.ToDictionary(g => g.id, g => g.skills.Where(s => s.Activated).Select(s => s.Index).ToArray());

    public void Dispose() => Rig.Dispose();

    private SkillGroup Evolving(string id, SkillGroup passive)
    {
        var group = Rig.Group(id, levels: 6);
        group.skills[SkillGroup.EvolutionIndex].conditionalEvo = passive;
        return group;
    }
}

public sealed record FakeChapter(string Id, int Index) : IChapterInfo;
