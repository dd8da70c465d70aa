/*
 * Works out each value from the assigned variables and chapter lists at every read and keeps no
 * copy, so the answers follow the mode and chapter current at that moment.
 */
using Tarnwick.Modes.Gauntlet;
using Tarnwick.Run.Chapters;
using Tarnwick.Run.Launcher;
using Tarnwick.Telemetry.Reporting;

namespace Tarnwick.RunScene.Analytics;

/// <summary>The run as the analytics providers see it: its mode, its level number and its battle id.</summary>
public sealed class RunLevelContext : ILevelContext
{
    public IntegerVariable? gameMode;
    public Chapters? normalChapters;
    public Chapters? challengeChapters;
    public Chapters? spinChapters;
    public TournamentData? tournamentData;
    public StringVariable? battleId;

    private GameMode Mode => gameMode.ReadMode();

    public string ModeName => Mode.ToString();

    /// <summary>
    /// Levels count from 1, so chapter index 4 gives 5; 0 means no current chapter or boss, a boss
    /// not in the list, or a mode without an arm here, such as SpinEndless.
    /// </summary>
    public int CurrentLevel => Mode switch
    {
        GameMode.Normal => Index(normalChapters) + 1,
        GameMode.Tournament => tournamentData?.CurrentLevel is { } boss ? Array.IndexOf(tournamentData.levels, boss) + 1 : 0,
        GameMode.Challenge => Index(challengeChapters) + 1,
        GameMode.Endless => 1,
        GameMode.Spin => Index(spinChapters) + 1,
        _ => 0,
    };

    public string BattleId => battleId?.Value ?? string.Empty;

    /// <summary>
    /// The -1 for a missing list or chapter becomes level 0 after the caller's + 1.
    /// </summary>
    private static int Index(Chapters? list) => list?.CurrentChapter?.Index ?? -1;
}
