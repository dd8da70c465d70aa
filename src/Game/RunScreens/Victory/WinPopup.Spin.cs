/*
 * Runs the bonus wheel of the result screen, from dealing the factors to paying the extra.
 * PrepareWheel, called from BeforeShow, resets the state and hides the button, which RevealWheel
 * brings in later from the reveal sequence. A press goes OnClickSpin, rewarded ad, Spin,
 * AfterPump, FinishSpin, and only the last step spends a chance and changes balances. _spinning
 * covers the time from the start of the turn to the payout and _isSpin the time after it, so
 * together they hold the screen to one spin.
 */
using Stalwen.Engine.Tweening.Sequences;
using Tarnwick.RunScreens.Wheel;

namespace Tarnwick.RunScreens.Victory;

public partial class WinPopup
{
    public const string SpinPlacement = "more_win_reward_spin";
    public const float SpinTime = 3f;

    public WinRewardMultiplierData? winRewardMultiplierData;
    public GameObject? spinUIGO;
    public Transform? spinner;
    public KeyframeCurve? spinEase;
    public float rotateOffset;
    public WinSpinItem[] spinItems = [];
    public Transform? moreRewardBtnBox;
    public Text? moreRewardBtnLabel;
    public Selectable? moreRewardBtn;
    public Tarnwick.Framework.UI.Buttons.GrayScaleButton? moreRewardBtnGray;

    private bool _isSpin;
    private bool _spinning;
    /// <summary>
    /// The last state written to the button. Tick compares against these three fields, and
    /// int.MinValue matches no real stock, so the first Tick writes.
    /// </summary>
    private int _shownChances = int.MinValue;
    private long _shownSecond;
    private bool _shownSpun;

    /// <summary>Whether the wheel was used on this screen.</summary>
    public bool IsSpin => _isSpin;

    public override void Tick()
    {
        base.Tick();
        if (winRewardMultiplierData == null)
        {
            return;
        }

        // The label is rebuilt only when what it shows changes: the stock, the whole second left, the grey state.
        var chances = winRewardMultiplierData.Chances;
        // With a chance in stock this stays -1, so the running timer causes no rebuild. Without
        // one it is the time left rounded up: 12.3 gives 13, and the label changes once a second.
        var second = chances < 1 ? (long)Math.Ceiling(winRewardMultiplierData.RemainTime) : -1;
        var spun = _isSpin || _spinning;
        if (chances == _shownChances && second == _shownSecond && spun == _shownSpun)
        {
            return;
        }

        (_shownChances, _shownSecond, _shownSpun) = (chances, second, spun);
        var state = WheelButtonState.Of(winRewardMultiplierData, spun);
        if (moreRewardBtnLabel != null)
        {
            moreRewardBtnLabel.Value = state.Label;
        }

        if (moreRewardBtn != null)
        {
            moreRewardBtn.Interactable = !state.Gray;
        }

        if (moreRewardBtnGray != null && moreRewardBtnGray.Enabled != state.Gray)
        {
            moreRewardBtnGray.Enabled = state.Gray;
        }
    }

    private void PrepareWheel()
    {
        if (moreRewardBtnBox != null)
        {
            // Zero scale hides the button without deactivating it. When Reveal skips RevealWheel,
            // as after an endless run, it stays hidden.
            moreRewardBtnBox.LocalScale = Vector3.Zero;
        }

        _isSpin = false;
        _spinning = false;
        // Tick skips only when all three values match, so spoiling this one is enough to force a
        // refresh.
        _shownChances = int.MinValue;
        spinUIGO?.SetActive(false);
        if (winRewardMultiplierData == null || spinItems.Length == 0)
        {
            return;
        }

        var random = WorldOrNull?.Random ?? new Stalwen.Engine.Mathematics.RandomSource(1);
        var factors = winRewardMultiplierData.GetShuffledRewardMultipliers(spinItems.Length, random);
        // Bounded by both counts, so a shorter factor list leaves the remaining sectors as they
        // were.
        for (var i = 0; i < spinItems.Length && i < factors.Count; i++)
        {
            spinItems[i].Setup(factors[i]);
        }
    }

    private void RevealWheel()
    {
        if (moreRewardBtnBox == null)
        {
            return;
        }

        moreRewardBtnBox.LocalScale = Vector3.One;
        Punch(moreRewardBtnBox);
    }

    /// <summary>The wheel button: one spin per screen, for a rewarded ad, while the stock holds a chance.</summary>
    public void OnClickSpin()
    {
        if (_isSpin || _spinning || Leaving || winRewardMultiplierData == null || winRewardMultiplierData.Chances < 1 || spinItems.Length == 0)
        {
            return;
        }

        adsShowRewardedEvent?.Raise(new AdsShowRewardedData { placementType = SpinPlacement, OnCompleted = Spin });
    }

    /// <summary>Turns the wheel onto a drawn sector, pumps it, then spends the chance and applies the factor.</summary>
    public void Spin()
    {
        // The ad completes some time after the press, so the guards are checked again: of two
        // completions only the first turns the wheel.
        if (_isSpin || _spinning || spinItems.Length == 0)
        {
            return;
        }

        _spinning = true;
        spinUIGO?.SetActive(true);
        var random = WorldOrNull?.Random ?? new Stalwen.Engine.Mathematics.RandomSource(1);
        var stop = WheelStop.Draw(spinItems, rotateOffset, random);
        var item = spinItems[stop.Sector];
        // Without a spinner the turn is skipped, but the drawn sector still pumps and pays.
        if (spinner == null)
        {
            item.PumpScale(() => AfterPump(item));
            return;
        }

        // The tween turns by an amount, not to an angle, so an earlier rotation would shift the
        // sector it stops on.
        spinner.LocalRotation = Quaternion.Identity;
        var turn = spinner.TweenRotateBy(Vector3.UnitZ, stop.Turn, SpinTime).SetUnscaled();
        if (spinEase != null)
        {
            turn.SetEase(spinEase);
        }

        turn.OnComplete(() => item.PumpScale(() => AfterPump(item)));
    }

    private void AfterPump(WinSpinItem item) =>
        Tweens.Sequence().AppendInterval(0.5f).AppendCallback(() => FinishSpin(item.MulReward)).SetUnscaled();

    /// <summary>Spends the chance and pays the factor's extra into the balances at once.</summary>
    public void FinishSpin(float multiplier)
    {
        // Set before the payout below, this flag lets a repeated call neither spend a chance nor
        // pay again.
        if (_isSpin)
        {
            return;
        }

        if (winRewardMultiplierData != null)
        {
            winRewardMultiplierData.Chances = Math.Max(winRewardMultiplierData.Chances - 1, 0);
        }

        spinUIGO?.SetActive(false);
        _isSpin = true;
        _spinning = false;
        MultiplierMoreReward(multiplier);
    }

    public void MultiplierMoreReward(float multiplier)
    {
        // Shown holds the same reward objects that GrantSecondTime doubles, so after the ad grant
        // the walk is handed the doubled values.
        var gain = RewardMultiplier.Walk(Shown, multiplier, Mode);
        if (rareChest != null && gain.RareChests != 0)
        {
            rareChest.Value += gain.RareChests;
        }

        if (artifactChest != null && gain.ArtifactChests != 0)
        {
            artifactChest.Value += gain.ArtifactChests;
        }

        Payout.Grant(gain.Gold, gain.Gems, WinBonusAction);
        // The indexes refer to positions in Shown, which is also the order of the cells.
        foreach (var index in gain.Affected)
        {
            PlayMultiplierEffect(index, multiplier);
        }
    }
}
