/*
 * Builds a scrollable column with one row per ladder level and redraws the rows when the ladder
 * reports a change. Initialize creates the rows once, passing each through Configure and then
 * SetCell, which records it and binds it to its level. Subclasses supply the ladder, which has to
 * be available by the first Initialize, since the row count is read there.
 */
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Framework.Events.Changes;
using Tarnwick.Home.Rewards;

namespace Tarnwick.Shop.Growth;

/// <summary>A ladder's list: one row per level in a scroll view, refreshed on enable and on every change of the ladder.</summary>
public abstract class PathTab<TRow> : RefreshOnChangeMono
    where TRow : PathLevelRow, new()
{
    public ScrollRect? scrollRect;
    public RewardItem? rewardItemPrefab;

    protected readonly List<TRow> levels = [];
    private bool _initialized;

    public IReadOnlyList<TRow> Rows => levels;

    protected abstract PathLadder? Ladder { get; }

    public override void Initialize()
    {
        base.Initialize();
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        scrollRect ??= UiFactory.CreateScrollView(Transform, "Levels", new Vector2(490f, 600f), new Vector2(0f, -30f));
        for (var i = 0; i < GetItemCount(); i++)
        {
            // Offsets run down from the top centre of the content, half a row in: row 0 sits at
            // -48, row 1 at -144.
            var rect = UiFactory.CreateRect(scrollRect.Content!.Transform, "Level" + (i + 1), new Vector2(470f, PathLevelRow.Height), new Vector2(0f, (-PathLevelRow.Height * 0.5f) - (i * PathLevelRow.Height)));
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
            var row = rect.GameObject.AddComponent<TRow>();
            // The prefab and Configure come before SetCell, because Setup builds the reward cells
            // at once from what the row holds then.
            row.rewardItemPrefab = rewardItemPrefab;
            Configure(row);
            SetCell(row, i);
        }

        scrollRect.Content!.SizeDelta = new Vector2(0f, GetItemCount() * PathLevelRow.Height);
    }

    public int GetItemCount() => Ladder?.Levels.Count ?? 0;

    public void SetCell(TRow cell, int index)
    {
        // Binding a known cell to another index must not list it twice, or Refresh would redraw it
        // twice.
        if (!levels.Contains(cell))
        {
            levels.Add(cell);
        }

        cell.Setup(Ladder!.Levels[index]);
    }

    protected override IChangeNotifier?[] ChangeSources() => [Ladder];

    public override void Refresh()
    {
        foreach (var row in levels)
        {
            row.Refresh();
        }
    }

    protected virtual void Configure(TRow row)
    {
    }
}
