/*
 * Runs the lucky wheel from dealing rewards into its slots to handing over to the reward popup.
 * BeforeShow fills the ring, and OnClickSpin leads to OnSpin, directly for the free spin or after
 * a rewarded ad. OnSpin settles the result and saves it, then Turn, Bonus and Finish play it out
 * through callbacks. SetUpArrows must have built the chosen offsets before OnSpin reads them. The
 * Spinning flag in homeSpinData holds off a second spin until Finish clears it.
 */
using Stalwen.Engine.Tweening.Sequences;
using Tarnwick.Framework.Events.Changes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Home.Widgets;

namespace Tarnwick.Home.Spin;

/// <summary>
/// The home lucky wheel. Its ring is filled when it opens; a spin picks the slot under the main
/// pointer at random, every active pointer wins the slot it points at, the rewards are granted and
/// the spin spent at once, then the wheel turns, the won slots pulse one by one and the reward popup follows.
/// </summary>
public class SpinPopup : BasePopup
{
    public const string AdsPlacement = "home_spin";
    public const int MaxArrows = 5;
    public const float SpinSeconds = 3f;
    /// <summary>
    /// 1080 is three whole turns of 360, so it lengthens the spin without changing where the wheel
    /// stops.
    /// </summary>
    public const float ExtraTurns = 1080f;

    public HomeSpinData? homeSpinData;
    public GameObject? spinOverlay;
    public Transform? spinner;
    public Ease spinEase = Ease.OutQuart;
    public float rotateOffset;
    public SpinItem[] spinItems = [];
    public RewardDataCollection? rewardCollection;
    public GameObject[] arrows = [];
    /// <summary>
    /// Paired with arrows by position: entry k is the slot offset of pointer k.
    /// </summary>
    public List<int> itemIndexArrows = [];
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public GameObject? freeSpinButton;
    public RippleGrayButton? adsSpinButton;
    public GameObject? adsButton;
    public GameObject? backButton;
    public Text? timeRemain;
    public Text? textCount;
    public DictionaryEvent? rewardedAdsCompletedEvent;

    private readonly List<int> _chosenItemIndexes = [];
    private RewardConfig? _rewardConfig;

    public SpinPopup() => tick = true;

    /// <summary>Pointers active for the next spin; kept until a spin completes.</summary>
    public int AvailableArrows
    {
        get => GameData.Get(id + "_available_arrows", 1);
        set => GameData.Set(id + "_available_arrows", value);
    }

    /// <summary>Slot offsets from the main pointer's slot that the next spin wins, ascending.</summary>
    public IReadOnlyList<int> ChosenItemIndexes => _chosenItemIndexes;

    /// <summary>The slot the last spin stopped under the main pointer.</summary>
    public int LastSlot { get; private set; } = -1;

    public override void ListenEvents()
    {
        base.ListenEvents();
        // StopListenEvents must name the same method and source to undo this.
        ChangeFollowing.Follow(Refresh, homeSpinData);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        ChangeFollowing.Unfollow(Refresh, homeSpinData);
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        _rewardConfig = homeSpinData?.rewardConfig;
        if (_rewardConfig != null && spinItems.Length > 0)
        {
            var random = WorldOrNull?.Random;
            // Asks for as many random rewards as the fixed ones leave slots: 8 slots and 6 fixed
            // give 2, while 10 fixed give 0 instead of -2.
            var items = _rewardConfig.GetSureRewardAndRandom(Math.Max(0, spinItems.Length - _rewardConfig.rewards.Length), TypeUsing.None);
            // Sattolo's shuffle: every item leaves its place.
            for (var i = items.Length - 1; i > 0; i--)
            {
                // Without a world j is 0 each time, so the order is fixed: a, b, c becomes b, c,
                // a.
                var j = random?.Range(0, i) ?? 0;
                (items[i], items[j]) = (items[j], items[i]);
            }

            for (var i = 0; i < spinItems.Length && i < items.Length; i++)
            {
                spinItems[i].Setup(items[i]);
            }
        }

        SetUpArrows();
        Refresh();
    }

