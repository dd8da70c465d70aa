using Tarnwick.Home.Launcher;

namespace Tarnwick.Home.DailyRewards;

/// <summary>
/// Keeps the login calendar for the whole run of the game and checks it for a new day once per start,
/// when the server time is first known; the daily claim waits for its flag.
/// </summary>
public class DailyLauncher : TimeGatedLauncher
{
    public DailyReward? dailyReward;
    public BooleanVariable? initialized;

    public override void Tick()
    {
        base.Tick();
        if (initialized is { Value: true })
        {
            dailyReward?.Tick();
        }
    }

    public void InitReward()
    {
        if (initialized is not { Value: false })
        {
            return;
        }

        dailyReward?.Check();
        initialized.Value = true;
    }

    protected override void OnTimeKnown() => InitReward();
}
