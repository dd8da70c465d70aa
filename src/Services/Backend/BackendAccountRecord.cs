using Stalwen.Services.Storage;

namespace Stalwen.Services.Backend;

/// <summary>
/// The services database's own record of the install's backend account: a copy of the custom id kept
/// beside the account file, and the in-process backend's player row. When the account file is damaged
/// or gone, the game logs in to the same account from here, so its board row and gift-code history
/// are not left behind on an account no one logs in to any more.
/// </summary>
public sealed class BackendAccountRecord(ServiceDatabase database, string titleId)
{
    private const string CopyKey = "backend.custom_id";

    /// <summary>The kept custom id; else the in-process backend's only player of the title; else null (logged by the caller).</summary>
    public string? Recall() => database.Guarded("Reading the backend account's copy", null, () =>
    {
        var copy = new KeyValueStore(database).Get(CopyKey);
        if (IsCustomId(copy))
        {
            return copy;
        }

        // Before the copy was kept, the in-process backend's row was the only record; with more than one
        // player of the title there is no telling which was this install's.
        var players = database.Read(c =>
        {
            using var command = c.Command("SELECT custom_id FROM be_player WHERE title_id = $t LIMIT 2", null, ("$t", titleId));
            using var reader = command.ExecuteReader();
            var ids = new List<string>();
            while (reader.Read())
            {
                ids.Add(reader.GetString(0));
            }

            return ids;
        });
        return players is [var only] && IsCustomId(only) ? only : null;
    });

    /// <summary>Keeps <paramref name="customId"/> as the copy; a failing database is logged and the file alone holds it.</summary>
    public void Keep(string customId) => database.Guarded("Keeping the backend account's copy", false, () =>
    {
        var keys = new KeyValueStore(database);
        if (keys.Get(CopyKey) != customId)
        {
            keys.Set(CopyKey, customId);
        }

        return true;
    });

    /// <summary>The form the game makes: 128 bits as 32 hexadecimal digits.</summary>
    public static bool IsCustomId(string? text) => text is { Length: 32 } && text.All(char.IsAsciiHexDigit);
}
