using System.Drawing;

namespace Tarnwick.Run.Fences;

/// <summary>
/// The fence around a boss fight. Showing it publishes the arena rectangle (x min, z min, width, depth)
/// that actions, missiles and the trap dropper read, raises its pieces and stands walls on the
/// walkable ground along the rectangle, so that agents (the boss, the hero, other foes) inside stay
/// inside while it stands. Going down, it withdraws the rectangle.
/// </summary>
public class Fence : BaseMono
{
    public float size;
    public Vector2 widthHeight;
    public RectVariable? bossFenceRect;

    /// <summary>Wall the arena in on the walkable ground while the fence stands.</summary>
    public bool keepFightInside = true;

    [DoNotCopy]
    private readonly List<IFenceItem> _items = [];

    [DoNotCopy]
    private readonly FenceArena _arena = new();

    private Action? _despawn;
    private RectangleF? _published;

    public Vector2 WidthHeight => widthHeight;

    /// <summary>The arena rectangle from the fence's position now.</summary>
    public RectangleF Rect
    {
        get
        {
            var p = Transform.Position;
            return new RectangleF(p.X - (widthHeight.X / 2f), p.Z - (widthHeight.Y / 2f), widthHeight.X, widthHeight.Y);
        }
    }

    public void Show()
    {
        var rect = Rect;
        if (bossFenceRect != null)
        {
            bossFenceRect.Value = rect;
            _published = rect;
        }

        if (keepFightInside)
        {
            _arena.Enclose(rect, this);
        }

        foreach (var item in ActiveItems())
        {
            item.Show();
        }
    }

    /// <summary>
    /// Lowers the pieces and returns the fence to its pool once the first has sunk. A fence without
    /// pieces would wait for a piece that never reports, so it goes back at once.
    /// </summary>
    public void Hide()
    {
        _arena.Release();
        Withdraw();
        var items = ActiveItems();
        if (items.Count == 0)
        {
            Despawn();
            return;
        }

        for (var i = 0; i < items.Count; i++)
        {
            items[i].Hide(i == 0 ? _despawn ??= Despawn : null);
        }
    }

    public override void CleanUp()
    {
        base.CleanUp();
        _arena.Release();
        Withdraw();
    }

    /// <summary>
    /// A fence that is down publishes no rectangle, so what bounces on its walls finds none that are
    /// gone. A rectangle another fence has published since is left alone.
    /// </summary>
    private void Withdraw()
    {
        if (bossFenceRect != null && _published is { } mine && bossFenceRect.Value == mine)
        {
            bossFenceRect.Value = RectangleF.Empty;
        }

        _published = null;
    }

    private List<IFenceItem> ActiveItems()
    {
        _items.Clear();
        GameObject.GetComponentsInChildren(_items);
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            if (_items[i] is Component { IsActiveAndEnabled: false })
            {
                _items.RemoveAt(i);
            }
        }

        return _items;
    }

    private void Despawn()
    {
        pools.DespawnOrHide(GameObject);
    }
}
