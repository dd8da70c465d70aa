namespace Tarnwick.Run.Launcher;

/// <summary>The run mode, kept in one shared integer variable that every part of a run reads.</summary>
public enum GameMode
{
    Normal = 0,
    Tournament = 1,
    Challenge = 2,
    Endless = 3,
    WorldBoss = 4,
    TrialHero = 5,
    Spin = 6,
    CutScene = 7,
    SpinEndless = 8,
}
