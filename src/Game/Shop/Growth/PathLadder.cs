using Tarnwick.Heroes.Rewards;
using Tarnwick.LiveEvents.Timed;
using Tarnwick.Shop.Catalogue;

namespace Tarnwick.Shop.Growth;

/// <summary>
/// A reward ladder along the account level with a free and a VIP column; the VIP column opens with
/// the ladder's product. Claiming any level claims everything claimable at once. The VIP unlock is
/// read from the product's state at start-up and on every change of it, so a ladder delivered while
/// no screen listened is still unlocked.
/// </summary>
public abstract class PathLadder : EventInGameData, IEventListener<int>
{
    public ProductData? product;
    public IntegerVariable? adventureLevel;
    public RewardDataCollection? collection;
    public Event? showRewardPopupRewardEvent;
    public int maxLevel;

    private Action<IProduct>? _onProduct;

    public abstract IReadOnlyList<PathLevel> Levels { get; }

    protected abstract string LadderName { get; }

    protected abstract bool FreeFlagFirst { get; }

    public bool UnlockedVip
    {
        get => GameData.Get(id + "_unlocked_vip", false);
        set => GameData.Set(id + "_unlocked_vip", value);
    }

    public override bool ShouldShowNoti => Levels.Any(l => l.Claimable);

    public override void Initialize()
    {
        Build();
        base.Initialize();
    }

    public override void CheckReset()
    {
        CheckUnlockLevel();
        DeriveVip();
    }

    public override void UpdateRemainTime()
    {
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        adventureLevel?.AddListener(this);
        if (product != null)
        {
            _onProduct ??= OnProductChanged;
            product.OnPurchasedEvent -= _onProduct;
            product.OnPurchasedEvent += _onProduct;
            product.OnChangedEvent -= _onProduct;
            product.OnChangedEvent += _onProduct;
        }
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        adventureLevel?.RemoveListener(this);
        if (product != null)
        {
            product.OnPurchasedEvent -= _onProduct;
            product.OnChangedEvent -= _onProduct;
        }
    }

    public void OnEventRaised(int value) => OnChangedLevel();

    public void OnChangedLevel()
    {
        CheckUnlockLevel();
        NotifyChanged();
    }

    /// <summary>Every level at or below the account level is unlocked; none is locked again while running.</summary>
    public void CheckUnlockLevel()
    {
        var account = adventureLevel?.Value ?? 0;
        foreach (var level in Levels)
        {
            if (level.level <= account)
            {
                level.Unlocked = true;
            }
        }
    }

    public virtual void OnPurchasedVip(IProduct bought)
    {
        UnlockedVip = true;
        NotifyChanged();
    }

    /// <summary>Claims everything claimable on the ladder, in level order, in one reward popup.</summary>
    public void Claim()
    {
        var free = new List<RewardData>();
        var vip = new List<RewardData>();
        foreach (var level in Levels.Where(l => l.Claimable).ToList())
        {
            if (!level.ClaimedFree)
            {
                if (FreeFlagFirst)
                {
                    level.ClaimedFree = true;
                }

                free.AddRange(Take(level.freeReward, "claim_" + LadderName + "_free"));
                level.ClaimedFree = true;
            }

            if (UnlockedVip && !level.ClaimedVip)
            {
                level.ClaimedVip = true;
                foreach (var reward in level.vipReward)
                {
                    vip.AddRange(Take(reward, "claim_" + LadderName + "_vip"));
                }
            }
        }

        collection?.ClearAndAddRange(free.Concat(vip));
        showRewardPopupRewardEvent?.Raise();
        NotifyChanged();
    }

    /// <summary>Developer tool: forgets every claim of the ladder.</summary>
    public void Reset()
    {
        Tarnlog.LogError(LadderName == "growth_path" ? "Reset Growth Path" : "Reset Noble Path");
        foreach (var level in Levels)
        {
            level.ClaimedFree = false;
            level.ClaimedVip = false;
        }

        NotifyChanged();
    }

    protected abstract void Build();

    private void OnProductChanged(IProduct changed)
    {
        if (!UnlockedVip && changed.HasPurchased)
        {
            OnPurchasedVip(changed);
        }
    }

    private void DeriveVip()
    {
        if (!UnlockedVip && product is { HasPurchased: true })
        {
            UnlockedVip = true;
        }
    }

    private static RewardData[] Take(RewardConfig? config, string placement)
    {
        if (config is null)
        {
            return [];
        }

        var rewards = config.GetSureReward(TypeUsing.Absolute);
        config.Take(rewards, TypeUsing.Absolute, placement, "reward");
        return rewards;
    }
}
