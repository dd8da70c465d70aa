/*
 * Signs a player in, either from the session cached for the environment or from a one-time
 * platform code, and publishes the result as context.Player, which the cloud-save and leaderboard
 * services read. Both paths find or create a gs_player row and then write the gs_session row
 * inside one Database.Write call. InitializeAsync on the suite must have set the environment
 * first. Signing out clears the player in memory, while the cached session is removed separately.
 */
namespace Stalwen.Services.GameServices;

/// <summary>Anonymous and platform-code sign-in with a session token cached in the database.</summary>
internal sealed class LocalGameAuthentication(SuiteContext context) : IGameAuthentication
{
    /// <summary>
    /// A code is refused once its age is greater than this, so one aged exactly 300,000 ms still
    /// works.
    /// </summary>
    private static readonly TimeSpan AccessCodeLifetime = TimeSpan.FromMinutes(5);

    public bool IsSignedIn => context.Player is not null;

    public string PlayerId => context.Player?.Id ?? "";

    public string PlayerName => context.Player?.Name ?? "";

    /// <summary>
    /// Looks for a cached row for the environment, whoever is signed in now, so it can be true
    /// after a sign-out. It is false before an environment is set.
    /// </summary>
    public bool SessionTokenExists => context.Environment is { } environment
        && context.Database.Guarded("Reading the cached session", false, () => context.Database.Read(c => c.ScalarOf("SELECT 1 FROM gs_session WHERE env = $e", ("$e", environment))) is not null);

    public Task SignInAnonymouslyAsync() => context.Run(() =>
    {
        var environment = context.RequireEnvironment();
        // The player is assigned after Write returns, so an exception inside leaves the earlier
        // sign-in state as it was.
        context.Player = context.Database.Write((c, t) =>
        {
            var cached = c.Scalar("SELECT player_id FROM gs_session WHERE env = $e", t, ("$e", environment)) as string;
            // A cached session may name a player whose row no longer exists; Find then gives null
            // and a new player is created in its place.
            var player = cached is null ? null : Find(c, t, environment, cached);
            player ??= Create(c, t, environment, platformAccount: null);
            SaveSession(c, t, environment, player.Id);
            return player;
        });
        return true;
    });

    public Task SignInWithPlatformAccessCodeAsync(string accessCode) => context.Run(() =>
    {
        var environment = context.RequireEnvironment();
        if (string.IsNullOrEmpty(accessCode))
        {
            throw new GameServicesException(GameServicesErrorKind.InvalidCode, "No access code was given.");
        }

        context.Player = context.Database.Write((c, t) =>
        {
            // The code is used up in the same transaction that finds or creates the player and
            // saves the session, so these changes belong together.
            var account = TakeAccessCode(c, t, accessCode);
            var existing = c.Scalar("SELECT player_id FROM gs_player WHERE env = $e AND platform_account = $a", t, ("$e", environment), ("$a", account)) as string;
            // The account maps to one player per environment, so later codes for the same account
            // lead back to the same player id. A player signed in anonymously before is not linked
            // to the account; the session row simply moves to the account's player.
            var player = (existing is null ? null : Find(c, t, environment, existing)) ?? Create(c, t, environment, account);
            SaveSession(c, t, environment, player.Id);
            return player;
        });
        return true;
    });

    /// <summary>
    /// With clearCredentials false the session row stays, so the next anonymous sign-in returns the
    /// same player. With true, that sign-in finds no session and creates a new player.
    /// </summary>
    public void SignOut(bool clearCredentials)
    {
        context.Player = null;
        if (clearCredentials)
        {
            ClearSessionToken();
        }
    }

    /// <summary>
    /// Removes just the stored row; context.Player is untouched, so a player who is signed in stays
    /// so.
    /// </summary>
    public void ClearSessionToken()
    {
        if (context.Environment is { } environment)
        {
            context.Database.Guarded("Clearing the cached session", 0, () => context.Database.Write((c, t) => c.Exec("DELETE FROM gs_session WHERE env = $e", t, ("$e", environment))));
        }
    }

