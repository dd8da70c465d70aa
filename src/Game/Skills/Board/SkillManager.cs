using Tarnwick.Run.Players;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Offers;

namespace Tarnwick.Skills.Board;

/// <summary>
/// The hero's skill board during a run: which groups exist for this hero and chapter, the default and
/// start-bonus skills, the three shared board collections and the saved board of the resume record.
/// The level-up offers are rolled by <see cref="Offers"/> over this board; the offer settings are
/// configured here. One asset serves all runs; <see cref="Initialize"/> rebuilds the run state.
/// </summary>
public partial class SkillManager : BaseSO, IAssetDataCallbacks, IHeroSkillBoard
{
    /// <summary>At most six active and six passive groups are taken onto the board.</summary>
    public const int MAX_SKILL_SLOTS = 6;

    public float[] selectGotSkillProb = [];
    public float[] selectActiveSkillProb = [];
    public SkillGroup[] groups = [];
    public Skill[] ultimates = [];
    public ISkillHeroVariable? playerVariable;
    public SkillGroupCollection? activeSkillGroup;
    public SkillGroupCollection? passiveSkillGroup;
    public SkillGroupCollection? combinedSkillGroup;

    /// <summary>The saved board: a savable variable of the resume record.</summary>
    public StringVariable? equippedSkillsJson;
    public StartSkillBonus[] startSkillBonuses = [];
    public IHeroClassVariable? selectedClass;
    public BooleanVariable? isFirstPlay;
    public IntegerVariable? playerLevel;
    public GameplayOnboardingData[] onboardings = [];
    public ChapterOnboardingData[] chapterOnboardings = [];

    private readonly Dictionary<string, int> _equippedSkillsDict = new(StringComparer.Ordinal);
    private readonly List<SkillGroup> _availableGroups = [];
    private readonly List<SkillGroup> _markedDefaults = [];
    private bool _initialized;

    public SkillManager() => Offers = new SkillOffers(this, CurrentRandom);

    public IReadOnlyList<SkillGroup> Groups => groups;

    /// <summary>Every group of this run: the defaults, then the configured groups, less the removed and withheld ones.</summary>
    public List<SkillGroup> AllGroups { get; } = [];

    /// <summary>The hero class's default groups; set by the hero before <see cref="Initialize"/>.</summary>
    public SkillGroup[] DefaultGroups { get; set; } = [];

    /// <summary>Groups this run never offers; set by the hero before <see cref="Initialize"/>.</summary>
    public SkillGroup[] RemoveGroups { get; set; } = [];

    /// <summary>The class passive, activated at run start outside every board collection.</summary>
    public Skill? PassiveSkill { get; set; }

    /// <summary>The group of the last pick, set by the skill choice screen.</summary>
    public SkillGroup? LastSelected { get; set; }

    public bool IsFirstPlay => isFirstPlay?.Value ?? false;

    /// <summary>The groups this run offers, in configuration order.</summary>
    public IReadOnlyList<SkillGroup> AvailableGroups => _availableGroups;

    /// <summary>The level-up roll over this board.</summary>
    public SkillOffers Offers { get; }

    private RandomSource Random => CurrentRandom();

    private ISkillHero? Hero => playerVariable?.Value;

    public void OnAfterLoad() => ReportConfigurationProblems();

    public void OnBeforeStore()
    {
    }

    /// <summary>Start of a run: empties the board, works out the run's groups and activates the default and start-bonus skills.</summary>
    public override void Initialize()
    {
        base.Initialize();

        // The board is set up for every run here, so a pool broken by its content is reported at the run's start.
        ReportConfigurationProblems();
        activeSkillGroup?.Clear();
        passiveSkillGroup?.Clear();
        combinedSkillGroup?.Clear();
        LastSelected = null;
        ReadEquippedSkills();

        // The defaults of an earlier run (another hero class) are defaults no more.
        foreach (var group in _markedDefaults)
        {
            group.IsDefault = false;
        }

        _markedDefaults.Clear();
        foreach (var group in groups)
        {
            group?.Initialize();
        }

        BuildAllGroups();
        foreach (var group in AllGroups)
        {
            group.Initialize();
        }

        _availableGroups.Clear();
        foreach (var group in AllGroups)
        {
            if (group.playerAvailable)
            {
                group.Unlocked = true;
                _availableGroups.Add(group);
            }
        }

        Offers.Begin(_availableGroups);

        foreach (var ultimate in ultimates)
        {
            ultimate?.Initialize();
        }

        _initialized = true;
        ActivateDefaults();
        ActivateStartBonuses();
    }

    /// <summary>
    /// The groups to offer at a level-up: normally <paramref name="amount"/> of them, fewer when
    /// candidates run out; <paramref name="restricted"/> is left out while another candidate remains.
    /// </summary>
    public SkillGroup[] GetRandomSkill(int amount, bool isFair, SkillGroup? restricted) => Offers.Roll(amount, isFair, restricted);

    /// <summary>Whether a level-up can still offer a choice; the hero queues a lucky spin when it cannot.</summary>
    public bool CanGetNewSkill() => Offers.CanGetNewSkill();

    /// <summary>Whether the opened skill choice has anything to show; false sends the player to the lucky spin.</summary>
    public bool CanSelectSkill() => Offers.CanSelectSkill();

    /// <summary>The offered group auto-play takes.</summary>
    public SkillGroup? GetAutoSkillGroup(SkillGroup[] skillGroups) => Offers.GetAutoSkillGroup(skillGroups);

    /// <summary>Kept for the hero's set-up order; the board's skills are activated by <see cref="Initialize"/>.</summary>
    public void InitActiveAndPassiveSkills()
    {
    }

    private void BuildAllGroups()
    {
        AllGroups.Clear();
        foreach (var group in DefaultGroups.Concat(groups))
        {
            // A group listed twice (a default that is also configured) is one group of the run.
            if (group != null && !RemoveGroups.Contains(group) && !AllGroups.Contains(group))
            {
                AllGroups.Add(group);
            }
        }

        foreach (var onboarding in chapterOnboardings)
        {
            if (onboarding != null && !onboarding.ShownOnboarding)
            {
                AllGroups.RemoveAll(g => onboarding.skillGroups.Contains(g));
            }
        }

        AllGroups.RemoveAll(g => g.type == SkillType.Passive && !g.supportedSkillGroups.Any(AllGroups.Contains));
    }

    // The run's hero's world: the board draws only while a hero plays it.
    private RandomSource CurrentRandom() =>
        Hero?.WorldOrNull?.Random ?? throw new InvalidOperationException("The skill board draws from its hero's world, and no hero in a world plays it.");

    private SkillGroupCollection? BoardOf(SkillGroup group) => group.type switch
    {
        SkillType.Combined => combinedSkillGroup,
        SkillType.Passive => passiveSkillGroup,
        _ => activeSkillGroup,
    };

    private void PutOnBoard(SkillGroup group)
    {
        var board = BoardOf(group);
        if (board != null && !board.Contains(group))
        {
            board.Add(group);
        }
    }
}
