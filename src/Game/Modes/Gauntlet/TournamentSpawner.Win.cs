namespace Tarnwick.Modes.Gauntlet;

public partial class TournamentSpawner
{
    /// <summary>
    /// The end of the fight, on the win event: the boss leaves, the level's reward is granted once
    /// (it stays in the balances; the result screen only counts it up for show), and a kill (not a
    /// time-out) counts for the season and moves it to the next level.
    /// </summary>
    public void OnWin()
    {
        if (_tournamentLevel is not { } level)
        {
            return;
        }

        if (_boss != null && pools != null && _boss.GameObject.ActiveInHierarchy)
        {
            pools.Despawn(_boss.GameObject);
        }

        var rewards = level.TakeRewards();
        rewardCollection?.ClearAndAddRange(rewards);
        if (_isStop || _win)
        {
            return;
        }

        _win = true;
        if (tournamentData != null)
        {
            tournamentData.CurrentBossKilled++;
        }

        level.Won = true;
        level.RaiseWon();
    }
}
