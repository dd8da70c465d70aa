using Tarnwick.LiveEvents.Timed;

namespace Tarnwick.RunScreens.Wheel;

/// <summary>
/// The stock of multiplier-wheel spins. It refills to <see cref="maxChances"/> only once it has run
/// out and <see cref="resetInterval"/> seconds have passed since; a partly used stock stays as it is.
/// </summary>
public class WinRewardMultiplierData : EventInGameData
{
    public int maxChances = 3;

    /// <summary>Seconds from the moment the stock ran out until it refills.</summary>
    public double resetInterval = 3600d;

    /// <summary>The factors the sectors show; at least one.</summary>
    public float[] rewardMultipliers = [1.5f, 2f];

    private string ChancesKey => id + "_chances";

    private string LastResetKey => id + "_last_time_reset";

    public override bool ShouldShowNoti => false;

    /// <summary>Spins left. Setting 0 stamps the time the refill counts from.</summary>
    public int Chances
    {
        get => GameData.Get(ChancesKey, maxChances);
        set
        {
            GameData.Set(ChancesKey, value);
            if (value == 0)
            {
                LastTimeReset = TimeUtils.CurrentSeconds;
            }
        }
    }

    /// <summary>When the stock last ran out or was refilled, in whole seconds.</summary>
    public double LastTimeReset
    {
        get => Math.Floor(GameData.Get(LastResetKey, 0d));
        set => GameData.Set(LastResetKey, value);
    }

    /// <summary>Seconds until the refill; negative once it is due.</summary>
    public double RemainTime => LastTimeReset + resetInterval - TimeUtils.CurrentSeconds;

    public override void CheckReset()
    {
        if (RemainTime <= 0 && Chances == 0)
        {
            Chances = maxChances;
            LastTimeReset = TimeUtils.CurrentSeconds;
            NotifyChanged();
        }
    }

    public override void UpdateRemainTime()
    {
        if (RemainTime <= 0)
        {
            CheckReset();
        }
    }

    public void ResetChances()
    {
        Chances = maxChances;
        LastTimeReset = TimeUtils.CurrentSeconds;
    }

    /// <summary>
    /// <paramref name="count"/> factors drawn without putting back; the pool is refilled only when
    /// empty, so a value repeats only after every configured value has been drawn once.
    /// </summary>
    public List<float> GetShuffledRewardMultipliers(int count, RandomSource random)
    {
        var taken = new List<float>(Math.Max(count, 0));
        var pool = new List<float>(rewardMultipliers.Length);
        while (taken.Count < count)
        {
            if (pool.Count == 0)
            {
                if (rewardMultipliers.Length == 0)
                {
                    break;
                }

                pool.AddRange(rewardMultipliers);
            }

            var index = random.Range(0, pool.Count);
            taken.Add(pool[index]);
            pool.RemoveAt(index);
        }

        return taken;
    }
}
