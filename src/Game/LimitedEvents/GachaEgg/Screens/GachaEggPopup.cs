/*
 * Setup builds the rungs and preview slots once, and Refresh then repaints them from the event
 * data whenever OnChanged or a listened counter reports a change. A draw begins when a button's
 * OnDraw reaches the popup: a tap goes straight to DrawGachaEgg, while a held press first runs the
 * animation, DropEgg, EggRoutine and FinishDraw. Drawing stays true along that held path and turns
 * away further draws. The counters change only at its end, so DoDisable can abandon a draw by
 * clearing the egg and the flag.
 */
using Tarnwick.Framework.UI.Pictures;
using Tarnwick.LimitedEvents.GachaEgg.Data;
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Offers;

namespace Tarnwick.LimitedEvents.GachaEgg.Screens;

/// <summary>
/// The gacha egg event's main popup: the preview of the table of the moment (refilled when it
/// switches), the held draw buttons with the egg, the lucky bar, the draw ladder and both
/// countdowns. A draw cut short by closing is not made: nothing is spent before the egg cracks.
/// </summary>
public class GachaEggPopup : BasePopup, IEventListener<int>
{
    /// <summary>
    /// Used both to place the rungs and to scroll to them, so the two stay in step.
    /// </summary>
    public const float RungHeight = 160f;
    public const float EggSeconds = 2f;
    public const float EggSoundAt = 0.3f;
    public const string NormalSkin = "skin3";
    public const string LuckySkin = "skin4";

    public GachaEggEventData? gachaEggData;
    public Text? txtGachaEggDraw;
    public Text? txtGachaEggHearts;
    public Text? txtTimeEvent;
    public Text? txtResetReward;
    public OfferRewardItem? discountItemPrefab;
    public RectTransform? rewardContainer;
    public UISkeletonPicture? skeletonAnimation;
    public string drawAnimation = "draw";
    public GachaEgg? gachaEgg;
    public RectTransform? eggDrop;
    public RectTransform? positionDrop;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? eggDropAudio;
    public UIGachaEggCheckPoint? checkPointPrefab;
    public RectTransform? checkPointContainer;
    public GachaEggDrawButton[] drawButtons = [];
    public float slotSpacing = 78f;

    /// <summary>Raised after the popup shows, when set: it opens a pack offer.</summary>
    public Event? showNatraPackPopup;

    private readonly List<UIGachaEggCheckPoint> _checkPoints = [];
    /// <summary>
    /// Slot i shows entry i of the current table; Refresh relies on this order.
    /// </summary>
    private readonly List<OfferRewardItem> _rewardItems = [];
    private GachaEgg? _egg;
    private Routine? _eggCoroutine;
    private bool _built;

    public GachaEggPopup() => tick = true;

    public IReadOnlyList<UIGachaEggCheckPoint> CheckPoints => _checkPoints;

    public IReadOnlyList<OfferRewardItem> RewardItems => _rewardItems;

    /// <summary>The egg on screen while a held draw cracks; none otherwise.</summary>
    public GachaEgg? Egg => _egg;

    /// <summary>A held draw is under way (the draw animation or the egg).</summary>
    public bool Drawing { get; private set; }

    public override void Setup()
    {
        // Without event data nothing is marked as built, so a later call can still build; once
        // built, further calls would only add duplicate rungs and slots.
        if (_built || gachaEggData == null)
        {
            return;
        }

        _built = true;
        var draws = gachaEggData.DrawCount;
        foreach (var config in gachaEggData.checkPoints)
        {
            if (checkPointPrefab == null || checkPointContainer == null)
            {
                break;
            }

            var go = Spawn(checkPointPrefab.GameObject, checkPointContainer.Transform);
            // The count is taken before the rung is added, so the centres fall half a rung down
            // and then one rung apart: -80, -240, -400.
            Place(go, new Vector2(0f, -RungHeight * (_checkPoints.Count + 0.5f)));
            // The rung is kept inactive until Setup has given it its config and fill, so it is not
            // enabled without them.
            go.SetActive(false);
            var rung = go.GetComponent<UIGachaEggCheckPoint>()!;
            rung.Setup(config, config.FillFor(draws));
            go.SetActive(true);
            _checkPoints.Add(rung);
        }

        var table = gachaEggData.GetCurrentGachaEggRewards();
        var entries = table?.noelRewardWeights ?? [];
        // The number of slots is fixed here by the table in force at the first build; Refresh
        // changes only what they show.
        for (var i = 0; i < entries.Length && discountItemPrefab != null && rewardContainer != null; i++)
        {
            var go = Spawn(discountItemPrefab.GameObject, rewardContainer.Transform);
            // Centres the row on the container: three entries at a spacing of 78 land at -78, 0
            // and 78, and two at -39 and 39.
            Place(go, new Vector2(slotSpacing * (i - ((entries.Length - 1) / 2f)), 0f));
            go.SetActive(false);
            var slot = go.GetComponent<OfferRewardItem>()!;
            slot.SetVisual(entries[i], false);
            go.SetActive(true);
            _rewardItems.Add(slot);
        }

        ApplySkin();
    }

