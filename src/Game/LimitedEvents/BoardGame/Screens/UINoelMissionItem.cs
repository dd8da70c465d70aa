using System.Globalization;
using System.Numerics;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Tweening;
using Stalwen.Engine.UI;
using Tarnwick.Core;
using Tarnwick.Events;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.BoardGame;

/// <summary>One event mission on the list: its task, progress and rewards; claimed, it slides on to the chain's next step or leaves the list.</summary>
public class UINoelMissionItem : BaseMono
{
    public const float Width = 470f;
    public const float Height = 100f;
    public const float SlideTime = 0.3f;

    public Image? imgBg;
    public Text? txtContent;
    public GameObject? progressGroup;
    public Text? txtProgress;
    public Image? imgProgress;
    public Text? txtDices;
    public Text? txtSantaHat;
    public Button? claimButton;
    public Transform? real;
    public float slideDistance = 600f;
    public FlyCoinEvent? diceFlyEvent;
    public FlyCoinEvent? santaHatFlyEvent;

    private NoelMission? _mission;

    /// <summary>Told when the item's chain is done and it leaves the list.</summary>
    public Action<UINoelMissionItem>? OnChainDone;

    public NoelMission? Mission => _mission;

    public static UINoelMissionItem Create(Transform parent, string name, Vector2 position)
    {
        var holder = UiFactory.CreateRect(parent, name, new Vector2(Width, Height), position);
        var item = holder.GameObject.AddComponent<UINoelMissionItem>();
        var back = EventScreenArt.Box(holder.Transform, "Real", new Vector2(Width, Height), Vector2.Zero, EventArt.Row, 18f);
        item.real = back.Transform;
        item.imgBg = back;
        item.txtContent = EventScreenArt.Caption(back.Transform, "Content", string.Empty, 20f, new Vector2(260f, 36f), new Vector2(-90f, 22f));
        item.progressGroup = UiFactory.CreateRect(back.Transform, "Progress", new Vector2(240f, 26f), new Vector2(-90f, -20f)).GameObject;
        EventScreenArt.Box(item.progressGroup.Transform, "Track", new Vector2(240f, 22f), Vector2.Zero, EventArt.Sheet, 11f);
        var fill = EventScreenArt.Box(item.progressGroup.Transform, "Fill", new Vector2(240f, 22f), Vector2.Zero, EventArt.Gold, 11f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        item.imgProgress = fill;
        item.txtProgress = EventScreenArt.Caption(item.progressGroup.Transform, "Text", "0/0", 16f, new Vector2(240f, 22f), Vector2.Zero, EventArt.Sheet);
        EventScreenArt.Icon(back.Transform, "DiceIcon", EventArt.Dice, 32f, new Vector2(70f, 22f));
        item.txtDices = EventScreenArt.Caption(back.Transform, "Dices", "x0", 18f, new Vector2(60f, 30f), new Vector2(70f, -16f));
        EventScreenArt.Icon(back.Transform, "SantaHatIcon", EventArt.SantaHat, 32f, new Vector2(115f, 22f));
        item.txtSantaHat = EventScreenArt.Caption(back.Transform, "SantaHats", "x0", 18f, new Vector2(60f, 30f), new Vector2(115f, -16f));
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

        SetReward(txtDices, 0);
        SetReward(txtSantaHat, 1);
        if (claimButton != null)
        {
            EventScreenArt.SetGray(claimButton, !claimable, EventArt.Claim, _mission.Claimed ? "DONE" : "CLAIM");
        }
    }

    public void Claim()
    {
        if (_mission is not { Claimable: true } mission)
        {
            return;
        }

        var dice = mission.rewardConfigs.Length > 0 ? mission.rewardConfigs[0].value : 0;
        var hats = mission.rewardConfigs.Length > 1 ? mission.rewardConfigs[1].value : 0;
        diceFlyEvent?.Raise(new FlyCoinData { Position = txtDices != null ? FlyFrom.Of(txtDices) : default, Count = Math.Min(dice, 10) });
        santaHatFlyEvent?.Raise(new FlyCoinData { Position = txtSantaHat != null ? FlyFrom.Of(txtSantaHat) : default, Count = Math.Min(hats, 10) });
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

    private void SetReward(Text? text, int at)
    {
        if (text != null && _mission != null)
        {
            var value = at < _mission.rewardConfigs.Length ? _mission.rewardConfigs[at].value : 0;
            text.Value = string.Format(CultureInfo.InvariantCulture, "x{0:0.#}", value);
        }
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
