using System.Globalization;
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Tweening;
using Stalwen.Engine.UI;
using Tarnwick.Core;
using Tarnwick.Events;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.GachaEgg;

/// <summary>
/// One event mission paying a single counter (egg draws, water drops): its task, progress and
/// amount; claimed, it slides on to the chain's next step or leaves the list.
/// </summary>
public class UIGachaEggMissionItem : BaseMono
{
    public const float Width = 470f;
    public const float Height = 100f;
    public const float SlideTime = 0.3f;
    public const int MaxFlying = 10;

    public Image? imgBg;
    public Text? txtContent;
    public GameObject? progressGroup;
    public Text? txtProgress;
    public Image? imgProgress;
    public Image? imgReward;
    public Text? txtGachaEggDraw;
    public Button? claimButton;
    public Transform? real;
    public float slideDistance = 600f;
    public FlyCoinEvent? gachaEggDrawFlyEvent;

    private NoelMission? _mission;

    /// <summary>Told when the item's chain is done and it leaves the list.</summary>
    public Action<UIGachaEggMissionItem>? OnChainDone;

    public NoelMission? Mission => _mission;

    public static UIGachaEggMissionItem Create(Transform parent, string name, Vector2 position)
    {
        var holder = UiFactory.CreateRect(parent, name, new Vector2(Width, Height), position);
        var item = holder.GameObject.AddComponent<UIGachaEggMissionItem>();
        var back = EventScreenArt.Box(holder.Transform, "Real", new Vector2(Width, Height), Vector2.Zero, EventArt.Row, 18f);
        item.real = back.Transform;
        item.imgBg = back;
        item.txtContent = EventScreenArt.Caption(back.Transform, "Content", string.Empty, 20f, new Vector2(280f, 36f), new Vector2(-80f, 22f));
        item.progressGroup = UiFactory.CreateRect(back.Transform, "Progress", new Vector2(260f, 26f), new Vector2(-80f, -20f)).GameObject;
        EventScreenArt.Box(item.progressGroup.Transform, "Track", new Vector2(260f, 22f), Vector2.Zero, EventArt.Sheet, 11f);
        var fill = EventScreenArt.Box(item.progressGroup.Transform, "Fill", new Vector2(260f, 22f), Vector2.Zero, EventArt.Gold, 11f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        item.imgProgress = fill;
        item.txtProgress = EventScreenArt.Caption(item.progressGroup.Transform, "Text", "0/0", 16f, new Vector2(260f, 22f), Vector2.Zero, EventArt.Sheet);
        item.imgReward = EventScreenArt.Icon(back.Transform, "RewardIcon", null, 36f, new Vector2(95f, 16f));
        item.txtGachaEggDraw = EventScreenArt.Caption(back.Transform, "Reward", "x0", 18f, new Vector2(70f, 30f), new Vector2(95f, -22f));
        item.claimButton = EventScreenArt.Pill(back.Transform, "Claim", "CLAIM", new Vector2(86f, 48f), new Vector2(185f, 0f), EventArt.Claim, item.Claim);
        return item;
    }

    public void Setup(NoelMission mission)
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
            txtContent.Value = _mission.Description;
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

        var first = _mission.rewardConfigs.Length > 0 ? _mission.rewardConfigs[0] : null;
        if (txtGachaEggDraw != null)
        {
            txtGachaEggDraw.Value = string.Format(CultureInfo.InvariantCulture, "x{0:0.#}", first?.value ?? 0);
        }

        if (imgReward != null && first != null)
        {
            imgReward.Sprite = RewardIcons.For(first.type);
        }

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

        var amount = mission.rewardConfigs.Length > 0 ? mission.rewardConfigs[0].value : 0;
        gachaEggDrawFlyEvent?.Raise(new FlyCoinData { Position = txtGachaEggDraw != null ? FlyFrom.Of(txtGachaEggDraw) : default, Count = Math.Min(amount, MaxFlying) });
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
