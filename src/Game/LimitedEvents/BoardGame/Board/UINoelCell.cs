using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.BoardGame.Data;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.BoardGame.Board;

/// <summary>
/// The visual of an ordinary or bridge position: it shows the cell of the map it is bound to and
/// pays it when the hero stops. The pay is made at once; the flight of icons to the counter is only
/// a show, so hiding the board mid-flight loses nothing.
/// </summary>
public class UINoelCell : BaseMono, ICell
{
    public const float FlipTime = 0.2f;

    public Image? imgBg;
    public Image? imgIcon;
    public Text? txtCount;

    private NoelCell? _cell;

    public NoelCell? Cell => _cell;

    public int FlipTurn => _cell?.Group?.flipTurn ?? 0;

    public void Setup(NoelCell cell)
    {
        _cell = cell;
        Refresh();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        if (_cell != null)
        {
            Refresh();
        }
    }

    public override void DoDisable()
    {
        base.DoDisable();
        Tweens.Kill(this);
        Transform.LocalScale = System.Numerics.Vector3.One;
    }

    public void Refresh()
    {
        var data = _cell?.data;
        if (data == null)
        {
            return;
        }

        if (imgBg != null)
        {
            var bridge = _cell!.Group is { groupType: NoelCellGroupType.Bridge } group && _cell.Index < group.bridgeBackgrounds.Length
                ? _cell.Group.bridgeBackgrounds[_cell.Index]
                : null;
            imgBg.Sprite = bridge ?? data.imgBg;
        }

        if (data.type == EventRewardType.Normal)
        {
            var owner = _cell!.Group?.NoelEventData?.rewardConfig;
            Setup(data.rewardWeight != null ? owner?.RewardWeightToRewardData(data.rewardWeight) : null);
            return;
        }

        EventPicture.OwnOr(data.icon, RewardIcons.IdOf(data.type)).ShowOn(imgIcon);

        SetCount("x" + data.count.ToString(CultureInfo.InvariantCulture), data.count > 1);
    }

    /// <summary>Shows a resolved reward; a kind without a picture shows the unknown one.</summary>
    public void Setup(RewardData? reward)
    {
        RewardIcons.For(reward).ShowOn(imgIcon);

        SetCount("x" + (reward?.Value ?? 0).ToString("0.#"), reward != null && reward.Value > 1);
    }

    public void OnVisit()
    {
    }

    public void OnStop()
    {
        var data = _cell?.data;
        if (data == null)
        {
            return;
        }

        var flies = data.type is EventRewardType.Dice or EventRewardType.SantaHat or EventRewardType.Star
            || data.rewardWeight is { type: RewardType.Diamond or RewardType.Gold } && data.type == EventRewardType.Normal;
        _cell!.Take();
        if (flies && data.flyEvent != null)
        {
            data.flyEvent.Raise(new FlyCoinData
            {
                Position = FlyFrom.Of(this),
                Count = data.type == EventRewardType.Normal ? 5 : Math.Clamp(data.count, 0, 10),
            });
        }
    }

    /// <summary>Turns the visual over to <paramref name="cell"/>.</summary>
    public void Flip(NoelCell? cell)
    {
        if (cell != null)
        {
            _cell = cell;
        }

        Refresh();
        DoFlip(null);
    }

    /// <summary>Turns a star cell to its buffed content.</summary>
    public void DoBuffStar()
    {
        if (_cell?.data is { IsStar: true, count: not 1 })
        {
            DoFlip(Refresh);
        }
    }

    public void DoFlip(Action? onCompleted)
    {
        if (!GameObject.ActiveInHierarchy)
        {
            onCompleted?.Invoke();
            return;
        }

        Transform.LocalScale = new System.Numerics.Vector3(0f, 1f, 1f);
        Transform.TweenScaleX(1f, FlipTime).SetEase(Ease.OutBack).SetTarget(this).OnComplete(() => onCompleted?.Invoke());
    }

    private void SetCount(string text, bool shown)
    {
        if (txtCount != null)
        {
            txtCount.Value = text;
            txtCount.GameObject.SetActive(shown);
        }
    }
}
