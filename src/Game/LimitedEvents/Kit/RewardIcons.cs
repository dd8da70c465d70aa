using Tarnwick.Heroes.Rewards;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>
/// The picture of a reward or an event counter on the event screens: the reward's own where it has one,
/// else its kind's in the screens' picture catalogue. A reward that is missing or a counter kind no screen
/// shows is a content mistake: it shows <see cref="MissingId"/>, which the catalogue has no picture for
/// (its stand-in, which the screen walk refuses), and is logged once per kind, so a screen refreshing every
/// change never stops on it and never floods the log.
/// </summary>
public static class RewardIcons
{
    /// <summary>The id shown for a reward the screens cannot show; deliberately without a picture.</summary>
    public const string MissingId = "reward.missing";

    // One set for the process; one per async flow under a test host, so each test hears its own first report.
    private static readonly FlowLocal<HashSet<string>> ReportedHeld = new();

    private static HashSet<string> Reported => ReportedHeld.GetOrCreate(static () => []);

    /// <summary>The catalogue id of an event counter's picture; <see cref="MissingId"/> (logged) for a kind no screen shows.</summary>
    public static string IdOf(EventRewardType type) => type switch
    {
        EventRewardType.Dice => "currency.dice",
        EventRewardType.MagicDice => "currency.magic-dice",
        EventRewardType.SantaHat => "event.santa-hat",
        EventRewardType.GingerPie => "event.ginger-pie",
        EventRewardType.Star => "event.star",
        EventRewardType.ChestChooseItem => "chest.choose-item",
        EventRewardType.GachaEggDraw => "event.egg",
        EventRewardType.GachaEggHeart => "currency.heart",
        EventRewardType.WaterDrops => "currency.water-drop",
        EventRewardType.GoldenWaterCan => "event.golden-can",
        EventRewardType.BrokenBlade => "event.broken-blade",
        _ => Report("event counter " + type),
    };

    public static EventPicture For(EventRewardType type) => EventPicture.Of(IdOf(type));

    /// <summary>The picture of a resolved reward: its own icon where it has one (a hero's piece, an item), else its kind's.</summary>
    public static EventPicture For(RewardData? reward)
    {
        if (reward == null)
        {
            return Unsupported("missing reward");
        }

        if (reward is EventRewardData { EventRewardType: not EventRewardType.Normal } counter)
        {
            return EventPicture.OwnOr(counter.ChooseItemChestData?.icon, IdOf(counter.EventRewardType));
        }

        var own = reward.Type switch
        {
            RewardType.ClassPiece => reward.ClassPieces?.Class.PieceIcon,
            RewardType.Equipment => reward.Equipment?.Icon,
            RewardType.Material => reward.Material?.icon,
            RewardType.ChooseItemChestData => reward.ChooseItemChestData?.icon,
            _ => null,
        };
        return EventPicture.OwnOr(own, RewardPictureIds.Of(reward.Type));
    }

    /// <summary>A reward kind's picture in the catalogue (which logs a kind it has no picture for).</summary>
    public static EventPicture For(RewardType type) => EventPicture.Of(RewardPictureIds.Of(type));

    /// <summary>Forgets the kinds already reported (a fresh start of the game).</summary>
    public static void ResetReports()
    {
        lock (Reported)
        {
            Reported.Clear();
        }
    }

    /// <summary>The picture for something a screen cannot show, logged once per kind.</summary>
    public static EventPicture Unsupported(string what) => EventPicture.Of(Report(what));

    private static string Report(string what)
    {
        bool first;
        lock (Reported)
        {
            first = Reported.Add(what);
        }

        if (first)
        {
            Tarnlog.LogError("Event screens have no picture for", what, "- shown as missing");
        }

        return MissingId;
    }
}
