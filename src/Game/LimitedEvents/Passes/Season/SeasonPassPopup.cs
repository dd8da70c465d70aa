/*
 * Shows the season pass and keeps it current while open. BeforeShow first lets SeasonPassData
 * settle which season runs, then Fill creates and binds the level rows, and Refresh draws the
 * header, bar, buttons and rows. While listening, a change of season experience leads back to
 * Refresh, and Tick updates the countdown. The rows are also registered with the level controller,
 * which redraws them when the pass reports a change.
 */
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.Passes.Season;

/// <summary>
/// The season pass screen: the season, its countdown and experience bar, the two paid tracks' buy
/// buttons, the level list and the gem panel that buys experience (offered while a next level exists).
/// </summary>
public class SeasonPassPopup : BasePopup, Tarnwick.Framework.Events.IEventListener<Tarnwick.Framework.DataType.ShortDouble>
{
    public SeasonPassData? seasonPassData;
    public SeasonPassLevelController? levelController;
    public ProcessPurchasedSeason?[] purchases = [];
    public Text? txtSeason;
    public Text? txtTimeRemain;
    public Text? txtExp;
    public Image? expProgress;
    public GameObject? unlockButton;
    public ScrollRect? scrollRect;

    private readonly List<SeasonPassLevelRow> _rows = [];

    public IReadOnlyList<SeasonPassLevelRow> Rows => _rows;

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        // Must come before Fill, because it selects the level list whose length and entries the
        // rows are built from.
        seasonPassData?.CheckReset();
        Fill();
        Refresh();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (seasonPassData?.seasonExp is { } exp)
        {
            exp.AddListener(this);
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (seasonPassData?.seasonExp is { } exp)
        {
            exp.RemoveListener(this);
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (txtTimeRemain != null && seasonPassData != null)
        {
            // Reading TimeRemain also runs CheckReset, so the countdown itself can carry out a
            // season change while the screen is open.
            txtTimeRemain.Value = TimeUtils.FormatTimeSpan4(seasonPassData.TimeRemain);
        }
    }

    public void ShowUnlockPopup() => levelController?.ShowUnlockPopup();

    public void Refresh()
    {
        if (seasonPassData is not { } data)
        {
            return;
        }

        if (txtSeason != null)
        {
            txtSeason.SetTemplate("Season {season}", ("season", (data.SeasonReal + 1).ToString(CultureInfo.InvariantCulture)));
        }

        var level = data.LevelAchieve();
        // Size of the step from the current level to the next, kept at 1 or more so the division
        // below can't be by zero. With requirements of 100 and 250 and 150 experience, the text
        // reads Level 1 and 50/150 XP, and the bar fills to a third.
        var span = Math.Max(1f, data.RequireExpNextLevel - data.RequireExpCurrentLevel);
        if (txtExp != null)
        {
            txtExp.SetTemplate("Level {level}   {xp}/{next} XP", ("level", (level + 1).ToString(CultureInfo.InvariantCulture)), ("xp", data.ExpProgressNextLevel.ToString("0.#", CultureInfo.InvariantCulture)), ("next", span.ToString("0.#", CultureInfo.InvariantCulture)));
        }

        if (expProgress != null)
        {
            expProgress.FillAmount = Math.Clamp(data.ExpProgressNextLevel / span, 0f, 1f);
        }

        unlockButton?.SetActive(data.HasNextLevel);
        levelController?.Refresh();
        // The buy buttons follow only their products, so a season reset that clears the purchased
        // flags reaches them through this call.
        foreach (var purchase in purchases)
        {
            purchase?.Refresh();
        }
    }

    /// <summary>One row per level of the current season; rows are made once and re-bound when the season's list changes.</summary>
    private void Fill()
    {
        if (levelController == null || scrollRect?.Content is not { } content)
        {
            return;
        }

        var count = levelController.GetItemCount();
        // Adds only the rows still missing; a shorter list later hides the surplus instead of
        // destroying it.
        while (_rows.Count < count)
        {
            var row = SeasonPassLevelRow.Create(content.Transform, "Level" + (_rows.Count + 1).ToString(CultureInfo.InvariantCulture), Vector2.Zero);
            if (row.GameObject.GetComponent<RectTransform>() is { } rect)
            {
                // Anchored and pivoted at the top centre, so offsets run downwards: the first row
                // starts at -6, the second at -136.
                rect.AnchorMin = new Vector2(0.5f, 1f);
                rect.AnchorMax = new Vector2(0.5f, 1f);
                rect.Pivot = new Vector2(0.5f, 1f);
                rect.AnchoredPosition = new Vector2(0f, -6f - (_rows.Count * (SeasonPassLevelRow.Height + 10f)));
            }

            _rows.Add(row);
        }

        for (var i = 0; i < _rows.Count; i++)
        {
            _rows[i].GameObject.SetActive(i < count);
            // Registers the row with the controller and binds it to its level. For an index past
            // the list nothing is bound, and the hidden row keeps its former level.
            levelController.SetCell(_rows[i], i);
        }

        // Makes room for all visible rows so the list scrolls to its end; 10 levels give 10 × 130
        // + 20 = 1320.
        content.SizeDelta = new Vector2(content.SizeDelta.X, (count * (SeasonPassLevelRow.Height + 10f)) + 20f);
    }

    public void OnEventRaised(Tarnwick.Framework.DataType.ShortDouble value) => Refresh();
}
