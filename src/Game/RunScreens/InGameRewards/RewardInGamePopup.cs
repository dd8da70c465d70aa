using Tarnwick.Heroes;
using Tarnwick.Heroes.AccountLevel;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Players;
using Tarnwick.RunScreens.LuckySpin;

namespace Tarnwick.RunScreens.InGameRewards;

/// <summary>
/// Shows the rewards won during a run as a column of cards, one after another, and grants them when it
/// is gone: every reward once, whether the player or auto-play closed it. Gems and gold then fly to
/// their counters for show; the balance already holds them.
/// </summary>
public sealed class RewardInGamePopup : BasePopup
{
    public const float FirstCardDelay = 0.5f;
    public const float CardGap = 0.2f;
    public const float AutoCloseDelay = 1.5f;
    public const float ResumeDelay = 0.3f;

    public RewardDataCollection? collection;
    public Transform? container;
    public Func<Transform, RewardInGameItem>? makeCard;
    public GameObject? tapToClose;
    public BooleanEvent? pauseGameEvent;
    public Event? closePopupEvent;
    public Transform? header;
    public FlyCoinEvent? flyGemEvent;
    public FlyCoinEvent? flyGoldEvent;
    public PlayerVariable? player;
    public ShortDoubleVariable? gem;
    public ShortDoubleVariable? gold;
    public ShortDoubleVariable? energy;
    public AdventureData? adventureData;
    public BooleanVariable? isAutoPlay;

    private readonly List<RewardInGameItem> _items = [];
    private readonly List<RewardData> _toGrant = [];
    private bool _closing;

    public IReadOnlyList<RewardInGameItem> Items => _items;

    /// <summary>How many slot machine cells came with the rewards (one per stopped reel).</summary>
    public int MovingItems { get; private set; }

    /// <summary>Rewards shown and not yet granted.</summary>
    public int Pending => _toGrant.Count;

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        Prepare(data as List<LuckySpinItem>);
    }

    public void Prepare(List<LuckySpinItem>? movingItems)
    {
        _closing = false;
        ClearCards();
        tapToClose?.SetActive(false);
        _toGrant.Clear();
        if (collection != null)
        {
            _toGrant.AddRange(collection);
        }

        foreach (var reward in _toGrant)
        {
            if (container == null || makeCard == null)
            {
                break;
            }

            var card = makeCard(container);
            card.Set(reward);
            card.Transform.LocalScale = Vector3.Zero;
            _items.Add(card);
        }

        MovingItems = movingItems?.Count ?? 0;
    }

    public override void AfterShown()
    {
        base.AfterShown();
        StartRoutine(Appear());
        if (isAutoPlay is { Value: true })
        {
            StartRoutine(AutoClose());
        }
    }

    public override void Close()
    {
        if (_closing)
        {
            return;
        }

        _closing = true;
        // The controller outlives this popup: the run resumes a moment after the popup has gone.
        var host = (Component?)Controller ?? this;
        host.StartRoutine(ResumeLater(pauseGameEvent, closePopupEvent));
        base.Close();
    }

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        Grant();
    }

    /// <summary>Grants what the popup showed; a second call grants nothing.</summary>
    public void Grant()
    {
        var hero = player?.Value;
        for (var k = 0; k < _toGrant.Count; k++)
        {
            var reward = _toGrant[k];
            InRunGrant.Take(reward, hero, gem, gold, adventureData, energy);
            var fly = reward.Type switch
            {
                RewardType.Diamond => flyGemEvent,
                RewardType.Gold => flyGoldEvent,
                _ => null,
            };
            if (fly != null)
            {
                var from = k < _items.Count ? _items[k].Transform.Position : Vector3.Zero;
                fly.Raise(new FlyCoinData { Position = new Vector2(from.X, from.Y), Count = 5, Granted = reward.Value.Value });
            }
        }

        _toGrant.Clear();
        collection?.Clear();
        ClearCards();
    }

    private void ClearCards()
    {
        foreach (var card in _items)
        {
            WorldOrNull?.Destroy(card.GameObject);
        }

        _items.Clear();
    }

    private IEnumerator Appear()
    {
        if (header != null)
        {
            header.LocalScale = Vector3.One;
        }

        yield return new WaitRealSeconds(FirstCardDelay);
        foreach (var card in _items)
        {
            card.Transform.LocalScale = Vector3.One;
            yield return new WaitRealSeconds(CardGap);
        }

        tapToClose?.SetActive(true);
    }

    private IEnumerator AutoClose()
    {
        yield return new WaitRealSeconds(AutoCloseDelay);
        if (!_closing)
        {
            Close();
        }
    }

    private static IEnumerator ResumeLater(BooleanEvent? pause, Event? closed)
    {
        yield return new WaitRealSeconds(ResumeDelay);
        pause?.Raise(false);
        closed?.Raise();
    }
}
