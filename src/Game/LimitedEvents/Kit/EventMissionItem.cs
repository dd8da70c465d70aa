using Tarnwick.Home.Missions;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>
/// One event mission on a list: its task, progress, rewards and claim button; claimed, it slides on to
/// the chain's next step or leaves the list. Each event only says how its rewards look and fly.
/// </summary>
public abstract class EventMissionItem : BaseMono
{
    public const float Width = 470f;
    public const float Height = 100f;
    public const float SlideTime = 0.3f;

    /// <summary>No more icons than this fly for one claim, however large the reward.</summary>
    public const int MaxFlying = 10;

    public Image? imgBg;
    public Text? txtContent;
    public GameObject? progressGroup;
    public Text? txtProgress;
    public Image? imgProgress;
    public Button? claimButton;
    public Transform? real;
    public float slideDistance = 600f;

    private EventMission? _mission;

    /// <summary>Told when the item's chain is done and it leaves the list.</summary>
    public Action<EventMissionItem>? OnChainDone;

    public EventMission? Mission => _mission;

    /// <summary>Builds the row shared by every event: back, task, progress bar and claim button; the rewards sit right of the bar.</summary>
    protected static T CreateRow<T>(Transform parent, string name, Vector2 position, float barWidth)
        where T : EventMissionItem, new()
    {
        var holder = UiFactory.CreateRect(parent, name, new Vector2(Width, Height), position);
        var item = holder.GameObject.AddComponent<T>();
        var back = EventScreenArt.Box(holder.Transform, "Real", new Vector2(Width, Height), Vector2.Zero, EventArt.Row, 18f);
        item.real = back.Transform;
        item.imgBg = back;
        var barX = -90f + ((barWidth - 240f) / 2f);
        item.txtContent = EventScreenArt.Caption(back.Transform, "Content", string.Empty, 20f, new Vector2(barWidth + 20f, 36f), new Vector2(barX, 22f));
        item.progressGroup = UiFactory.CreateRect(back.Transform, "Progress", new Vector2(barWidth, 26f), new Vector2(barX, -20f)).GameObject;
        EventScreenArt.Box(item.progressGroup.Transform, "Track", new Vector2(barWidth, 22f), Vector2.Zero, EventArt.Sheet, 11f);
        var fill = EventScreenArt.Box(item.progressGroup.Transform, "Fill", new Vector2(barWidth, 22f), Vector2.Zero, EventArt.Gold, 11f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        item.imgProgress = fill;
        item.txtProgress = EventScreenArt.Caption(item.progressGroup.Transform, "Text", "0/0", 16f, new Vector2(barWidth, 22f), Vector2.Zero, EventArt.Sheet);
        item.BuildRewards(back.Transform);
        item.claimButton = EventScreenArt.Pill(back.Transform, "Claim", "CLAIM", new Vector2(86f, 48f), new Vector2(185f, 0f), EventArt.Claim, item.Claim);
        return item;
    }

    /// <summary>Places the reward icons and counts on the row.</summary>
    protected abstract void BuildRewards(Transform row);

    /// <summary>Shows the mission's rewards on the row's reward widgets.</summary>
    protected abstract void ShowRewards(EventMission mission);

    /// <summary>Flies the icons of what a claim of the mission pays; display only, the claim itself pays.</summary>
    protected abstract void FlyRewards(EventMission mission);

    /// <summary>The n-th reward's amount, 0 when the mission pays fewer.</summary>
    protected static int RewardValue(EventMission mission, int at) =>
        at < mission.rewardConfigs.Length ? mission.rewardConfigs[at].value : 0;

    protected static string Amount(int value) => string.Format(CultureInfo.InvariantCulture, "x{0:0.#}", value);

    public void Setup(EventMission mission)
    {
        Unsubscribe();
        _mission = mission;
        Subscribe();
        Refresh();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        Subscribe();
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        Unsubscribe();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        if (_mission != null)
        {
            Refresh();
        }
    }

    public override void DoDisable()
    {
        base.DoDisable();
        Tweens.Kill(this, complete: true);
    }

    public virtual void Refresh()
    {
        if (_mission == null)
        {
            return;
        }

        var claimable = _mission.Claimable;
        if (txtContent != null)
        {
            MissionText.Show(txtContent, _mission);
        }

        if (imgBg != null)
        {
            imgBg.Color = claimable ? new Stalwen.Engine.Rendering.Color(0.25f, 0.45f, 0.3f) : EventArt.Row;
        }

        progressGroup?.SetActive(_mission.ShouldShowProgress);
        var target = _mission.targetValue.Value;
        var value = _mission.Value.Value;
        if (txtProgress != null)
        {
            txtProgress.Value = string.Format(CultureInfo.InvariantCulture, "{0:0.#}/{1:0.#}", Math.Min(value, target), target);
        }

        if (imgProgress != null)
        {
            imgProgress.FillAmount = target > 0 ? (float)Math.Clamp(value / target, 0d, 1d) : 1f;
        }

        ShowRewards(_mission);
        if (claimButton != null)
        {
            EventScreenArt.SetGray(claimButton, !claimable, EventArt.Claim, _mission.Claimed ? "DONE" : "CLAIM");
        }
    }

    /// <summary>Claims the mission (its counters are added at once; the icons only fly) and moves on along the chain.</summary>
    public void Claim()
    {
        if (_mission is not { Claimable: true } mission)
        {
            return;
        }

        FlyRewards(mission);
        mission.Claim();
        if (mission.Next == null)
        {
            Tweens.Kill(this);
            Unsubscribe();
            OnChainDone?.Invoke(this);
            return;
        }

        var next = mission.Next;
        if (real == null || !GameObject.ActiveInHierarchy)
        {
            Setup(next);
            return;
        }

        var home = real.LocalPosition;
        real.TweenLocalMoveX(home.X + slideDistance, SlideTime).SetEase(Ease.Linear).SetTarget(this).OnComplete(() =>
        {
            Setup(next);
            real.LocalPosition = home;
        });
    }

    private void Subscribe()
    {
        if (_mission != null)
        {
            _mission.OnChangedEvent -= Refresh;
            _mission.OnChangedEvent += Refresh;
        }
    }

    private void Unsubscribe()
    {
        if (_mission != null)
        {
            _mission.OnChangedEvent -= Refresh;
        }
    }
}
