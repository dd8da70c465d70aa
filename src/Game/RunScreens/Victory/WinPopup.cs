using Stalwen.Engine.Tweening.Sequences;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;
using Tarnwick.RunScreens.Wheel;

namespace Tarnwick.RunScreens.Victory;

/// <summary>
/// The result screen of a won run, and of an endless or endless-spin run after the final death. The
/// run's rewards are in the balances already; this screen lists them, may add a second grant for an
/// ad (once) and a wheel factor (once), and flies the coins before going home.
/// </summary>
public partial class WinPopup : ResultScreen
{
    public const float HomeLoad = 2f;
    public const string WinBonusAction = "win_chapter_bonus";

    public GameObject? summaryDamageButton;
    public GameObject? adButton;
    public PlayerVariable? playerVariable;
    public AdsShowRewardedEvent? adsShowRewardedEvent;

    /// <summary>The current main chapter's win reward table, through which the second grant is made.</summary>
    public RewardConfig? winRewardConfig;
    public IntegerVariable? rareChest;
    public IntegerVariable? artifactChest;
    public FloatVariable? gameTime;
    public IEndlessRunState? endlessModeData;
    public ISpinEndlessRunState? spinEndlessEventData;
    public GameObject? expProcess;
    public GameObject? endlessProcess;
    public GameObject? spinEndlessProcess;
    public Text? timeTxt;
    public Text? distanceTxt;
    public Text? survivalTimeText;
    public Text? totalSurvivalTimeText;

    /// <summary>The chest shown over the list, and how long it takes to open.</summary>
    public GameObject? chestAnim;
    public float chestOpenDuration = 1.2f;

    private bool _adUsed;

    public WinPopup() => tick = true;

    protected override float HomeLoadTime => HomeLoad;

    protected override string BonusAction => WinBonusAction;

    /// <summary>Whether the second grant was taken on this screen.</summary>
    public bool AdUsed => _adUsed;

    private bool EndlessResult => Mode is GameMode.Endless or GameMode.SpinEndless;

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        _adUsed = false;
        // A button no ad service answers would do nothing when pressed.
        adButton?.SetActive(adsShowRewardedEvent is { Listeners.Count: > 0 });
        CentreWheelWithoutAd();
        BuildList(ShownRewards.ForVictory(collection ?? []));
        if (chapterIndex != null)
        {
            chapterIndex.SetTemplate("CHAPTER {index}", ("index", ((chapters?.CurrentChapterIndex ?? 0) + 1).ToString(CultureInfo.InvariantCulture)));
        }

        ShowMiddlePanel();
        ShowSummary("TIME");
        playerVariable?.Value?.GameObject.SetActive(false);
        chestAnim?.SetActive(Shown.Count > 0 && !EndlessResult);
        PrepareWheel();
    }

    public override void AfterShown()
    {
        base.AfterShown();
        pauseGameEvent?.Raise(true);
        icon?.SetActive(true);
        Experience.Play();
        Reveal();
    }

    private void ShowMiddlePanel()
    {
        endlessProcess?.SetActive(Mode == GameMode.Endless);
        spinEndlessProcess?.SetActive(Mode == GameMode.SpinEndless);
        expProcess?.SetActive(!EndlessResult);
        if (Mode == GameMode.Endless)
        {
            Set(timeTxt, Math.Round(gameTime?.Value ?? 0f, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "s");
            Set(distanceTxt, (endlessModeData?.TraveledDistance ?? 0f).ToString(CultureInfo.InvariantCulture) + "m");
        }
        else if (Mode == GameMode.SpinEndless)
        {
            Set(survivalTimeText, Framework.Utils.TimeUtils.FormatTimeSpan(spinEndlessEventData?.CurrentSurvivalTime ?? 0));
            Set(totalSurvivalTimeText, Framework.Utils.TimeUtils.FormatTimeSpan(spinEndlessEventData?.TotalPlayTime ?? 0));
        }
    }

    /// <summary>Chest and wheel (not after an endless run, nor when a switch stone is won), then the widgets one by one, then continue.</summary>
    private void Reveal()
    {
        var sequence = Tweens.Sequence().SetUnscaled();
        if (Shown.Count > 0 && !EndlessResult)
        {
            if (!Shown.Any(static r => r.Type == RewardType.SwitchStone))
            {
                sequence.AppendInterval(Math.Max(chestOpenDuration - 0.5f, 0f)).AppendCallback(RevealWheel);
            }
            else
            {
                chestAnim?.SetActive(false);
            }
        }
        else
        {
            sequence.AppendInterval(1f);
        }

        for (var i = 0; i < Shown.Count; i++)
        {
            var index = i;
            sequence.AppendCallback(() => Pop(index)).AppendInterval(0.3f);
        }

        sequence.AppendCallback(ShowContinue);
    }

    private void ShowContinue()
    {
        turnOnHeaderEvent?.Raise(true);
        continueButton?.SetActive(true);
        summaryDamageButton?.SetActive(false);
        if (continueButton == null)
        {
            return;
        }

        Punch(continueButton.Transform, () => summaryDamageButton?.SetActive(Mode != GameMode.Spin));
    }

    /// <summary>Continue: the hero is told the run is over, the coins fly, and the screen goes home.</summary>
    public void OnContinueClicked()
    {
        if (Leaving)
        {
            return;
        }

        playerVariable?.Value?.OnAfterWin();
        summaryDamageButton?.SetActive(false);
        var all = collection ?? [];
        FlyAndLeave(all.Any(static r => r.Type == RewardType.Gold), all.Any(static r => r.Type == RewardType.Diamond));
    }

    /// <summary>The wheel button shares its row with the ad button, and has it to itself when there is none.</summary>
    private void CentreWheelWithoutAd()
    {
        if (moreRewardBtnBox?.GameObject.GetComponent<RectTransform>() is not { } box || adButton?.GetComponent<RectTransform>() is not { } ad)
        {
            return;
        }

        var x = adButton.ActiveSelf ? -ad.AnchoredPosition.X : 0f;
        box.AnchoredPosition = new System.Numerics.Vector2(x, box.AnchoredPosition.Y);
    }

    private static void Set(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }
}
