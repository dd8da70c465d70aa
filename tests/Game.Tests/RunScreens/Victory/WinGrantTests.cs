using Stalwen.Game.Tests.Run.Spawner;

namespace Stalwen.Game.Tests.RunScreens.Victory;

public sealed class WinGrantTests : IDisposable
{
    private readonly RunFixture _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_win_leaves_its_gold_and_gems_in_the_balances_for_the_victory_screen_to_show()
    {
        _run.Gem.Value = 7;
        _run.Coin.Value = 1000;
        var (spawner, _) = _run.StartRun(resume: false);

        spawner.OnWin();

        // 500 gold scaled by progress: × 0.25 with only the first chapter unlocked and account level 0.
        Assert.Equal((37d, 1125d), (_run.Gem.Value.Value, _run.Coin.Value.Value));
    }
}
