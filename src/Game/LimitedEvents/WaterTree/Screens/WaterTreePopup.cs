/*
 * Draws the player's tree from the event data and runs the watering as a routine. ClickWatering
 * checks the drops and starts Watering, which plays the can, calls WaterTree() on the data and
 * then moves the bar to catch up with the result. Refresh redraws from the data and ends a visit,
 * while listeners keep the drop and can counters current in between. StopWatering may interrupt at
 * any yield, so _isWatering, the routine field and _pendingThresholds must together tell it what
 * is left to clean up.
 */
using Tarnwick.Framework.UI.Pictures;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.WaterTree.Data;

namespace Tarnwick.LimitedEvents.WaterTree.Screens;

/// <summary>
/// The water tree event's main popup: the player's tree with its growth bar and chests, the
/// watering (the bar pauses at each checkpoint it passes), visits to other players' trees, the
/// counters and badges, and the ways on to the ladders, missions and daily gifts. The drops are
/// spent and the rewards granted at one point of the watering, so closing it midway loses nothing:
/// before that point nothing is spent, after it the rewards are in and still shown.
/// </summary>
public partial class WaterTreePopup : BasePopup
{
    public const string WaterAnimation = "water";
    public const string IdleAnimation = "idle";
    public const string GoldSkin = "gold";
    public const string SilverSkin = "silver";
    public const float CheckpointPause = 0.5f;
    /// <summary>
    /// Must stay in ascending order: Watering counts the entries at or below the starting fill and
    /// uses that count as the index of the next pause. From 0.3 the count is 1, so the next is 0.5.
    /// The final 1.1 lies beyond a full bar.
    /// </summary>
    public static readonly float[] BarCheckpoints = [0.25f, 0.5f, 0.75f, 1f, 1.1f];

    public float wateringTime = 1f;
    public WaterTreeEventData? waterTreeEventData;
    public Image? background;
    public UISkeletonPicture? tree;
    public UISkeletonPicture? wateringTree;
    public GameObject? treeUpgradeFx;
    public Text? eventEndsTimeTxt;
    public GameObject? userUIGO;
    public Image? canIcon;
    public WaterTreeChest[] waterTreeChest = [];
    public Text? progressTxt;
    public Image? progressFillBar;
    public Text? waterDropTxt;
    public Text? plantedTreeTxt;
    public Text? serverPlantedTreeTxt;
    public Text? goldenWaterCanTxt;
    public GameObject? specialPackNoti;
    public GameObject? userPlantedNoti;
    public GameObject? serverPlantedNoti;
    public GameObject? getWaterDropNoti;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? treeUpgradeAudio;

    /// <summary>Raised after the popup shows, when set: it opens a pack offer.</summary>
    public Event? showNatraPackPopup;
    public GameObject? mask;

    private readonly IntegerListener _drops = new();
    private readonly IntegerListener _cans = new();
    private bool _isWatering;
    private Routine? _wateringTreeCoroutine;
    /// <summary>
    /// Above zero only while the bar is catching up after a watering that crossed a threshold. It
    /// tells StopWatering that a reward popup is still owed.
    /// </summary>
    private int _pendingThresholds;

    public WaterTreePopup() => tick = true;

    public bool IsWatering => _isWatering;

    /// <summary>How many bar checkpoints the running watering has paused at.</summary>
    public int CheckpointsReached { get; private set; }

    public override void BeforeShow(object? data)
    {
        Setup();
        // CheckData runs before Refresh, so the first drawing uses the data as the check leaves
        // it.
        waterTreeEventData?.CheckData();
        mask?.SetActive(false);
        Refresh();
    }

    public override void AfterShown()
    {
        _isWatering = false;
        Refresh();
        showNatraPackPopup?.Raise();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        // The handlers are set before the listeners are added, so a raise finds them in place. The
        // same two objects are passed to RemoveListener later.
        _drops.OnValue = WaterDropOnChanged;
        _cans.OnValue = GoldenWaterCanOnChanged;
        waterTreeEventData?.waterDrops?.AddListener(_drops);
        waterTreeEventData?.goldenWaterCans?.AddListener(_cans);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        waterTreeEventData?.waterDrops?.RemoveListener(_drops);
        waterTreeEventData?.goldenWaterCans?.RemoveListener(_cans);
    }