    public Task<string> UpdatePlayerNameAsync(string name) => context.Run(() =>
    {
        var (environment, player) = context.RequirePlayer();
        // '#' is refused because it separates the chosen name from the digits: the stored form is
        // split at its last '#', so "Player#4821" renamed to "Ada" becomes "Ada#4821".
        if (string.IsNullOrEmpty(name) || name.Length > 50 || name.Any(ch => ch == '#' || char.IsWhiteSpace(ch)) || !Text.OutsideText.IsClean(name))
        {
            throw new GameServicesException(GameServicesErrorKind.Validation, "A player name is 1 to 50 characters without '#' or spaces.");
        }

        // The digits after '#' are the player's for good; a new name keeps them.
        var stored = name + player.Name[player.Name.LastIndexOf('#')..];
        context.Database.Write((c, t) => c.Exec("UPDATE gs_player SET name = $n WHERE env = $e AND player_id = $p", t, ("$n", stored), ("$e", environment), ("$p", player.Id)));
        // The cached player is replaced after the row is updated, so PlayerName and later score
        // entries use the new name without another sign-in.
        context.Player = player with { Name = stored };
        return stored;
    });

    /// <summary>
    /// Trades a code for its platform account and marks it used. Unknown, used and expired codes
    /// give one and the same error, so callers cannot tell them apart.
    /// </summary>
    private string TakeAccessCode(SqliteConnection c, SqliteTransaction t, string code)
    {
        using var command = c.Command("SELECT platform_account, issued, used FROM gs_access_code WHERE code = $c", t, ("$c", code));
        using var reader = command.ExecuteReader();
        if (!reader.Read() || reader.GetInt64(2) != 0 || context.NowMs - reader.GetInt64(1) > AccessCodeLifetime.TotalMilliseconds)
        {
            throw new GameServicesException(GameServicesErrorKind.InvalidCode, "The access code is unknown, used or expired.");
        }

        var account = reader.GetString(0);
        // The account is read out and the reader closed before the same connection runs the
        // update.
        reader.Close();
        c.Exec("UPDATE gs_access_code SET used = 1 WHERE code = $c", t, ("$c", code));
        return account;
    }

    private static SignedInPlayer? Find(SqliteConnection c, SqliteTransaction t, string environment, string playerId) =>
        c.Scalar("SELECT name FROM gs_player WHERE env = $e AND player_id = $p", t, ("$e", environment), ("$p", playerId)) is string name
            ? new SignedInPlayer(playerId, name)
            : null;

    /// <summary>
    /// Inserts a player with a 24-digit hex id and a name such as "Player#4821"; the upper bound of
    /// GetInt32 is exclusive, so the number has four digits, 1000 to 9999. platformAccount is null
    /// for an anonymous player.
    /// </summary>
    private SignedInPlayer Create(SqliteConnection c, SqliteTransaction t, string environment, string? platformAccount)
    {
        var id = Convert.ToHexString(RandomNumberGenerator.GetBytes(12));
        var name = $"Player#{RandomNumberGenerator.GetInt32(1000, 10000)}";
        c.Exec("INSERT INTO gs_player(env, player_id, name, platform_account, created) VALUES($e, $p, $n, $a, $t)", t,
            ("$e", environment), ("$p", id), ("$n", name), ("$a", platformAccount), ("$t", context.NowMs));
        return new SignedInPlayer(id, name);
    }

    /// <summary>
    /// An environment holds one session row, so a sign-in overwrites the previous player's session
    /// and gives it a fresh random token.
    /// </summary>
    private static void SaveSession(SqliteConnection c, SqliteTransaction t, string environment, string playerId) =>
        c.Exec("INSERT INTO gs_session(env, token, player_id) VALUES($e, $k, $p) ON CONFLICT(env) DO UPDATE SET token = excluded.token, player_id = excluded.player_id", t,
            ("$e", environment), ("$k", Convert.ToHexString(RandomNumberGenerator.GetBytes(16))), ("$p", playerId));
}
