namespace Tarnwick.Run.Resume;

/// <summary>
/// The resume record of an unfinished normal run: savable variables shared with the chapter list
/// (chapter id), the hero's stat block (level, HP, experience) and the skill board (skills JSON),
/// and the random source's state (see <see cref="RandomStateText"/>), written before each spawn step
/// and after each boss kill, cleared when the run ends.
/// </summary>
public class PlayedSessionData : BaseSO, IResumeRecord
{
    public const string NoChapter = "none";

    public StringVariable? lastPlayedChapterId;
    public StringVariable? equippedSkillsJson;
    public FloatVariable? lastPlayedHp;
    public FloatVariable? lastPlayedExp;
    public IntegerVariable? lastPlayedLevel;
    public FloatVariable? lastPlayedTime;
    public IntegerVariable? bossKilled;
    public BooleanVariable? isLastPlayerDead;
    public StringVariable? randomState;

    public float LastPlayedTime => lastPlayedTime?.Value ?? 0f;

    public int BossKilled => bossKilled?.Value ?? 0;

    public bool IsLastPlayerDead
    {
        get => isLastPlayerDead?.Value ?? false;
        set => Set(isLastPlayerDead, value);
    }

    /// <summary>A record worth offering: the hero was not lying dead and the clock was saved past its first half second.</summary>
    public bool IsLive => !IsLastPlayerDead && MathF.Round(LastPlayedTime, MidpointRounding.ToEven) != 0f;

    public void ResetSaveSession()
    {
        Set(lastPlayedChapterId, NoChapter);
        Set(equippedSkillsJson, string.Empty);
        Set(lastPlayedHp, 0f);
        Set(lastPlayedExp, 0f);
        Set(lastPlayedLevel, 1);
        Set(lastPlayedTime, 0f);
        Set(bossKilled, 0);
        Set(isLastPlayerDead, false);
        Set(randomState, string.Empty);
    }

    private static void Set<T>(BaseVariable<T>? variable, T value)
    {
        if (variable != null)
        {
            variable.Value = value;
        }
    }
}
