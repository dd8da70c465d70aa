using Stalwen.Engine.Localization;
using Tarnwick.Combat.Stats;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Launcher;
using Tarnwick.Run.Players;
using Tarnwick.Run.Resume;
using Tarnwick.RunScreens.Victory;

namespace Tarnwick.RunScreens.Revive;

/// <summary>
/// Opens on the hero's final death: offers one more life (an ad, or free for a trial hero) and a tip.
/// Giving up grants the defeat rewards into the balances, saves, and opens the run's result screen.
/// </summary>
public partial class LosePopup : BasePopup
{
    public const string FirstDefeatedKey = "FIRST_DEFEATED";
    public const string AdPlacement = "lose_popup";
    public const int ShopTab = 2;

    public RewardDataCollection? rewardCollection;
    public Event? reviveEvent;
    public IResultChapters? chapters;
    public IDefeatChapter? currentChapter;
    public IDefeatChapter? currentSpinChapter;
    public FloatVariable? gameTime;
    public Stat? revive;
    public StatModifier? reviveAddOne;
    public ShortDoubleVariable? diamond;
    public ShortDoubleVariable? reviveCost;
    public IntegerVariable? reviveCount;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public IntegerVariable? nextTabWithHome;
    public IntegerVariable? gameMode;
    public DictionaryEvent? rewardedAdsCompletedEvent;
    public DictionaryEvent? analyticsSpendResourceEvent;
    public IResumeRecord? playedSessionData;
    public PlayerVariable? player;
    public RewardConfig? firstDefeatedReward;

    /// <summary>The boss gauntlet's defeat reward table.</summary>
    public RewardConfig? tournamentLoseReward;
    public ISpinEndlessRunState? spinEndlessEventData;
    public BooleanEvent? turnOnHeaderEvent;
    public GameObject? reviveDiamondButton;
    public GameObject? reviveAdsButton;
    public GameObject? reviveFreeButton;
    public Text? reviveText;
    public LocalizedText? localizeTips;
    public GameObject? banner;
    public BooleanVariable? isFirstPlay;
    public Event? levelEndEvent;

    /// <summary>The result screens this popup hands over to.</summary>
    public BasePopup? winPopup;
    public BasePopup? defeatPopup;

    private int _i;
    private float _gameTime;
    private bool _done;

    public static bool FirstDefeated
    {
        get => GameData.Get(FirstDefeatedKey, true);
        set => GameData.Set(FirstDefeatedKey, value);
    }

    /// <summary>What this final death offers.</summary>
    public ReviveOffer Offer { get; private set; }

    private GameMode Mode => gameMode.ReadMode();

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        _done = false;
        var random = WorldOrNull?.Random;
        var tip = (chapters?.CurrentChapterIndex ?? 0) < 2 ? 0 : (random?.Range(1, 4) ?? 1);
        localizeTips?.SetTerm("tips_" + tip.ToString(CultureInfo.InvariantCulture));
        _gameTime = gameTime?.Value ?? 0f;
        if (playedSessionData != null)
        {
            playedSessionData.IsLastPlayerDead = true;
        }

        Offer = ReviveOffer.For(Mode, reviveCount?.Value ?? 0);
        if (reviveCount != null && reviveCount.Value != Offer.ReviveCountAfter)
        {
            reviveCount.Value = Offer.ReviveCountAfter;
        }

        // Without an ad service to answer, an ad revive the run did not start from home would do nothing.
        var adRevive = Offer.Buttons == ReviveButtons.Ad && (isFirstPlay is { Value: false } || adsShowRewardedEvent is { Listeners.Count: > 0 });
        reviveAdsButton?.SetActive(adRevive);
        reviveFreeButton?.SetActive(Offer.Buttons == ReviveButtons.Free);

        // An offer nobody can take is no question to ask.
        var title = Offer.Buttons == ReviveButtons.Ad && !adRevive ? ReviveOffer.DeathTitle : Offer.Title;
        if (title != null && reviveText != null)
        {
            reviveText.Value = title;
        }

        reviveDiamondButton?.SetActive(false);
        banner?.SetActive(false);
    }

    public override void AfterShown()
    {
        base.AfterShown();
        // The "+1" life only stands over an offer of one.
        banner?.SetActive(reviveAdsButton is { ActiveSelf: true } || reviveFreeButton is { ActiveSelf: true });
        if (diamond != null)
        {
            diamond.Raise(diamond.Value);
        }

        turnOnHeaderEvent?.Raise(true);
    }

    /// <summary>The tip button: the next of the three tips.</summary>
    public void Bind()
    {
        localizeTips?.SetTerm("tips_" + _i.ToString(CultureInfo.InvariantCulture));
        _i = (_i + 1) % 3;
    }

    public void OnClickShop()
    {
        if (nextTabWithHome != null)
        {
            nextTabWithHome.Value = ShopTab;
        }
    }

    public void OnReviveFree()
    {
        if (Offer.Buttons == ReviveButtons.Free)
        {
            Revive();
        }
    }

    public void OnReviveAds()
    {
        if (_done || Offer.Buttons != ReviveButtons.Ad)
        {
            return;
        }

        // A run that did not start from the home screen (the first battle) gets its revive without an ad.
        if (isFirstPlay is { Value: false })
        {
            Revive();
            return;
        }

        adsShowRewardedEvent?.Raise(new AdsShowRewardedData
        {
            placementType = AdPlacement,
            OnCompleted = () =>
            {
                if (Revive())
                {
                    rewardedAdsCompletedEvent?.Raise(new Dictionary<string, object> { ["button_ads"] = "revive" });
                }
            },
        });
    }

    public void OnReviveDiamond()
    {
        if (_done || diamond == null || reviveCost == null || diamond.Value < reviveCost.Value)
        {
            return;
        }

        var cost = reviveCost.Value;
        diamond.action = "revive";
        diamond.Value -= cost;
        Heroes.Currencies.SpendPayload.Raise(analyticsSpendResourceEvent, Heroes.Currencies.SpendPayload.Currency, Heroes.Currencies.SpendPayload.Diamond, cost.ToString(), "use", "revive_in_game");
        Revive();
    }

    /// <summary>One more life: a revive charge, the revive event, and the record no longer dead. Runs once per popup.</summary>
    public bool Revive()
    {
        if (_done)
        {
            return false;
        }

        _done = true;
        if (reviveAddOne != null)
        {
            revive?.Add(StatLayer.Combat, reviveAddOne);
        }

        reviveEvent?.Raise();
        if (playedSessionData != null)
        {
            playedSessionData.IsLastPlayerDead = false;
        }

        Close();
        return true;
    }

    /// <summary>Giving up: defeat rewards, then the run's result screen.</summary>
    public override bool OnBack()
    {
        OnNoThanks();
        return true;
    }

    public void OnNoThanks()
    {
        if (_done)
        {
            return;
        }

        _done = true;
        if (Mode == GameMode.Normal)
        {
            playedSessionData?.ResetSaveSession();
        }

        OnDefeated();
        player?.Value?.GameObject.SetActive(false);
        var result = Mode is GameMode.Endless or GameMode.SpinEndless ? winPopup : defeatPopup;
        if (result != null)
        {
            Controller?.Show(result, false, BasePopupController.ShowAction.DoNothing);
        }
        else
        {
            Tarnwick.Framework.DebugUtils.Tarnlog.LogError(this, "No result screen is configured for mode", Mode);
        }

        levelEndEvent?.Raise();
        Close();
    }

    public override void Close()
    {
        turnOnHeaderEvent?.Raise(false);
        CloseAnim(false);
    }
}
