using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Home.Energy;
using Tarnwick.Run.Launcher;

namespace Tarnwick.Home.HeroChoice;

/// <summary>
/// The entry cost of a run by game mode: energy for normal, challenge and spin runs, a chance of the
/// day for tournament and endless runs, and for the endless spin run a chance of the day in its
/// event's week with the day's hero; nothing for the others. The balance is tested when it is paid,
/// so neither energy nor chances can go below zero whatever screen opened the hero choice.
/// </summary>
public class RunEntry
{
    public const string PlayNormal = "play_normal";
    public const string PlayChallenge = "play_challenge";
    public const string PlaySpin = "play_spin";
    public const string KeepProcess = "keep_process";

    public ShortDoubleVariable? energy;
    public IRunEnergyCosts? costs;
    public IDailyChances? tournamentChances;
    public IDailyChances? endlessFreeChances;

    /// <summary>The endless spin run's event; without one that run is refused.</summary>
    public IDayRunEvent? spinEndless;
    public ShortDoubleEvent? spendEnergyAchivement;
    public DictionaryEvent? analyticsSpendResourceEvent;

    /// <summary>The modes a run can be entered in; none set means every mode.</summary>
    public GameMode[]? openModes;

    /// <summary>Pays from the energy rules' own balance at their prices.</summary>
    public void Use(EnergyManager energyManager)
    {
        energy = energyManager.energy;
        costs = new EnergyManagerCosts(energyManager);
    }

    /// <summary>
    /// What entering a run of <paramref name="mode"/> would be refused for right now; with
    /// <paramref name="hero"/>, also whether that hero may play it.
    /// </summary>
    public EntryRefusal Check(GameMode mode, Class? hero = null) => openModes != null && Array.IndexOf(openModes, mode) < 0 ? EntryRefusal.ModeClosed : mode switch
    {
        GameMode.Normal or GameMode.Spin => CheckEnergy(costs?.CostPerPlayChapter ?? 0),
        GameMode.Challenge => CheckEnergy(costs?.CostPerPlayChallenge ?? 0),
        GameMode.Tournament => CheckChances(tournamentChances),
        GameMode.Endless => CheckChances(endlessFreeChances),
        GameMode.SpinEndless => CheckDayRun(spinEndless, hero),
        _ => EntryRefusal.None,
    };

    /// <summary>Pays the entry of one run of <paramref name="mode"/> by <paramref name="hero"/>, or nothing at all when it falls short.</summary>
    public EntryRefusal TryPay(GameMode mode, Class? hero = null)
    {
        var refusal = Check(mode, hero);
        if (refusal != EntryRefusal.None)
        {
            Tarnlog.LogError("Run entry refused:", refusal, "in mode", mode);
            return refusal;
        }

        switch (mode)
        {
            case GameMode.Normal:
                PayEnergy(costs?.CostPerPlayChapter ?? 0, PlayNormal);
                break;
            case GameMode.Challenge:
                PayEnergy(costs?.CostPerPlayChallenge ?? 0, PlayChallenge);
                break;
            case GameMode.Spin:
                PayEnergy(costs?.CostPerPlayChapter ?? 0, PlaySpin);
                break;
            case GameMode.Tournament:
                tournamentChances!.ChancesToday -= 1;
                break;
            case GameMode.Endless:
                endlessFreeChances!.ChancesToday -= 1;
                break;
            case GameMode.SpinEndless:
                PayDayRun(spinEndless!);
                break;
        }

        return EntryRefusal.None;
    }

    /// <summary>Whether the saved run can be resumed for the replay cost.</summary>
    public EntryRefusal CheckResume() => CheckEnergy(costs?.CostPerReplayChapter ?? 0);

    /// <summary>Pays the replay cost of resuming the saved run, or nothing when energy falls short.</summary>
    public EntryRefusal TryPayResume()
    {
        var cost = costs?.CostPerReplayChapter ?? 0;
        return CurrencySpend.TryPay(energy, cost, KeepProcess) ? EntryRefusal.None : EntryRefusal.NotEnoughEnergy;
    }

    private EntryRefusal CheckEnergy(ShortDouble cost) =>
        CurrencySpend.CanPay(energy, cost) ? EntryRefusal.None : EntryRefusal.NotEnoughEnergy;

    /// <summary>The week first, then the day's chances (an ad-paid one only after its ad), then the hero.</summary>
    private static EntryRefusal CheckDayRun(IDayRunEvent? run, Class? hero)
    {
        if (run is not { IsRunning: true })
        {
            return EntryRefusal.EventNotRunning;
        }

        run.CheckDay();
        if (run.FreeChancesToDay <= 0 && !(run.AdRunWatched && run.AdsChancesToDay > 0))
        {
            return EntryRefusal.NoChancesLeft;
        }

        return hero != null && run.ToDayClass is { } dayHero && !ReferenceEquals(hero, dayHero) && hero.id != dayHero.id
            ? EntryRefusal.NotTheDaysHero
            : EntryRefusal.None;
    }

    /// <summary>A free run first; the ad-paid one only for the ad just watched.</summary>
    private static void PayDayRun(IDayRunEvent run)
    {
        if (run.FreeChancesToDay > 0)
        {
            run.FreeChancesToDay -= 1;
        }
        else
        {
            run.AdsChancesToDay -= 1;
        }

        run.AdRunWatched = false;
    }

    private static EntryRefusal CheckChances(IDailyChances? chances) =>
        chances is { ChancesToday: > 0 } ? EntryRefusal.None : EntryRefusal.NoChancesLeft;

    private void PayEnergy(ShortDouble cost, string placement)
    {
        CurrencySpend.TryPay(energy, cost, placement);
        spendEnergyAchivement?.Raise(cost);
        SpendPayload.Raise(analyticsSpendResourceEvent, SpendPayload.Currency, "1_energy", SpendPayload.Amount(cost), "use", placement);
    }
}
