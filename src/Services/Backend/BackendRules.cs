using System.Data.Common;
using Stalwen.Services.Backend.Store;
using Stalwen.Services.Text;

namespace Stalwen.Services.Backend;

/// <summary>
/// What the backend allows and answers, over any <see cref="IBackendStore"/>: the in-process backend
/// and the game server both call these, so the two cannot drift apart. Outside input is checked here;
/// a caller acts only as the player it logged in as (<paramref name="me"/> in every call that changes
/// anything). Every value a client sends is held to what the game could produce: boards only from
/// <paramref name="boards"/> with values inside their bounds, ids, keys and values with no control
/// characters, names that show. No call throws: a failing store answers
/// <see cref="BackendErrorCode.ServiceUnavailable"/>.
/// </summary>
public sealed class BackendRules(IBackendStore store, TimeProvider clock, BoardCatalog? boards = null)
{
    public const int MaxPageSize = 100;
    public const int MaxDataValueLength = 300_000;
    public const int MaxIdLength = 100;

    public const int MaxTitleDataKeys = 100;

    /// <summary>The largest backup an account keeps, in bytes (before the base64 of the wire and the store).</summary>
    public const int MaxBackupBytes = 5 * 1024 * 1024;

    /// <summary>The longest base64 text of a backup of <see cref="MaxBackupBytes"/>.</summary>
    public const int MaxBackupTextLength = (MaxBackupBytes + 2) / 3 * 4;

    private readonly BoardCatalog _boards = boards ?? BoardCatalog.Game;

    public IBackendStore Store => store;

    public BoardCatalog Boards => _boards;

    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public BackendResult<LoginResult> Login(string? titleId, string? customId, bool createAccount, string country) => Guarded(() =>
    {
        if (string.IsNullOrEmpty(titleId))
        {
            return new BackendError(BackendErrorCode.InvalidTitleId, "No title id is set.");
        }

        if (string.IsNullOrWhiteSpace(customId) || !IsId(customId) || !IsId(titleId))
        {
            return Invalid<LoginResult>("The custom id must be 1 to 100 characters, none of them a control character.");
        }

        var newId = Convert.ToHexString(RandomNumberGenerator.GetBytes(8));
        if (store.FindOrCreatePlayer(titleId, customId, createAccount, newId, country, Now) is not { } player)
        {
            return new BackendError(BackendErrorCode.AccountNotFound, "No account has this custom id.");
        }

        if (player.Banned)
        {
            return Banned<LoginResult>();
        }

        if (!player.NewlyCreated)
        {
            store.SetCountry(player.PlayerId, country);
        }

        return BackendResult<LoginResult>.Success(new LoginResult(player.PlayerId, player.NewlyCreated));
    });

    /// <summary>Runs <paramref name="work"/> as the logged-in player <paramref name="me"/>; refused before a login and for a banned account.</summary>
    public BackendResult<T> AsCaller<T>(string? me, Func<string, BackendResult<T>> work) => Guarded(() =>
    {
        if (me is null)
        {
            return new BackendError(BackendErrorCode.NotAuthenticated, "Log in first.");
        }

        return store.IsBanned(me) switch
        {
            null => new BackendError(BackendErrorCode.NotAuthenticated, "Log in first."),
            true => Banned<T>(),
            false => work(me),
        };
    });

    public BackendResult<PlayerProfile> GetProfile(string playerId)
    {
        if (!IsId(playerId) || store.GetProfile(playerId) is not var (name, country))
        {
            return new BackendError(BackendErrorCode.AccountNotFound, "No such player.");
        }

        return BackendResult<PlayerProfile>.Success(new PlayerProfile(playerId, name, SqlBackendStore.Locations(country)));
    }