    public override void BeforeShow(object? data)
    {
        // Setup must come first, as Refresh only repaints rungs and slots that exist; Refresh
        // comes last so that it shows the data as CheckData leaves it.
        Setup();
        gachaEggData?.CheckData();
        Refresh();
    }

    public override void AfterShown()
    {
        ScrollLadder();
        showNatraPackPopup?.Raise();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (gachaEggData != null)
        {
            // The setters of hearts and draws made do not raise OnChanged, so those counters need
            // listeners of their own. One draw changes several values and therefore repaints more
            // than once.
            gachaEggData.OnChanged += Refresh;
            gachaEggData.gachaEggDraws?.AddListener(this);
            gachaEggData.gachaEggHearts?.AddListener(this);
            gachaEggData.gachaEggDrawCount?.AddListener(this);
        }

        foreach (var button in drawButtons)
        {
            button.OnDraw += OnDraw;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (gachaEggData != null)
        {
            gachaEggData.OnChanged -= Refresh;
            gachaEggData.gachaEggDraws?.RemoveListener(this);
            gachaEggData.gachaEggHearts?.RemoveListener(this);
            gachaEggData.gachaEggDrawCount?.RemoveListener(this);
        }

        foreach (var button in drawButtons)
        {
            button.OnDraw -= OnDraw;
        }
    }

    public override void DoDisable()
    {
        base.DoDisable();
        // Covers every way the popup is disabled, so a pending egg cannot finish its draw
        // afterwards.
        CancelEgg();
    }

    /// <summary>Puts the first rung still to claim at the top of the ladder.</summary>
    public void ScrollLadder()
    {
        if (checkPointContainer == null || gachaEggData == null)
        {
            return;
        }

        var rungs = gachaEggData.checkPoints;
        for (var k = 0; k < rungs.Length; k++)
        {
            if (rungs[k].Claimable)
            {
                // Rung k begins k heights down, so moving the content up by that much brings it to
                // the top: for k = 3 that is 480. If no rung is claimable the position is left
                // alone.
                checkPointContainer.AnchoredPosition = new Vector2(checkPointContainer.AnchoredPosition.X, k * RungHeight);
                return;
            }
        }
    }

    /// <summary>The preview shows the table of the moment, slot by slot, and the egg container its skin.</summary>
    public void Refresh()
    {
        if (gachaEggData == null)
        {
            return;
        }

        var entries = gachaEggData.GetCurrentGachaEggRewards()?.noelRewardWeights ?? [];
        // Bounded by both lengths, because the rotating tables and the lucky one may differ in
        // size from the table the slots were built for.
        for (var i = 0; i < _rewardItems.Count && i < entries.Length; i++)
        {
            _rewardItems[i].SetVisual(entries[i], false);
        }

        ApplySkin();
        GachaEggDrawOnChanged(gachaEggData.GachaEggDraws);
        if (txtGachaEggHearts != null)
        {
            txtGachaEggHearts.Value = string.Format(CultureInfo.InvariantCulture, "x{0}", gachaEggData.GachaEggHearts);
        }
        foreach (var rung in _checkPoints)
        {
            rung.OnChanged(gachaEggData.DrawCount);
        }
    }

    /// <summary>
    /// Three counters share this listener, so the value does not tell which one changed; it is
    /// ignored and everything is read afresh.
    /// </summary>
    public void OnEventRaised(int value) => Refresh();

    public void GachaEggDrawOnChanged(int value)
    {
        if (txtGachaEggDraw != null)
        {
            txtGachaEggDraw.Value = string.Format(CultureInfo.InvariantCulture, "x{0}", value);
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (gachaEggData == null)
        {
            return;
        }

        if (txtTimeEvent != null)
        {
            txtTimeEvent.SetTemplate("Event ends in: {time}", ("time", TimeUtils.FormatTimeSpan(Math.Max(0, gachaEggData.RemainTime))));
        }

        // Asking every frame is what refreshes the preview when the table switches.
        var toReset = gachaEggData.TimeToResetReward();
        if (txtResetReward != null)
        {
            txtResetReward.SetTemplate("Rewards reset in: {time}", ("time", TimeUtils.FormatTimeSpan(Math.Max(0, toReset))));
        }
    }

    /// <summary>
    /// A press of a draw button: at once after a tap, else the draw animation, then the egg for two
    /// seconds, then the draw. Only single draws while the lucky bar is full.
    /// </summary>
    public void OnDraw(int amount, bool useAnimation)
    {
        // Drawing is the guard that holds during the animation: if OnChanged fires meanwhile, for
        // instance when the table switches, the buttons reset themselves and may become active
        // again.
        if (gachaEggData == null || Drawing || gachaEggData.GachaEggDraws < amount)
        {
            return;
        }

        // DrawGachaEgg moves the bar only after paying all its eggs, so a larger draw on a full
        // bar would pay every egg from the lucky table for the price of one bar.
        if (gachaEggData.LuckyRewardAvailable && amount > 1)
        {
            return;
        }

        // With no animation to play, or while the popup is not active in the hierarchy, the draw
        // is made at once.
        if (skeletonAnimation == null || !useAnimation || !GameObject.ActiveInHierarchy)
        {
            gachaEggData.DrawGachaEgg(amount);
            return;
        }

        // Set before the animation starts, so that a second press cannot begin another draw
        // alongside it.
        Drawing = true;
        SetButtons(false);
        skeletonAnimation.Play(drawAnimation, false, () => DropEgg(amount));
    }

    public void OnClickMission() => Controller?.Show<GachaEggMissionPopup>(true, BasePopupController.ShowAction.DoNothing);

    public void OnClickExchange() => Controller?.Show<GachaEggExchangePopup>(true, BasePopupController.ShowAction.DoNothing);

    public void OnClickDiscount() => Controller?.Show<GachaEggDiscountPopup>(true, BasePopupController.ShowAction.DoNothing);

    private void DropEgg(int amount)
    {
        // Without an egg template or a place to drop it, the draw is still completed, only without
        // the egg.
        if (gachaEgg == null || eggDrop == null)
        {
            FinishDraw(amount);
            return;
        }

        var go = Spawn(gachaEgg.GameObject, eggDrop.Transform);
        _egg = go.GetComponent<GachaEgg>();
        // The draw has not been made yet, so the bar still tells whether this egg is a lucky one.
        // The random source picks only the egg's look; without a world, a source with a fixed seed
        // stands in.
        _egg?.Setup(gachaEggData!.LuckyRewardAvailable, WorldOrNull?.Random ?? new Stalwen.Engine.Mathematics.RandomSource(3));
        Place(go, positionDrop?.AnchoredPosition ?? Vector2.Zero);
        go.Transform.LocalScale = Vector3.One;
        go.SetActive(true);
        _eggCoroutine = StartRoutine(EggRoutine(amount));
    }

    private IEnumerator EggRoutine(int amount)
    {
        var elapsed = 0f;
        var played = false;
        while (elapsed < EggSeconds)
        {
            // The flag makes the sound play once, on the first frame past 0.3 seconds, although
            // the condition stays true for the rest of the two seconds.
            if (!played && elapsed > EggSoundAt)
            {
                played = true;
                if (eggDropAudio != null)
                {
                    playAudioEvent?.Raise(eggDropAudio);
                }
            }

            elapsed += Time.DeltaTime;
            yield return null;
        }

        // Cleared first because the routine is ending by itself and must not be stopped later by
        // CancelEgg.
        _eggCoroutine = null;
        ReturnEgg();
        FinishDraw(amount);
    }

    private void FinishDraw(int amount)
    {
        Drawing = false;
        // This switches on every button regardless of the draws left; the ResetState calls below
        // then settle which may be used and how they look.
        SetButtons(true);
        // The draws are checked again inside, so if they have dropped below the amount during the
        // animation nothing is spent or paid.
        gachaEggData?.DrawGachaEgg(amount);
        foreach (var button in drawButtons)
        {
            button.ResetState();
        }
    }

    /// <summary>Closing mid-draw: the egg goes, the buttons come back, nothing was spent.</summary>
    private void CancelEgg()
    {
        skeletonAnimation?.Stop();
        if (_eggCoroutine != null)
        {
            // Left running, the routine would reach FinishDraw and spend the draws after the popup
            // had closed.
            StopRoutine(_eggCoroutine);
            _eggCoroutine = null;
        }

        ReturnEgg();
        // Buttons are touched only if a draw was under way; an ordinary close leaves them as they
        // were.
        if (Drawing)
        {
            Drawing = false;
            SetButtons(true);
        }
    }

    private void ReturnEgg()
    {
        // Forgetting the egg once it is handed back makes a second call harmless, as when the
        // popup closes after a finished draw.
        if (_egg != null)
        {
            pools.DespawnOrHide(_egg.GameObject);
            _egg = null;
        }
    }

    private void SetButtons(bool active)
    {
        foreach (var button in drawButtons)
        {
            button.SetActivate(active);
        }
    }

    private void ApplySkin()
    {
        // Called on every Refresh, so the skin follows the bar as it fills and as a lucky draw
        // empties it.
        if (skeletonAnimation != null && gachaEggData != null)
        {
            skeletonAnimation.SetSkin(gachaEggData.LuckyRewardAvailable ? LuckySkin : NormalSkin);
        }
    }

    /// <summary>
    /// Takes from the pool when there is one, else makes a new copy; callers place and set up the
    /// result themselves in either case.
    /// </summary>
    private GameObject Spawn(GameObject template, Transform parent) =>
        pools != null ? pools.Spawn(template, parent, true) : Instantiation.Instantiate(template, parent);

    private static void Place(GameObject go, Vector2 position)
    {
        // UI objects are positioned relative to their anchors, others by plain local position at
        // depth zero.
        if (go.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = position;
        }
        else
        {
            go.Transform.LocalPosition = new Vector3(position, 0f);
        }

        // Reset because a reused or reparented object may carry another scale.
        go.Transform.LocalScale = Vector3.One;
    }
}
