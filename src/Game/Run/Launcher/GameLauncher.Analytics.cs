/*
 * Reports the run's level, mode, replay flag and connection as name and property pairs through one
 * event. TryBuildMap sends the chapter's properties once its map is built; Initialize sends the
 * connection last.
 */
using Tarnwick.Run.Chapters;

namespace Tarnwick.Run.Launcher;

public partial class GameLauncher
{
    public void SetProperty(string currentLevel, string currentMode, string isReplayAfterWin, bool isNormal)
    {
        RaiseProperty(isNormal ? "current_level" : "current_challenge_level", currentLevel);
        RaiseProperty("current_mode", currentMode);
        RaiseProperty("is_replay_after_win", isReplayAfterWin);
    }

    /// <summary>
    /// Only a service that reports itself unreachable gives "offline"; having no service counts as
    /// online.
    /// </summary>
    public void SetConnectionProperty() =>
        RaiseProperty("connection_type", connectivity is { IsReachable: false } ? "offline" : "online");

    private void SendChapterProperties(GameMode mode, Chapter chapter)
    {
        var replay = chapter.Won ? "true" : "false";
        if (mode == GameMode.Normal)
        {
            SetProperty((chapter.Index + 1).ToString(CultureInfo.InvariantCulture), "main", replay, true);
        }
        else if (mode == GameMode.Challenge)
        {
            // Only ids of three parts are reported: "a_4_2" sends level "4" and mode
            // "challenge_2".
            var parts = chapter.id.Split('_');
            if (parts.Length == 3)
            {
                SetProperty(parts[1], "challenge_" + parts[2], replay, false);
            }
        }
    }

    private void RaiseProperty(string name, string value) =>
        analyticsUserProperty?.Raise(new Dictionary<string, object> { ["name"] = name, ["property"] = value });
}
