using Tarnwick.Heroes.Rewards;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>
/// The picture of a reward or an event counter on the event screens. A kind outside the table is a
/// content mistake: it shows the unknown picture and is logged once per kind, so a screen refreshing
/// every change never stops on it and never floods the log.
/// </summary>
public static class RewardIcons
{
    // One set for the process; one per async flow under a test host, so each test hears its own first report.
    private static readonly FlowLocal<HashSet<string>> ReportedHeld = new();

    private static HashSet<string> Reported => ReportedHeld.GetOrCreate(static () => []);

    public static IAsset For(EventRewardType type) => type switch
    {
        EventRewardType.Dice => EventArt.Dice,
        EventRewardType.MagicDice => EventArt.MagicDice,
        EventRewardType.SantaHat => EventArt.SantaHat,
        EventRewardType.GingerPie => EventArt.GingerPie,
        EventRewardType.Star => EventArt.Star,
        EventRewardType.ChestChooseItem => EventArt.GoldChest,
        EventRewardType.GachaEggDraw => EventArt.EggDraw,
        EventRewardType.GachaEggHeart => EventArt.Heart,
        EventRewardType.WaterDrops => EventArt.WaterDrop,
        EventRewardType.GoldenWaterCan => EventArt.GoldenCan,
        EventRewardType.BrokenBlade => EventArt.BrokenBlade,
        _ => Unsupported("event counter " + type),
    };

    /// <summary>The picture of a resolved reward: its own icon where it has one (a hero's piece, an item), else its kind's.</summary>
    public static IAsset For(RewardData? reward)
    {
        if (reward == null)
        {
            return Unsupported("missing reward");
        }

        if (reward is EventRewardData { EventRewardType: not EventRewardType.Normal } counter)
        {
            return counter.ChooseItemChestData?.icon ?? For(counter.EventRewardType);
        }

        return reward.Type switch
        {
            RewardType.ClassPiece => reward.ClassPieces?.Class.PieceIcon ?? EventArt.Piece,
            RewardType.Equipment => reward.Equipment?.Icon ?? EventArt.Equipment,
            RewardType.Material => reward.Material?.icon ?? EventArt.Material,
            RewardType.ChooseItemChestData => reward.ChooseItemChestData?.icon ?? EventArt.GoldChest,
            _ => For(reward.Type),
        };
    }

    public static IAsset For(RewardType type) => type switch
    {
        RewardType.ChestWood => EventArt.Chest,
        RewardType.ChestRare or RewardType.ChestGold or RewardType.ChestHero or RewardType.ChestArtifact => EventArt.GoldChest,
        RewardType.Diamond => EventArt.Gem,
        RewardType.Gold => EventArt.Coin,
        RewardType.Artifact => EventArt.Artifact,
        RewardType.ClassPiece => EventArt.Piece,
        RewardType.Equipment => EventArt.Equipment,
        RewardType.Material => EventArt.Material,
        _ => Unsupported("reward " + type),
    };

    /// <summary>Forgets the kinds already reported (a fresh start of the game).</summary>
    public static void ResetReports()
    {
        lock (Reported)
        {
            Reported.Clear();
        }
    }

    /// <summary>The unknown picture for a kind a screen cannot show, logged once per kind.</summary>
    public static IAsset Unsupported(string what)
    {
        bool first;
        lock (Reported)
        {
            first = Reported.Add(what);
        }

        if (first)
        {
            Tarnlog.LogError("Event screens have no picture for", what, "- shown as unknown");
        }

        return EventArt.Unknown;
    }
}
