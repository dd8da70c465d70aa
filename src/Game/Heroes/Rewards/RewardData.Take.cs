/*
 * Applies one resolved grant to the player's state. Take labels the wallet's balances, then
 * switches on Type to change a balance, raise a count, or pass skills, artifacts, pieces and
 * classes to their own methods. RewardConfig.Take calls it for each element of a batch inside one
 * save scope, where an exception rolls back the whole batch. Missing parts are therefore skipped
 * rather than thrown on, in many cases through Require, which also logs them.
 */
using Tarnwick.Heroes.AccountLevel;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Heroes.Rewards.Objects;

namespace Tarnwick.Heroes.Rewards;

public partial class RewardData
{
    public const string Log = "Reward";

    /// <summary>
    /// Applies this grant to the player's state. A kind outside the table, or a grant missing what it
    /// names (a chest, a hero, a material), is logged and skipped: the rest of its batch still goes on.
    /// </summary>
    public virtual void Take(IRewardHero? player, in RewardWallet wallet, string action, string itemType)
    {
        // The three balances are labelled whatever the Type, and before the switch, so the labels
        // are in place when a balance changes.
        Tag(wallet.Energy, action, itemType);
        Tag(wallet.Gold, action, itemType);
        Tag(wallet.Diamond, action, itemType);
        // Chests, materials and choose-one chests count whole units, half to even: 2.5 gives 2 and
        // 3.5 gives 4.
        var units = Value.Round.AsInt;
        switch (Type)
        {
            case RewardType.Skill:
                TakeSkill(player);
                break;
            case RewardType.ChestWood or RewardType.ChestRare or RewardType.ChestGold or RewardType.ChestHero or RewardType.ChestArtifact:
                if (Require(Chest))
                {
                    Chest!.Count += units;
                }

                break;
            case RewardType.Food:
                player?.HealFood();
                break;
            case RewardType.Diamond:
                AddRounded(wallet.Diamond);
                break;
            case RewardType.Gold:
                if (Require(wallet.Gold))
                {
                    // Only a living hero's bonus applies: with a GoldBonus of 0.2, 100 becomes
                    // 120. RewardConfig.Take passes a hero only under TypeUsing.None, so other
                    // uses pay the plain amount. The sum is not rounded here, unlike the balances
                    // that go through AddRounded.
                    wallet.Gold!.Value += player is { IsAlive: true } ? Value * (1 + player.GoldBonus) : Value;
                }

                break;
            case RewardType.Artifact:
                TakeArtifact(action);
                break;
            case RewardType.AdventureExp:
                if (Require(wallet.AdventureData))
                {
                    wallet.AdventureData!.AddExp(Value);
                }

                break;
            case RewardType.ClassPiece:
                TakePiece(action);
                break;
            case RewardType.Class:
                TakeClass(action);
                break;
            case RewardType.Energy:
                AddRounded(wallet.Energy);
                break;
            case RewardType.RemoveAds:
                if (wallet.RemoveAdsEndTime is { } removeAdsEndTime)
                {
                    removeAdsEndTime.Value = RemoveAdsEnd(removeAdsEndTime.Value, Value, TimeUtils.CurrentSeconds);
                }

                break;
            case RewardType.Equipment:
                if (wallet.InventoryManager is { } inventoryManager && Require(Equipment))
                {
                    // One item is added whatever Value holds; ResolveEquipment makes a separate
                    // grant for each item.
                    inventoryManager.AddNew(Equipment!, action);
                }

                break;
            case RewardType.Material:
                if (Require(Material))
                {
                    Material!.Count += units;
                }

                break;
            case RewardType.EliteClass:
                TakeRankUp(action + "_class_elite_reward", master: false);
                break;
            case RewardType.ChooseItemChestData:
                if (ChooseItemChestData != null)
                {
                    ChooseItemChestData.Count += units;
                }

                break;
            case RewardType.MasterClass:
                TakeRankUp(action + "_class_master_reward", master: true);
                break;
            case RewardType.SwitchStone:
                AddRounded(wallet.SwitchStone);
                break;
            default:
                Tarnlog.LogError(Log, "skipped a grant of unknown kind", (int)Type);
                break;
        }
    }

