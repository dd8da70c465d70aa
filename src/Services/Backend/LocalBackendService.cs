using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Stalwen.Engine.Platform;
using Stalwen.Services.Connectivity;
using Stalwen.Services.Storage;

namespace Stalwen.Services.Backend;

/// <summary>
/// The backend kept in the services database. Calls finish before they return (the task is already
/// complete), so a continuation runs on the caller's thread, as the game expects of its backend.
/// </summary>
public sealed class LocalBackendService : IBackendService, IBackendAdministration
{
    private const int MaxPageSize = 100;
    private const int MaxDataValueLength = 300_000;

    private readonly ServiceDatabase _database;
    private readonly TimeProvider _clock;
    private readonly IConnectivity _connectivity;
    private readonly string _countryCode;

    public LocalBackendService(ServiceDatabase database, TimeProvider clock, IConnectivity connectivity, string countryCode)
    {
        _database = database;
        _clock = clock;
        _connectivity = connectivity;
        _countryCode = countryCode;
    }

    public string TitleId { get; set; } = "";

    public string? PlayerId { get; private set; }

    private long Now => _clock.GetUtcNow().ToUnixTimeMilliseconds();

    public Task<BackendResult<LoginResult>> LoginWithCustomIdAsync(string customId, bool createAccount) => Call(() =>
    {
        if (string.IsNullOrEmpty(TitleId))
        {
            return new BackendError(BackendErrorCode.InvalidTitleId, "No title id is set.");
        }

        if (string.IsNullOrWhiteSpace(customId) || customId.Length > 100)
        {
            return Invalid("The custom id must be 1 to 100 characters.");
        }

        return _database.Write<BackendResult<LoginResult>>((c, t) =>
        {
            using var command = c.Command("SELECT player_id, banned FROM be_player WHERE title_id = $t AND custom_id = $c", t, ("$t", TitleId), ("$c", customId));
            using var reader = command.ExecuteReader();
            if (reader.Read())
            {
                var id = reader.GetString(0);
                if (reader.GetInt64(1) != 0)
                {
                    return Banned();
                }

                reader.Close();
                c.Exec("UPDATE be_player SET country = $k WHERE player_id = $p", t, ("$k", _countryCode), ("$p", id));
                PlayerId = id;
                return BackendResult<LoginResult>.Success(new LoginResult(id, false));
            }

            reader.Close();
            if (!createAccount)
            {
                return new BackendError(BackendErrorCode.AccountNotFound, "No account has this custom id.");
            }

            var playerId = Convert.ToHexString(RandomNumberGenerator.GetBytes(8));
            c.Exec("INSERT INTO be_player(player_id, custom_id, title_id, country, created) VALUES($p, $c, $t, $k, $n)", t,
                ("$p", playerId), ("$c", customId), ("$t", TitleId), ("$k", _countryCode), ("$n", Now));
            PlayerId = playerId;
            return BackendResult<LoginResult>.Success(new LoginResult(playerId, true));
        });
    });

    public Task<BackendResult<PlayerProfile>> GetPlayerProfileAsync(string playerId) => Authenticated(me => _database.Read<BackendResult<PlayerProfile>>(c =>
    {
        using var command = c.Command("SELECT display_name, country FROM be_player WHERE player_id = $p", null, ("$p", playerId));
        using var reader = command.ExecuteReader();
        if (!reader.Read())
        {
            return new BackendError(BackendErrorCode.AccountNotFound, "No such player.");
        }

        return BackendResult<PlayerProfile>.Success(new PlayerProfile(playerId, reader.NullableString(0), StatisticBoard.Locations(reader.NullableString(1))));
    }));

    public Task<BackendResult<string>> UpdateDisplayNameAsync(string displayName) => Authenticated(me =>
    {
        if (displayName is null || displayName.Length is < 3 or > 25)
        {
            return Invalid<string>("A display name has 3 to 25 characters.");
        }

        if (!Text.OutsideText.IsClean(displayName))
        {
            return Invalid<string>("A display name holds no control characters.");
        }

        _database.Write((c, t) => c.Exec("UPDATE be_player SET display_name = $d WHERE player_id = $p", t, ("$d", displayName), ("$p", me)));
        return BackendResult<string>.Success(displayName);
    });

    public Task<BackendResult<IReadOnlyList<StatisticEntry>>> GetLeaderboardAsync(string statisticName, int startPosition, int maxResults) => Authenticated(_ =>
    {
        if (string.IsNullOrEmpty(statisticName) || startPosition < 0 || maxResults is < 1 or > MaxPageSize)
        {
            return Invalid<IReadOnlyList<StatisticEntry>>($"A board page starts at 0 or later and holds 1 to {MaxPageSize} rows.");
        }

        return BackendResult<IReadOnlyList<StatisticEntry>>.Success(_database.Read(c => StatisticBoard.ReadPage(c, statisticName, startPosition, maxResults)));
    });

