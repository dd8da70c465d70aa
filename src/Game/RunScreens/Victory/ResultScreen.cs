using Stalwen.Engine.Tweening.Core;
using Stalwen.Engine.Tweening.Sequences;
using Tarnwick.Framework.SceneFlow;
using Tarnwick.Framework.UI.Navigation;
using Tarnwick.Heroes;
using Tarnwick.Heroes.AccountLevel;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.Run.Launcher;

namespace Tarnwick.RunScreens.Victory;

/// <summary>
/// What the victory and defeat screens share: the list of reward widgets, the experience bar, the
/// pay-out of <see cref="ResultPayout"/> and the way home. Balances are never set here; they hold the
/// winnings from the grant on.
/// </summary>
public abstract class ResultScreen : BasePopup
{
    public const float LeaveDelay = 0.4f;

    public LoadingScreenEvent? loadingScreenEvent;
    public BooleanEvent? pauseGameEvent;
    public BooleanEvent? turnOnHeaderEvent;
    public RewardDataCollection? collection;
    public GameObject? itemPrefab;
    public Transform? container;
    public GameObject? continueButton;
    public Text? chapterIndex;
    public AdventureData? adventureData;
    public ShortDoubleVariable? prevExp;
    public ShortDoubleVariable? exp;
    public IntegerVariable? prevLevel;
    public IntegerVariable? level;
    public Image? expBarProgress;

    /// <summary>The experience bar with its level badge; hidden when the game keeps no account experience (no adventure data).</summary>
    public GameObject? experienceGroup;

    /// <summary>How long the run lasted, its kills and the hero's level, shown while no experience bar is.</summary>
    public Text? summaryTitle;
    public Text? summaryStats;
    public FloatVariable? runTime;
    public IntegerVariable? killCount;
    public Run.Players.PlayerVariable? runHero;

    /// <summary>Shown in the reward list's place when the run earned nothing.</summary>
    public GameObject? emptyList;
    public Text? levelText;
    public GameObject? icon;
    public ShortDoubleVariable? gem;
    public ShortDoubleVariable? coin;

    /// <summary>What the currency header shows; held below the balances until the coins fly.</summary>
    public ShortDoubleVariable? gemDisplay;
    public ShortDoubleVariable? coinDisplay;
    public FlyCoinEvent? flyCoinEvent;
    public FlyCoinEvent? flyGemEvent;
    public IntegerVariable? gameMode;

    /// <summary>The skill statistics of the run, opened over the screen.</summary>
    public BasePopup? skillStatPopup;

    /// <summary>The main chapter list (set by the scene).</summary>
    public IResultChapters? chapters;

    private readonly List<RewardData> _shown = [];
    private readonly List<GameObject> _widgets = [];
    private bool _leaving;

    public IReadOnlyList<RewardData> Shown => _shown;

    public IReadOnlyList<GameObject> Widgets => _widgets;

    public ResultPayout Payout { get; private set; } = new(null, null, null, null);

    /// <summary>Set once continue has started the way home.</summary>
    public bool Leaving => _leaving;

    /// <summary>Confirm continues once the continue button shows, as a tap on it would.</summary>
    public override bool OnConfirm() =>
        continueButton is { ActiveInHierarchy: true } && !_leaving && ScreenButtons.Press(ScreenButtons.On(continueButton));

    protected GameMode Mode => gameMode.ReadMode();

    protected ExperienceBar Experience => new(adventureData, prevExp, exp, prevLevel, level, expBarProgress, levelText);

    /// <summary>The scene-switch request continue ends with.</summary>
    protected abstract float HomeLoadTime { get; }

    protected abstract string BonusAction { get; }

    /// <summary>Lists <paramref name="shown"/>, each widget at scale 0 for the reveal, and holds their gold and gems back from the counters.</summary>
    protected void BuildList(List<RewardData> shown)
    {
        ClearList();
        _leaving = false;
        _shown.AddRange(shown);
        Payout = new ResultPayout(coin, gem, coinDisplay, gemDisplay);
        foreach (var reward in _shown)
        {
            _widgets.Add(CreateWidget(reward));
        }

        Payout.HoldGranted(ShownRewards.Sum(_shown, RewardType.Gold), ShownRewards.Sum(_shown, RewardType.Diamond));
        continueButton?.SetActive(false);
        icon?.SetActive(false);
        experienceGroup?.SetActive(adventureData != null);
        emptyList?.SetActive(_shown.Count == 0);
        Experience.ShowStart();

        // Whatever the run's grant changed is on disk before the player can leave the app from here.
        ResultPayout.Save();
    }

