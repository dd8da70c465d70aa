namespace Tarnwick.Framework.UI.Buttons;

/// <summary>A button bound to one item; clicking it hands the item to whoever listens.</summary>
public abstract class ItemButton<T> : BaseMono
{
    public Button? button;
    protected T? _item;

    public event Action<T>? OnClicked;

    public T? Item => _item;

    public void Setup(T item) => _item = item;

    public override void DoEnable()
    {
        base.DoEnable();
        button?.OnClick.AddListener(OnClick);
    }

    public override void DoDisable()
    {
        base.DoDisable();
        button?.OnClick.RemoveListener(OnClick);
    }

    public void OnClick()
    {
        if (OnClicked != null && _item is { } item)
        {
            OnClicked(item);
        }
    }
}
