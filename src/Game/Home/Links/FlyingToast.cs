namespace Tarnwick.Home.Links;

/// <summary>
/// A short floating message: it flies up and grows, stays a while, then fades. The two toasts differ
/// only in their text's field, how long they stay and whether a new message makes them opaque again.
/// </summary>
public abstract class FlyingToast : BaseMono
{
    public Transform? container;
    public CanvasGroup? canvasGroup;

    private Vector3 _defaultPos;
    private Vector3 _newPos;

    public string Shown => container is { } c && c.GameObject.ActiveSelf ? Label?.Value ?? string.Empty : string.Empty;

    protected abstract Text? Label { get; }

    protected abstract float StayTime { get; }

    protected abstract bool RestartsOpaque { get; }

    public override void Initialize()
    {
        if (container == null)
        {
            return;
        }

        _defaultPos = container.LocalPosition;
        _newPos = ToastFlight.Target(_defaultPos);
        Reset();
        container.GameObject.SetActive(false);
    }

    public void OnShow(string text)
    {
        if (container == null)
        {
            return;
        }

        if (Label != null)
        {
            Label.Value = text;
        }

        Tweens.Kill(container);
        Reset();
        ToastFlight.Play(container, canvasGroup, _newPos, StayTime);
    }

    private void Reset()
    {
        container!.GameObject.SetActive(true);
        container.LocalScale = Vector3.Zero;
        container.LocalPosition = _defaultPos;
        if (RestartsOpaque && canvasGroup != null)
        {
            canvasGroup.Alpha = 1f;
        }
    }
}
