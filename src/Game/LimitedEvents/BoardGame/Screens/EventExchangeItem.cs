/*
 * Draws one exchange entry and carries out its exchange. Setup binds a config and Refresh redraws
 * everything from it; a change of the config's currency calls Refresh through OnEventRaised. Setup
 * and ListenEvents may come in either order, because _listening remembers that the component wants
 * events and _listened which variable it is subscribed to. Exchange sends chest entries to the
 * choice popup and handles the others directly.
 */
using Tarnwick.Heroes;
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.BoardGame.Screens;

/// <summary>
/// One entry of an event's exchange shop: its reward, its price in an event currency, the chances
/// left and the exchange button. A chest reward is chosen in the choose-one popup; a hero's piece
/// the player can no longer use shows "Full".
/// </summary>
public class EventExchangeItem : BaseMono, IEventListener<int>
{
    public const float Width = 470f;
    public const float Height = 110f;

    public Button? exchangeButton;
    public Text? txtChanceLeft;
    public Text? txtSantaHatCount;
    public Image? imgRewardIcon;
    public Text? txtRewardCount;
    public Image? imgRequiredIcon;
    public ClaimableDataEvent? claimableDataEvent;
    public RewardDataCollection? rewardCollection;
    public ClassManager? classManager;

    private EventExchangeConfig? _config;
    private RewardConfig? _rewardConfig;
    /// <summary>
    /// The variable actually subscribed to, kept apart from _config so that removal reaches the
    /// right one after the config changes.
    /// </summary>
    private IntegerVariable? _listened;
    private bool _listening;

    public EventExchangeConfig? Config => _config;

    public bool ExchangeGray => exchangeButton is { Interactable: false };

    public string ButtonLabel => exchangeButton?.GameObject.GetComponentInChildren<Text>(true)?.Value ?? string.Empty;

    public string ChanceText => txtChanceLeft?.Value ?? string.Empty;

    /// <summary>A drawn entry under <paramref name="parent"/>.</summary>
    public static EventExchangeItem Create(Transform parent, string name, Vector2 position)
    {
        var back = EventScreenArt.Box(parent, name, new Vector2(Width, Height), position, EventArt.Row, 18f);
        var item = back.GameObject.AddComponent<EventExchangeItem>();
        var reward = EventScreenArt.Tile(back.Transform, "Reward", 88f, new Vector2(-180f, 0f));
        item.imgRewardIcon = reward.Icon;
        item.txtRewardCount = reward.Count;
        reward.Back.RaycastTarget = true;
        var tap = reward.Back.GameObject.AddComponent<Button>();
        tap.TargetGraphic = reward.Back;
        tap.OnClick.AddListener(item.OnClick);
        // The santa hat is only the starting picture; Refresh replaces it with the icon of
        // requireType, unless that type is Normal.
        item.imgRequiredIcon = EventScreenArt.Picture(back.Transform, "PriceIcon", RewardIcons.IdOf(EventRewardType.SantaHat), 44f, new Vector2(-85f, 16f));
        item.txtSantaHatCount = EventScreenArt.Caption(back.Transform, "Price", "0", 26f, new Vector2(100f, 36f), new Vector2(-15f, 16f), EventArt.Gold);
        item.txtChanceLeft = EventScreenArt.Caption(back.Transform, "Chances", "0/0", 20f, new Vector2(140f, 30f), new Vector2(-50f, -28f), EventArt.Snow);
        item.exchangeButton = EventScreenArt.Pill(back.Transform, "Exchange", "EXCHANGE", new Vector2(150f, 58f), new Vector2(145f, 0f), EventArt.Claim, item.Exchange);
        return item;
    }

    public void Setup(EventExchangeConfig config)
    {
        // Must come before the new config is used: Listen does nothing while _listened is set, so
        // the entry would stay subscribed to the previous currency.
        Unlisten();
        _config = config;
        _rewardConfig = config.Owner?.RewardTable;
        // If events are not being listened to yet, ListenEvents subscribes later using the config
        // stored here.
        if (_listening)
        {
            Listen();
        }

        Refresh();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        _listening = true;
        Listen();
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        _listening = false;
        Unlisten();
    }

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    /// <summary>
    /// The raised value is ignored; Refresh reads the current state from the config.
    /// </summary>
    public void OnEventRaised(int value) => Refresh();

    public void Refresh()
    {
        if (_config == null)
        {
            return;
        }

        if (imgRequiredIcon != null && _config.requireType is not EventRewardType.Normal)
        {
            RewardIcons.For(_config.requireType).ShowOn(imgRequiredIcon);
        }

        // This is the default state of the button; the hero piece check at the end may override it
        // with "Full".
        SetButton("EXCHANGE", !_config.Exchangable);
        if (txtChanceLeft != null)
        {
            txtChanceLeft.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _config.ChanceLeft, _config.limitExchangeNumber);
        }

        if (txtSantaHatCount != null)
        {
            txtSantaHatCount.Value = _config.requiredValue.ToString(CultureInfo.InvariantCulture);
        }

