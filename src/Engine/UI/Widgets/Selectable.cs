namespace Stalwen.Engine.UI.Widgets;

/// <summary>
/// A control the player can press. It is interactable when its own flag is set and no canvas group
/// above it says otherwise; while pressed it tints its target graphic.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    private bool _tinted;
    private Color _baseColor;
    private Color _tintedColor;

    public bool Interactable = true;

    /// <summary>The graphic tinted to show the state; by default the first graphic on the object.</summary>
    public Graphic? TargetGraphic;

    public Color PressedTint = new(0.78f, 0.78f, 0.78f);

    public Color DisabledTint = new(0.6f, 0.6f, 0.6f, 0.7f);

    public bool IsPressed { get; private set; }

    /// <summary>True when the flag is set and every canvas group above allows interaction.</summary>
    public bool IsInteractable()
    {
        if (!Interactable)
        {
            return false;
        }

        for (var t = Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasGroup>() is { Enabled: true } group)
            {
                if (!group.Interactable)
                {
                    return false;
                }

                if (group.IgnoreParentGroups)
                {
                    break;
                }
            }
        }

        return true;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            IsPressed = true;
        }
    }

    public virtual void OnPointerUp(PointerEventData eventData) => IsPressed = false;

    protected float UnscaledDelta => WorldOrNull?.Time.UnscaledDeltaTime ?? 0f;

    protected internal override void OnDisable() => IsPressed = false;

    protected internal override void LateUpdate() => ApplyTint();

    private void ApplyTint()
    {
        var graphic = TargetGraphic ??= GameObject.GetComponent<Graphic>();
        if (graphic == null)
        {
            return;
        }

        var interactable = IsInteractable();
        var wantTint = IsPressed || !interactable;

        // Recoloured by its screen while tinted (a tab chosen while its popup still fades in): that colour
        // is the control's own from now on, not the one it had before the tint.
        if (!_tinted || graphic.Color != _tintedColor)
        {
            _baseColor = graphic.Color;
            _tinted = false;
        }

        if (wantTint)
        {
            var tint = interactable ? PressedTint : DisabledTint;
            _tintedColor = new Color(_baseColor.R * tint.R, _baseColor.G * tint.G, _baseColor.B * tint.B, _baseColor.A * tint.A);
            graphic.Color = _tintedColor;
            _tinted = true;
        }
        else if (_tinted)
        {
            graphic.Color = _baseColor;
            _tinted = false;
        }
    }
}
