namespace Tarnwick.Run.Launcher;

/// <summary>
/// A random id made once per installation and kept in the save store. Battle ids name the install
/// with it, so no hardware identifier of the device ever reaches analytics.
/// </summary>
public static class InstallId
{
    public const string Key = "install_id";

    public static string Get()
    {
        var stored = GameData.Get(Key, string.Empty);
        if (Guid.TryParseExact(stored, "N", out _))
        {
            return stored!;
        }

        var made = Guid.NewGuid().ToString("N");
        GameData.Set(Key, made);
        return made;
    }
}
