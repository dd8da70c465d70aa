/*
 * Turns the shared reward collection into cells and plays them in. BeforeShow builds the cells at
 * scale zero, AfterShown starts the reveal routine, and either its end or Skip swaps the skip
 * button for the close hint. AfterDismissed destroys the cells and hands on to ShowFollowUps. The
 * steps share items and _showCoroutine; BeforeDismiss still reads items for the coin flights, so
 * the list is emptied after dismissal and not earlier.
 */
using Stalwen.Engine.Tweening.Sequences;
using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Home.Rewards;

/// <summary>
/// Presents the rewards just granted (the shared reward collection): one cell each, popped in one
/// by one in real time, skippable when there are many. Closing it leads on to what the rewards
/// call for: a choose-one chest to open, a hero to unlock or a hero ready for the next rank.
/// </summary>
public partial class RewardPopup : BasePopup
{
    public const int SkipFrom = 5;
    public const int BestBadgeFrom = 10;
    public const float RevealStep = 0.3f;
    public const float PunchTime = 0.1f;
    public const string FullPiecesAction = "Full Pieces";

    public RewardDataCollection? collection;
    public Event? chestOpenEvent;
    public ClassManager? classManager;
    public ChooseItemChestData[] chestDatas = [];
    public RewardItem? itemPrefab;
    public RectTransform? container;
    public GameObject? tapToClose;
    public ScrollRect? scrollRect;
    public GameObject? skipButton;
    public BooleanVariable? isDoneTutorialPhase2;

    private readonly List<RewardItem> items = [];
    private Routine? _showCoroutine;

    public IReadOnlyList<RewardItem> Items => items;

    public override void SetOrder(int order) => base.SetOrder(order + 1);

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        var rewards = collection?.list ?? [];
        // Shown from 5 rewards on. The collection is counted, so a RemoveAds reward, which gets no
        // cell, is included.
        skipButton?.SetActive(rewards.Count > SkipFrom - 1);
        tapToClose?.SetActive(false);
        items.Clear();
        var piecesSoFar = new Dictionary<Class, int>();
        RewardItem? lastPiece = null;
        foreach (var reward in rewards)
        {
            if (reward.Type == RewardType.RemoveAds || itemPrefab == null || container == null)
            {
                continue;
            }

            var item = Instantiation.Instantiate(itemPrefab.GameObject, container.Transform).GetComponent<RewardItem>()!;
            item.Set(reward);
            item.Transform.LocalScale = Vector3.Zero;
            items.Add(item);
            if (reward.ClassPieces is { } piece)
            {
                // Pieces add up per class across this popup: rewards of 2 and then 3 pieces for
                // one hero give 2 on the first cell and 5 on the second. The cast cuts off a
                // fraction.
                piecesSoFar[piece.Class] = piecesSoFar.GetValueOrDefault(piece.Class) + (int)reward.Value.Value;
                var setSize = piece.Type == PieceType.Elite ? piece.Class.maxElitePieces : Class.JigsawSize;
                item.SetCountJigsaw(piecesSoFar[piece.Class], setSize);
                item.SetBestType(false);
                lastPiece = item;
            }
        }

        // From 10 rewards on, the last piece cell wears the best badge; without a piece lastPiece
        // is null and nothing happens.
        if (rewards.Count >= BestBadgeFrom)
        {
            lastPiece?.SetBestType(true);
        }

        if (container != null)
        {
            UiLayout.ForceRebuildImmediate(container);
        }
    }

    public override void AfterShown()
    {
        base.AfterShown();
        if (scrollRect != null)
        {
            scrollRect.NormalizedPosition = new Vector2(0f, 1f);
        }

        StartReveal();
    }

    /// <summary>Reveals the cells one by one; a chest-opening variant starts it once its chest is open.</summary>
    protected void StartReveal() => _showCoroutine = StartRoutine(IeReveal());

    /// <summary>Shows every cell at once.</summary>
    public virtual void Skip()
    {
        // Stopped first, as the routine would otherwise go on animating cells and raising
        // chestOpenEvent after the skip.
        StopRoutine(_showCoroutine);
        _showCoroutine = null;
        foreach (var item in items)
        {
            item.Transform.CompleteTweens();
            item.Transform.LocalScale = Vector3.One;
        }

        skipButton?.SetActive(false);
        tapToClose?.SetActive(true);
    }

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        // The routine walks items, so it has to end before the list is cleared; likewise a cell's
        // tweens end before the cell is destroyed.
        StopRoutine(_showCoroutine);
        _showCoroutine = null;
        foreach (var item in items)
        {
            item.Transform.KillTweens(false);
            WorldOrNull?.Destroy(item.GameObject);
        }

        items.Clear();
        // A variable that holds false keeps the follow-ups back; one that isn't assigned does not.
        if (isDoneTutorialPhase2 is { Value: false })
        {
            return;
        }

        ShowFollowUps();
    }

    private IEnumerator IeReveal()
    {
        var step = new WaitRealSeconds(RevealStep);
        foreach (var item in items)
        {
            var cell = item.Transform;
            cell.LocalScale = Vector3.One;
            // The punch takes 0.1 + 0.1 = 0.2 seconds and the next cell comes after 0.3, so one
            // settles before the next begins; 10 cells take about 3 seconds. Punch and wait both
            // ignore the game's time scale.
            Tweens.Sequence()
                .Append(cell.TweenScale(1.5f, PunchTime))
                .Append(cell.TweenScale(1f, PunchTime))
                .SetUnscaled()
                .SetTarget(cell);
            chestOpenEvent?.Raise();
            yield return step;
        }

        tapToClose?.SetActive(true);
        skipButton?.SetActive(false);
        _showCoroutine = null;
    }
}
