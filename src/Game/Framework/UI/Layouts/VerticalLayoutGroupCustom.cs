/*
 * Gathers the items below it once, numbers them and has each measure itself before anything moves.
 * Items report their own Show and Hide here, and the group passes the shift on through MoveY.
 */
namespace Tarnwick.Framework.UI.Layouts;

/// <summary>An accordion: when an item is shown or hidden, the items after it slide by its height and the spacing.</summary>
public class VerticalLayoutGroupCustom : BaseMono
{
    public bool upDown = true;
    public float spacing;
    public List<VerticalLayoutItem> items = [];
    public bool initialized;

    private readonly List<VerticalLayoutItem> _buffer = [];

    public override void Initialize() => Init();

    public void Init()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        GameObject.GetComponentsInChildren(_buffer);
        items = [.. _buffer];
        _buffer.Clear();
        // Later indexes now mean earlier children, and Show and Hide flip their sign to match.
        if (!upDown)
        {
            items.Reverse();
        }

        for (var i = 0; i < items.Count; i++)
        {
            items[i].Index = i;
            items[i].Setup();
        }
    }

    public void Show(VerticalLayoutItem item, bool animated) => Shift(item, animated, upDown ? -1f : 1f);

    public void Hide(VerticalLayoutItem item, bool animated) => Shift(item, animated, upDown ? 1f : -1f);

    private void Shift(VerticalLayoutItem item, bool animated, float sign)
    {
        // The item itself stays put: with spacing 10, Height 100 and upDown set, showing it moves
        // later ones by -110.
        for (var i = item.Index + 1; i < items.Count; i++)
        {
            items[i].MoveY(sign * (spacing + item.Height), animated);
        }
    }
}
