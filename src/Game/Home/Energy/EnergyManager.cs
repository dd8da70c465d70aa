using Tarnwick.LiveEvents.Timed;

namespace Tarnwick.Home.Energy;

/// <summary>
/// The rules around the energy currency: the maximum with the VIP bonus, a fixed amount per interval
/// while the game runs, a catch-up at launch for the time it was closed, and the daily ad and gem
/// refill allowances. The screens that spend energy change the variable themselves.
/// </summary>
public class EnergyManager : EventInGameData
{
    public ShortDoubleVariable? energy;
    public ShortDouble maxEnergy;
    public int claimAdsChancesPerDay;
    public ShortDouble energyPerAds;
    public int buyDiamondChancesPerDay;
    public ShortDouble energyPerBuyDiamond;
    public ShortDouble costPerBuyDiamond;

    /// <summary>Seconds per regeneration step before the VIP bonus.</summary>
    public float addEnergyInterval;
    public float energyAddPerInterval;

    /// <summary>When the app was last paused or quit, in <see cref="TimeUtils.CurrentSeconds"/>.</summary>
    public DoubleVariable? lastTimeActive;
    public ShortDouble costPerReplayChapter;
    public ShortDouble costPerPlayChapter;
    public ShortDouble costPerPlayChallenge;
    public IEnergyVipBonuses? vipManager;

    /// <summary>Regeneration pauses while true; the home launcher clears it at each home start.</summary>
    public bool isGameMode;

    public override bool ShouldShowNoti => false;

    public ShortDouble MaxEnergy => maxEnergy + (vipManager?.MaxEnergyBonus ?? 0);

    public float AddEnergyInterval => addEnergyInterval * (1 - (vipManager?.EnergyRecoverySpeedBonus ?? 0));

    public bool CanPlayChapter => Energy >= costPerPlayChapter;

    public bool CanPlayChallenge => Energy >= costPerPlayChallenge;

    public int ChancesTodayAds
    {
        get => GameData.Get(id + "_chances_today_ads", claimAdsChancesPerDay);
        set
        {
            GameData.Set(id + "_chances_today_ads", value);
            NotifyChanged();
        }
    }

    public int ChancesTodayDiamond
    {
        get => GameData.Get(id + "_chances_today_diamond", buyDiamondChancesPerDay);
        set
        {
            GameData.Set(id + "_chances_today_diamond", value);
            NotifyChanged();
        }
    }

    public double AddTimeCounter
    {
        get => GameData.Get(id + "_add_time_counter", 0d);
        set => GameData.Set(id + "_add_time_counter", value);
    }

    /// <summary>When the last step was made; −1 while the energy is full.</summary>
    public double LastTimeAdded
    {
        get => GameData.Get(id + "_last_time_added", 0d);
        set => GameData.Set(id + "_last_time_added", value);
    }

    public double LastTimeReset
    {
        get => GameData.Get(id + "_last_time_reset", 0d);
        set => GameData.Set(id + "_last_time_reset", value);
    }

    private ShortDouble Energy
    {
        get => energy?.Value ?? default;
        set
        {
            if (energy is not null)
            {
                energy.Value = value;
            }
        }
    }

    public override void CheckReset() => CheckLaunching();

    /// <summary>A new local day restores both allowances; what was left of yesterday does not carry over.</summary>
    public void CheckNextDay()
    {
        if (TimeUtils.SecondsToDays(LastTimeReset) < TimeUtils.CurrentDays)
        {
            ChancesTodayAds = claimAdsChancesPerDay;
            ChancesTodayDiamond = buyDiamondChancesPerDay;
            LastTimeReset = TimeUtils.CurrentSeconds;
        }
    }

    /// <summary>Once per start: the energy of the time the game was closed, fractions of an interval included.</summary>
    public void CheckLaunching()
    {
        CheckNextDay();
        var now = TimeUtils.CurrentSeconds;
        var interval = AddEnergyInterval;
        if (!(interval > 0))
        {
            // A zero or broken interval would turn the catch-up into not-a-number and wipe the balance.
            Tarnlog.LogError("Energy", id, "has no usable regeneration interval:", interval);
            return;
        }

        var gained = Math.Max(0, (now - (lastTimeActive?.Value ?? 0)) / interval) * energyAddPerInterval;
        LastTimeAdded = now;
        if (Energy + gained >= MaxEnergy)
        {
            // Energy already above the maximum (after a purchase) keeps its value.
            if (Energy < MaxEnergy)
            {
                Energy = MaxEnergy;
            }
        }
        else
        {
            Energy += gained;
        }
    }

    /// <summary>Every frame: one step of energy on the first frame after a full interval has passed.</summary>
    public override void UpdateRemainTime()
    {
        if (isGameMode)
        {
            return;
        }

        CheckNextDay();
        if (Energy >= MaxEnergy)
        {
            LastTimeAdded = -1;
            return;
        }

        var now = TimeUtils.CurrentSeconds;
        if (LastTimeAdded < 0)
        {
            LastTimeAdded = now;
            AddTimeCounter = 0;
        }

        var interval = AddEnergyInterval;
        if (AddTimeCounter >= interval && interval > 0)
        {
            // A game back from the background after hours owes every whole interval it missed, as a
            // start does (up to the maximum); the part of an interval left over goes on counting.
            var steps = Math.Floor(AddTimeCounter / interval);
            if (steps > 1)
            {
                Energy = Math.Min((Energy + (steps * energyAddPerInterval)).Value, MaxEnergy.Value);
                LastTimeAdded += steps * interval;
            }
            else
            {
                Energy += energyAddPerInterval;
                LastTimeAdded = now;
            }
        }

        AddTimeCounter = now - LastTimeAdded;
    }
}
