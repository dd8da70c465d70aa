using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Launcher;
using Tarnwick.RunScreens.Victory;

namespace Tarnwick.RunScreens.Revive;

public partial class LosePopup
{
    /// <summary>
    /// Grants the defeat reward of the run's mode into the balances and puts what was granted in the
    /// run's collection; the store is saved right after, so the result screen shows money already kept.
    /// </summary>
    public void OnDefeated()
    {
        using (RewardSaveScope.Begin())
        {
            Fill(DefeatGrant());
        }

        ResultPayout.Save();
    }

    private RewardData[]? DefeatGrant()
    {
        if (Mode == GameMode.SpinEndless)
        {
            var end = spinEndlessEventData?.GetEndCombatReward(false);
            spinEndlessEventData?.RecordResult();
            return end ?? [];
        }

        if (FirstDefeated)
        {
            return OnFirstDefeated();
        }

        switch (Mode)
        {
            case GameMode.Tournament:
                return GrantScaled(tournamentLoseReward, 2f, "tournament_lose");
            case GameMode.Endless:
                return null;
            case GameMode.TrialHero:
                return [];
            case GameMode.Spin:
                if (currentSpinChapter == null)
                {
                    return [];
                }

                var spinP = _gameTime / DefeatRewards.SpinProgressSeconds;
                return currentSpinChapter.GrantDefeatReward([.. DefeatRewards.GetExpReward(spinP, currentSpinChapter.DefeatRewardEntries), .. currentSpinChapter.WinRewardEntries]);
            default:
                if (currentChapter == null)
                {
                    return [];
                }

                var p = DefeatRewards.Progress(_gameTime, currentChapter.LastMilestoneSecond);
                return currentChapter.GrantDefeatReward(DefeatRewards.GetGoldAndExpReward(p, currentChapter.DefeatRewardEntries, chapters?.LastUnlockedChapterIndex ?? 0));
        }
    }

    /// <summary>The first defeat of a player pays the first-defeat table, its gold and experience at nothing.</summary>
    public RewardData[] OnFirstDefeated()
    {
        FirstDefeated = false;
        return GrantScaled(firstDefeatedReward, 0f, "chapter_first_defeat");
    }

    private RewardData[] GrantScaled(RewardConfig? table, float p, string action)
    {
        if (table == null)
        {
            return [];
        }

        var rewards = table.Convert(DefeatRewards.GetGoldAndExpReward(p, table.rewards, chapters?.LastUnlockedChapterIndex ?? 0));
        table.Take(rewards, TypeUsing.None, action, "reward");
        return rewards;
    }

    /// <summary>Null leaves the collection as the run left it (an endless run's result).</summary>
    private void Fill(RewardData[]? rewards)
    {
        if (rewards == null || rewardCollection == null)
        {
            return;
        }

        rewardCollection.Clear();
        rewardCollection.AddRange(rewards);
    }
}
