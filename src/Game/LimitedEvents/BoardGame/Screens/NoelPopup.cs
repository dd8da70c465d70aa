/*
 * Ties NoelEventData to the widgets of the event's main screen. BeforeShow runs Setup, which
 * spawns the ladder once, then CheckData, then Refresh, so the counters show the data as CheckData
 * left it; AfterShown scrolls the ladder, tells the map and raises the pack event. While the popup
 * listens, a change of stars, dice or magic dice arrives through OnEventRaised and refreshes the
 * whole screen. Tick only rewrites the countdown, and the click methods open other popups through
 * Controller or toggle the two dice panels.
 */
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.LimitedEvents.BoardGame.Board;
using Tarnwick.LimitedEvents.BoardGame.Data;

namespace Tarnwick.LimitedEvents.BoardGame.Screens;

/// <summary>
/// The board-game event's main popup: the board, the counters, the star ladder and the ways on to
/// the missions, the exchange shop and the discount shop. The board and the ladder are built once;
/// every show refills the magic-die ads of a new day and refreshes.
/// </summary>
public class NoelPopup : BasePopup, IEventListener<int>
{
    public const float RungSpacing = 260f;

    public NoelEventData? noelData;
    public Text? txtTimer;
    public Text? txtCountDices;
    public Text? txtCountMagicDices;
    public BuyDicePopup? buyDicePopup;
    public MagicDicePopup? magicDicePopup;
    public Text? txtCountStar;
    public UINoelMap? map;
    public UINoelCheckPoint? checkPointPrefab;
    public RectTransform? checkPointContainer;

    /// <summary>Raised after the popup shows, when set: it opens a pack offer.</summary>
    public Event? showNatraPackPopup;

    /// <summary>
    /// Runs opposite to noelData.checkPoints: with four rungs, entry 0 here is config 3, standing
    /// at x 780. An index into one list does not fit the other.
    /// </summary>
    private readonly List<UINoelCheckPoint> _checkPoints = [];
    private bool _built;

    public NoelPopup() => tick = true;

    /// <summary>The rungs, highest first.</summary>
    public IReadOnlyList<UINoelCheckPoint> CheckPoints => _checkPoints;

    public override void Setup()
    {
        // Without data the flag stays false, so a later show can still build.
        if (_built || noelData == null)
        {
            return;
        }

        _built = true;
        map?.Setup();
        var rungs = noelData.checkPoints;
        for (var i = rungs.Length - 1; i >= 0; i--)
        {
            if (checkPointPrefab == null || checkPointContainer == null)
            {
                break;
            }

            var go = pools != null
                ? pools.Spawn(checkPointPrefab.GameObject, checkPointContainer.Transform, true)
                : Instantiation.Instantiate(checkPointPrefab.GameObject, checkPointContainer.Transform);
            if (go.GetComponent<RectTransform>() is { } rect)
            {
                // The place follows the config index, not the spawn order, so rung 0 stands at x 0
                // although it is spawned last. ScrollLadder relies on this same spacing.
                rect.AnchoredPosition = new Vector2(RungSpacing * i, 0f);
            }
            else
            {
                go.Transform.LocalPosition = new Vector3(RungSpacing * i, 0f, 0f);
            }

            go.Transform.LocalScale = Vector3.One;
            // The rung is set up while inactive, so on enabling it already has its config and its
            // fill for the current stars.
            go.SetActive(false);
            var rung = go.GetComponent<UINoelCheckPoint>()!;
            rung.Setup(rungs[i], rungs[i].FillFor(noelData.Stars));
            go.SetActive(true);
            _checkPoints.Add(rung);
        }
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        noelData?.stars?.AddListener(this);
        noelData?.dices?.AddListener(this);
        noelData?.magicDices?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        noelData?.stars?.RemoveListener(this);
        noelData?.dices?.RemoveListener(this);
        noelData?.magicDices?.RemoveListener(this);
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public override void BeforeShow(object? data)
    {
        Setup();
        noelData?.CheckData();
        // A dice panel left open at the last show is closed, so each show starts with both hidden.
        buyDicePopup?.GameObject.SetActive(false);
        magicDicePopup?.GameObject.SetActive(false);
        Refresh();
    }

    public override void AfterShown()
    {
        ScrollLadder();
        map?.AfterShown();
        showNatraPackPopup?.Raise();
    }

    /// <summary>Moves the ladder so the lowest rung not yet passed stands first; left as it is when every rung is passed.</summary>
    public void ScrollLadder()
    {
        if (noelData == null || checkPointContainer == null)
        {
            return;
        }

        var stars = noelData.Stars;
        var rungs = noelData.checkPoints;
        for (var k = 0; k < rungs.Length; k++)
        {
            // Takes the first match, so checkPoints must ascend by requiredValue. A rung whose
            // value is just reached still counts: with rungs at 10, 20 and 30 and 20 stars, k is 1
            // and the container moves to x -260; with 21 stars it moves to -520.
            if (rungs[k].requiredValue >= stars)
            {
                checkPointContainer.AnchoredPosition = new Vector2(-RungSpacing * k, checkPointContainer.AnchoredPosition.Y);
                return;
            }
        }
    }

    public virtual void Refresh()
    {
        if (noelData == null)
        {
            return;
        }

        Set(txtCountMagicDices, noelData.MagicDices);
        Set(txtCountDices, noelData.Dices);
        Set(txtCountStar, noelData.Stars);
        // Does nothing before Setup has filled the list, so DoEnable may call Refresh ahead of the
        // build.
        foreach (var rung in _checkPoints)
        {
            rung.OnChanged(noelData.Stars);
        }

        magicDicePopup?.Refresh();
    }

    /// <summary>
    /// One handler serves three variables and cannot tell which one changed, so it ignores the
    /// value and reads them all again.
    /// </summary>
    public void OnEventRaised(int value) => Refresh();

    public override void Tick()
    {
        base.Tick();
        if (txtTimer != null && noelData != null)
        {
            txtTimer.SetTemplate("Ends in {time}", ("time", TimeUtils.FormatTimeSpan(Math.Max(0, noelData.RemainTime))));
        }
    }

    public void OnClickMission() => Controller?.Show<NoelMissionPopup>(true, BasePopupController.ShowAction.DoNothing);

    public void OnClickExchange() => Controller?.Show<NoelExchangePopup>(true, BasePopupController.ShowAction.DoNothing);

    public void ShowDiscountPopup() => Controller?.Show<EventDiscountPopup>(true, BasePopupController.ShowAction.DoNothing);

    public void ToggleMagicDice() => Toggle(magicDicePopup?.GameObject, buyDicePopup?.GameObject);

    public void ToggleBuyDice() => Toggle(buyDicePopup?.GameObject, magicDicePopup?.GameObject);

    private static void Toggle(GameObject? panel, GameObject? other)
    {
        // The other panel is hidden first, so the two dice panels are not open together; a second
        // click on the same button closes its own panel.
        other?.SetActive(false);
        panel?.SetActive(!panel.ActiveSelf);
    }

    private static void Set(Text? text, int value)
    {
        if (text != null)
        {
            text.Value = string.Format(CultureInfo.InvariantCulture, "x{0}", value);
        }
    }
}