    public BackendResult<string> UpdateDisplayName(string me, string? displayName)
    {
        if (displayName is null || displayName.Length is < 3 or > 25)
        {
            return Invalid<string>("A display name has 3 to 25 characters.");
        }

        if (!OutsideText.IsClean(displayName))
        {
            return Invalid<string>("A display name holds no control characters.");
        }

        if (!OutsideText.IsVisible(displayName))
        {
            return Invalid<string>("A display name must show: not only spaces or invisible characters.");
        }

        store.SetDisplayName(me, displayName);
        return BackendResult<string>.Success(displayName);
    }

    /// <summary>A profile's name in the form a display name takes: spaces removed, padded with '_' to 3 characters, cut at 25.</summary>
    public static string DisplayNameOf(string? profileName)
    {
        var name = (profileName ?? string.Empty).Replace(" ", string.Empty, StringComparison.Ordinal);
        if (name.Length < 3)
        {
            name = name.PadRight(3, '_');
        }

        return name.Length > 25 ? name[..25] : name;
    }

    public BackendResult<IReadOnlyList<StatisticEntry>> GetLeaderboard(string? statisticName, int startPosition, int maxResults)
    {
        if (!IsId(statisticName) || startPosition < 0 || maxResults is < 1 or > MaxPageSize)
        {
            return Invalid<IReadOnlyList<StatisticEntry>>($"A board page starts at 0 or later and holds 1 to {MaxPageSize} rows.");
        }

        if (_boards.Find(statisticName) is null)
        {
            return NoSuchBoard<IReadOnlyList<StatisticEntry>>();
        }

        return BackendResult<IReadOnlyList<StatisticEntry>>.Success(store.ReadPage(statisticName!, startPosition, maxResults));
    }

    public BackendResult<IReadOnlyList<StatisticEntry>> GetLeaderboardAroundPlayer(string me, string? statisticName, int maxResults)
    {
        if (!IsId(statisticName) || maxResults is < 1 or > MaxPageSize)
        {
            return Invalid<IReadOnlyList<StatisticEntry>>($"A board page holds 1 to {MaxPageSize} rows.");
        }

        if (_boards.Find(statisticName) is null)
        {
            return NoSuchBoard<IReadOnlyList<StatisticEntry>>();
        }

        return BackendResult<IReadOnlyList<StatisticEntry>>.Success(store.ReadAround(statisticName!, me, maxResults));
    }

    public BackendResult<bool> UpdatePlayerStatistics(string me, IReadOnlyList<StatisticUpdate>? statistics)
    {
        if (statistics is null || statistics.Count is 0 or > 25 || statistics.Any(s => s is null || !IsId(s.StatisticName)))
        {
            return Invalid<bool>("Name 1 to 25 statistics.");
        }

        if (statistics.Select(s => s.StatisticName).Distinct(StringComparer.Ordinal).Count() != statistics.Count)
        {
            return Invalid<bool>("Name each statistic once.");
        }

        foreach (var update in statistics)
        {
            if (_boards.Find(update.StatisticName) is not { } board)
            {
                return NoSuchBoard<bool>();
            }

            if (!board.Allows(update.Value))
            {
                return Invalid<bool>($"The board {board.Name} takes values from {board.Min} to {board.Max}.");
            }
        }

        store.SetStatistics(me, statistics, name => _boards.Find(name)?.Direction == BoardDirection.BestOnly, Now);
        return BackendResult<bool>.Success(true);
    }

    /// <summary>All of the caller's own records; only the public records of another player.</summary>
    public BackendResult<IReadOnlyDictionary<string, UserDataRecord>> GetUserData(string me, string? playerId)
    {
        if (!IsId(playerId))
        {
            return Invalid<IReadOnlyDictionary<string, UserDataRecord>>("Name a player.");
        }

        var own = playerId == me;
        var records = new Dictionary<string, UserDataRecord>(StringComparer.Ordinal);
        foreach (var (key, record) in store.ReadUserData(playerId!))
        {
            if (own || record.Permission == UserDataPermission.Public)
            {
                records[key] = record;
            }
        }

        return BackendResult<IReadOnlyDictionary<string, UserDataRecord>>.Success(records);
    }