    /// <summary>The run's time under <paramref name="title"/>, and its kills and hero level, when the screen has their texts.</summary>
    protected void ShowSummary(string title)
    {
        var shown = adventureData == null;
        summaryTitle?.GameObject.SetActive(shown);
        summaryStats?.GameObject.SetActive(shown);
        var seconds = (int)MathF.Max(runTime?.Value ?? 0f, 0f);
        if (summaryTitle != null)
        {
            summaryTitle.SetTemplate("{title} {time}", ("title", title), ("time", string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60)));
        }

        if (summaryStats != null)
        {
            summaryStats.SetTemplate(
                "Kills {kills}    Hero level {level}",
                ("kills", (killCount?.Value ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture)),
                ("level", (runHero?.Value?.Level ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }
    }

    /// <summary>Pops widget <paramref name="index"/> in: scale 1, then to 1.5 and back.</summary>
    public void OnClickStats()
    {
        if (skillStatPopup != null)
        {
            Controller?.Show(skillStatPopup, true, BasePopupController.ShowAction.DoNothing);
        }
    }

    protected void Pop(int index)
    {
        var widget = _widgets[index];
        widget.Transform.LocalScale = System.Numerics.Vector3.One;
        Punch(widget.Transform);
    }

    protected static void Punch(Transform target, Action? onCompleted = null)
    {
        var tween = target.TweenScale(1.5f, 0.1f).SetLoops(2, LoopType.Yoyo).SetUnscaled();
        if (onCompleted != null)
        {
            tween.OnComplete(onCompleted);
        }
    }

    /// <summary>Shows <paramref name="reward"/> on widget <paramref name="index"/>: the shared reward cell, or a drawn one.</summary>
    protected void SetCell(int index, RewardData reward) => SetCell(_widgets[index], reward);

    protected void PlayMultiplierEffect(int index, float multiplier)
    {
        foreach (var cell in _widgets[index].GetComponents<IRewardCell>())
        {
            cell.PlayMultiplierEffect(multiplier);
        }
    }

    private static void SetCell(GameObject widget, RewardData reward)
    {
        foreach (var cell in widget.GetComponents<IRewardCell>())
        {
            cell.Set(reward);
        }
    }

    /// <summary>Flies gold and gems in (the gold flight ends the screen when there is gold), then leaves.</summary>
    protected void FlyAndLeave(bool gold, bool gems)
    {
        if (_leaving)
        {
            return;
        }

        _leaving = true;
        continueButton?.SetActive(false);
        if (gold && gems)
        {
            Fly(flyGemEvent, RewardType.Diamond, null);
            Fly(flyCoinEvent, RewardType.Gold, Complete);
        }
        else if (gems)
        {
            Fly(flyGemEvent, RewardType.Diamond, Complete);
        }
        else if (gold)
        {
            Fly(flyCoinEvent, RewardType.Gold, Complete);
        }
        else
        {
            Complete();
        }
    }

    protected virtual void Complete()
    {
        Payout.Release();
        if (coin != null)
        {
            coin.action = BonusAction;
        }

        if (gem != null)
        {
            gem.action = BonusAction;
        }

        chapters?.SetCurrentChapterIdToLatest();
        pauseGameEvent?.Raise(false);
        Tweens.Sequence().AppendInterval(LeaveDelay).AppendCallback(GoHome).SetUnscaled();
    }

    private void GoHome() =>
        loadingScreenEvent?.Raise(new LoadingScreenData { type = LoadingTransition.Splash, scene = SceneNames.Home, minLoadTime = HomeLoadTime });

    private void Fly(FlyCoinEvent? fly, RewardType type, Action? onCompleted)
    {
        // With no counter listening nothing would ever land, so the step runs at once.
        if (fly == null || fly.Listeners.Count == 0)
        {
            onCompleted?.Invoke();
            return;
        }

        var index = _shown.FindIndex(r => r.Type == type);
        var rect = index >= 0 ? _widgets[index].GetComponent<RectTransform>() : null;
        fly.Raise(new FlyCoinData { Position = rect?.WorldRect.Center ?? default, Animated = false, OnCompleted = onCompleted });
    }

    private GameObject CreateWidget(RewardData reward)
    {
        var widget = itemPrefab != null ? Instantiation.Instantiate(itemPrefab, container) : new GameObject("Reward " + reward.Type);
        if (itemPrefab == null && container != null)
        {
            widget.Transform.SetParent(container, false);
        }

        widget.SetActive(true);
        SetCell(widget, reward);
        widget.Transform.LocalScale = System.Numerics.Vector3.Zero;
        return widget;
    }

    private void ClearList()
    {
        foreach (var widget in _widgets)
        {
            WorldOrNull?.Destroy(widget);
        }

        _widgets.Clear();
        _shown.Clear();
    }

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        pauseGameEvent?.Raise(false);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        pauseGameEvent?.Raise(false);
    }
}
