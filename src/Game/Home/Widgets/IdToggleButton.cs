/*
 * Reports a click by passing its id to the callback that InitButton stored, and leaves its own
 * look alone. The look changes only through OnChangeStatus, which the group calls on its buttons
 * after a click.
 */
namespace Tarnwick.Home.Widgets;

/// <summary>One button of a <see cref="IdToggleGroup"/>: a selected and an unselected look and a string id.</summary>
public class IdToggleButton : BaseMono
{
    public Button? button;
    public Transform? activePrefab;
    public Transform? deactivePrefab;
    public bool isActive;
    public string idButton = string.Empty;
    public Action<string>? callback;

    public void InitButton(string buttonId, Action<string> onClick)
    {
        idButton = buttonId;
        callback = onClick;
    }

    public void OnButtonClick() => callback?.Invoke(idButton);

    public void OnChangeStatus(bool active)
    {
        isActive = active;
        activePrefab?.GameObject.SetActive(active);
        deactivePrefab?.GameObject.SetActive(!active);
    }

    protected override void Start() => button?.OnClick.AddListener(OnButtonClick);

    /// <summary>
    /// Dropping the callback releases the group, and a later click does nothing.
    /// </summary>
    protected override void OnDestroy() => callback = null;
}