    /// <summary>
    /// The ad-free end time after a grant of <paramref name="seconds"/>: for ever for −1 or less; a
    /// stored time below 0 stays; otherwise added to the running period, or to now when none runs.
    /// </summary>
    public static double RemoveAdsEnd(double stored, double seconds, double now)
    {
        // Tested before the stored time, so a grant without end also replaces a negative stored
        // time.
        if (seconds <= -1)
        {
            return TimeUtils.MaxSeconds;
        }

        if (stored < 0)
        {
            return stored;
        }

        // With now at 900, a grant of 300 extends a stored 1000 to 1300, while a stored 800 has
        // run out and gives 1200.
        return (stored > 0 && stored > now ? stored : now) + seconds;
    }

    private static void Tag(ShortDoubleVariable? variable, string action, string itemType)
    {
        if (variable != null)
        {
            variable.action = action;
            variable.itemType = itemType;
        }
    }

    private void AddRounded(ShortDoubleVariable? balance)
    {
        if (Require(balance))
        {
            // The new total is rounded, not just the amount, so a fraction already in the balance
            // goes too: 10.4 plus 1 becomes 11.
            balance!.Value = (balance.Value + Value).Round;
        }
    }

    private void TakeSkill(IRewardHero? hero)
    {
        if (hero == null || !Require(Skill))
        {
            Tarnlog.LogError(Log, "a skill grant needs a run hero");
            return;
        }

        // The previous level is switched off first, so this one replaces it instead of adding to
        // it; a skill with no previous level is simply activated.
        Skill!.Prev?.Deactivate();
        Skill.Activate(hero);
    }

    private void TakeArtifact(string action)
    {
        if (!Require(Artifact))
        {
            return;
        }

        // A locked artifact spends the grant on its unlock; a card is asked for only when it was
        // unlocked beforehand.
        if (Artifact!.Unlocked)
        {
            Artifact.GetACard(action);
        }
        else
        {
            Artifact.Unlock();
        }
    }

    private void TakePiece(string action)
    {
        if (!Require(ClassPieces))
        {
            return;
        }

        var piece = ClassPieces!;
        // Each piece type goes to its own method on the piece's class; an unknown type is logged
        // and the batch goes on.
        switch (piece.Type)
        {
            case PieceType.Normal:
                piece.Class.SetPiece(piece.Piece, true, action);
                break;
            case PieceType.Elite:
                piece.Class.AddElitePiece(piece.Piece, action);
                break;
            case PieceType.Master:
                piece.Class.AddMasterPiece(piece.Piece, action);
                break;
            default:
                Tarnlog.LogError(Log, "skipped a piece of unknown type", (int)piece.Type);
                break;
        }
    }

    private void TakeClass(string action)
    {
        if (!Require(Class))
        {
            return;
        }

        // One grant moves the class one step: locked to unlocked, unlocked to elite, elite to
        // master. ResolveUnit has already turned a class holding all three into diamonds, going by
        // its state at that time.
        if (!Class!.Unlocked)
        {
            Class.Unlock(action + "_class_reward");
        }
        else if (Class.Elited)
        {
            Class.MasterUp();
        }
        else
        {
            Class.EliteUp();
        }
    }

    private void TakeRankUp(string unlockAction, bool master)
    {
        if (!Require(Class))
        {
            return;
        }

        // Unlike TakeClass, a locked class gets two steps from one grant: the unlock, then the
        // rank-up. The unlock must come first, and unlockAction is used for it alone. A master
        // grant calls MasterUp directly, without EliteUp before it.
        if (!Class!.Unlocked)
        {
            Class.Unlock(unlockAction);
        }

        if (master)
        {
            Class.MasterUp();
        }
        else
        {
            Class.EliteUp();
        }
    }

    /// <summary>
    /// Logs and returns false instead of throwing, because an exception would make
    /// RewardConfig.Take undo the whole batch. The compiler does not link a true result to the
    /// argument being non-null, which is why callers write "!" after it.
    /// </summary>
    private bool Require(object? part)
    {
        if (part != null)
        {
            return true;
        }

        Tarnlog.LogError(Log, "skipped a", Type, "grant with nothing to grant into");
        return false;
    }
}
