using System.Text.Json;

namespace Tarnwick.Skills.Board;

/// <summary>
/// The saved board's text: a JSON object from group id to the 0-based index of its active level. The
/// text comes from the save store, which the player can edit or restore from the cloud, so it is read
/// entry by entry: a broken entry is logged and dropped, and the rest of the board survives.
/// </summary>
public static class EquippedSkillsJson
{
    /// <summary>Replaces the entries of <paramref name="into"/> with those of the text; empty or missing text is an empty board.</summary>
    public static void Read(string? text, Dictionary<string, int> into)
    {
        into.Clear();
        if (string.IsNullOrWhiteSpace(text))
        {
            return;
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Tarnlog.LogError("Saved skill board is not a JSON object:", text);
                return;
            }

            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var index))
                {
                    into[entry.Name] = index;
                }
                else
                {
                    Tarnlog.LogError("Saved skill board entry", entry.Name, "has no level index:", entry.Value.GetRawText());
                }
            }
        }
        catch (JsonException e)
        {
            Tarnlog.LogError("Saved skill board could not be read:", e.Message);
        }
    }

    public static string Write(Dictionary<string, int> entries) => JsonSerializer.Serialize(entries);
}
