using Tarnwick.Heroes.Equipments;

namespace Tarnwick.Home.Armoury;

/// <summary>The tier-effect rows of an item screen: a tier badge, the text, and a lock on the tiers not reached.</summary>
public sealed class AttributeList
{
    private readonly List<(Image Badge, Text Text, GameObject Lock)> _rows = [];

    public AttributeList(Transform parent, int rows, float width, Vector2 top)
    {
        for (var i = 0; i < rows; i++)
        {
            var row = UiFactory.CreateRect(parent, "Attribute" + i, new Vector2(width, 34f), top - new Vector2(0f, i * 38f));
            var badge = UiFactory.CreateImage(row.Transform, "Badge", Color.White, new Vector2(24f, 24f), new Vector2((-width * 0.5f) + 16f, 0f));
            badge.CornerRadius = 12f;
            // The text runs from past the badge to short of the lock mark, so a long effect wraps instead of running under "locked".
            var text = ArmouryArt.Line(row.Transform, "Text", string.Empty, 16f, new Vector2(width - 96f, 34f), new Vector2(-14f, 0f), TextAnchor.MiddleLeft);
            var lockMark = ArmouryArt.Line(row.Transform, "Lock", "locked", 14f, new Vector2(60f, 34f), new Vector2((width * 0.5f) - 30f, 0f), color: ArmouryArt.Red);
            row.GameObject.SetActive(false);
            _rows.Add((badge, text, lockMark.GameObject));
        }
    }

    /// <summary>Fills the rows with the item's chain; rows beyond it stay hidden.</summary>
    public void Show(Equipment? copy)
    {
        var rows = copy == null ? [] : TierAttributeRows.Of(copy);
        for (var i = 0; i < _rows.Count; i++)
        {
            var (badge, text, lockMark) = _rows[i];
            var shown = i < rows.Count;
            badge.Transform.Parent!.GameObject.SetActive(shown);
            if (!shown)
            {
                continue;
            }

            var row = rows[i];
            badge.Color = row.Locked ? new Color(195f / 255f, 195f / 255f, 195f / 255f) : ArmouryArt.TierColor(row.Tier);
            text.Value = row.Description;
            text.Color = row.Locked ? Tarnwick.Home.Tabs.HomeArt.Muted : Color.White;
            lockMark.SetActive(row.Locked);
        }
    }
}