    public virtual void SetUpArrows()
    {
        foreach (var arrow in arrows)
        {
            arrow.SetActive(false);
        }

        _chosenItemIndexes.Clear();
        // Stops at the shortest of the three limits: 3 pointers available with only 2 offsets
        // listed activates 2.
        for (var k = 0; k < AvailableArrows && k < arrows.Length && k < itemIndexArrows.Count; k++)
        {
            arrows[k].SetActive(true);
            _chosenItemIndexes.Add(itemIndexArrows[k]);
        }

        // WonSlots keeps this order, so it also decides the order in which the won slots pulse.
        // The paired lists themselves are left unsorted.
        _chosenItemIndexes.Sort();
    }

    public void Refresh()
    {
        var spin = homeSpinData;
        if (spin == null)
        {
            return;
        }

        if (spinner != null)
        {
            // TurnFor reckons from a wheel at rest and the turn is relative, so each spin has to
            // start from here. Running this during a turn would snap the wheel back, which is why
            // the data announces no change while spinning.
            spinner.LocalRotation = Quaternion.Identity;
        }

        adsSpinButton?.GameObject.SetActive(true);
        backButton?.SetActive(true);
        spinOverlay?.SetActive(true);
        adsButton?.SetActive(spin.Spinable && AvailableArrows != MaxArrows);
        // The flag is false only when an ad spin can be taken now, such as 2 of 3 chances left
        // with the cool-down over.
        adsSpinButton?.Setup("SPIN", !(spin.Spinable && spin.ChancesToDay < spin.maxChancePerDay));
        freeSpinButton?.SetActive(spin.Spinable && spin.FreeSpin);
        if (textCount != null)
        {
            if (spin.Spinable)
            {
                textCount.SetTemplate("Spins left: {count}", ("count", spin.ChancesToDay.ToString(CultureInfo.InvariantCulture)));
            }
            else
            {
                textCount.Value = TimeUtils.FormatTimeSpan(spin.RemainTime);
            }
        }

        timeRemain?.Transform.Parent?.GameObject.SetActive(spin.ChancesToDay <= 0);
        // Overrides the activation above. With 3 spins a day, 3 left shows the free button, 2 or 1
        // the ad button, and 0 neither.
        if (spin.ChancesToDay <= 0 || spin.FreeSpin)
        {
            adsSpinButton?.GameObject.SetActive(false);
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (homeSpinData is { Spinable: false, Spinning: false } spin)
        {
            // The clock is read again after the Spinable check and may have passed the end by
            // then, so the time is held at zero.
            var left = TimeUtils.FormatTimeSpan(Math.Max(0, spin.RemainTime));
            if (textCount != null)
            {
                textCount.Value = left;
            }

            if (timeRemain != null)
            {
                timeRemain.Value = left;
            }
        }
    }

    public void OnClickSpin()
    {
        if (homeSpinData is not { Spinable: true, Spinning: false } spin)
        {
            return;
        }

        if (spin.FreeSpin)
        {
            OnSpin();
            return;
        }

        // Nothing is spent yet; the spin happens only when the ad's completion callback runs.
        adsShowRewardedEvent?.Raise(new AdsShowRewardedData { placementType = AdsPlacement, OnCompleted = OnSpinAdCompleted });
    }

    public void OnClickAds() =>
        adsShowRewardedEvent?.Raise(new AdsShowRewardedData { placementType = AdsPlacement, OnCompleted = OnArrowsAdCompleted });

    /// <summary>Grants what the pointers win, spends the spin and saves, then turns the wheel.</summary>
    public void OnSpin()
    {
        // An ad's callback comes later than the check in OnClickSpin, so Spinning is looked at
        // again here.
        if (homeSpinData is not { Spinning: false } spin || spinItems.Length == 0)
        {
            return;
        }

        freeSpinButton?.SetActive(false);
        adsSpinButton?.GameObject.SetActive(false);
        backButton?.SetActive(false);
        adsButton?.SetActive(false);
        spinOverlay?.SetActive(false);

        var slot = WorldOrNull?.Random.Range(0, spinItems.Length) ?? 0;
        LastSlot = slot;
        var won = WonSlots(slot, _chosenItemIndexes, spinItems.Length);
        var wonItems = new List<SpinItem>();
        var rewards = new List<RewardData>();
        foreach (var index in won)
        {
            wonItems.Add(spinItems[index]);
            // A slot that was never dealt a reward still pulses but grants nothing.
            if (spinItems[index].RewardData is { } reward)
            {
                rewards.Add(reward);
            }
        }

        rewardCollection?.ClearAndAddRange(rewards);
        _rewardConfig?.Take([.. rewards], TypeUsing.None, "spin_reward", "reward");
        // Comes after the grant, so its save stores rewards and spent spin together. It must also
        // precede Turn, which without a spinner goes straight on to the callbacks that clear
        // Spinning.
        spin.SpendSpin();
        Turn(slot, () => Bonus(wonItems, 0));
    }

    /// <summary>The slots won when the main pointer stops on <paramref name="slot"/>: one per pointer offset, around the ring.</summary>
    public static List<int> WonSlots(int slot, IReadOnlyList<int> offsets, int count)
    {
        var won = new List<int>(offsets.Count);
        foreach (var offset in offsets)
        {
            // The remainder keeps the sign of a negative sum, hence the second step. With 8 slots,
            // slot 6 and offset 3 give 1; slot 1 and offset -2 give -1, then 7.
            won.Add(((slot + offset) % count + count) % count);
        }

        return won;
    }

    /// <summary>The turn that stops <paramref name="item"/> under the main pointer from a wheel at rest.</summary>
    public float TurnFor(SpinItem item, float angle) => rotateOffset - Math.Clamp(angle, item.angleMin, item.angleMax) + ExtraTurns;

    /// <summary>
    /// Pulses the slots one after another, each completion starting the next. Three slots take 3 ×
    /// 0.8 s plus the closing 0.5 s, 2.9 s in all, before Finish.
    /// </summary>
    public void Bonus(IReadOnlyList<SpinItem> items, int index)
    {
        // With no pointer offsets nothing was won, yet the spin must still be ended.
        if (items.Count == 0)
        {
            Finish();
            return;
        }

        items[index].PumpScale(() =>
        {
            if (index < items.Count - 1)
            {
                Bonus(items, index + 1);
                return;
            }

            Tweens.Sequence().AppendInterval(0.5f).AppendCallback(Finish).SetUnscaled();
        });
    }

    public override void Close() => CloseAnim(true);

    private void Turn(int slot, Action onStopped)
    {
        var item = spinItems[slot];
        // The slot is already settled and granted; this only varies where inside its sector the
        // wheel stops.
        var angle = WorldOrNull?.Random.Range(item.angleMin, item.angleMax) ?? item.angleMin;
        if (spinner == null)
        {
            onStopped();
            return;
        }

        spinner.KillTweens();
        // With rotateOffset 0 and angle 90 the turn is 990, which is two whole turns and 270, the
        // same rest position as -90.
        spinner.TweenRotateBy(Vector3.UnitZ, TurnFor(item, angle), SpinSeconds).SetEase(spinEase).SetUnscaled().OnComplete(onStopped);
    }

    private void Finish()
    {
        homeSpinData?.OnSpinCompleted();
        // The data's change notice above can refresh the popup while the old pointer count still
        // stands, so the count is reset and everything refreshed afterwards.
        AvailableArrows = 1;
        SetUpArrows();
        Refresh();
    }

    private void OnSpinAdCompleted()
    {
        OnSpin();
        rewardedAdsCompletedEvent?.Raise(new Dictionary<string, object> { ["button_ads"] = "home_spin_ads" });
    }

    private void OnArrowsAdCompleted()
    {
        // Each ad adds two pointers, 1 to 3 to 5; from 4 the cap gives 5, and at 5 the button is
        // hidden.
        AvailableArrows = Math.Min(MaxArrows, AvailableArrows + 2);
        adsButton?.SetActive(AvailableArrows != MaxArrows);
        // Rebuilds the offsets at once, so the next OnSpin already counts the new pointers.
        SetUpArrows();
        rewardedAdsCompletedEvent?.Raise(new Dictionary<string, object> { ["button_ads"] = "home_spin_slots_ads" });
    }
}