    public Task<BackendResult<IReadOnlyList<StatisticEntry>>> GetLeaderboardAroundPlayerAsync(string statisticName, int maxResults) => Authenticated(me =>
    {
        if (string.IsNullOrEmpty(statisticName) || maxResults is < 1 or > MaxPageSize)
        {
            return Invalid<IReadOnlyList<StatisticEntry>>($"A board page holds 1 to {MaxPageSize} rows.");
        }

        return _database.Read<BackendResult<IReadOnlyList<StatisticEntry>>>(c =>
        {
            var position = StatisticBoard.PositionOf(c, statisticName, me);
            if (position < 0)
            {
                // A player with no value yet stands after everyone who has one, at value 0.
                return BackendResult<IReadOnlyList<StatisticEntry>>.Success(
                    [new StatisticEntry(me, StatisticBoard.DisplayName(c, me), StatisticBoard.CountOn(c, statisticName), 0, StatisticBoard.Locations(StatisticBoard.Country(c, me)))]);
            }

            return BackendResult<IReadOnlyList<StatisticEntry>>.Success(StatisticBoard.ReadAround(c, statisticName, me, position, maxResults));
        });
    });

    public Task<BackendResult<bool>> UpdatePlayerStatisticsAsync(IReadOnlyList<StatisticUpdate> statistics) => Authenticated(me =>
    {
        if (statistics is null || statistics.Count == 0 || statistics.Any(s => string.IsNullOrEmpty(s.StatisticName)))
        {
            return Invalid<bool>("Name at least one statistic.");
        }

        _database.Write((c, t) =>
        {
            foreach (var update in statistics)
            {
                c.Exec("""
                    INSERT INTO be_statistic(name, player_id, value, updated) VALUES($s, $p, $v, $n)
                    ON CONFLICT(name, player_id) DO UPDATE SET value = excluded.value,
                        updated = CASE WHEN value = excluded.value THEN updated ELSE excluded.updated END
                    """, t, ("$s", update.StatisticName), ("$p", me), ("$v", update.Value), ("$n", Now));
            }
        });
        return BackendResult<bool>.Success(true);
    });