    /// <summary>
    /// Disabling and dismissal both clean up. Running it twice is harmless to the rewards, since
    /// the first pass clears the pending count.
    /// </summary>
    public override void DoDisable()
    {
        base.DoDisable();
        StopWatering();
        StopHelping();
    }

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        StopWatering();
        StopHelping();
    }

    public void Refresh()
    {
        if (waterTreeEventData == null)
        {
            return;
        }

        // Any Refresh returns from a visit to the player's own tree.
        helpFriendUIGO?.SetActive(false);
        userUIGO?.SetActive(true);
        RefreshPlantedText();
        RefreshProgress();
        RefreshTree();
        RefreshChestCheckpoint();
        WaterDropOnChanged(waterTreeEventData.WaterDrops);
        GoldenWaterCanOnChanged(waterTreeEventData.GoldenWaterCans);
    }

    public void RefreshPlantedText()
    {
        Set(plantedTreeTxt, "x{0}", waterTreeEventData?.PlantedTrees ?? 0);
        Set(serverPlantedTreeTxt, "x{0}", waterTreeEventData?.ServerPlantedTrees ?? 0);
    }

    public void RefreshProgress()
    {
        var progress = waterTreeEventData?.CurrentProgressTree ?? 0;
        Set(progressTxt, "{0}%", progress);
        if (progressFillBar != null)
        {
            progressFillBar.FillAmount = progress / 100f;
        }
    }

    public void RefreshTree()
    {
        if (waterTreeEventData == null)
        {
            return;
        }

        ShowTree(waterTreeEventData.TreeSkeletonData);
        if (background != null)
        {
            background.Sprite = waterTreeEventData.BackgroundSprite;
        }
    }

    public void RefreshChestCheckpoint()
    {
        // Integer division counts finished stages only; a stage partly grown leaves its chest
        // closed.
        var opened = (waterTreeEventData?.CurrentProgressTree ?? 0) / WaterTreeEventData.PointsPerStage;
        for (var i = 0; i < waterTreeChest.Length; i++)
        {
            if (i < opened)
            {
                waterTreeChest[i].OpenChest();
            }
            else
            {
                waterTreeChest[i].CloseChest();
            }
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (waterTreeEventData == null)
        {
            return;
        }

        if (eventEndsTimeTxt != null)
        {
            // Held at zero, so an event that has run out doesn't show a negative time.
            eventEndsTimeTxt.SetTemplate("Event ends in: {time}", ("time", TimeUtils.FormatTimeSpan(Math.Max(0, waterTreeEventData.RemainTime))));
        }

        specialPackNoti?.SetActive(waterTreeEventData.ShouldShowSpecialPackNoti);
        userPlantedNoti?.SetActive(waterTreeEventData.ShouldShowUserPlantedNoti);
        serverPlantedNoti?.SetActive(waterTreeEventData.ShouldShowServerPlantedNoti);
        getWaterDropNoti?.SetActive(waterTreeEventData.ShouldShowWaterDropMissionNoti);
    }

    public void WaterDropOnChanged(int value) => Set(waterDropTxt, "x{0}", value);

    public void GoldenWaterCanOnChanged(int value)
    {
        Set(goldenWaterCanTxt, "x{0}", value);
        // With no golden cans the number is hidden and the plain can icon shown, matching the skin
        // Watering picks.
        goldenWaterCanTxt?.GameObject.SetActive(value >= 1);
        if (canIcon != null && waterTreeEventData != null)
        {
            canIcon.Sprite = value < 1 ? waterTreeEventData.waterCanIcon : waterTreeEventData.goldenWaterCanIcon;
        }
    }

    /// <summary>
    /// The water button. A tap while a watering runs is ignored; without the drops for one the short
    /// message says so.
    /// </summary>
    public void ClickWatering()
    {
        if (waterTreeEventData == null || _isWatering)
        {
            return;
        }

        // The cost is at least one drop here, even if the configured amount is 0. Nothing is spent
        // yet; that happens in Watering.
        if (waterTreeEventData.WaterDrops < Math.Max(1, waterTreeEventData.waterDropPerWatering))
        {
            notEnoughWaterDropEvent?.Raise(NotEnoughWaterDrop);
            return;
        }

        // Set before the routine starts, so further taps are refused from the first frame until
        // Watering or StopWatering clears it.
        _isWatering = true;
        StopRoutine(_wateringTreeCoroutine);
        _wateringTreeCoroutine = StartRoutine(Watering());
    }

    public void OnClickMission() => Controller?.Show<WaterTreeMissionPopup>(true, BasePopupController.ShowAction.DoNothing);

    /// <summary>
    /// The last argument picks the ladder: false for the player's own, true for the server's.
    /// </summary>
    public void OnClickUserWaterTreeCheckPointPopup() => Controller?.Show<WaterTreeCheckPointPopup>(true, BasePopupController.ShowAction.DoNothing, false);

    public void OnClickServerWaterTreeCheckPointPopup() => Controller?.Show<WaterTreeCheckPointPopup>(true, BasePopupController.ShowAction.DoNothing, true);

    public void OnClickDiscountPopup() => Controller?.Show<WaterTreeDiscountPopup>(true, BasePopupController.ShowAction.DoNothing);

    private IEnumerator Watering()
    {
        var data = waterTreeEventData!;
        mask?.SetActive(true);
        yield return PlayCan(data.GoldenWaterCans > 0 ? GoldSkin : SilverSkin);

        // Progress must be read before WaterTree() changes it, as the thresholds crossed are
        // counted from the old value. Up to this point closing the popup costs nothing.
        var before = data.CurrentProgressTree;
        var added = data.WaterTree();
        _pendingThresholds = CountThresholds(before, added);
        var speed = added / Math.Max(0.0001f, wateringTime);
        // Percent points become a share of the bar: 10 added gives 0.1. If nothing was added, the
        // loop is skipped.
        var remaining = added / 100f;
        var fill = progressFillBar?.FillAmount ?? (before / 100f);
        var next = BarCheckpoints.Count(c => c <= fill);
        var reached = false;
        CheckpointsReached = 0;
        while (remaining > 0f)
        {
            var step = Math.Min(remaining, speed * Time.DeltaTime);
            fill += step;
            remaining -= step;
            // The small margin lets a checkpoint count when float sums end just short of it, such
            // as 0.49995 for 0.5.
            if (next < BarCheckpoints.Length && fill + 0.0001f >= BarCheckpoints[next])
            {
                next += 1;
                reached = true;
                CheckpointsReached += 1;
                // Tree and chests are drawn from the data as WaterTree() left it, not from where
                // the bar stands.
                RefreshTree();
                RefreshChestCheckpoint();
                if (treeUpgradeFx != null)
                {
                    // Switched off first, because the effect may still be active from an earlier
                    // checkpoint.
                    treeUpgradeFx.SetActive(false);
                    treeUpgradeFx.SetActive(true);
                }

                if (treeUpgradeAudio != null)
                {
                    playAudioEvent?.Raise(treeUpgradeAudio);
                }

                yield return new WaitSeconds(CheckpointPause);
            }

            // A full bar starts over with the surplus: 1.05 becomes 0.05. The checkpoint index
            // isn't reset, so the early checkpoints don't pause again in this watering.
            if (fill >= 1f)
            {
                fill -= 1f;
            }

            fill = Math.Clamp(fill, 0f, 1f);
            ShowBar(fill);
            yield return null;
        }

        ShowBar(fill);
        // Cleared before the popup is shown, so a StopWatering that follows doesn't show it a
        // second time.
        _pendingThresholds = 0;
        if (reached)
        {
            data.ShowRewardPopup();
        }

        _wateringTreeCoroutine = null;
        // Redraws from the stored progress, which removes rounding left over from the animated
        // bar.
        Refresh();
        _isWatering = false;
        mask?.SetActive(false);
    }

    /// <summary>Closing mid-watering: the can and the mask go; rewards already granted are still shown.</summary>
    private void StopWatering()
    {
        if (_wateringTreeCoroutine != null)
        {
            StopRoutine(_wateringTreeCoroutine);
            _wateringTreeCoroutine = null;
        }

        // A stopped routine doesn't reach the end of PlayCan, so the can is stopped and hidden
        // here.
        wateringTree?.Stop();
        wateringTree?.GameObject.SetActive(false);
        if (_pendingThresholds > 0)
        {
            _pendingThresholds = 0;
            waterTreeEventData?.ShowRewardPopup();
        }

        _isWatering = false;
        mask?.SetActive(false);
    }

    private IEnumerator PlayCan(string skin)
    {
        if (wateringTree == null)
        {
            yield break;
        }

        wateringTree.GameObject.SetActive(true);
        wateringTree.SetSkin(skin);
        var done = false;
        wateringTree.Play(WaterAnimation, false, () => done = true);
        // Ends on the callback or when the picture stops playing, so a missing callback can't hold
        // the watering up.
        while (!done && wateringTree.IsPlaying)
        {
            yield return null;
        }

        wateringTree.GameObject.SetActive(false);
    }

    private void ShowTree(Stalwen.Engine.Animation.Skeletons.SkeletonData? stage)
    {
        // An unchanged stage is left alone; otherwise every Refresh would restart the idle
        // animation.
        if (tree != null && !ReferenceEquals(tree.Data, stage))
        {
            tree.SetData(stage);
            tree.Play(IdleAnimation, true);
        }
    }

    private void ShowBar(float fill)
    {
        if (progressFillBar != null)
        {
            progressFillBar.FillAmount = fill;
        }

        // The fraction is cut off, and the small addition saves values just under a whole percent:
        // 28.9995 shows 29, not 28.
        Set(progressTxt, "{0}%", (int)((fill * 100f) + 0.001f));
    }

    /// <summary>
    /// Counts thresholds above the old progress and up to the new one. Were 50 a threshold, going
    /// from 40 to 50 would count it and starting at 50 would not.
    /// </summary>
    private static int CountThresholds(int before, int added) => WaterTreeEventData.Thresholds.Count(t => before < t && t <= before + added);

    private static void Set(Text? text, string format, int value)
    {
        if (text != null)
        {
            text.Value = string.Format(CultureInfo.InvariantCulture, format, value);
        }
    }

    /// <summary>
    /// A separate object per counter keeps drops and cans apart, as both raise a plain int through
    /// the same interface.
    /// </summary>
    private sealed class IntegerListener : IEventListener<int>
    {
        public Action<int>? OnValue { get; set; }

        public void OnEventRaised(int value) => OnValue?.Invoke(value);
    }
}
