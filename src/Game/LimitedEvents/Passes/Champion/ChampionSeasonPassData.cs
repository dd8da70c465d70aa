using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.Passes.Champion;

/// <summary>One champion pass: its hero and pictures, its levels in order, the medals per level and the overview's preview lists.</summary>
public class ChampionSeasonPassData : BaseSO
{
    public Class? champion;
    public IAsset? headerSeason;
    public IAsset? normalChampionAvatar;
    public IAsset? eliteChampionAvatar;
    public IAsset? masterChampionAvatar;
    public ChampionSeasonLevelPassData[] levelDatas = [];
    public double medalUnlockLevel = 50;
    public EventRewardConverter[] viewAllFreeRewards = [];
    public EventRewardConverter[] viewAllPremiumRewards = [];

    public bool Claimable => levelDatas.Any(l => l.Claimable);

    /// <summary>Recomputes every level's reached, open and progress states from the pass's medals.</summary>
    public void RefreshData(ChampionSeasonPass pass)
    {
        var m = pass.SeasonMedal;
        var d = medalUnlockLevel;
        for (var i = 0; i < levelDatas.Length; i++)
        {
            var level = levelDatas[i];
            level.UnlockedLevel = m >= d * (i + 1);
            level.UnlockedPremium = pass.LevelUnlockMax > i;
            level.ChampionSeasonPass = pass;
            level.Level = i + 1;
            var start = (float)(d * i);
            level.ProgressInLevel = Math.Min(Math.Max((float)m - start, 0f) / (float)d, 1f);
            level.AlmostAchieve = level.ProgressInLevel < 1f && (i == 0 || levelDatas[i - 1].ProgressInLevel >= 1f);
        }
    }

    public void ResetData()
    {
        foreach (var level in levelDatas)
        {
            level.ResetValue();
        }
    }
}
