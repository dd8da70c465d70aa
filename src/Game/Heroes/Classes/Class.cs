using Tarnwick.Combat.Stats;
using Tarnwick.Framework.Events.Changes;
using Tarnwick.Heroes.Contracts;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Offers;

namespace Tarnwick.Heroes.Classes;

/// <summary>
/// A playable hero: its content per evolution stage (base, elite, master) and its progress (owned,
/// level, jigsaw, stage pieces, trials), which lives in the save store under keys made from
/// <see cref="BaseSO.id"/> and is read on every access.
/// </summary>
public partial class Class : BaseSO, IHeroClass, IRunClass, IChangeNotifier
{
    public string title = string.Empty;
    public string hint = string.Empty;
    public string hintKey = string.Empty;

    /// <summary>Owned from the first start: the default of the owned flag and of the jigsaw.</summary>
    public bool unlockAlready;

    /// <summary>Obtainable only by purchase: collects no pieces.</summary>
    public bool shopOnly;

    /// <summary>The level cap before the VIP bonus.</summary>
    public int maxLevel = 30;

    public float uiTemplateScale;
    public ShortDouble costBase;
    public ShortDouble costFactor;

    /// <summary>The groups every run starts with; the first is the hero's signature skill.</summary>
    public SkillGroup[] defaultSkills = [];

    /// <summary>Withheld from this hero's level-up offers.</summary>
    public SkillGroup[] removeSkills = [];

    /// <summary>The scripted level-up offers of a new player's first run, from level 2 on, over this hero's own pool.</summary>
    public Tarnwick.Skills.Board.GameplayOnboardingData[] firstRunOffers = [];

    public Skill? spinEndlessSkill;
    public Skill? passiveSkill;
    public GameObject? uiSuperTemplate;
    public string idleAnim = string.Empty;
    public string danceAnim = string.Empty;
    public ShortDoubleEvent? collectHeroEvent;
    public ShortDoubleEvent? ownHeroesEvent;
    public IntegerVariable? heroAcquire;
    public IntegerVariable? heroAAcquire;
    public IntegerVariable? heroSAcquire;
    public ShortDoubleEvent? upgradeHeroEvent;
    public ShortDoubleEvent? eliteUpHeroEvent;

    /// <summary>Gems for one of this hero's pieces in the daily piece shop.</summary>
    public float piecePrice;

    public ITrialChapter? chapterUnlockTrial;
    public Event? getHeroSourceEvent;
    public IProfileAvatar? avatarUser;

    public IAsset? icon;
    public Talent? talent;
    public GameObject? uiTemplate;
    public GameObject? template;
    public IAsset? pieceIcon;
    public ClassRank? rank;

    public IProfileAvatar? eliteAvatarUser;
    public IAsset? eliteIcon;
    public Talent? eliteTalent;
    public GameObject? eliteUiTemplate;
    public GameObject? eliteTemplate;
    public IAsset? elitePieceIcon;
    public ClassRank? eliteRank;
    public int maxElitePieces;

    public IProfileAvatar? masterAvatarUser;
    public IAsset? masterIcon;
    public Talent? masterTalent;
    public GameObject? masterUiTemplate;
    public GameObject? masterTemplate;
    public IAsset? masterPieceIcon;
    public ClassRank? masterRank;
    public int maxMasterPieces;

    /// <summary>This hero's level milestones, which buff every hero.</summary>
    public StatBuffAll[] statBuffAlls = [];

    public IHeroVipBonuses? vipManager;
    public DictionaryEvent? trackCharacterEvent;

    /// <summary>After any change of state; a handler added twice runs twice.</summary>
    public event Action? OnChangedEvent;

    public event Action? OnElitedEvent;

    public event Action? OnMasterUpEvent;

    IReadOnlyList<SkillGroup> IHeroClass.DefaultSkills => defaultSkills;

    string IRunClass.Id => id;

    public IReadOnlyList<SkillGroup> DefaultSkills => defaultSkills;

    public IReadOnlyList<SkillGroup> RemoveSkills => removeSkills;

    public IReadOnlyList<StatBuffAll> StatBuffAlls => statBuffAlls;

    /// <summary>2 when master, else 1 when elite, else 0.</summary>
    public int Evolution => IsMaster ? 2 : Elited ? 1 : 0;

    // The master flag is tested first, so a master flag without the elite flag selects master items.
    public ClassRank? Rank => ByStage(rank, eliteRank, masterRank);

    public Talent? Talent => ByStage(talent, eliteTalent, masterTalent);

    /// <summary>The run hero of the current stage.</summary>
    public GameObject? Template => ByStage(template, eliteTemplate, masterTemplate);

    public GameObject? UiTemplate => ByStage(uiTemplate, eliteUiTemplate, masterUiTemplate);

    public IAsset? Icon => ByStage(icon, eliteIcon, masterIcon);

    public GameObject? NormalTemplate => template;

    public GameObject? UiSuperTemplate => uiSuperTemplate;

    /// <summary>The menu model of the next stage: base while not owned, elite while owned and not elite, none once elite.</summary>
    public GameObject? NextUiTemplate => !Unlocked ? uiTemplate : !Elited ? eliteUiTemplate : null;

    public IAsset? PieceIcon => !Unlocked && !IsJigsawComplete ? pieceIcon : Elited ? masterPieceIcon : elitePieceIcon;

    public int MaxLevel => maxLevel + (vipManager?.HeroMaxLevelBonus ?? 0);

    public bool IsMaxed => Level >= MaxLevel;

    private T ByStage<T>(T normal, T elite, T master) => IsMaster ? master : Elited ? elite : normal;

    private void NotifyChanged() => OnChangedEvent?.Invoke();

    private void Track(string state, string source, int? shardNumber = null)
    {
        if (trackCharacterEvent != null)
        {
            ClassReport.Raise(trackCharacterEvent, id, Level, Rank?.type.ToString() ?? NoSource, state, source, shardNumber);
        }
    }
}
