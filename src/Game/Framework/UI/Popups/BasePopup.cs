using Tarnwick.Framework.UI.Navigation;

namespace Tarnwick.Framework.UI.Popups;

/// <summary>
/// Base of every screen. A popup lives hidden under its <see cref="BasePopupController"/> and is
/// moved on and off the controller's stack with a fade and a scale of its animated group. The
/// animations run in real time, so screens work while the game's time scale is 0. On top of the
/// stacks it answers the player's Confirm, Back and Pause (keyboard or gamepad): Confirm presses
/// <see cref="defaultButton"/>, or the popup's only button when it has just one; Back closes it
/// when <see cref="closeOnBack"/> is set; screens with their own meaning override the answers.
/// </summary>
public class BasePopup : BaseMono
{
    public Transform? animatedGroup;
    public float duration = 0.2f;
    public Ease ease = Ease.OutBack;
    public Canvas? canvas;
    public CanvasGroup? canvasGroup;

    /// <summary>The button Confirm presses; none leaves it to the popup's only button, when it has just one.</summary>
    public Stalwen.Engine.Objects.Component? defaultButton;

    /// <summary>Back closes this popup, as its close button would.</summary>
    public bool closeOnBack;

    [Stalwen.Engine.Objects.DoNotCopy]
    private readonly ScreenFocus _focus = new();

    [Stalwen.Engine.Objects.DoNotCopy]
    private PopupShield? _shield;

    [Stalwen.Engine.Objects.DoNotCopy]
    private bool _setUp;

    public BasePopupController? Controller { get; private set; }

    /// <summary>The button the keyboard or gamepad player moved to, while it takes presses.</summary>
    public Stalwen.Engine.Objects.Component? FocusedButton => _focus.Current;

    /// <summary>The popup's drawing order: the top screen draws highest.</summary>
    public int Order => canvas?.SortingOrder ?? 0;

    /// <summary>True from the end of its show until it starts to hide: the only time it answers the player.</summary>
    public bool TakesInput => canvasGroup is { Interactable: true } && GameObject.ActiveInHierarchy;

    /// <summary>Confirm on the top screen: the focused button when the player moved to one, else the screen's own answer.</summary>
    public bool Confirm() => _focus.Current is { } focused ? ScreenButtons.Press(focused) : OnConfirm();

    /// <summary>Moves the focus one button on or back, starting from the default button; false when the screen has no buttons.</summary>
    public bool MoveFocus(int step) => TakesFocus && _focus.Move(GameObject, defaultButton, step);

    /// <summary>False for a screen played over (the run's HUD): the arrow keys there steer the hero.</summary>
    public virtual bool TakesFocus => true;

    /// <summary>Confirm with nothing focused; true when it did something.</summary>
    public virtual bool OnConfirm() => ScreenButtons.Press(defaultButton ?? ScreenButtons.OnlyButton(GameObject));

    /// <summary>Back on the top screen; true when it did something.</summary>
    public virtual bool OnBack()
    {
        if (!closeOnBack)
        {
            return false;
        }

        Close();
        return true;
    }

    /// <summary>Pause on the top screen (the gamepad's Start); only the run's screens answer it.</summary>
    public virtual bool OnPauseAsked() => false;

    /// <summary>Called once by the controller: the popup starts hidden (transparent, scaled to zero).</summary>
    public void Initialize(BasePopupController controller)
    {
        canvas = GameObject.GetComponent<Canvas>() ?? canvas ?? AddOwnCanvas();
        canvasGroup = GameObject.GetComponent<CanvasGroup>() ?? canvasGroup ?? GameObject.AddComponent<CanvasGroup>();
        Controller = controller;
        canvasGroup.Alpha = 0f;
        if (animatedGroup == null)
        {
            var group = GameObject.CreateChild("AnimatedGroup");
            group.AddComponent<RectTransform>();
            group.Transform.ResetLocal();
            animatedGroup = group.Transform;
        }

        animatedGroup.LocalScale = Vector3.Zero;
        if (TakesFocus)
        {
            _shield = AddShield();
        }

        if (!BuildsWhenFirstShown)
        {
            _setUp = true;
            Setup();
        }
    }

    private void SetUpOnce()
    {
        if (_setUp)
        {
            return;
        }

        _setUp = true;
        Setup();
    }

    public virtual void SetOrder(int order)
    {
        if (canvas != null)
        {
            canvas.SortingOrder = order;
        }
    }

    /// <summary>Asks the controller to dismiss this popup, animated; screens' close buttons bind to it.</summary>
    public virtual void Close() => CloseAnim(true);

    public void CloseAnim(bool animated) => Controller?.Dismiss(this, animated);

    public void Show(bool animated, object? data)
    {
        _focus.Forget();
        SetUpOnce();
        BeforeShow(data);
        PlayShow(animated, AfterShown);
    }

    public void Pause(bool animated)
    {
        _focus.Forget();
        BeforePause();
        PlayHide(animated, AfterPaused);
    }

