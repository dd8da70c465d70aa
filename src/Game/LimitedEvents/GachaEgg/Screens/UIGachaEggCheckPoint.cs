using System.Globalization;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Tarnwick.Core;
using Tarnwick.Events;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards;
using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.GachaEgg;

/// <summary>One rung of the draw ladder: its reward, the draws it needs, its bar and its claim.</summary>
public class UIGachaEggCheckPoint : BaseMono
{
    public Image? imgIcon;
    public Text? txtCount;
    public Text? txtRequired;
    public GameObject? check;
    public Image? imgProgress;
    public FlyCoinEvent? flyGachaEggDrawEvent;
    public RewardDataCollection? rewardCollection;
    public ClaimableDataEvent? showChooseRewardItemPopup;
    public Button? button;
    public Event? showEquipmentInfoPopupEvent;
    public EquipmentVariable? chosingEquipment;
    public GameObject? effectGlow;

    private GachaEggCheckPointConfig? _config;
    private float _fillAmount;

    public GachaEggCheckPointConfig? CheckPointData => _config;

    public float Fill => _fillAmount;

    public bool Glowing => effectGlow is { ActiveSelf: true };

    public void Setup(GachaEggCheckPointConfig config, float fillAmount)
    {
        Unsubscribe();
        _config = config;
        _fillAmount = fillAmount;

        // A rung set up while its screen is hidden listens from its enabling on: listening now would
        // keep it, and its screen, alive after the scene has gone, since no disabling would stop it.
        if (IsActiveAndEnabled)
        {
            Subscribe();
        }

        Refresh();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        Subscribe();

        // What changed while it was hidden shows now.
        Refresh();
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        Unsubscribe();
    }

    /// <summary>The draws made changed: the bar follows.</summary>
    public void OnChanged(int drawCount)
    {
        if (_config == null)
        {
            return;
        }

        _fillAmount = _config.FillFor(drawCount);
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
                Show(_config.chest?.icon ?? EventArt.GoldChest, "x" + count.ToString("0.#"), true);
                break;
            case NoelRewardType.GachaEggDraw:
            case NoelRewardType.GachaEggHeart:
                Show(RewardIcons.For(_config.type), "x" + count.ToString("0.#"), true);
                break;
            case NoelRewardType.Normal when _config.rewardWeight is { type: RewardType.ClassPiece, data: ClassRank rank }:
                Show(rank.icon ?? EventArt.Piece, "x" + count.ToString("0.#"), true);
                break;
            case NoelRewardType.Normal when _config.rewardWeight is { } entry && !Shown(entry.type):
                // A kind the ladder has no picture for shows the unknown one (logged once) rather than stopping the screen.
                Show(RewardIcons.Unsupported("ladder reward " + entry.type), "x" + count.ToString("0.#"), count > 1);
                break;
            default:
                var reward = _config.rewardWeight != null ? _config.GachaEggEventData?.rewardConfig?.RewardWeightToRewardData(_config.rewardWeight) : null;
                Show(RewardIcons.For(reward), "x" + count.ToString("0.#"), count > 1);
                break;
        }
    }

    /// <summary>The rung's button: a chest opens its choice, an item not yet reached shows its details, a reached rung pays.</summary>
    public void Claim()
    {
        if (_config == null)
        {
            return;
        }

        if (_config.IsChest)
        {
            if (rewardCollection != null && _config.chest != null && _config.GachaEggEventData?.rewardConfig is { } table)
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
            if (_config.rewardWeight is { type: RewardType.Equipment, data: Equipment item } && chosingEquipment != null)
            {
                chosingEquipment.Value = item;
                showEquipmentInfoPopupEvent?.Raise();
            }

            return;
        }

        // Draws are paid at once; their flight to the counter is only a show.
        var draws = _config.type == NoelRewardType.GachaEggDraw ? (int)Math.Clamp(_config.rewardWeight?.count.Value ?? 0, 0, 10) : 0;
        if (_config.Claim())
        {
            check?.SetActive(true);
            if (draws > 0)
            {
                flyGachaEggDrawEvent?.Raise(new FlyCoinData { Position = FlyFrom.Of(this), Count = draws });
            }
        }
    }

    /// <summary>The reward kinds a rung can show.</summary>
    private static bool Shown(RewardType type) => type is RewardType.ChestWood or RewardType.ChestRare or RewardType.ChestHero or RewardType.ChestArtifact
        or RewardType.Diamond or RewardType.Gold or RewardType.Artifact or RewardType.ClassPiece or RewardType.Equipment or RewardType.Material;

    private void Show(Stalwen.Engine.Assets.IAsset? sprite, string count, bool countShown)
    {
        if (imgIcon != null)
        {
            imgIcon.Sprite = sprite;
        }

        if (txtCount != null)
        {
            txtCount.Value = count;
            txtCount.GameObject.SetActive(countShown);
        }
    }

    private void Subscribe()
    {
        if (_config != null)
        {
            _config.OnChanged -= Refresh;
            _config.OnChanged += Refresh;
        }
    }

    private void Unsubscribe()
    {
        if (_config != null)
        {
            _config.OnChanged -= Refresh;
        }
    }
}
