using Tarnwick.Heroes.Rewards;

namespace Tarnwick.RunScreens.LuckySpin;

/// <summary>
/// The mid-run slot machine: some of its five reels open, each stopping on a reward chosen before the spin,
/// which the in-run reward popup then shows and grants. An ad opens two more reels, never past five.
/// </summary>
public class LuckySpinPopup : BasePopup
{
    public const string AdsPlacementSuffix = "_slots_free_ads";
    public const float StartGap = 0.1f;
    public const float ShowRewardsDelay = 0.2f;

    /// <summary>Which reels open for each number of open reels: the middle first, then outwards.</summary>
    public static readonly int[][] OpenReels =
    [
        [],
        [2],
        [1, 3],
        [1, 2, 3],
        [0, 1, 3, 4],
        [0, 1, 2, 3, 4],
    ];

    public BooleanEvent? pauseGameEvent;
    public AdsShowRewardedEvent? adsShowRewardedEvent;
    public DictionaryEvent? rewardedAdsCompletedEvent;
    public GameObject? spinButton;
    public GameObject? adsButton;
    public LuckySpinSlot[] slots = [];
    public LuckySpinConfig? luckySpinConfig;
    public RewardDataCollection? rewardCollection;
    public GameObject[] lockIcons = [];
    public BooleanVariable? isAutoPlay;
    public BooleanVariable? isRemovedAds;

    /// <summary>The popup that shows and grants what the reels stopped on.</summary>
    public BasePopup? rewardPopup;

    private readonly List<LuckySpinSlot> _availableSlots = [];
    private int _availableSlotAmount;
    private List<RewardData> _selected = [];
    private bool _spun;

    public int AvailableSlotAmount => _availableSlotAmount;

    public IReadOnlyList<LuckySpinSlot> AvailableSlots => _availableSlots;

    public IReadOnlyList<RewardData> Selected => _selected;

    public string AdsPlacement => id + AdsPlacementSuffix;

    /// <summary>Two more reels by ad only while that stays within five.</summary>
    public static bool AdOffered(int openReels) => openReels + 2 <= LuckySpinConfig.Reels;

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        pauseGameEvent?.Raise(true);
        _spun = false;
        spinButton?.SetActive(true);
        var random = WorldOrNull?.Random ?? new Stalwen.Engine.Mathematics.RandomSource(1);
        SetAvailable(luckySpinConfig?.GetRandomAvailableSlots(random) ?? 1);
        SetupSlots();
    }

    public override void AfterShown()
    {
        base.AfterShown();
        if (isAutoPlay is not { Value: true })
        {
            return;
        }

        if (isRemovedAds is { Value: true })
        {
            AutoClickAdsButton(0.75f);
            AutoClickAdsButton(1.5f);
            AutoClickSpinButton(3f);
        }
        else
        {
            AutoClickSpinButton(1.5f);
        }
    }

    /// <summary>Sets the open-reel count (1 to 5) and whether the ad can still add two.</summary>
    public void SetAvailable(int amount)
    {
        _availableSlotAmount = Math.Clamp(amount, 1, LuckySpinConfig.Reels);
        adsButton?.SetActive(!_spun && AdOffered(_availableSlotAmount) && adsShowRewardedEvent is { Listeners.Count: > 0 });
    }

    public virtual void SetupSlots()
    {
        var config = luckySpinConfig;
        var n = config?.itemsPerSlot ?? 0;
        var open = OpenReels[_availableSlotAmount];
        _availableSlots.Clear();
        for (var i = 0; i < lockIcons.Length; i++)
        {
            lockIcons[i].SetActive(Array.IndexOf(open, i) < 0);
        }

        var decoys = config?.GetRandomItems(LuckySpinConfig.Reels) ?? [];
        _selected = config?.GetWinnings(open.Length) ?? [];
        var block = 0;
        for (var k = 0; k < open.Length; k++, block++)
        {
            var reel = Slot(open[k]);
            if (reel == null)
            {
                continue;
            }

            _availableSlots.Add(reel);
            var cells = Block(decoys, block, n);
            if (cells.Count >= 2 && k < _selected.Count)
            {
                cells[LuckySpinSlot.WinningCell(cells.Count)] = _selected[k];
            }

            reel.Setup(true, cells, k == open.Length - 1 ? OnSpinCompleted : null);
        }

        for (var i = 0; i < slots.Length; i++)
        {
            if (Array.IndexOf(open, i) < 0)
            {
                slots[i].Setup(false, Block(decoys, block++, n), null);
            }
        }
    }

    public void OnSpinClicked()
    {
        if (_spun)
        {
            return;
        }

        _spun = true;
        spinButton?.SetActive(false);
        adsButton?.SetActive(false);
        rewardCollection?.Clear();
        StartRoutine(StartReels());
    }

    public void OnAdsClicked()
    {
        if (_spun || !AdOffered(_availableSlotAmount) || adsShowRewardedEvent == null)
        {
            return;
        }

        var placement = AdsPlacement;
        adsShowRewardedEvent.Raise(new AdsShowRewardedData
        {
            placementType = placement,
            OnCompleted = () =>
            {
                if (_spun || !AdOffered(_availableSlotAmount))
                {
                    return;
                }

                SetAvailable(_availableSlotAmount + 2);
                SetupSlots();
                rewardedAdsCompletedEvent?.Raise(new Dictionary<string, object> { ["button_ads"] = placement });
            },
        });
    }

    public virtual void OnSpinCompleted() => StartRoutine(ShowRewards());

    public void AutoClickSpinButton(float time) => StartRoutine(After(time, OnSpinClicked));

    public void AutoClickAdsButton(float time) => StartRoutine(After(time, OnAdsClicked));

    public override void Close() => Controller?.Dismiss(this, false);

    private LuckySpinSlot? Slot(int index) => index >= 0 && index < slots.Length ? slots[index] : null;

    /// <summary>Block <paramref name="block"/> of n decoys; the winning cell is put in by the caller.</summary>
    private static List<RewardData> Block(List<RewardData> decoys, int block, int n)
    {
        var cells = new List<RewardData>(n);
        for (var i = 0; i < n && decoys.Count > 0; i++)
        {
            cells.Add(decoys[((block * n) + i) % decoys.Count]);
        }

        return cells;
    }

    private IEnumerator StartReels()
    {
        foreach (var reel in _availableSlots)
        {
            reel.Spin();
            yield return new WaitRealSeconds(StartGap);
        }
    }

    private IEnumerator ShowRewards()
    {
        yield return new WaitRealSeconds(ShowRewardsDelay);
        var stopped = new List<LuckySpinItem>(_availableSlots.Count);
        foreach (var reel in _availableSlots)
        {
            if (reel.SelectedItem != null)
            {
                stopped.Add(reel.SelectedItem);
            }
        }

        // A result screen that opened over the spinning machine keeps the top; the machine just goes.
        if (Controller != null && Controller.Current != this)
        {
            Close();
            yield break;
        }

        // The reward popup takes the machine's place on the stack, so closing it brings the HUD back.
        if (rewardPopup != null && Controller != null)
        {
            Controller.Show(rewardPopup, false, BasePopupController.ShowAction.DismissCurrent, stopped);
        }
        else
        {
            Close();
        }
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return new WaitRealSeconds(seconds);
        action();
    }
}
