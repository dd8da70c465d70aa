using Stalwen.Services.GameServices;
using Tarnwick.Home.Rankings;

namespace Tarnwick.LimitedEvents.SpinEndless.Screens;

/// <summary>A row of the event's boards: the player's rank, picture, flag and name like every board row, and the time survived.</summary>
public class SpinEndlessLeaderboardElement : PersonalLeaderboardElement
{
    public void Setup(LeaderboardEntry? entry)
    {
        Generic(entry);
        chapterGroup?.SetActive(false);
        powerGroup?.SetActive(true);
        if (textPower != null)
        {
            var seconds = entry != null && double.IsFinite(entry.Score) ? Math.Max(0, entry.Score) : 0;
            textPower.Value = TimeUtils.FormatTimeSpan(seconds);
        }
    }
}