    public BackendResult<bool> UpdateUserData(string me, IReadOnlyDictionary<string, string>? data, UserDataPermission permission)
    {
        if (data is null || data.Count is 0 or > 10 || !Enum.IsDefined(permission)
            || data.Any(p => !IsId(p.Key) || p.Value is null || p.Value.Length > MaxDataValueLength || !OutsideText.IsStorable(p.Value)))
        {
            return Invalid<bool>("Per-player data needs 1 to 10 keys of 1 to 100 characters and values within the size limit, with no control characters.");
        }

        store.WriteUserData(me, data, permission, Now);
        return BackendResult<bool>.Success(true);
    }

    public BackendResult<IReadOnlyDictionary<string, string>> GetTitleData(IReadOnlyList<string>? keys) => Guarded(() =>
    {
        if (keys != null && (keys.Count > MaxTitleDataKeys || keys.Any(k => !IsId(k))))
        {
            return Invalid<IReadOnlyDictionary<string, string>>($"Name 1 to {MaxTitleDataKeys} title-data keys, none with a control character.");
        }

        var all = store.ReadTitleData();
        IReadOnlyDictionary<string, string> values = keys is null ? all : all.Where(p => keys.Contains(p.Key)).ToDictionary(p => p.Key, p => p.Value, StringComparer.Ordinal);
        return BackendResult<IReadOnlyDictionary<string, string>>.Success(values);
    });

    public BackendResult<DateTimeOffset> GetServerTime() => BackendResult<DateTimeOffset>.Success(clock.GetUtcNow());

    /// <summary>
    /// One transaction per (account, code); the answer is the updated record, which the client grants
    /// only after this success. A retried request with the same <paramref name="requestKey"/> gets the
    /// answer of the first, so a lost answer never costs the player the code.
    /// </summary>
    public BackendResult<string> RedeemGiftCode(string me, string? code, string? requestKey)
    {
        if (!GiftCodeRules.IsWellFormed(code))
        {
            return Invalid<string>("A gift code is 1 to 32 letters, digits, '-' or '_'.");
        }

        return Once(me, requestKey, () => Redeem(me, code!), record => record, record => record);
    }

    /// <summary>
    /// Records the account's claim of a listed mail: the first claim succeeds, and the client grants the
    /// attachments only after it; any later claim of the same mail by the account, from any install,
    /// is refused with <see cref="BackendErrorCode.MailAlreadyClaimed"/>. With a <paramref name="requestKey"/>
    /// the record and the kept answer are one transaction, so a retry whose first answer was lost gets
    /// the success again instead of a refusal.
    /// </summary>
    public BackendResult<bool> ClaimMail(string me, string? mailId, string? requestKey)
    {
        if (!IsId(mailId) || mailId!.Contains('-', StringComparison.Ordinal))
        {
            return Invalid<bool>("A mail id is 1 to 100 characters, with no control character and no '-'.");
        }

        return Once(me, requestKey, () => store.ClaimMail(me, mailId, Now)
            ? BackendResult<bool>.Success(true)
            : new BackendError(BackendErrorCode.MailAlreadyClaimed, "This account has claimed the mail already."), Done, _ => true);
    }

    /// <summary>Keeps <paramref name="data"/> (base64 of at most <see cref="MaxBackupBytes"/> bytes) as the caller's one backup, replacing the one before.</summary>
    public BackendResult<bool> SaveBackup(string me, string? data)
    {
        if (!IsBackupText(data))
        {
            return Invalid<bool>($"A backup is base64 text of 1 to {MaxBackupBytes} bytes.");
        }

        store.WriteBackup(me, data!, Now);
        return BackendResult<bool>.Success(true);
    }

