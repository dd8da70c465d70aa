/*
 * Runs one tutorial step per showing, chosen by the stored index. BeforeShow resolves the step's
 * target, hooks Close to its press and records the canvases it touches; AfterShown raises the
 * target and places the hand; Tick keeps the hand on it. BeforeDismiss undoes the hook and the
 * canvas changes, then AfterDismissed advances the index and either marks the phase done or may
 * ask for the next step. The undoing relies on the fields filled in BeforeShow, so they are
 * cleared only after use.
 */
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Framework.UI.Navigation;
using Tarnwick.Home.HeroChoice;
using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.Home.Tutorials;

/// <summary>
/// One step of an onboarding phase per showing: the screen is dimmed, the step's real button is
/// lifted above the dim with a hand pointing at it, and pressing it does what it always does and
/// closes the step. The step index is stored at every step; the phase is done when it reaches the
/// step count, and a finished step with <see cref="OnBoardingState.isCallNext"/> asks for the next one.
/// </summary>
public class OnBoardingPopup : BasePopup
{
    /// <summary>
    /// The three orders stack the step: the dimmed popup at the bottom, the floating objects over
    /// it, and the button to press on top.
    /// </summary>
    public const int PopupOrder = 1000;
    public const int FloatOrder = 1001;
    public const int TargetOrder = 1002;
    public const float OverlayAlpha = 150f / 255f;

    public HandTutorial[] hands = [];
    public OnBoardingState[] states = [];
    public BooleanVariable? isDoneTutorialRoutine;
    public IntegerVariable? currentState;
    public Image? overlay;
    public Event? callNextStateEvent;
    public ITutorialTargets? inventoryTab;
    public SelectClassPopup? selectClassPopup;
    public ITutorialTargets? evolveTab;
    public DictionaryEvent? trackTutorialEvent;

    /// <summary>
    /// Holds for each lifted object its canvas, whether that canvas was added here, and the sorting
    /// settings it had before, which is what Drop needs to undo the lift.
    /// </summary>
    private readonly List<(Canvas Canvas, bool Added, bool Override, int Order)> _floatCanvases = [];
    private (Canvas Canvas, bool Added, bool Override, int Order)? _canvasButton;
    private OnBoardingState? _state;
    private HandTutorial? _hand;
    private Component? _target;

    /// <summary>The button the step shown now points at, or null.</summary>
    public Component? Target => _target;

    /// <summary>The step shown now, or null.</summary>
    public OnBoardingState? State => _state;

    /// <summary>The hand shown now, or null.</summary>
    public HandTutorial? Hand => _hand;

    public OnBoardingPopup() => tick = true;

    /// <summary>The hand follows its button while the step shows, through layouts and scrolls.</summary>
    public override void Tick()
    {
        base.Tick();
        if (_hand != null && _target != null && _hand.GameObject.ActiveSelf && !_target.IsDestroyed)
        {
            PlaceOver(_hand.GameObject, _target);
        }
    }

    public override void Setup()
    {
        base.Setup();
        foreach (var hand in hands)
        {
            hand.GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// The order passed in is ignored, so the popup stays just below FloatOrder and TargetOrder
    /// wherever it sits on the stack.
    /// </summary>
    public override void SetOrder(int order) => base.SetOrder(PopupOrder);

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        var index = currentState?.Value ?? 0;
        // An index outside the steps leaves no state and lifts nothing; with no target set,
        // AfterShown then closes the popup.
        if (index < 0 || index >= states.Length)
        {
            _state = null;
            return;
        }

        var state = _state = states[index];
        foreach (var lifted in state.floatObjects)
        {
            _floatCanvases.Add(Lift(lifted.GameObject, FloatOrder));
        }

        if (overlay != null)
        {
            var color = overlay.Color;
            overlay.Color = new Color(color.R, color.G, color.B, state.haveOverlay ? OverlayAlpha : 0f);
        }

        _target = TargetOf(state);
        if (_target != null)
        {
            // No order is passed, so this only ensures a canvas and records its settings;
            // AfterShown does the raising.
            _canvasButton = Lift(_target.GameObject, null);
            AddClose(_target);
        }

        _hand = null;
        if (state.handType != OnBoardingHandType.None)
        {
            // Find gives null when no hand has this type, and the step then runs without one.
            _hand = Array.Find(hands, h => h.Type == state.handType);
            _hand?.Setup(state.msg);
        }
    }

    /// <summary>The step fades in at full size instead of popping.</summary>
    public override void ShowAnimated(Action onCompleted)
    {
        // Interactable is turned on only when the fade completes. The tween is unscaled, so it
        // also runs while game time is stopped.
        var group = canvasGroup!;
        animatedGroup!.LocalScale = Vector3.One;
        group.Alpha = 0f;
        Tweens.To(group, static g => g.Alpha, static (g, v) => g.Alpha = v, 1f, duration)
            .SetEase(ease)
            .SetUnscaled()
            .SetTarget(this)
            .OnComplete(() =>
            {
                group.Alpha = 1f;
                animatedGroup.LocalScale = Vector3.One;
                group.Interactable = true;
                onCompleted();
            });
    }

    public override void HideAnimated(Action onCompleted)
    {
        var group = canvasGroup!;
        animatedGroup!.LocalScale = Vector3.One;
        Tweens.To(group, static g => g.Alpha, static (g, v) => g.Alpha = v, 0f, duration)
            .SetEase(ease)
            .SetUnscaled()
            .SetTarget(this)
            .OnComplete(() =>
            {
                group.Alpha = 0f;
                animatedGroup.LocalScale = Vector3.Zero;
                onCompleted();
            });
    }

    public override void AfterShown()
    {
        base.AfterShown();
        if (_target == null || !_target.GameObject.ActiveInHierarchy)
        {
            // A step whose button is not on screen could never be pressed: it passes, so the dim
            // never locks the player out.
            Close();
            return;
        }

        if (_canvasButton is { } lifted)
        {
            lifted.Canvas.OverrideSorting = true;
            lifted.Canvas.SortingOrder = TargetOrder;
        }

        if (_hand != null && _target != null)
        {
            PlaceOver(_hand.GameObject, _target);
            _hand.GameObject.SetActive(true);
        }
    }

    public override void BeforeDismiss()
    {
        base.BeforeDismiss();
        _hand?.GameObject.SetActive(false);
        if (_canvasButton is { } lifted)
        {
            Drop(lifted);
        }

        _canvasButton = null;
        if (_target != null)
        {
            RemoveClose(_target);
        }

        foreach (var lifted2 in _floatCanvases)
        {
            Drop(lifted2);
        }

        _floatCanvases.Clear();
        // The step name is still readable here because _state is cleared later, in AfterDismissed.
        trackTutorialEvent?.Raise(new Dictionary<string, object> { ["step_name"] = _state?.stepName ?? string.Empty });
    }

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        // Kept aside because isCallNext is read below, after the field is cleared.
        var finished = _state;
        _state = null;
        _target = null;
        if (currentState == null)
        {
            return;
        }

        // A step that closed itself for want of a visible button counts as well. With three steps,
        // an index of 1 becomes 2 and the next step may be requested; 2 becomes 3, which equals
        // the count and ends the phase.
        currentState.Value += 1;
        if (currentState.Value >= states.Length)
        {
            if (isDoneTutorialRoutine != null)
            {
                isDoneTutorialRoutine.Value = true;
            }

            return;
        }

        if (finished is { isCallNext: true })
        {
            callNextStateEvent?.Raise();
        }
    }

