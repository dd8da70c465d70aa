namespace Tarnwick.Run.Launcher;

/// <summary>
/// Typed reads and writes of the integer variable that keeps the <see cref="GameMode"/>, so no
/// part of the game handles the mode as a bare number. A missing variable reads as a normal run.
/// </summary>
public static class GameModeVariable
{
    public static GameMode ReadMode(this IntegerVariable? variable) => (GameMode)(variable?.Value ?? (int)GameMode.Normal);

    public static void WriteMode(this IntegerVariable variable, GameMode mode) => variable.Value = (int)mode;
}
