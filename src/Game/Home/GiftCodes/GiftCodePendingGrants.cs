using System.Text.Json;

namespace Tarnwick.Home.GiftCodes;

/// <summary>
/// Codes the backend has counted for this account whose rewards are not given yet (a reward this
/// version does not know, a grant that failed), with the record the backend answered. The backend
/// answers a record once per account, so this copy in the save store is what a later try grants from.
/// </summary>
public static class GiftCodePendingGrants
{
    public const string Key = "gift_code_pending_grants";

    /// <summary>The record kept for <paramref name="code"/>, or null.</summary>
    public static string? Get(string code) => Read().GetValueOrDefault(code);

    public static IReadOnlyCollection<string> Codes => Read().Keys;

    /// <summary>Keeps the record and saves at once: the backend has already counted the code.</summary>
    public static void Keep(string code, string record)
    {
        var all = Read();
        all[code] = record;
        Write(all);
        GameData.Save();
    }

    public static void Drop(string code)
    {
        var all = Read();
        if (all.Remove(code))
        {
            Write(all);
        }
    }

    private static Dictionary<string, string> Read()
    {
        var text = GameData.Get(Key, string.Empty);
        if (string.IsNullOrEmpty(text))
        {
            return [];
        }

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(text) ?? [];
        }
        catch (JsonException e)
        {
            // Kept as it is, so a later version can still read what this one cannot.
            Tarnlog.LogError("The kept gift code rewards cannot be read: " + e.Message);
            return [];
        }
    }

    private static void Write(Dictionary<string, string> all) => GameData.Set(Key, all.Count == 0 ? string.Empty : JsonSerializer.Serialize(all));
}
