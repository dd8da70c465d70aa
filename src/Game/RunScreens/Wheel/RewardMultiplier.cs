using Tarnwick.Heroes.Rewards;
using Tarnwick.Run.Launcher;

namespace Tarnwick.RunScreens.Wheel;

/// <summary>
/// The wheel's walk over the shown rewards, in list order. Gold and gems gain (m − 1) × value; in
/// challenge runs rare and artifact chests gain the ceiling of that and wooden and hero chests only
/// show the effect. The first reward of any other kind ends the walk.
/// </summary>
public static class RewardMultiplier
{
    public static MultiplierGain Walk(IReadOnlyList<RewardData> shown, float multiplier, GameMode gameMode)
    {
        var gain = new MultiplierGain();
        var extra = multiplier - 1f;
        for (var i = 0; i < shown.Count; i++)
        {
            var reward = shown[i];
            var value = reward.Value.Value;
            switch (reward.Type)
            {
                case RewardType.Diamond:
                    gain.Gems += extra * value;
                    break;
                case RewardType.Gold:
                    gain.Gold += extra * value;
                    break;
                case RewardType.ChestWood or RewardType.ChestHero when gameMode == GameMode.Challenge:
                    break;
                case RewardType.ChestRare when gameMode == GameMode.Challenge:
                    gain.RareChests += (int)Math.Ceiling(extra * value);
                    break;
                case RewardType.ChestArtifact when gameMode == GameMode.Challenge:
                    gain.ArtifactChests += (int)Math.Ceiling(extra * value);
                    break;
                default:
                    return gain;
            }

            gain.Affected.Add(i);
        }

        return gain;
    }
}