    public Task<BackendResult<IReadOnlyDictionary<string, UserDataRecord>>> GetUserDataAsync(string playerId) => Authenticated(me =>
    {
        var own = playerId == me;
        return BackendResult<IReadOnlyDictionary<string, UserDataRecord>>.Success(_database.Read(c =>
        {
            var records = new Dictionary<string, UserDataRecord>(StringComparer.Ordinal);
            using var command = c.Command("SELECT key, value, permission, updated FROM be_user_data WHERE player_id = $p", null, ("$p", playerId));
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                var permission = (UserDataPermission)reader.GetInt32(2);
                if (own || permission == UserDataPermission.Public)
                {
                    records[reader.GetString(0)] = new UserDataRecord(reader.GetString(1), permission, DateTimeOffset.FromUnixTimeMilliseconds(reader.GetInt64(3)));
                }
            }

            return (IReadOnlyDictionary<string, UserDataRecord>)records;
        }));
    });

    public Task<BackendResult<bool>> UpdateUserDataAsync(IReadOnlyDictionary<string, string> data, UserDataPermission permission) => Authenticated(me =>
    {
        if (data is null || data.Count == 0 || data.Any(p => string.IsNullOrEmpty(p.Key) || p.Key.Length > 100 || p.Value is null || p.Value.Length > MaxDataValueLength))
        {
            return Invalid<bool>("Per-player data needs keys of 1 to 100 characters and values within the size limit.");
        }

        _database.Write((c, t) =>
        {
            foreach (var (key, value) in data)
            {
                c.Exec("""
                    INSERT INTO be_user_data(player_id, key, value, permission, updated) VALUES($p, $k, $v, $m, $n)
                    ON CONFLICT(player_id, key) DO UPDATE SET value = excluded.value, permission = excluded.permission, updated = excluded.updated
                    """, t, ("$p", me), ("$k", key), ("$v", value), ("$m", (int)permission), ("$n", Now));
            }
        });
        return BackendResult<bool>.Success(true);
    });

    public Task<BackendResult<IReadOnlyDictionary<string, string>>> GetTitleDataAsync(IReadOnlyList<string>? keys = null) => Call(() =>
        BackendResult<IReadOnlyDictionary<string, string>>.Success(_database.Read(c =>
        {
            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            using var command = c.Command("SELECT key, value FROM be_title_data", null);
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                if (keys is null || keys.Contains(reader.GetString(0)))
                {
                    values[reader.GetString(0)] = reader.GetString(1);
                }
            }

            return (IReadOnlyDictionary<string, string>)values;
        })));

    public Task<BackendResult<DateTimeOffset>> GetServerTimeAsync() => Call(() => BackendResult<DateTimeOffset>.Success(_clock.GetUtcNow()));

    public Task<BackendResult<string>> RedeemGiftCodeAsync(string code) => Authenticated(me =>
    {
        if (!GiftCodeRules.IsWellFormed(code))
        {
            return Invalid<string>("A gift code is 1 to 32 letters, digits, '-' or '_'.");
        }

        return _database.Write<BackendResult<string>>((c, t) =>
        {
            if (c.Scalar("SELECT value FROM be_title_internal WHERE key = $k", t, ("$k", code)) is not string text)
            {
                return new BackendError(BackendErrorCode.GiftCodeNotFound, "No such gift code.");
            }

            if (c.Scalar("SELECT 1 FROM be_gift_redemption WHERE code = $k AND player_id = $p", t, ("$k", code), ("$p", me)) is not null)
            {
                return new BackendError(BackendErrorCode.GiftCodeAlreadyRedeemed, "This account has redeemed the code already.");
            }

            if (!GiftCodeRules.TryTakeOne(text, out var updated, out var remainAfter))
            {
                return new BackendError(BackendErrorCode.GiftCodeUsedUp, "The gift code has no uses left.");
            }

            c.Exec("UPDATE be_title_internal SET value = $v WHERE key = $k", t, ("$v", updated), ("$k", code));
            c.Exec("INSERT INTO be_gift_redemption(code, player_id, redeemed) VALUES($k, $p, $n)", t, ("$k", code), ("$p", me), ("$n", Now));
            EngineLog.Info($"Gift code redeemed; {remainAfter} uses left.");
            return BackendResult<string>.Success(updated);
        });
    });

    public void SetTitleData(string key, string? value) => SetRecord("be_title_data", key, value);

    public void SetTitleInternalData(string key, string? value) => SetRecord("be_title_internal", key, value);

    public string? GetTitleInternalData(string key) => _database.Read(c => c.Scalar("SELECT value FROM be_title_internal WHERE key = $k", null, ("$k", key)) as string);

    public void SetBanned(string playerId, bool banned) =>
        _database.Write((c, t) => c.Exec("UPDATE be_player SET banned = $b WHERE player_id = $p", t, ("$b", banned ? 1 : 0), ("$p", playerId)));

    private void SetRecord(string table, string key, string? value) => _database.Write((c, t) =>
    {
        if (value is null)
        {
            c.Exec($"DELETE FROM {table} WHERE key = $k", t, ("$k", key));
        }
        else
        {
            c.Exec($"INSERT INTO {table}(key, value) VALUES($k, $v) ON CONFLICT(key) DO UPDATE SET value = excluded.value", t, ("$k", key), ("$v", value));
        }
    });

    private static BackendError Invalid(string message) => new(BackendErrorCode.InvalidParams, message);

    private static BackendResult<T> Invalid<T>(string message) => new BackendError(BackendErrorCode.InvalidParams, message);

    private static BackendError Banned() => new(BackendErrorCode.AccountBanned, "The account is banned.");

    private Task<BackendResult<T>> Authenticated<T>(Func<string, BackendResult<T>> work) => Call(() =>
    {
        if (PlayerId is not { } me)
        {
            return new BackendError(BackendErrorCode.NotAuthenticated, "Log in first.");
        }

        var banned = _database.Read(c => c.Scalar("SELECT banned FROM be_player WHERE player_id = $p", null, ("$p", me)));
        return banned is long flag && flag != 0 ? Banned() : work(me);
    });

    private Task<BackendResult<T>> Call<T>(Func<BackendResult<T>> work)
    {
        if (!_connectivity.IsReachable)
        {
            return Task.FromResult<BackendResult<T>>(new BackendError(BackendErrorCode.ConnectionError, "The backend is not reachable."));
        }

        try
        {
            return Task.FromResult(work());
        }
        catch (SqliteException e)
        {
            EngineLog.Error($"Backend storage failed: {e.Message}");
            return Task.FromResult<BackendResult<T>>(new BackendError(BackendErrorCode.ServiceUnavailable, "The backend could not complete the call."));
        }
    }
}
