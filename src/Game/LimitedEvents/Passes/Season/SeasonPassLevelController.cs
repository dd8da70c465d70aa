namespace Tarnwick.LimitedEvents.Passes.Season;

/// <summary>The season's level list: one row per level of the current season, and the level-unlock panel priced for the next level.</summary>
public class SeasonPassLevelController : BaseMono
{
    public PopupUnlockSeasonLevel? popupUnlock;
    public SeasonPassData? seasonPassData;

    private readonly List<SeasonPassLevelRow> _items = [];

    public IReadOnlyList<SeasonPassLevelRow> Items => _items;

    public int GetItemCount() => seasonPassData?.seasonPassLevels.Length ?? 0;

    public void SetCell(SeasonPassLevelRow row, int index)
    {
        if (!_items.Contains(row))
        {
            _items.Add(row);
        }

        if (seasonPassData != null && index >= 0 && index < seasonPassData.seasonPassLevels.Length)
        {
            row.Setup(seasonPassData, seasonPassData.seasonPassLevels[index], index + 1);
        }
    }

    /// <summary>Opens the unlock panel at the next level's price; at the last level there is nothing to buy and it stays shut.</summary>
    public void ShowUnlockPopup()
    {
        if (popupUnlock == null || seasonPassData is not { HasNextLevel: true } data)
        {
            return;
        }

        popupUnlock.SetUp(data.seasonPassLevels[data.LevelAchieve() + 1].unlockPrice);
        popupUnlock.GameObject.SetActive(true);
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (seasonPassData != null)
        {
            seasonPassData.OnChangedEvent += OnUpdateEvent;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (seasonPassData != null)
        {
            seasonPassData.OnChangedEvent -= OnUpdateEvent;
        }
    }

    public void Refresh()
    {
        foreach (var row in _items)
        {
            row.Refresh();
        }
    }

    private void OnUpdateEvent() => Refresh();
}
