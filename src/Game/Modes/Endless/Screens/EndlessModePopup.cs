using Tarnwick.Modes.Common;
using Tarnwick.Online;
using Tarnwick.Online.SeasonBoards;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Modes.Endless.Screens;

/// <summary>
/// The endless screen: the runs left today with the play or ad-play button, the three time rewards,
/// the season and day timers, the rules, the season's best distance and the bracket's board with the
/// player's row. After it shows it signs in to the board behind an overlay, then reads the rows; an
/// answer that comes after the screen closed (or was shown again) changes nothing here.
/// </summary>
public partial class EndlessModePopup : SeasonModePopup
{
    public const string AdPlacement = "play_endless_with_ads";
    public const int ShownRows = 8;

    public EndlessModeData? endlessModeData;
    public EndlessModeLeaderBoard? endlessModeLeaderBoard;
    public Event? showRewardPopupEvent;
    public AdsShowRewardedEvent? adsShowRewardedEvent;

    private bool _isRulesOn;
    private IReadOnlyList<SeasonBoardRow> _list = [];

    public IReadOnlyList<SeasonBoardRow> Rows => _list;

    public bool RulesOn => _isRulesOn;

    protected override SeasonBoardFetcher? Board => endlessModeLeaderBoard;

    public override void Setup()
    {
        if (_play == null && animatedGroup != null)
        {
            BuildLook(animatedGroup);
            AddOfflineLine(animatedGroup, new Vector2(0f, -235f));
        }
    }

    public override void BeforeShow(object? data)
    {
        RefreshButtons();
        RefreshRewardItems();
        _list = [];
        ShowBoard(false);
        DisableRulesPanel();
    }

    public override void Tick()
    {
        if (endlessModeData == null)
        {
            return;
        }

        if (_seasonTime != null)
        {
            _seasonTime.SetTemplate("Season ends in {time}", ("time", TimeUtils.FormatTimeSpan(Math.Max(0, endlessModeData.RemainTimeEvent))));
        }

        if (_dayTime != null)
        {
            _dayTime.SetTemplate("New runs in {time}", ("time", TimeUtils.FormatTimeSpan(Math.Max(0, EndlessModeData.SecondsToDailyReset))));
        }
    }

    /// <summary>Play with a free run left (or with none at all, grey); the ad button once only ad runs are left.</summary>
    public void RefreshButtons()
    {
        if (endlessModeData == null)
        {
            return;
        }

        var free = endlessModeData.FreeChancesToday;
        var ads = endlessModeData.AdsChancesToday;
        _play?.GameObject.SetActive(free > 0 || ads == 0);
        _playWithAds?.GameObject.SetActive(free == 0 && ads > 0);
        if (_play != null)
        {
            ModeArt.SetGray(_play, endlessModeData.TotalRemainChances == 0 || !SeasonPlayable, ModeArt.Fight);
        }

        _chances?.SetTemplate("Runs left today: {count}", ("count", endlessModeData.TotalRemainChances.ToString(CultureInfo.InvariantCulture)));
        _best?.SetTemplate("Season best: {distance}m", ("distance", endlessModeData.HighestTraveledDistance.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>Reward i can be claimed once i + 1 runs were used today, until it is claimed.</summary>
    public virtual void RefreshRewardItems()
    {
        if (endlessModeData == null)
        {
            return;
        }

        for (var i = 0; i < EndlessModeData.TimeRewardCount; i++)
        {
            ShowReward(i, i < endlessModeData.rewardsByTime.Length ? endlessModeData.rewardsByTime[i] : null, endlessModeData.GetClaimedTime(i));
            _claims[i]?.GameObject.SetActive(endlessModeData.CanClaimTime(i));
        }
    }

    public void OnFirstClaim() => ClaimTimeReward(0);

    public void OnSecondClaim() => ClaimTimeReward(1);

    public void OnThirdClaim() => ClaimTimeReward(2);

    public void ClaimTimeReward(int time)
    {
        if (endlessModeData?.ClaimTimeReward(time) != true)
        {
            return;
        }

        showRewardPopupEvent?.Raise();
        RefreshRewardItems();
    }

    /// <summary>FIGHT: with a run left that can count, the run is to be an endless run and the hero pick opens over this screen; the pick spends the run.</summary>
    public void PlayEndlessMode()
    {
        if ((endlessModeData is not { FreeChancesToday: > 0 } && endlessModeData is not { AdRunReady: true }) || !SeasonPlayable)
        {
            return;
        }

        PickHero(GameMode.Endless);
    }

    /// <summary>The ad button: an ad watched to its end readies one ad run and opens the hero pick; an ad closed early changes nothing.</summary>
    public void PlayWithAds()
    {
        if (endlessModeData is not { FreeChancesToday: 0, AdsChancesToday: > 0 } || adsShowRewardedEvent == null || !SeasonPlayable)
        {
            return;
        }

        adsShowRewardedEvent.Raise(new AdsShowRewardedData { placementType = AdPlacement, OnCompleted = OnAdWatched });
    }

    public void ShowEndlessRewardPopup() => Controller?.Show<EndlessRewardPopup>(true, BasePopupController.ShowAction.DoNothing);

    public void EnableRulesPanel()
    {
        if (!_isRulesOn)
        {
            _isRulesOn = true;
            _rules?.SetActive(true);
        }
    }

    public void DisableRulesPanel()
    {
        if (_isRulesOn || _rules is { ActiveSelf: true })
        {
            _isRulesOn = false;
            _rules?.SetActive(false);
        }
    }

    private void OnAdWatched()
    {
        if (endlessModeData is not { FreeChancesToday: 0, AdsChancesToday: > 0 })
        {
            return;
        }

        endlessModeData.AdRunReady = true;
        PlayEndlessMode();
    }

    protected override void OnSignedIn(int showing)
    {
        if (endlessModeLeaderBoard is not { } board)
        {
            return;
        }

        SetOwnRow(board.PlayerInfo);
        MainThread.When(World, board.GetLeaderBoard(), task =>
        {
            if (!IsShowing(showing))
            {
                return;
            }

            Waiting = false;
            SetLoading(false);
            _list = task.IsCompletedSuccessfully ? task.Result : [];
            RefreshButtons();
            ShowBoard(true);
        });
    }
}
