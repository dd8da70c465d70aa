/*
 * Drives the event's main screen from the event data, which holds the chances, times and claims.
 * BeforeShow builds the widgets and starts Open, which covers the screen, awaits the data check
 * and then redraws. Refresh draws what changes with an action, while Tick updates the countdowns
 * and the fund and gift badges. Free and ad-paid play both end in EnterGame, which sets the mode
 * and asks the launch to enter. A sweep goes to the event data instead and needs no run.
 */
using Tarnwick.Home.HeroChoice;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Offers;
using Tarnwick.LimitedEvents.SpinEndless.Data;
using Tarnwick.LimitedEvents.SpinEndless.Fund;
using Tarnwick.LimitedEvents.SpinEndless.Fund.Screens;
using Tarnwick.Run.Launcher;

namespace Tarnwick.LimitedEvents.SpinEndless.Screens;

/// <summary>
/// The endless spin event's screen: the day's hero and map, the chances left, the survival checkpoint,
/// the play, ad-play and sweep buttons and the ways on to the exchange, boards, fund and gifts.
/// Opening it runs the daily upkeep; the boards are read (and the times submitted) at most once a
/// minute, and input waits until the upkeep is done.
/// </summary>
public partial class SpinEndlessPopup : BasePopup
{
    public const string PlayAdPlacement = "play_spin_endless_button";
    public const string SweepAdPlacement = "sweep_spin_endless_button";
    /// <summary>
    /// Seconds of unscaled time that must pass after a completed board read before an opening asks
    /// for another.
    /// </summary>
    public const float BoardReadInterval = 60f;

    public SpinEndlessEventData? spinEndlessEventData;
    public RunLaunch? launch;
    public BooleanEvent? showCurrencyEvent;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public Event? showNatraPackPopup;

    /// <summary>Covers the screen while the opening check runs.</summary>
    public GameObject? blockInput;
    public Image? backGround;
    public OfferRewardItem? stalwenReward;
    public Text? classTxt;

    /// <summary>The day's hero's face beside its name.</summary>
    public Image? classFace;
    public Text? passiveClassTxt;
    public Text? stalwenRewardTxt;
    public Text? stalwenResetTimeTxt;
    public Text? stalwenRewardMaxTxt;
    public Text? chanceTxt;
    public Text? bonusTxt;
    public Text? resetEventTimeTxt;
    public GameObject? stalwenRewardDone;
    public GameObject? giftNoti;
    public GameObject? slaughterNoti;
    public GameObject? specialPackNoti;
    public Button? sweepBtn;
    public Button? playBtn;
    public Button? adsPlayBtn;
    public SpinEndlessPreviewMapUI? previewMap;
    public SpinEndlessSweepUI? sweepPanel;

    /// <summary>
    /// Far enough in the past that the first opening does the full check: at 5 seconds after start
    /// the difference is 1004, well above 60.
    /// </summary>
    private float _lastTimeCheckData = -999f;

    public SpinEndlessPopup() => tick = true;

