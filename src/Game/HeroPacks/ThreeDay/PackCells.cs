/*
 * Turns a pack day's reward entries into a centred row of cells, built in code. Fill first throws
 * away the cells it made last time, then makes one cell for each entry that is not null. Make
 * builds the parts of a single cell and assigns them to its fields, and SetVisual then draws the
 * entry into them. The caller owns the list and must pass the same one each time, because it is
 * the only record of which cells to remove.
 */
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.Home.Armoury;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.HeroPacks.ThreeDay;

/// <summary>Makes the hero packs' reward cells: one row of cells under a container, remade on each fill.</summary>
public static class PackCells
{
    public static readonly Vector2 CellSize = new(110f, 120f);
    public const float Gap = 12f;

    public static void Fill(List<HeroPackRewardItem> cells, Transform? container, IEnumerable<RewardWeight?> entries, ClaimableDataEvent? chooser)
    {
        foreach (var cell in cells)
        {
            // A cell that has no world is only hidden, since the Destroy call is then skipped.
            cell.GameObject.SetActive(false);
            cell.GameObject.WorldOrNull?.Destroy(cell.GameObject);
        }

        cells.Clear();
        // The old cells are already gone here, so a missing container leaves the list empty.
        if (container == null)
        {
            return;
        }

        // Null entries are dropped before the row is measured, so they leave no gap.
        var shown = entries.OfType<RewardWeight>().ToList();
        // Centres the row on x = 0: three cells have a pitch of 122 and sit at -122, 0 and 122,
        // and a single cell sits at 0.
        var left = -(shown.Count - 1) * (CellSize.X + Gap) * 0.5f;
        for (var i = 0; i < shown.Count; i++)
        {
            var cell = Make(container, i, new Vector2(left + (i * (CellSize.X + Gap)), 0f));
            cell.showChooseItemPopupEvent = chooser;
            cell.SetVisual(shown[i]);
            cells.Add(cell);
        }
    }

    private static HeroPackRewardItem Make(Transform container, int index, Vector2 at)
    {
        var bg = UiFactory.CreateImage(container, "Reward" + index, PackCellArt.GrayBack, CellSize, at);
        bg.CornerRadius = 16f;
        bg.RaycastTarget = true;
        var cell = bg.GameObject.AddComponent<HeroPackRewardItem>();
        cell.bg = bg;
        cell.icon = UiFactory.CreateImage(bg.Transform, "Icon", PackCellArt.GrayBack, new Vector2(56f, 56f), new Vector2(0f, 16f));
        cell.icon.CornerRadius = 28f;
        cell.iconLabel = ArmouryArt.Line(bg.Transform, "Label", string.Empty, 14f, new Vector2(104f, 22f), new Vector2(0f, -26f));
        cell.iconLabel.Bold = true;
        cell.txtCount = ArmouryArt.Line(bg.Transform, "Count", string.Empty, 18f, new Vector2(104f, 22f), new Vector2(0f, -48f), color: ArmouryArt.Ink);
        var glow = UiFactory.CreateImage(bg.Transform, "Effect", new Stalwen.Engine.Rendering.Color(1f, 1f, 1f, 0.18f), CellSize - new Vector2(16f, 16f), Vector2.Zero);
        glow.CornerRadius = 12f;
        cell.effect = glow.GameObject;
        var bubble = UiFactory.CreateImage(bg.Transform, "Info", new Stalwen.Engine.Rendering.Color(0.1f, 0.1f, 0.14f, 0.95f), new Vector2(220f, 44f), new Vector2(0f, 92f));
        bubble.CornerRadius = 12f;
        cell.rewardInfoText = ArmouryArt.Line(bubble.Transform, "Text", string.Empty, 16f, new Vector2(210f, 40f), Vector2.Zero);
        cell.rewardInfo = bubble.Transform;
        bubble.GameObject.SetActive(false);
        cell.m_OnClick.Add(cell.OnClick);
        return cell;
    }
}
