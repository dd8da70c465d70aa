using Tarnwick.LiveEvents.Mail;
using Tarnwick.Telemetry.RemoteConfiguration;

namespace Tarnwick.LiveEvents.Cycle;

/// <summary>
/// Runs the four-week cycle of the main events once per app start: activates the event of the
/// current week with its start day and resets the others when the active event changed. On its
/// first run on a device it turns event currencies left from earlier play into a diamond mail.
/// </summary>
public class EventManager : BaseSO
{
    public const string CompensationMailId = "COMPENSATION_EVENT";
    public const string CompensationTitle = "Event Ends Soon";
    public const string CompensationContent = "The previous event ended earlier than expected. Here’s your compensation—enjoy the new event!";
    public const float CompensationExpiration = 2_592_000f;
    public const string DiamondRewardType = "Diamond";

    public Config? firstDayStartEventConfig;
    public CycleEventData? noelEventData;
    public CycleEventData? gachaEggEventData;
    public CycleEventData? waterTreeEventData;
    public CycleEventData? spinEndlessEventData;

    /// <summary>The compensation mail's attachments; the first diamond entry receives the computed amount.</summary>
    public List<MessageReward> compensationReward = [new MessageReward(DiamondRewardType, string.Empty, 0)];

    public Event? eventManagerInitized;

    /// <summary>The mailbox the compensation goes to; when not set, the mailbox of <see cref="world"/>.</summary>
    public MailBoxService? mailBox;

    /// <summary>The world whose mailbox takes the compensation, handed in by the builder.</summary>
    public World? world;

    public DateTime FirstDayStartEventConfig => EventCycle.ParseStart(firstDayStartEventConfig?.Value.StringValue);

    public bool FirstInitialized
    {
        get => GameData.Get(id + "_first_initialized", false);
        set => GameData.Set(id + "_first_initialized", value);
    }

    public override void Initialize()
    {
        base.Initialize();
        if (!FirstInitialized)
        {
            if (CheckFirstInitialized())
            {
                FirstInitialized = true;
            }
            else
            {
                // The cycle's resets would wipe the currencies the compensation still owes for.
                Tarnlog.LogError("The event cycle waits for the next start, after the compensation");
                eventManagerInitized?.Raise();
                return;
            }
        }

        SetupCurrentEventCycle();
        eventManagerInitized?.Raise();
    }

    /// <summary>Compensation, then the reset of the board-game and gacha events; false (nothing reset) when the compensation could not be mailed.</summary>
    public bool CheckFirstInitialized()
    {
        if (!CheckCompensationReward())
        {
            return false;
        }

        noelEventData?.ResetEvent();
        gachaEggEventData?.ResetEvent();
        return true;
    }

    /// <summary>
    /// Mails the diamonds worth of the left-over event currencies. False only when there is
    /// something to mail and no mailbox to take it: the currencies then stay for the next start.
    /// </summary>
    public bool CheckCompensationReward()
    {
        var diamond = compensationReward.FirstOrDefault(r => r.rewardTypeStr == DiamondRewardType);
        if (diamond is null)
        {
            return true;
        }

        var board = noelEventData as IBoardGameCurrencies;
        var gacha = gachaEggEventData as IGachaEggCurrencies;
        long amount = (3L * (board?.SantaHats ?? 0)) + (150L * (board?.GingerPies ?? 0)) + (100L * (board?.Dices ?? 0))
            + (150L * (gacha?.GachaEggDraws ?? 0)) + (3L * (gacha?.GachaEggHearts ?? 0));
        diamond.count = (int)Math.Clamp(amount, int.MinValue, int.MaxValue);
        if (amount == 0)
        {
            return true;
        }

        var box = mailBox.IsAlive() ? mailBox : world is { } home ? MailBoxService.Of(home) : null;
        if (box is null)
        {
            Tarnlog.LogError("No mailbox is running; the event compensation of", amount, "diamonds waits for the next start");
            return false;
        }

        var attachments = compensationReward.Select(r => new MessageReward(r.rewardTypeStr, r.rewardId, r.count)).ToList();
        // A refused mail means this store was compensated already (its id is known): one payment is enough.
        box.AddNewMessageIngame(CompensationMailId, CompensationTitle, CompensationContent, attachments, CompensationExpiration);
        return true;
    }

    public void SetupCurrentEventCycle()
    {
        if (gachaEggEventData is null || noelEventData is null || waterTreeEventData is null || spinEndlessEventData is null)
        {
            Tarnlog.LogError("The event cycle needs all four main events; nothing changes");
            return;
        }

        var lengths = (gachaEggEventData.eventTime, noelEventData.eventTime, waterTreeEventData.eventTime, spinEndlessEventData.eventTime);
        var today = TimeUtils.Clock.GetUtcNow().UtcDateTime.Date;
        if (EventCycle.Compute(FirstDayStartEventConfig, today, lengths, TimeUtils.CurrentDaysUtc) is not { } slot)
        {
            return;
        }

        var active = slot.Week switch
        {
            CycleWeek.GachaEgg => gachaEggEventData,
            CycleWeek.BoardGame => noelEventData,
            CycleWeek.WaterTree => waterTreeEventData,
            _ => spinEndlessEventData,
        };
        var startDay = (int)slot.StartDay;
        if (active.StartDayEvent == startDay)
        {
            return;
        }

        waterTreeEventData.ResetEvent();
        gachaEggEventData.ResetEvent();
        spinEndlessEventData.ResetEvent();
        noelEventData.ResetEvent();
        switch (slot.Week)
        {
            case CycleWeek.GachaEgg:
                gachaEggEventData.Activated = true;
                spinEndlessEventData.Activated = false;
                waterTreeEventData.Activated = false;
                noelEventData.Activated = false;
                break;
            case CycleWeek.BoardGame:
                noelEventData.Activated = true;
                gachaEggEventData.Activated = false;
                waterTreeEventData.Activated = false;
                spinEndlessEventData.Activated = false;
                break;
            case CycleWeek.WaterTree:
                waterTreeEventData.Activated = true;
                noelEventData.Activated = false;
                break;
            default:
                spinEndlessEventData.Activated = true;
                waterTreeEventData.Activated = false;
                break;
        }

        active.StartDayEvent = startDay;
    }
}