    /// <summary>The opening check of the last showing.</summary>
    public Task? Opening { get; private set; }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        // Must come before Open, which switches on the input cover that Setup creates.
        Setup();
        showCurrencyEvent?.Raise(false);
        // The check is started but not awaited, so the popup can appear while it runs; the task is
        // kept so that others can wait for it.
        Opening = Open();
    }

    public override void AfterShown()
    {
        base.AfterShown();
        showNatraPackPopup?.Raise();
    }

    public override void BeforeDismiss()
    {
        base.BeforeDismiss();
        // Undoes the false raised in BeforeShow, so each showing must end in a dismissal for the
        // currency display to return.
        showCurrencyEvent?.Raise(true);
    }

    private async Task Open()
    {
        if (spinEndlessEventData is not { } data)
        {
            return;
        }

        blockInput?.SetActive(true);
        try
        {
            // Decides between the short check and the full one. Reopening 20 seconds after a full
            // check passes true, reopening after 60 seconds or more passes false.
            if (Time.UnscaledTimeSinceStart - _lastTimeCheckData < BoardReadInterval)
            {
                await data.CheckData(true, Refresh);
            }
            else
            {
                await data.CheckData(false, () =>
                {
                    Refresh();
                    // The time is stamped in the callback and not before the call, so a check that
                    // fails before reaching it leaves the old time, and the next opening tries in
                    // full again.
                    _lastTimeCheckData = Time.UnscaledTimeSinceStart;
                });
            }

            blockInput?.SetActive(false);
            // Draws once more after the whole check, since the callback may have run before its
            // last changes.
            Refresh();
        }
        catch (Exception e)
        {
            // A failure is logged and ends here: the cover is lifted and the popup closes, so the
            // player is not left in front of a blocked screen.
            Tarnlog.LogError("The endless spin event's check failed: " + e.Message);
            blockInput?.SetActive(false);
            Close();
        }
    }

    /// <summary>
    /// Redraws everything but the countdowns and the two badges that Tick handles. It reads the
    /// event data afresh and skips missing widgets, so it can be called at any time, as the opening
    /// check and the sweep do.
    /// </summary>
    public void Refresh()
    {
        if (spinEndlessEventData is not { } data)
        {
            return;
        }

        if (backGround != null && data.ToDayClassBG != null)
        {
            backGround.Sprite = data.ToDayClassBG;
        }

        var hero = data.ToDayClass?.title ?? string.Empty;
        Set(classTxt, hero);
        if (classFace != null)
        {
            // The face follows the day's hero by id; with no hero the picture is cleared and the
            // image hidden.
            classFace.PictureId = data.ToDayClass is { } day ? Tarnwick.Heroes.Rewards.RewardPictureIds.HeroFace(day.id) : null;
            classFace.Sprite = null;
            classFace.GameObject.SetActive(data.ToDayClass != null);
        }
        Set(passiveClassTxt, data.ToDayClassPassiveDes);
        chanceTxt?.SetTemplate("Chances left today: {count}", ("count", data.ChancesToDay.ToString(CultureInfo.InvariantCulture)));
        // The 3 is part of the text and is not read from the event data, so the wording must
        // follow when the bonus changes.
        bonusTxt?.SetTemplate("Own {hero} to gain 3 extra chances per day", ("hero", hero));
        if (playBtn != null)
        {
            EventScreenArt.SetGray(playBtn, data.FreeChancesToDay < 1, EventArt.Claim);
            // Play shows while a free chance is left, and the ad button takes its place at 0. With
            // 0 free and 0 ad chances the ad button stays visible but grey.
            playBtn.GameObject.SetActive(data.FreeChancesToDay > 0);
        }

        if (adsPlayBtn != null)
        {
            EventScreenArt.SetGray(adsPlayBtn, data.AdsChancesToDay < 1, EventArt.Band);
            adsPlayBtn.GameObject.SetActive(data.FreeChancesToDay < 1);
        }

        if (sweepBtn != null)
        {
            // A sweep needs a recorded play time as well as a chance, so 2 chances with a best
            // time of 0 still give a grey button.
            EventScreenArt.SetGray(sweepBtn, data.HighestPlayTimeInOneRun == 0 || data.ChancesToDay < 1, EventArt.Water);
        }

        previewMap?.Refresh();
        sweepPanel?.Refresh();
        RefreshStalwenUI();
    }

    /// <summary>The checkpoint block: the next checkpoint's first reward and the minutes it needs, or the done mark.</summary>
    public void RefreshStalwenUI()
    {
        if (spinEndlessEventData is not { } data)
        {
            return;
        }

        // With no entries the item keeps its last picture.
        if (stalwenReward != null && (data.CurrentStalwenReward as EventRewardConverter)?.noelRewards is { Length: > 0 } entries)
        {
            stalwenReward.SetVisual(entries[0], false);
        }

        var max = data.IsClaimMaxStalwenReward;
        stalwenRewardMaxTxt?.GameObject.SetActive(max);
        stalwenRewardTxt?.GameObject.SetActive(!max);
        stalwenRewardDone?.SetActive(max);
        if (!max)
        {
            // The number of minutes is the claimed index plus one: at index 2 the text asks for 3
            // minutes.
            stalwenRewardTxt?.SetTemplate("Survive for {minutes} mins to claim", ("minutes", (data.ClaimedStalwenTimeIndex + 1).ToString(CultureInfo.InvariantCulture)));
        }

        giftNoti?.SetActive(data.CurrentStalwenRewardClaimable);
    }

    public override void Tick()
    {
        base.Tick();
        if (spinEndlessEventData is not { } data)
        {
            return;
        }

        // Both countdowns are held at 0, so a time that has run out never shows as negative.
        Set(stalwenResetTimeTxt, TimeUtils.FormatTimeSpan(Math.Max(0, data.DailyResetLeft)));
        resetEventTimeTxt?.SetTemplate("Event End: {time}", ("time", TimeUtils.FormatTimeSpan(Math.Max(0, data.RemainTime))));
        // The comparison with true turns a missing fund or ladder into a hidden badge.
        slaughterNoti?.SetActive(data.slaughterFundConfig?.SlaughterFundData?.Claimable == true);
        specialPackNoti?.SetActive(data.ShouldShowSpecialPackNoti);
    }

    public void OnClickPlay()
    {
        // The pattern also fails on null event data, so one test covers both no data and no free
        // chance.
        if (spinEndlessEventData is not { FreeChancesToDay: > 0 } || !CanEnter())
        {
            return;
        }

        // The entry takes the free chance with the run, as every door to the day's run does.
        EnterGame();
    }

    public void OnClickAdsPlay()
    {
        // Checks chance, running event, hero and launch before the ad is asked for, so that no ad
        // is watched for a run that could not start.
        if (spinEndlessEventData is not { AdsChancesToDay: > 0, IsRunning: true, ToDayClass: not null } data || launch?.gameMode == null)
        {
            return;
        }

        adsShowRewardedEvent?.Raise(new AdsShowRewardedData
        {
            placementType = PlayAdPlacement,
            OnCompleted = () =>
            {
                // Checked again because time passes during the ad and the chance may be gone by
                // its end.
                if (data.AdsChancesToDay <= 0)
                {
                    return;
                }

                // The entry takes the ad-paid chance with the run.
                data.AdRunWatched = true;
                EnterGame();
            },
        });
    }

    /// <summary>Asks for the sweep's ad only while a chance is left, so an ad is never watched for a sweep that is refused.</summary>
    public void OnClickSweep()
    {
        if (spinEndlessEventData is not { ChancesToDay: > 0 } data)
        {
            return;
        }

        adsShowRewardedEvent?.Raise(new AdsShowRewardedData
        {
            placementType = SweepAdPlacement,
            OnCompleted = () =>
            {
                data.OnSweep();
                // The sweep can change the chances and rewards, so the whole screen is redrawn.
                Refresh();
            },
        });
    }

    public void OnClickClaimStalwenReward()
    {
        spinEndlessEventData?.ClaimCurrentStalwenCheckPoint();
        // A claim moves on to the next checkpoint, and redrawing this block alone is enough to
        // show it.
        RefreshStalwenUI();
    }

    public void OnClickExchange() => Controller?.Show<SpinEndlessExchangePopup>(true, BasePopupController.ShowAction.DoNothing);

    public void OnClickRanking() => Controller?.Show<SpinEndlessRankingPopup>(true, BasePopupController.ShowAction.DoNothing);

    public void OnClickSlaughterFund() => Controller?.Show<SlaughterFundPopup>(true, BasePopupController.ShowAction.DoNothing);

    public void OnClickDiscountPopup() => Controller?.Show<SpinEndlessDiscountPopup>(true, BasePopupController.ShowAction.DoNothing);

    /// <summary>The day's run: mode 8 with the day's hero, through the same launch as every run from home.</summary>
    private void EnterGame()
    {
        // Repeats the launch and hero checks because the ad path arrives here later, from a
        // callback.
        if (launch?.gameMode == null || spinEndlessEventData?.ToDayClass is not { } hero)
        {
            return;
        }

        // Enter is given only the hero, so the mode must be written first. The run scene is
        // requested only when Enter accepts.
        launch.gameMode.WriteMode(GameMode.SpinEndless);
        if (launch.Enter(hero))
        {
            launch.RequestRunScene();
        }
    }

    /// <summary>
    /// The first test also proves that launch is not null, which the later use of launch.entry
    /// depends on; keep it first.
    /// </summary>
    private bool CanEnter() => launch?.gameMode != null && spinEndlessEventData?.ToDayClass != null && launch.entry.Check(GameMode.SpinEndless) == EntryRefusal.None;

    private static void Set(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }
}
