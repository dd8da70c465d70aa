namespace Tarnwick.Run.Resume;

/// <summary>
/// The one definition of the resume record's save keys. Home and the run each make their record from
/// here; savable variables read the store on every access, so both see the same values.
/// </summary>
public static class RunResumeRecord
{
    public const string ChapterKey = "session_chapter";
    public const string SkillsKey = "session_equipped_skills";
    public const string HpKey = "session_hp";
    public const string ExpKey = "session_exp";
    public const string LevelKey = "session_level";
    public const string TimeKey = "session_time";
    public const string BossKilledKey = "session_boss_killed";
    public const string DeadKey = "session_dead";
    public const string RandomKey = "session_random";

    public static PlayedSessionData Create() => new()
    {
        id = "played_session",
        Name = "played_session",
        lastPlayedChapterId = Savable(new StringVariable(), ChapterKey, PlayedSessionData.NoChapter),
        equippedSkillsJson = Savable(new StringVariable(), SkillsKey, string.Empty),
        lastPlayedHp = Savable(new FloatVariable(), HpKey, 0f),
        lastPlayedExp = Savable(new FloatVariable(), ExpKey, 0f),
        lastPlayedLevel = Savable(new IntegerVariable(), LevelKey, 1),
        lastPlayedTime = Savable(new FloatVariable(), TimeKey, 0f),
        bossKilled = Savable(new IntegerVariable(), BossKilledKey, 0),
        isLastPlayerDead = Savable(new BooleanVariable(), DeadKey, false),
        randomState = Savable(new StringVariable(), RandomKey, string.Empty),
    };

    private static TVariable Savable<TVariable, T>(TVariable variable, string id, T value)
        where TVariable : BaseVariable<T>
    {
        variable.id = id;
        variable.Name = id;
        variable.isSavable = true;
        variable.initializeValue = value;
        return variable;
    }
}
