using Tarnwick.Modes.Spin.Skills;
using Tarnwick.RunScreens.SkillChoice;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.RunScreens.SpinSkills;

/// <summary>
/// The spin runs' level-up pick: the spin skill roll as cards, each with the strip of icons it rolls
/// through. The run is paused while it is up and resumes 0.3 s after it closes. A roll with nothing
/// left to offer gives gold instead and closes at once, so the level-up never waits for a pick that
/// cannot come; in auto-play the first card is picked after a short look.
/// </summary>
public class SelectSpinSkillPopup : BasePopup
{
    public const int StripInsertIndex = 4;
    public const float AutoPickSeconds = 1f;

    public SpinSkillManager? spinSkillManager;
    public SelectSpinSkillItem[] items = [];
    public Event? skillSelectPopupClosedEvent;
    public BooleanEvent? pauseGameEvent;
    public ShortDoubleVariable? gold;
    public int fullSkillsGold = 100;
    public BooleanVariable? isAutoPlay;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public Stalwen.Engine.Objects.GameObject? rerollAdsButton;
    public BooleanVariable? showDebug;

    private SkillGroup[] _offer = [];
    private bool _closing;
    private bool _rerollUsed;

    public IReadOnlyList<SkillGroup> Offer => _offer;

    /// <summary>Gold given because nothing was left to learn, at the last showing.</summary>
    public int GoldGiven { get; private set; }

    public override void Setup()
    {
        base.Setup();
        foreach (var item in items)
        {
            item.OnSelected += OnPicked;
        }
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        _closing = false;
        GoldGiven = 0;
        // A button no ad service answers would do nothing; after one ad redraw it stays away for the run.
        rerollAdsButton?.SetActive(adsShowRewardedEvent is { Listeners.Count: > 0 } && (!_rerollUsed || showDebug is { Value: true }));
        pauseGameEvent?.Raise(true);
        Roll();
    }

    public override void AfterShown()
    {
        base.AfterShown();
        if (_offer.Length == 0)
        {
            GoldGiven = fullSkillsGold;
            if (gold != null)
            {
                gold.Value += fullSkillsGold;
            }

            Close();
            return;
        }

        foreach (var item in items)
        {
            if (item.GameObject.ActiveSelf)
            {
                item.Show();
            }
        }

        if (isAutoPlay is { Value: true })
        {
            this.Delay(AutoPickSeconds, true, AutoPick);
        }
    }

    /// <summary>The pick over the paused HUD, opened at once; the hero's level-up opens it through the controller's delay.</summary>
    public void Open() => Controller?.Show(this, true, BasePopupController.ShowAction.PauseCurrent);

    /// <summary>A new roll of the manager, one card per offered group (an ad redraw calls it again).</summary>
    public void Roll()
    {
        _offer = spinSkillManager?.GetRandomSkill(World.Random) ?? [];
        for (var i = 0; i < items.Length; i++)
        {
            var next = i < _offer.Length ? _offer[i].GetNextLevel() : null;
            items[i].GameObject.SetActive(next != null);
            if (next == null || spinSkillManager == null)
            {
                continue;
            }

            var icons = spinSkillManager.GetSkillIcons(World.Random);
            icons.Insert(Math.Min(StripInsertIndex, icons.Count), _offer[i].LowestSkill?.Icon);
            items[i].Setup(next, spinSkillManager.ChosenGroup, icons);
        }
    }

    /// <summary>The ad redraw: a rewarded ad, and once it has been watched a new roll.</summary>
    public void OnReRollAds() =>
        adsShowRewardedEvent?.Raise(new AdsShowRewardedData { placementType = SelectSkillPopup.RerollPlacement, OnCompleted = OnRerollAdCompleted });

    private void OnRerollAdCompleted()
    {
        // An ad that finishes after the pick changes nothing the player sees.
        if (_closing || !GameObject.ActiveInHierarchy)
        {
            return;
        }

        _rerollUsed = true;
        rerollAdsButton?.SetActive(showDebug is { Value: true });
        Roll();
        foreach (var item in items)
        {
            if (item.GameObject.ActiveSelf)
            {
                item.Show();
            }
        }
    }

    public override void Close()
    {
        if (_closing)
        {
            return;
        }

        _closing = true;
        CloseAnim(false);
        ClosedSignal.Schedule(SelectSkillPopup.ClosedEventDelay, pauseGameEvent, skillSelectPopupClosedEvent);
    }

    /// <summary>The first card once its roll has ended; until then it looks again a little later.</summary>
    private void AutoPick()
    {
        if (_closing || !GameObject.ActiveInHierarchy)
        {
            return;
        }

        foreach (var item in items)
        {
            if (item.GameObject.ActiveSelf && item.CanPick)
            {
                item.Select();
                return;
            }
        }

        this.Delay(AutoPickSeconds / 4f, true, AutoPick);
    }

    private void OnPicked(Skill skill) => Close();
}