    /// <summary>
    /// The flags are tried in order and the first one set decides, even if its screen has no target
    /// to give. Without a flag, a directly assigned button wins over the path.
    /// </summary>
    private Component? TargetOf(OnBoardingState state)
    {
        if (state.isTabEvolve)
        {
            return evolveTab?.FirstTutorialTarget;
        }

        if (state.isTabInventory)
        {
            return inventoryTab?.FirstTutorialTarget;
        }

        if (state.isSelectClass)
        {
            return selectClassPopup is { Buttons.Count: > 0 } choice ? choice.Buttons[0] : null;
        }

        if (state.realButton != null || string.IsNullOrEmpty(state.realButtonPath))
        {
            return state.realButton;
        }

        // The path is searched from the popup stack's transform. If the object found yields no
        // button itself, its children are searched, inactive ones included.
        var found = Controller?.Transform.Find(state.realButtonPath)?.GameObject;
        return ScreenButtons.On(found) ?? found?.GetComponentInChildren<Button>(true);
    }

    private void AddClose(Component target)
    {
        switch (target)
        {
            case RippleButton ripple:
                ripple.m_OnClick.Add(Close);
                break;
            case Button plain:
                plain.OnClick.AddListener(Close);
                break;
        }
    }

    /// <summary>
    /// Must mirror AddClose case by case, or a button would keep closing this popup after its step.
    /// Removal works with a fresh Close delegate because delegates to the same method and instance
    /// compare equal.
    /// </summary>
    private void RemoveClose(Component target)
    {
        switch (target)
        {
            case RippleButton ripple:
                ripple.m_OnClick.callbacks.Remove(Close);
                break;
            case Button plain:
                plain.OnClick.RemoveListener(Close);
                break;
        }
    }

    /// <summary>Gives <paramref name="go"/> a canvas of its own over the dim; one it had already keeps its settings for later.</summary>
    private static (Canvas, bool, bool, int) Lift(GameObject go, int? order)
    {
        var own = go.GetComponent<Canvas>();
        var added = own == null;
        var canvas = own ?? go.AddComponent<Canvas>();
        // Taken before the order is applied, so the entry holds the earlier settings.
        var entry = (canvas, added, canvas.OverrideSorting, canvas.SortingOrder);
        if (order is { } sorting)
        {
            canvas.OverrideSorting = true;
            canvas.SortingOrder = sorting;
        }

        return entry;
    }

    private static void Drop((Canvas Canvas, bool Added, bool Override, int Order) lifted)
    {
        // The lifted object may have been destroyed while the step was showing, leaving nothing to
        // restore.
        if (lifted.Canvas.IsDestroyed)
        {
            return;
        }

        // A canvas added by Lift is removed altogether; one that was already there gets its two
        // sorting values back.
        if (lifted.Added)
        {
            lifted.Canvas.WorldOrNull?.Destroy(lifted.Canvas);
            return;
        }

        lifted.Canvas.OverrideSorting = lifted.Override;
        lifted.Canvas.SortingOrder = lifted.Order;
    }

    /// <summary>Puts <paramref name="what"/> over the centre of <paramref name="target"/> on screen.</summary>
    internal static void PlaceOver(GameObject what, Component target)
    {
        // The target's centre is converted into the parent's local space, since the anchored
        // position is relative to the parent. If any of the three rects is missing, the object
        // stays where it is.
        if (what.GetComponent<RectTransform>() is { } rect && rect.Transform.Parent?.GameObject.GetComponent<RectTransform>() is { } parent
            && target.GetComponent<RectTransform>() is { } goal)
        {
            rect.AnchoredPosition = parent.ScreenToLocal(goal.WorldRect.Center);
        }
    }
}
