/*
 * Lists the reward table of the leaderboard passed in as popup data and repeats the range holding
 * the player's rank in a separate row on top. Setup builds the window once; each BeforeShow then
 * hides all rows and fills as many as the table needs. Rows are kept in _item and reused between
 * boards, and Row creates both kinds.
 */
using Tarnwick.LimitedEvents.Kit;
using Tarnwick.LimitedEvents.Offers;
using Tarnwick.LimitedEvents.SpinEndless.Boards;

namespace Tarnwick.LimitedEvents.SpinEndless.Screens;

/// <summary>
/// A board's ranking rewards: a row per rank range and, above them, the row of the player's own rank.
/// Without an entry of the player on the board there is no own rank: the table shows alone.
/// </summary>
public class SpinEndlessRankingRewardPopup : BasePopup
{
    public const float RowHeight = 100f;

    public Transform? container;
    public SpinEndlessRewardContainer? currentReward;
    public ClaimableDataEvent? showChooseItemPopupEvent;

    private readonly List<SpinEndlessRewardContainer> _item = [];

    public IReadOnlyList<SpinEndlessRewardContainer> Rows => _item;

    public bool CurrentShown => currentReward is { GameObject.ActiveSelf: true };

    public override void Setup()
    {
        if (container != null || animatedGroup == null)
        {
            return;
        }

        var sheet = EventScreenArt.Window(animatedGroup, "RANK REWARDS", new Vector2(500f, 820f), Close);
        EventScreenArt.Caption(sheet, "YourRank", "YOUR RANK", 18f, new Vector2(200f, 26f), new Vector2(0f, 330f), EventArt.Gold);
        currentReward = Row(sheet, "Current", new Vector2(0f, 265f));
        container = UiFactory.CreateRect(sheet, "Rows", new Vector2(470f, 560f), new Vector2(0f, -90f)).Transform;
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        Setup();
        // Without a board as data, nothing below runs and the rows stay as they were.
        if (data is not SpinEndlessLeaderboard board || container == null)
        {
            return;
        }

        // Board ranks count from 0 and reward ranges from 1, so an entry with Rank 4 looks up
        // position 5; 0 means no entry.
        var rank = board.PlayerEntry is { } own ? own.Rank + 1 : 0;
        // A longer table shown earlier may have left more rows than this one fills, so all are
        // hidden first.
        foreach (var row in _item)
        {
            row.GameObject.SetActive(false);
        }

        currentReward?.GameObject.SetActive(false);
        var table = board.CheckPointRewardConfigs;
        for (var i = 0; i < table.Length; i++)
        {
            if (_item.Count < i + 1)
            {
                // Rows are added only when the table outgrows the pool, each 100 units below the
                // last: y 230, 130, 30 and so on.
                _item.Add(Row(container, "Row" + i.ToString(CultureInfo.InvariantCulture), new Vector2(0f, 230f - (i * RowHeight))));
            }

            _item[i].GameObject.SetActive(true);
            _item[i].Setup(table[i], i % 2 == 0, 0);
            if (rank > 0 && table[i].Holds(rank) && currentReward != null)
            {
                currentReward.GameObject.SetActive(true);
                // A non-zero rank makes the row print that position instead of the range.
                currentReward.Setup(table[i], false, rank);
            }
        }
    }

    private SpinEndlessRewardContainer Row(Transform parent, string name, Vector2 position)
    {
        var back = EventScreenArt.Box(parent, name, new Vector2(460f, RowHeight - 8f), position, EventArt.Row, 14f);
        var row = back.GameObject.AddComponent<SpinEndlessRewardContainer>();
        row.background = back;
        row.rankText = EventScreenArt.Caption(back.Transform, "Rank", string.Empty, 26f, new Vector2(160f, 40f), new Vector2(-130f, 0f), EventArt.Gold);
        row.item = OfferRows.Item(back.Transform, "Reward", new Vector2(120f, 0f), showChooseItemPopupEvent);
        return row;
    }
}
