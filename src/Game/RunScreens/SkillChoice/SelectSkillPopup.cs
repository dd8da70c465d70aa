using Tarnwick.Combat.Stats;
using Tarnwick.Run.AutoPlay;
using Tarnwick.Run.Launcher;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;
using Tarnwick.Skills.Core;

namespace Tarnwick.RunScreens.SkillChoice;

/// <summary>
/// The level-up choice: a few skills drawn by the skill board as cards, one ad redraw, and in auto-play
/// the recommended card picked after a countdown. The run is paused while it is up; 0.3 s of real time
/// after it closes the run resumes and the hero's level-up routine hears that it may go on.
/// </summary>
public partial class SelectSkillPopup : BasePopup
{
    public const float ClosedEventDelay = 0.3f;
    public const float FullPanelScale = 1f;
    public const float CrowdedPanelScale = 0.75f;
    public const string RerollPlacement = "reroll_skill_button";
    public const string NewPlayerChapter = "chapter_5";
    public const string FullSkillId = "full_skill";

    public Stat? maxSkillSelect;
    public SkillManager? skillManager;
    public Event? skillSelectPopupClosedEvent;
    public BooleanEvent? showCurrencyBarEvent;
    public BooleanEvent? pauseGameEvent;
    public SkillGroupCollection? activeSkillGroup;
    public SkillGroupCollection? passiveSkillGroup;
    public SkillGroupCollection? combinedSkillGroup;
    public RectTransform? skillPanel;
    public SelectSkillItem[] items = [];
    public PlayAudioEvent? playAudioEvent;
    public IAsset? openAudio;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public GameObject? rerollAdsButton;
    public GameObject? duoInfoButton;
    public GameObject? newGo;
    public Event? rollSkillEvent;
    public DictionaryEvent? rewardedAdsCompletedEvent;
    public DictionaryEvent? trackSkillEvent;
    public DictionaryEvent? analyticsOnSelectSkillEvent;
    public IntegerVariable? playerLevel;
    public IntegerVariable? gameMode;
    public StringVariable? currentChapterId;
    public BooleanVariable? showDebug;
    public GameObject? adsImageRoll;
    public BooleanVariable? isRemoveAds;
    public BooleanVariable? isAutoPlay;
    public AutoPlayManager? autoPlayManager;
    public BooleanVariable? isPurchasedAutoPlay;
    public GameObject? autoPlayTickbox;
    public GameObject? combinedSkillBg;
    public Transform? combinedSkillContainer;
    public Tarnwick.RunScreens.Recipes.SkillRecipeItem[] skillRecipeItems = [];

    private SkillGroup[] displayedSkillGroups = [];
    private bool _infoOn;
    private bool _picked;
    private Stalwen.Engine.Loop.Routine? countDownCoroutine;

    /// <summary>The groups of the current offer, in card order.</summary>
    public IReadOnlyList<SkillGroup> DisplayedSkillGroups => displayedSkillGroups;

    /// <summary>Cards to offer: the stat's combat value to the nearest whole number, halves to even.</summary>
    public int CardCount => maxSkillSelect == null ? 0 : Math.Max(0, (int)Math.Round(maxSkillSelect.CombatValue, MidpointRounding.ToEven));

    public float AutoCountdownDuration => autoPlayManager?.AutoChoosingSkillInterval ?? 0f;

    public bool AutoPickPending => countDownCoroutine is { IsRunning: true };

    private GameMode Mode => gameMode.ReadMode();

    public override void Setup()
    {
        base.Setup();
        combinedSkillBg?.SetActive(false);
        foreach (var item in items)
        {
            item.OnSelected += OnSelected;
        }
    }

    public override void DoEnable()
    {
        base.DoEnable();
        rerollAdsButton?.SetActive(skillManager?.IsFirstPlay ?? false);
        duoInfoButton?.SetActive(skillManager != null && skillManager.AllGroups.Exists(static g => g.type == SkillType.Combined && g.Unlocked));
        SetupRecipes();
        autoPlayTickbox?.SetActive(isPurchasedAutoPlay is { Value: true } && Mode is GameMode.Normal or GameMode.Challenge);
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        _picked = false;
        adsImageRoll?.SetActive(Mode != GameMode.TrialHero && isRemoveAds is not { Value: true });
        newGo?.SetActive(currentChapterId?.Value == NewPlayerChapter && Mode == GameMode.Normal && (playerLevel?.Value ?? 0) < 4);
        showCurrencyBarEvent?.Raise(false);
        pauseGameEvent?.Raise(true);
        if (skillPanel != null)
        {
            skillPanel.Transform.LocalScale = new System.Numerics.Vector3(CardCount == 3 ? FullPanelScale : CrowdedPanelScale);
        }

        if (openAudio != null)
        {
            playAudioEvent?.Raise(openAudio);
        }

        Roll(false, null);
    }

    public override void AfterShown()
    {
        base.AfterShown();
        // A board with free slots can still have nothing left to draw; an empty choice would hold the run forever.
        if (skillManager != null && (!skillManager.CanSelectSkill() || displayedSkillGroups.Length == 0))
        {
            (Controller as Controller.GamePopupController)?.HandOverToLuckySpin();
            Close();
        }

        OnAutoSelect(displayedSkillGroups);
    }

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        showCurrencyBarEvent?.Raise(true);
        // Tutorial highlights lift a card above the screen with a canvas of its own; the next opening starts without it.
        foreach (var item in items)
        {
            if (item.GameObject.GetComponent<Canvas>() is { } lifted)
            {
                WorldOrNull?.Destroy(lifted);
            }
        }
    }

    public void Roll(bool fair, SkillGroup? restricted)
    {
        displayedSkillGroups = GetRandomSkills(fair, restricted);
        SetupItems(displayedSkillGroups);
    }

    public SkillGroup[] GetRandomSkills(bool fair, SkillGroup? restricted) =>
        skillManager?.GetRandomSkill(CardCount, fair, restricted) ?? [];

    public void SetupItems(SkillGroup[] groups)
    {
        for (var i = 0; i < items.Length; i++)
        {
            var next = i < groups.Length ? groups[i]?.GetNextLevel() : null;
            items[i].GameObject.SetActive(next != null);
            if (next != null)
            {
                items[i].Setup(next, DuoUnlocked(groups[i]));
            }
        }

        if (groups.Length > items.Length)
        {
            Tarnwick.Framework.DebugUtils.Tarnlog.LogError(this, $"{groups.Length} skills were drawn for {items.Length} cards; the rest are not offered");
        }
    }

    private bool DuoUnlocked(SkillGroup group)
    {
        if (skillManager == null)
        {
            return false;
        }

        foreach (var other in skillManager.AllGroups)
        {
            if (other.Unlocked && other.type == SkillType.Combined && (Array.IndexOf(other.combinedSkillGroups, group) >= 0 || other.duoDefault))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Dismisses at once; the run resumes and the closed event follows 0.3 s later in real time.</summary>
    public override void Close()
    {
        StopAutoPick();
        CloseAnim(false);
        ClosedSignal.Schedule(ClosedEventDelay, pauseGameEvent, skillSelectPopupClosedEvent);
    }
}
