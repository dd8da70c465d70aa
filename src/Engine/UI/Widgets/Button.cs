namespace Stalwen.Engine.UI.Widgets;

/// <summary>
/// A pressable control: a press and release on it (without a drag) calls <see cref="OnClick"/>.
/// While held it shrinks to <see cref="PressedScale"/> over <see cref="PressDuration"/> seconds of
/// real time, so it answers even while the game is paused.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    private float _scale = 1f;
    private float _autoPressLeft = -1f;

    public UiEvent OnClick { get; } = new();

    /// <summary>Called with the pointer's screen position on each click (for handlers that need where).</summary>
    public UiEvent<Vector2> OnClickAt { get; } = new();

    public float PressedScale = 0.9f;

    public float PressDuration = 0.15f;

    /// <summary>Clicks the button from code, as a tap would, if it is interactable; true when it clicked.</summary>
    public bool Press()
    {
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            return false;
        }

        OnClick.Invoke();
        OnClickAt.Invoke(Transform.GameObject.GetComponent<RectTransform>()?.WorldRect.Center ?? Vector2.Zero);
        return true;
    }

    /// <summary>Plays the press (shrink, then back) and clicks when it ends; for auto-play.</summary>
    public void PressWithFeedback()
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            _autoPressLeft = PressDuration;
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable())
        {
            return;
        }

        OnClick.Invoke();
        OnClickAt.Invoke(eventData.Position);
    }

    protected internal override void Update()
    {
        var delta = UnscaledDelta;
        var shrinking = IsPressed || _autoPressLeft > 0f;
        if (_autoPressLeft > 0f)
        {
            _autoPressLeft -= delta;
            if (_autoPressLeft <= 0f)
            {
                _autoPressLeft = -1f;
                Press();
            }
        }

        var target = shrinking ? PressedScale : 1f;
        if (_scale == target)
        {
            return;
        }

        var step = PressDuration > 0f ? (1f - PressedScale) * delta / PressDuration : 1f;
        _scale = _scale < target ? MathF.Min(target, _scale + step) : MathF.Max(target, _scale - step);
        Transform.LocalScale = new Vector3(_scale, _scale, 1f);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        _autoPressLeft = -1f;
        _scale = 1f;
        Transform.LocalScale = Vector3.One;
    }
}
