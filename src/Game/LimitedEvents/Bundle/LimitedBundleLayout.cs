namespace Tarnwick.LimitedEvents.Bundle;

/// <summary>
/// The snake path of a chain: rows of two, every second row reversed, so level 0 leads right to 1,
/// 1 down to 2, 2 left to 3, 3 down to 4. Cells come in list order (a reversed row's pair swapped).
/// A last level alone in a reversed row still gets its cell, in the right column under its
/// predecessor, so the chain can be finished.
/// </summary>
public static class LimitedBundleLayout
{
    public static LimitedBundleCell[] Cells(int levels)
    {
        var cells = new List<LimitedBundleCell>(Math.Max(0, levels));
        for (var p = 0; p < levels; p++)
        {
            if (p < 2 || (p & 2) == 0)
            {
                cells.Add(new LimitedBundleCell(p, p / 2, p % 2));
                continue;
            }

            if (p + 1 < levels)
            {
                cells.Add(new LimitedBundleCell(p + 1, p / 2, 0));
                cells.Add(new LimitedBundleCell(p, p / 2, 1));
                p++;
            }
            else
            {
                cells.Add(new LimitedBundleCell(p, p / 2, 1));
            }
        }

        return [.. cells];
    }

    /// <summary>Which arrow a level shows toward the next one; none for the last level.</summary>
    public static BundleArrow Arrow(int level, int levels) =>
        level >= levels - 1 ? BundleArrow.None
        : level % 2 == 1 ? BundleArrow.Down
        : level % 4 == 2 ? BundleArrow.Left
        : BundleArrow.Right;
}
