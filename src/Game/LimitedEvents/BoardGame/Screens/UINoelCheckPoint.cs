using System.Globalization;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Tarnwick.Core;
using Tarnwick.Events;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.BoardGame;

/// <summary>One rung of the star ladder on the event popup: its reward, the stars it needs, its bar and its claim.</summary>
public class UINoelCheckPoint : BaseMono
{
    public Image? imgIcon;
    public Text? txtCount;
    public GameObject? check;
    public Text? txtRequired;
    public Image? imgProgress;
    public FlyCoinEvent? flyGingerPieEvent;
    public RewardDataCollection? rewardCollection;
    public ClaimableDataEvent? showChooseRewardItemPopup;
    public Button? button;
    public GameObject? effectGlow;

    private NoelCheckPointConfig? _config;
    private float _fillAmount;

    public NoelCheckPointConfig? CheckPointData => _config;

    public float Fill => _fillAmount;

    public bool Glowing => effectGlow is { ActiveSelf: true };

    public void Setup(NoelCheckPointConfig config, float fillAmount)
    {
        _config = config;
        _fillAmount = fillAmount;
        Refresh();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (_config != null)
        {
            _config.OnChanged += Refresh;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (_config != null)
        {
            _config.OnChanged -= Refresh;
        }
    }

    /// <summary>The stars changed: the bar follows.</summary>
    public void OnChanged(int stars)
    {
        if (_config != null)
        {
            _fillAmount = _config.FillFor(stars);
        }

        Refresh();
    }

    public void Refresh()
    {
        if (_config == null)
        {
            return;
        }

        if (imgProgress != null)
        {
            imgProgress.FillAmount = _fillAmount;
        }

        check?.SetActive(_config.Claimed);
        effectGlow?.SetActive(_config.Claimable);
        if (txtRequired != null)
        {
            txtRequired.Value = _config.requiredValue.ToString(CultureInfo.InvariantCulture);
        }

        var count = _config.rewardWeight?.count ?? 0;
        switch (_config.type)
        {
            case NoelRewardType.ChestChooseItem:
                SetIcon(_config.chest?.icon ?? EventArt.GoldChest);
                SetCount("x" + count.ToString("0.#"), true);
                break;
            case NoelRewardType.GingerPie:
                SetIcon(EventArt.GingerPie);
                SetCount("x" + count.ToString("0.#"), true);
                break;
            default:
                var reward = _config.rewardWeight != null ? _config.NoelEventData?.rewardConfig?.RewardWeightToRewardData(_config.rewardWeight) : null;
                SetIcon(RewardIcons.For(reward));
                SetCount("x" + count.ToString("0.#"), count > 1);
                break;
        }
    }

    /// <summary>The rung's button: a chest rung opens the choice; a reached rung pays.</summary>
    public void Claim()
    {
        if (_config == null)
        {
            return;
        }

        if (_config.IsChest)
        {
            if (rewardCollection != null && _config.chest != null && _config.NoelEventData?.rewardConfig is { } table)
            {
                rewardCollection.Clear();
                foreach (var item in _config.chest.items)
                {
                    if (table.RewardWeightToRewardData(item) is { } reward)
                    {
                        rewardCollection.Add(reward);
                    }
                }
            }

            showChooseRewardItemPopup?.Raise(_config);
            return;
        }

        if (!_config.Claimable)
        {
            return;
        }

        // The ginger pies are paid at once; their flight is only a show.
        if (_config.type == NoelRewardType.GingerPie)
        {
            flyGingerPieEvent?.Raise(new FlyCoinData { Position = FlyFrom.Of(this), Count = Math.Min(10, (int)(_config.rewardWeight?.count.Value ?? 0)) });
        }

        if (_config.Claim())
        {
            check?.SetActive(true);
        }
    }

    private void SetIcon(Stalwen.Engine.Assets.IAsset? sprite)
    {
        if (imgIcon != null)
        {
            imgIcon.Sprite = sprite;
        }
    }

    private void SetCount(string value, bool shown)
    {
        if (txtCount != null)
        {
            txtCount.Value = value;
            txtCount.GameObject.SetActive(shown);
        }
    }
}
