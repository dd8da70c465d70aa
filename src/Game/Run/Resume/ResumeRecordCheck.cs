using System.Text.Json;

namespace Tarnwick.Run.Resume;

/// <summary>
/// Whether a resume record can rebuild a run: a record cut short by a crash or edited by hand must not
/// bring back a run in the wrong chapter, with a negative clock or a board that cannot be read.
/// </summary>
public static class ResumeRecordCheck
{
    /// <summary>
    /// Why the record cannot resume a run in <paramref name="enteredChapterId"/>, or null when it can.
    /// <paramref name="isKnownChapter"/> tells the chapter ids this game has.
    /// </summary>
    public static string? Problem(PlayedSessionData record, string? enteredChapterId, Func<string, bool> isKnownChapter)
    {
        var chapter = record.lastPlayedChapterId?.Value;
        if (string.IsNullOrEmpty(chapter) || chapter == PlayedSessionData.NoChapter || !isKnownChapter(chapter))
        {
            return $"it names chapter \"{chapter}\", which this game does not have";
        }

        if (chapter != enteredChapterId)
        {
            return $"it belongs to chapter {chapter}, but chapter {enteredChapterId} was entered";
        }

        if (record.IsLastPlayerDead)
        {
            return "its hero lay dead";
        }

        var time = record.LastPlayedTime;
        if (!float.IsFinite(time) || time < 0f)
        {
            return "its run clock is " + time.ToString(CultureInfo.InvariantCulture);
        }

        if (!record.IsLive)
        {
            return "it holds no saved step";
        }

        var level = record.lastPlayedLevel?.Value ?? 0;
        var hp = record.lastPlayedHp?.Value ?? 0f;
        var exp = record.lastPlayedExp?.Value ?? 0f;
        if (level < 1 || !float.IsFinite(hp) || hp <= 0f || !float.IsFinite(exp) || exp < 0f || record.BossKilled < 0)
        {
            return string.Format(CultureInfo.InvariantCulture, "its hero is level {0} with {1} HP and {2} experience after {3} bosses", level, hp, exp, record.BossKilled);
        }

        return SkillsProblem(record.equippedSkillsJson?.Value);
    }

    private static string? SkillsProblem(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            return "its skill board is missing";
        }

        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return "its skill board is not a JSON object";
            }

            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.Number || !entry.Value.TryGetInt32(out var index) || index < 0)
                {
                    return $"its skill board gives {entry.Name} the level {entry.Value.GetRawText()}";
                }
            }
        }
        catch (JsonException e)
        {
            return "its skill board cannot be read: " + e.Message;
        }

        return null;
    }
}
