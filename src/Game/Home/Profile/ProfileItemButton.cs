using Tarnwick.Online.Profile;

namespace Tarnwick.Home.Profile;

/// <summary>
/// One entry of a profile catalogue tab: its picture, a lock, and an arrow while it is the entry the
/// tab's selection variable holds. A click clears the entry's new badge and selects it.
/// </summary>
public abstract class ProfileItemButton<TItem> : BaseMono, IEventListener<TItem?>
    where TItem : ProfileItem
{
    public Image? icon;
    public GameObject? lockIcon;
    public GameObject? selectedArrow;

    private TItem? _item;

    protected TItem? Item => _item;

    /// <summary>The variable holding the entry highlighted on the tab.</summary>
    protected abstract BaseVariable<TItem?>? Selecting { get; }

    protected bool IsSelecting => _item != null && ReferenceEquals(Selecting?.Value, _item);

    public override void ListenEvents()
    {
        base.ListenEvents();
        Selecting?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        Selecting?.RemoveListener(this);
    }

    /// <summary>The button's click.</summary>
    public void OnClicked()
    {
        if (_item == null)
        {
            return;
        }

        _item.IsNew = false;
        selectedArrow?.SetActive(true);
        OnPicked(_item);
        if (Selecting is { } selecting)
        {
            selecting.Value = _item;
        }
    }

    /// <summary>Shows <paramref name="item"/> from now on; the subclass draws it.</summary>
    protected void Bind(TItem item) => _item = item;

    /// <summary>What a click shows besides the arrow, before the selection moves to the entry.</summary>
    protected virtual void OnPicked(TItem item)
    {
    }

    protected abstract void OnSelectionChanged();

    void IEventListener<TItem?>.OnEventRaised(TItem? value) => OnSelectionChanged();
}