    /// <summary>The caller's own backup (base64 text); there is no way to name another account's.</summary>
    public BackendResult<string> LoadBackup(string me) => store.ReadBackup(me) is { } data
        ? BackendResult<string>.Success(data)
        : new BackendError(BackendErrorCode.BackupNotFound, "This account has no backup.");

    /// <summary>Base64 text that decodes to 1 to <see cref="MaxBackupBytes"/> bytes.</summary>
    public static bool IsBackupText(string? data)
    {
        if (string.IsNullOrEmpty(data) || data.Length > MaxBackupTextLength || data.Length % 4 != 0)
        {
            return false;
        }

        var buffer = new byte[data.Length / 4 * 3];
        return Convert.TryFromBase64String(data, buffer, out var written) && written is > 0 and <= MaxBackupBytes;
    }

    private static string Done(bool value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Carries out <paramref name="work"/> once per (player, <paramref name="requestKey"/>): the key is
    /// taken, the work done and its answer kept in one transaction, so two copies of one request that
    /// arrive together cannot both do the work; the later one waits and gets the first one's answer.
    /// A failed work keeps nothing, so the request may be tried again. No key: the work runs as is.
    /// </summary>
    public BackendResult<T> Once<T>(string me, string? requestKey, Func<BackendResult<T>> work, Func<T, string> keep, Func<string, T> replay) => Guarded(() =>
    {
        if (requestKey is null)
        {
            return work();
        }

        if (!IsId(requestKey) || requestKey.Length > Http.BackendWire.MaxIdempotencyKeyLength)
        {
            return Invalid<T>($"A request key is 1 to {Http.BackendWire.MaxIdempotencyKeyLength} characters, none of them a control character.");
        }

        BackendResult<T> result = default;
        var answered = store.RunOnce(me, requestKey, Now, () =>
        {
            result = work();
            return result.IsSuccess ? keep(result.Value!) : null;
        });
        return answered is null ? result : BackendResult<T>.Success(replay(answered));
    });

    private BackendResult<string> Redeem(string me, string code)
    {
        var outcome = store.RedeemGiftCode(me, code, record => GiftCodeRules.TryTakeOne(record, out var updated, out _) ? updated : null, Now);
        switch (outcome.Outcome)
        {
            case GiftRedemptionOutcome.Redeemed:
                EngineLog.Info("Gift code redeemed.");
                return BackendResult<string>.Success(outcome.Record!);
            case GiftRedemptionOutcome.NotFound:
                return new BackendError(BackendErrorCode.GiftCodeNotFound, "No such gift code.");
            case GiftRedemptionOutcome.AlreadyRedeemed:
                return new BackendError(BackendErrorCode.GiftCodeAlreadyRedeemed, "This account has redeemed the code already.");
            default:
                return new BackendError(BackendErrorCode.GiftCodeUsedUp, "The gift code has no uses left.");
        }
    }

    /// <summary>Runs <paramref name="work"/>; a store failure is logged and answers an error instead of throwing.</summary>
    public static BackendResult<T> Guarded<T>(Func<BackendResult<T>> work)
    {
        try
        {
            return work();
        }
        catch (DbException e)
        {
            EngineLog.Error($"Backend storage failed: {e.Message}");
            return new BackendError(BackendErrorCode.ServiceUnavailable, "The backend could not complete the call.");
        }
    }

    /// <summary>A plain id: 1 to 100 characters, none of them a control character.</summary>
    public static bool IsId(string? id) => !string.IsNullOrEmpty(id) && id.Length <= MaxIdLength && OutsideText.IsClean(id);

    private static BackendResult<T> Invalid<T>(string message) => new BackendError(BackendErrorCode.InvalidParams, message);

    private static BackendResult<T> NoSuchBoard<T>() => Invalid<T>("The game has no board of that name.");

    private static BackendResult<T> Banned<T>() => new BackendError(BackendErrorCode.AccountBanned, "The account is banned.");
}