        // A chest entry has no single reward to resolve, so it shows a chest icon without a count
        // and ends here.
        if (_config.type == EventRewardType.ChestChooseItem)
        {
            SetReward(EventPicture.OwnOr(_config.chest?.icon, RewardIcons.IdOf(EventRewardType.ChestChooseItem)), string.Empty, false);
            return;
        }

        var reward = Resolve();
        // The count is visible only above 1: a reward of 5 shows "x5", while for 1 the text is set
        // but hidden. An unresolved reward gets an empty, hidden count.
        SetReward(RewardIcons.For(reward), reward != null ? "x" + reward.Value.ToString("0.#") : string.Empty, reward is { Value.Value: > 1 });
        // Has to follow SetReward, which may have switched the count back on.
        if (_config.rewardWeight is { type: RewardType.ClassPiece } entry && IsFull(entry))
        {
            SetButton("Full", true);
            if (txtRewardCount != null)
            {
                txtRewardCount.GameObject.SetActive(false);
            }
        }
    }

    /// <summary>A chest entry opens the choice (which exchanges from there).</summary>
    public void ShowInfo(bool onlyChest)
    {
        if (_config is not { type: EventRewardType.ChestChooseItem } chestEntry || _rewardConfig == null)
        {
            return;
        }

        if (rewardCollection != null && chestEntry.chest != null)
        {
            // Emptied first so that choices from an earlier chest do not remain. The collection is
            // filled before the event is raised, and items that resolve to null are left out.
            rewardCollection.Clear();
            foreach (var item in chestEntry.chest.items)
            {
                if (_rewardConfig.RewardWeightToRewardData(item) is { } reward)
                {
                    rewardCollection.Add(reward);
                }
            }
        }

        claimableDataEvent?.Raise(chestEntry);
    }

    /// <summary>
    /// For a chest entry ShowInfo raises the choice event and the type test below then stops a
    /// direct exchange. For other entries ShowInfo returns at once, and both availability and
    /// fullness are checked again at the moment of the click.
    /// </summary>
    public void Exchange()
    {
        ShowInfo(true);
        if (_config is { Exchangable: true, type: not EventRewardType.ChestChooseItem } && !IsFullEntry())
        {
            _config.Exchange();
            // The currency listener reports only balance changes, so the chances left are redrawn
            // here.
            Refresh();
        }
    }

    public void OnClick()
    {
        // Looks at the chest held by the reward weight, not at the config's own chest field that
        // ShowInfo uses.
        if (_config?.rewardWeight?.data is ChooseItemChestData chest)
        {
            claimableDataEvent?.Raise(chest);
        }
    }

    private bool IsFullEntry() => _config?.rewardWeight is { type: RewardType.ClassPiece } entry && IsFull(entry);

    /// <summary>No missing piece of the entry's hero (or rank) is left to hand out.</summary>
    private bool IsFull(RewardWeight entry)
    {
        // Without a class manager nothing counts as full, so the entry stays exchangeable.
        if (classManager == null)
        {
            return false;
        }

        var missing = classManager.GetMissingPiece();
        // A rank entry is full when no missing piece has that rank, a hero entry when no missing
        // piece belongs to that hero; other data is never full. One missing piece that matches is
        // enough to keep the entry open.
        return entry.data switch
        {
            ClassRank rank => !missing.Any(p => RankOf(p) == rank),
            Class hero => !missing.Any(p => p.Class == hero),
            _ => false,
        };
    }

    /// <summary>
    /// An elite or master piece counts under the hero's elite or master rank, not the base rank, so
    /// it can keep a different rank entry open.
    /// </summary>
    private static ClassRank? RankOf(ClassPiece piece) => piece.Type switch
    {
        PieceType.Elite => piece.Class.eliteRank,
        PieceType.Master => piece.Class.masterRank,
        _ => piece.Class.rank,
    };

    /// <summary>
    /// Gives null when the config, its reward weight or the reward table is missing.
    /// </summary>
    private RewardData? Resolve() => _config?.rewardWeight != null ? _rewardConfig?.RewardWeightToRewardData(_config.rewardWeight) : null;

    private void SetButton(string label, bool gray)
    {
        if (exchangeButton != null)
        {
            EventScreenArt.SetGray(exchangeButton, gray, EventArt.Claim, label);
        }
    }

    private void SetReward(EventPicture icon, string count, bool countShown)
    {
        icon.ShowOn(imgRewardIcon);

        if (txtRewardCount != null)
        {
            txtRewardCount.Value = count;
            txtRewardCount.GameObject.SetActive(countShown);
        }
    }

    private void Listen()
    {
        // The null test on _listened prevents a second subscription when this is called again; a
        // config without a currency leaves it null.
        if (_config?.currency is { } currency && _listened == null)
        {
            currency.AddListener(this);
            _listened = currency;
        }
    }

    /// <summary>
    /// Can be called when nothing is subscribed; clearing the field is what lets Listen subscribe
    /// again.
    /// </summary>
    private void Unlisten()
    {
        _listened?.RemoveListener(this);
        _listened = null;
    }
}
