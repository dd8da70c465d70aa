using Tarnwick.Heroes.Rewards;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>
/// A rung of a counted ladder on screen: its bar (the share of the way from the rung below), the
/// count it needs, its glow while it can be claimed, its reward and its claim. A chest rung opens the
/// choice of its rewards; a reached rung pays. What a reward looks like and how a claim flies is the
/// event's.
/// </summary>
public abstract class LadderCheckPointView<TConfig> : CheckPointView<TConfig>
    where TConfig : LadderCheckPoint<TConfig>
{
    public Text? txtRequired;
    public Image? imgProgress;
    public RewardDataCollection? rewardCollection;
    public ClaimableDataEvent? showChooseRewardItemPopup;
    public Button? button;
    public GameObject? effectGlow;

    private float _fillAmount;

    public float Fill => _fillAmount;

    public bool Glowing => effectGlow is { ActiveSelf: true };

    /// <summary>The event's table that resolves the rung's ordinary reward.</summary>
    protected abstract RewardConfig? RewardTable { get; }

    public void Setup(TConfig config, float fillAmount)
    {
        Show(config);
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

        // What changed while it was hidden shows now.
        Refresh();
    }

    /// <summary>The event's count changed: the bar follows.</summary>
    public void OnChanged(int count)
    {
        if (CheckPointData is not { } config)
        {
            return;
        }

        _fillAmount = config.FillFor(count);
        Refresh();
    }

    public override void Refresh()
    {
        if (CheckPointData is not { } config)
        {
            return;
        }

        if (imgProgress != null)
        {
            imgProgress.FillAmount = _fillAmount;
        }

        check?.SetActive(config.Claimed);
        effectGlow?.SetActive(config.Claimable);
        if (txtRequired != null)
        {
            txtRequired.Value = config.requiredValue.ToString(CultureInfo.InvariantCulture);
        }

        ShowReward(config, config.rewardWeight?.count ?? 0);
    }

    /// <summary>The rung's button: a chest rung opens the choice; a rung not yet reached shows what it can; a reached rung pays.</summary>
    public void Claim()
    {
        if (CheckPointData is not { } config)
        {
            return;
        }

        if (config.IsChest)
        {
            if (rewardCollection != null && config.chest != null && RewardTable is { } table)
            {
                rewardCollection.Clear();
                foreach (var item in config.chest.items)
                {
                    if (table.RewardWeightToRewardData(item) is { } reward)
                    {
                        rewardCollection.Add(reward);
                    }
                }
            }

            showChooseRewardItemPopup?.Raise(config);
            return;
        }

        if (!config.Claimable)
        {
            ShowNotReached(config);
            return;
        }

        ClaimReached(config);
    }

    /// <summary>The icon and count of the rung's reward.</summary>
    protected abstract void ShowReward(TConfig config, ShortDouble count);

    /// <summary>Pays a reached rung that is not a chest.</summary>
    protected abstract void ClaimReached(TConfig config);

    /// <summary>A tap on a rung not yet reached; nothing by default.</summary>
    protected virtual void ShowNotReached(TConfig config)
    {
    }

    protected override void Watch(TConfig config, bool watching)
    {
        config.OnChanged -= Refresh;
        if (watching)
        {
            config.OnChanged += Refresh;
        }
    }

    /// <summary>An ordinary reward resolved through the event's table; its count shows when more than one.</summary>
    protected void ShowTableReward(TConfig config, ShortDouble count)
    {
        var reward = config.rewardWeight != null ? RewardTable?.RewardWeightToRewardData(config.rewardWeight) : null;
        ShowReward(RewardIcons.For(reward), count, count > 1);
    }

    protected void ShowReward(EventPicture picture, ShortDouble count, bool countShown)
    {
        SetIcon(picture);
        SetCount("x" + count.ToString("0.#"), countShown);
    }
}
