using Tarnwick.Heroes.Contracts;
using Tarnwick.Heroes.Currencies;

namespace Tarnwick.Heroes.Classes;

public partial class Class
{
    public const string UpgradeAction = "upgrade_hero";
    public const string NoSource = "null";

    public void Unlock(string unlockAction)
    {
        if (Unlocked)
        {
            return;
        }

        Unlocked = true;
        UnlockAvatar(avatarUser);
        GameData.Save();
        NotifyChanged();
        collectHeroEvent?.Raise(1);
        ownHeroesEvent?.Raise(1);
        heroAcquire?.Add(1);

        // APlus, SPlus and SS count in neither counter.
        if (rank?.type == ClassRankType.A)
        {
            heroAAcquire?.Add(1);
        }
        else if (rank?.type == ClassRankType.S)
        {
            heroSAcquire?.Add(1);
        }

        Track("ACQUIRE", unlockAction);
    }

    /// <summary>Neither stage-up tests the piece counts: callers decide when a stage is earned.</summary>
    public void EliteUp()
    {
        if (Elited)
        {
            return;
        }

        ElitePieces = maxElitePieces;
        Elited = true;
        FinishStageUp(eliteAvatarUser, OnElitedEvent, eliteUpHeroEvent, "ELITE_UP");
    }

    public void MasterUp()
    {
        if (IsMaster)
        {
            return;
        }

        MasterPieces = maxMasterPieces;
        IsMaster = true;
        FinishStageUp(masterAvatarUser, OnMasterUpEvent, null, "MASTER_UP");
    }

    /// <summary>
    /// Changes the level by <paramref name="add"/> (negative to reset). Refused for a hero not owned,
    /// since the level key is also the owned flag and writing a level would unlock the hero; refused
    /// below level 1 and upwards at the cap. Without <paramref name="isSave"/> the level is only in
    /// the store's memory.
    /// </summary>
    public bool Upgrade(int add, bool isSave)
    {
        if (!Unlocked)
        {
            Tarnlog.LogError("Refused to change the level of hero", id, "which is not owned");
            return false;
        }

        var level = Level;
        if (level + add < 1 || (add >= 1 && level >= MaxLevel))
        {
            return false;
        }

        Level = level + add;
        if (isSave)
        {
            if (add > 0)
            {
                upgradeHeroEvent?.Raise(add);
            }

            GameData.Save();
            Track("LEVEL_UP", NoSource);
        }

        NotifyChanged();
        return true;
    }

    /// <summary>
    /// One level-up paid with gold and gems, checking at this moment that the hero can level up and
    /// both balances cover the costs; refuses otherwise. The gem balance keeps its own reason tag.
    /// </summary>
    public bool TryLevelUp(ShortDoubleVariable? gold, ShortDoubleVariable? gem, DictionaryEvent? spendEvent)
    {
        if (gold == null || gem == null || !CanUpgrade(gold.Value, gem.Value))
        {
            return false;
        }

        var goldCost = CostGold;
        var gemCost = CostGem;
        if (!CurrencySpend.TryPay(gold, goldCost, gem, gemCost, UpgradeAction))
        {
            return false;
        }

        SpendPayload.Raise(
            spendEvent,
            SpendPayload.Currency + "," + SpendPayload.Currency,
            SpendPayload.Diamond + "," + SpendPayload.Gold,
            SpendPayload.Amount(gemCost) + "," + SpendPayload.Amount(goldCost),
            "use",
            UpgradeAction);
        return Upgrade(1, true);
    }

    /// <summary>Marks the avatars of the stages reached; the registry calls it at start so avatars follow the save.</summary>
    public void UnlockAvatar()
    {
        if (Unlocked)
        {
            UnlockAvatar(avatarUser);
        }

        if (Elited)
        {
            UnlockAvatar(eliteAvatarUser);
        }

        if (IsMaster)
        {
            UnlockAvatar(masterAvatarUser);
        }
    }

    /// <summary>
    /// What a stage-up does once its flags are written: the stage's avatar, one save, the hero's own
    /// listeners, then the shared count of stage-ups (elite only) and the report.
    /// </summary>
    private void FinishStageUp(IProfileAvatar? avatar, Action? reached, ShortDoubleEvent? countEvent, string report)
    {
        UnlockAvatar(avatar);
        GameData.Save();
        NotifyChanged();
        reached?.Invoke();
        countEvent?.Raise(1);
        Track(report, NoSource);
    }

    private static void UnlockAvatar(IProfileAvatar? avatar)
    {
        if (avatar != null)
        {
            avatar.Unlocked = true;
        }
    }
}
