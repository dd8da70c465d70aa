/*
 * Shows one of two ladders in a shared list of rows, chosen by the bool passed to Show: true for
 * the server's trees, false for the player's. Rows are made on the first complete BeforeShow and
 * reused later, being hidden and then set up again for the requested ladder.
 */
using Tarnwick.LimitedEvents.WaterTree.Data;

namespace Tarnwick.LimitedEvents.WaterTree.Screens;

/// <summary>Both planted-tree ladders in one popup: the items are made once, as many as the longer ladder, and show the ladder asked for.</summary>
public class WaterTreeCheckPointPopup : BasePopup
{
    public const float RowHeight = 130f;

    public WaterTreeEventData? waterTreeEventData;

    /// <summary>Makes one item under the container.</summary>
    public Func<Transform, UIWaterTreeCheckPoint>? itemPrefab;
    public RectTransform? container;
    public Text? title;

    private readonly List<UIWaterTreeCheckPoint> _items = [];

    public IReadOnlyList<UIWaterTreeCheckPoint> Items => _items;

    /// <summary>The items showing a rung now.</summary>
    public int ShownCount => _items.Count(i => i.GameObject.ActiveSelf);

    public override void BeforeShow(object? data)
    {
        Setup();
        if (waterTreeEventData == null || container == null || itemPrefab == null)
        {
            return;
        }

        if (_items.Count == 0)
        {
            // The longer ladder decides the count, so either one fits without making rows later.
            var count = Math.Max(waterTreeEventData.plantedCheckPoints.Length, waterTreeEventData.serverPlantedCheckPoints.Length);
            for (var i = 0; i < count; i++)
            {
                var item = itemPrefab(container.Transform);
                item.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1f);
                if (item.GameObject.GetComponent<RectTransform>() is { } rect)
                {
                    // Rows run downwards from 330 in steps of RowHeight: 330, 200, 70 and so on.
                    rect.AnchoredPosition = new Vector2(0f, 330f - (i * RowHeight));
                }

                _items.Add(item);
            }
        }

        // Hiding the rows first clears leftovers when the new ladder is shorter than the last.
        foreach (var item in _items)
        {
            item.GameObject.SetActive(false);
        }

        // Without a bool no ladder is chosen, and the rows stay hidden.
        if (data is not bool server)
        {
            return;
        }

        if (title != null)
        {
            title.Value = server ? "SERVER TREES" : "MY TREES";
        }

        var ladder = server ? waterTreeEventData.serverPlantedCheckPoints : waterTreeEventData.plantedCheckPoints;
        for (var i = 0; i < ladder.Length && i < _items.Count; i++)
        {
            _items[i].GameObject.SetActive(true);
            _items[i].Setup(ladder[i]);
        }
    }
}
