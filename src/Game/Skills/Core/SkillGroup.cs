namespace Tarnwick.Skills.Core;

/// <summary>
/// The ordered levels of one skill: the unit the level-up choice, the skill board, the HUD and the
/// damage statistics work with. Levels 0 to 4 are ordinary; an active group that can evolve has a
/// sixth level, its evolution, which needs the passive group named in its <see cref="Skill.conditionalEvo"/>.
/// </summary>
public partial class SkillGroup : BaseSO
{
    /// <summary>The index of an active group's evolution level.</summary>
    public const int EvolutionIndex = 5;

    public const string OnBoardKeySuffix = "_on_board";

    public SkillType type = SkillType.ActivePhysic;

    /// <summary>Only such groups are offered to the hero.</summary>
    public bool playerAvailable = true;

    public Skill[] skills = [];

    /// <summary>For a passive group: the groups whose evolution it enables.</summary>
    public SkillGroup[] supportedSkillGroups = [];
    public SkillGroup[] duoSkillGroups = [];
    public bool duoDefault;

    /// <summary>For a combined group: its ingredients, all of which must be maxed first.</summary>
    public SkillGroup[] combinedSkillGroups = [];

    /// <summary>For a combined group: it also needs every default group of the run to be maxed.</summary>
    public bool combineDefault;

    public IReadOnlyList<Skill> Skills => skills;

    public IReadOnlyList<SkillGroup> SupportedSkillGroups => supportedSkillGroups;

    public IReadOnlyList<SkillGroup> DuoSkillGroups => duoSkillGroups;

    public IReadOnlyList<SkillGroup> CombinedSkillGroups => combinedSkillGroups;

    public bool DuoDefault => duoDefault;

    public bool CombineDefault => combineDefault;

    /// <summary>Set by the skill board for the groups it offers in this run.</summary>
    public bool Unlocked { get; set; }

    /// <summary>Set by the skill board for the hero class's default groups.</summary>
    public bool IsDefault { get; set; }

    public bool Activated => GetActivated() != null;

    /// <summary>The last level is active.</summary>
    public bool Maxed => skills.Length > 0 && skills[^1].Activated;

    public Skill? HighestSkill => skills.Length > 0 ? skills[^1] : null;

    public IAsset? HighestLevelImage => HighestSkill?.Icon;

    public Skill? BeforeInvolveSkill => skills.Length > 1 ? skills[^2] : null;

    public Skill? LowestSkill => skills.Length > 0 ? skills[0] : null;

    /// <summary>The next level exists and is the evolution.</summary>
    public bool EvolutionReady => GetNextLevel() is { Index: EvolutionIndex };

    /// <summary>Stored under the group's id followed by "_on_board"; a missing key reads false.</summary>
    public bool OnBoard
    {
        get => GameData.Get(id + OnBoardKeySuffix, false);
        set => GameData.Set(id + OnBoardKeySuffix, value);
    }

    public override void Initialize()
    {
        base.Initialize();
        Unlocked = false;
        _damageSended = 0d;
        for (var i = 0; i < skills.Length; i++)
        {
            var level = skills[i];
            level.Group = this;
            level.Index = i;
            level.Prev = i > 0 ? skills[i - 1] : null;
            level.Next = i + 1 < skills.Length ? skills[i + 1] : null;
            level.Initialize();
        }
    }

    public Skill? GetActivated()
    {
        foreach (var level in skills)
        {
            if (level.Activated)
            {
                return level;
            }
        }

        return null;
    }

    /// <summary>The level at <paramref name="index"/>, or none outside the levels.</summary>
    public Skill? GetSkillAtIndex(int index) => index >= 0 && index < skills.Length ? skills[index] : null;

    /// <summary>The level after the active one; the first level when none is active; none when maxed.</summary>
    public Skill? GetNextLevel()
    {
        var active = GetActivated();
        if (active == null)
        {
            return LowestSkill;
        }

        var i = Array.IndexOf(skills, active);
        return i + 1 < skills.Length ? skills[i + 1] : null;
    }
}