    public void Resume(bool animated)
    {
        BeforeResume();
        PlayShow(animated, AfterResumed);
    }

    public void Dismiss(bool animated)
    {
        _focus.Forget();
        BeforeDismiss();
        PlayHide(animated, FinishDismiss);
    }

    /// <summary>The animated half of showing; an override must call <paramref name="onCompleted"/> once at the end.</summary>
    public virtual void ShowAnimated(Action onCompleted)
    {
        var group = canvasGroup!;
        Tweens.To(group, static g => g.Alpha, static (g, v) => g.Alpha = v, 1f, duration)
            .SetUnscaled()
            .SetTarget(this);
        animatedGroup!.TweenScale(Vector3.One, duration)
            .SetEase(ease)
            .SetUnscaled()
            .SetTarget(this)
            .OnComplete(() =>
            {
                SetShown();
                onCompleted();
            });
    }

    /// <summary>The animated half of hiding; an override must call <paramref name="onCompleted"/> once at the end.</summary>
    public virtual void HideAnimated(Action onCompleted)
    {
        var group = canvasGroup!;
        Tweens.To(group, static g => g.Alpha, static (g, v) => g.Alpha = v, 0f, duration * 0.5f)
            .SetUnscaled()
            .SetTarget(this);
        animatedGroup!.TweenScale(Vector3.Zero, duration)
            .SetUnscaled()
            .SetTarget(this)
            .OnComplete(() =>
            {
                SetHidden();
                onCompleted();
            });
    }

    public virtual void Setup()
    {
    }

    /// <summary>
    /// True for a popup whose look is long to build and that nothing reads before it first shows
    /// (what it shows is drawn again from its data as it is enabled): its <see cref="Setup"/> runs as
    /// it first shows, still hidden and inactive as it is at <see cref="Initialize"/>, instead of
    /// while its scene starts.
    /// </summary>
    protected virtual bool BuildsWhenFirstShown => false;

    /// <summary>True once <see cref="Setup"/> has run, at <see cref="Initialize"/> or as the popup first showed.</summary>
    public bool IsSetUp => _setUp;

    public virtual void BeforeShow(object? data)
    {
    }

    public virtual void AfterShown()
    {
    }

    public virtual void BeforeDismiss()
    {
    }

    public virtual void AfterDismissed()
    {
    }

    public virtual void BeforePause()
    {
    }

    public virtual void AfterPaused()
    {
    }

    public virtual void BeforeResume()
    {
    }

    public virtual void AfterResumed()
    {
    }

    public void TestShowDismissCurrent() => Controller?.Show(this, true, BasePopupController.ShowAction.DismissCurrent);

    public void TestShowPauseCurrent() => Controller?.Show(this, true, BasePopupController.ShowAction.PauseCurrent);

    public void TestShowDoNothing() => Controller?.Show(this, true, BasePopupController.ShowAction.DoNothing);

    private void PlayShow(bool animated, Action onCompleted)
    {
        // A transition still running ends first, hooks included, so the hooks keep their order.
        Tweens.Complete(this);
        canvasGroup!.Interactable = false;
        Shield(true);
        GameObject.SetActive(true);
        if (animated)
        {
            // A screen that animates itself in may never reach SetShown; its end drops the cover all the same.
            ShowAnimated(() =>
            {
                Shield(false);
                onCompleted();
            });
            return;
        }

        SetShown();
        onCompleted();
    }

    private void PlayHide(bool animated, Action onCompleted)
    {
        Tweens.Complete(this);
        canvasGroup!.Interactable = false;
        Shield(false);
        if (animated)
        {
            HideAnimated(onCompleted);
            return;
        }

        SetHidden();
        onCompleted();
    }

    private void SetShown()
    {
        canvasGroup!.Alpha = 1f;
        animatedGroup!.LocalScale = Vector3.One;
        canvasGroup.Interactable = true;
        Shield(false);
    }

    /// <summary>Holds the presses meant for the screens below while this one grows in; once shown, its own blocker does.</summary>
    private void Shield(bool on)
    {
        if (_shield != null)
        {
            _shield.Enabled = on;
        }
    }

    private PopupShield AddShield()
    {
        var cover = GameObject.CreateChild("PressShield");
        cover.AddComponent<RectTransform>().Stretch();
        cover.Transform.SetAsFirstSibling();
        var shield = cover.AddComponent<PopupShield>();
        shield.Color = Color.Clear;
        shield.Enabled = false;
        return shield;
    }

    private void SetHidden()
    {
        canvasGroup!.Alpha = 0f;
        animatedGroup!.LocalScale = Vector3.Zero;
    }

    private void FinishDismiss()
    {
        GameObject.SetActive(false);
        AfterDismissed();
    }

    private Canvas AddOwnCanvas()
    {
        var own = GameObject.AddComponent<Canvas>();
        own.OverrideSorting = true;
        return own;
    }
}
