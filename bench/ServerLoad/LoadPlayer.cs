/*
 * Plays one simulated player in a loop until a deadline: without a session ticket it signs in, and
 * with one a random draw picks either a hostile move or one of the weighted game moves. A write
 * stores its value in the matching Expected property only after the server has answered 200. Later
 * reads compare the server's answer with that property and report a difference to the tally as a
 * fault. RunAsync awaits each move before it draws the next, so a read follows the write it is
 * checked against.
 */
using System.Diagnostics;
using System.Text.Json;
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Http;

namespace Stalwen.Bench.ServerLoad;

/// <summary>
/// One install under load: it signs in and then plays as the game talks to its server (board pages
/// and its own rank, score writes, its name, its per-player data, gift codes, mail, a cloud backup,
/// the server's time), one request at a time and without pause, with hostile requests mixed in. It
/// knows what it wrote last, so every read of its own row, name, data or backup checks that nothing
/// hostile was taken; what the server answers goes to its <see cref="LoadTally"/>.
/// </summary>
public sealed partial class LoadPlayer
{
    private readonly HttpClient _http;
    private readonly LoadWorld _world;
    private readonly Random _random;
    private readonly double _hostileShare;
    private readonly List<string> _claimedMail = [];
    private readonly List<string> _mailKeys = [];
    /// <summary>
    /// Shared by names, data and mail, so a number used by one is skipped by the others: after name
    /// #1 the next data write carries level 2, then comes mail3.
    /// </summary>
    private int _moves;
    private string? _ticket;
    private string? _lastScoreKey;

    public LoadPlayer(int index, HttpClient http, LoadWorld world, int seed, double hostileShare)
    {
        Index = index;
        _http = http;
        _world = world;
        // Players of one run get different seeds, and the same seed and index repeat the same
        // draws. Seed 1 gives 7919 to player 0 and 7920 to player 1.
        _random = new Random(seed * 7919 + index);
        _hostileShare = hostileShare;
        CustomId = $"load-{world.Tag}-{index}";
    }

    public int Index { get; }

    public string CustomId { get; }

    public string? PlayerId { get; private set; }

    public LoadTally Tally { get; } = new();

    /// <summary>The value this player last got a board to take, which its row must show.</summary>
    public int? ExpectedScore { get; private set; }

    /// <summary>
    /// Null until a rename has been accepted, and then a profile must show no name either.
    /// </summary>
    public string? ExpectedName { get; private set; }

    public string? ExpectedData { get; private set; }

    public string? ExpectedBackup { get; private set; }

    /// <summary>The gift codes this player redeemed, with the key of the redemption.</summary>
    public Dictionary<string, string> Redeemed { get; } = [];

    public async Task RunAsync(long deadline)
    {
        // The deadline is an absolute stopwatch timestamp, looked at only between moves, so a
        // request under way is finished after it has passed.
        while (Stopwatch.GetTimestamp() < deadline)
        {
            // A failed login leaves the ticket null, so the next turn of the loop tries again at
            // once.
            if (_ticket is null)
            {
                await SignInAsync();
            }
            else if (_random.NextDouble() < _hostileShare)
            {
                await HostileMoveAsync();
            }
            else
            {
                await GameMoveAsync();
            }
        }
    }

    /// <summary>The game's start: a login, then the server's time, the title data and the board.</summary>
    private async Task SignInAsync()
    {
        var answer = await Send("login", false, HttpMethod.Post, BackendWire.Login, Json(new LoginRequest(LoadWorld.TitleId, CustomId, true, "VN")), ticket: null);
        if (!Expect(answer, "login", 200))
        {
            return;
        }

        // Counts on a 200 to carry a JSON body with both properties, as GetProperty throws if one
        // is absent.
        var value = answer.Value!.Value;
        PlayerId = value.GetProperty("playerId").GetString();
        // Kept before the requests below, so a failure of one of those does not by itself undo the
        // login.
        _ticket = value.GetProperty("sessionTicket").GetString();
        Expect(await Send("time", false, HttpMethod.Get, BackendWire.Time), "time", 200);
        Expect(await Send("title-data", false, HttpMethod.Get, BackendWire.TitleData), "title-data", 200);
        await ReadBoardPageAsync();
    }

    /// <summary>
    /// The bounds are cumulative and tested from the top, so an arm's share is its bound less the
    /// one before. A draw of 47 fails "&lt; 45" and matches "&lt; 52", which gives TimeAsync 7 in
    /// 100; the last arm gets 96 to 99. Raising one bound takes its share from the next arm.
    /// </summary>
    private Task GameMoveAsync() => (_random.Next(100)) switch
    {
        < 15 => ReadBoardPageAsync(),
        < 30 => CheckOwnScoreAsync(10),
        < 45 => PostScoreAsync(),
        < 52 => TimeAsync(),
        < 56 => TitleDataAsync(),
        < 61 => RenameAsync(),
        < 65 => CheckNameAsync(),
        < 73 => WriteDataAsync(),
        < 77 => CheckDataAsync(),
        < 85 => RedeemAsync(_world.GiftCodes[_random.Next(_world.GiftCodes.Count)].Code, NewKey(), "gift"),
        < 91 => ClaimNewMailAsync(),
        < 96 => SaveBackupAsync(),
        _ => CheckBackupAsync(),
    };

    private async Task TimeAsync() => Expect(await Send("time", false, HttpMethod.Get, BackendWire.Time), "time", 200);

    private async Task TitleDataAsync() => Expect(await Send("title-data", false, HttpMethod.Get, BackendWire.TitleData + "?keys=" + LoadWorld.NewsKey), "title-data", 200);

    /// <summary>A page of the board: every value on it must be one the game could produce.</summary>
    private async Task ReadBoardPageAsync()
    {
        // About one page in three starts somewhere in the first 900 places, the others at the top.
        var start = _random.Next(3) == 0 ? _random.Next(0, 900) : 0;
        var answer = await Send("board-page", false, HttpMethod.Get, $"{BackendWire.Board(BoardCatalog.BossKills)}?start={start}&max=50");
        if (Expect(answer, "board page", 200))
        {
            foreach (var row in answer.Value!.Value.EnumerateArray())
            {
                // Read as 64 bits, so a value too large for an int is reported as a fault instead
                // of throwing here.
                var value = row.GetProperty("statValue").GetInt64();
                if (value is < 0 or > BoardCatalog.MaxBossKills)
                {
                    Tally.Fault(LoadFault.BadValueAccepted, $"the board shows {value}");
                }
            }
        }
    }

    /// <summary>The rows around this player: its own row must hold the value it last wrote.</summary>
    private async Task CheckOwnScoreAsync(int rows)
    {
        var answer = await Send("board-around", false, HttpMethod.Get, $"{BackendWire.BoardAround(BoardCatalog.BossKills)}?max={rows}");
        // The status is checked even before the first accepted score, when there is no value to
        // compare yet.
        if (!Expect(answer, "board around", 200) || ExpectedScore is not { } expected)
        {
            return;
        }

        var own = answer.Value!.Value.EnumerateArray().FirstOrDefault(r => r.GetProperty("playerId").GetString() == PlayerId);
        // With no matching row, FirstOrDefault gives a default element whose kind is Undefined, so
        // shown becomes null and the comparison below counts the missing row as a difference.
        var shown = own.ValueKind == JsonValueKind.Object ? own.GetProperty("statValue").GetInt64() : (long?)null;
        if (shown != expected)
        {
            // The kind of fault depends on what is shown: if 40 was written, a row of -1 is a bad
            // value taken, while 12 or no row means the player's own write was lost.
            Tally.Fault(shown is < 0 or > BoardCatalog.MaxBossKills ? LoadFault.BadValueAccepted : LoadFault.GoodRefused, $"player {Index}'s row shows {shown?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "nothing"}, it wrote {expected}");
        }
    }

    private async Task PostScoreAsync()
    {
        // The upper bound of Next is exclusive, so the + 1 lets the highest allowed score be drawn
        // too.
        var value = _random.Next(0, BoardCatalog.MaxBossKills + 1);
        var key = NewKey();
        var answer = await Send("score", false, HttpMethod.Post, BackendWire.Statistics, Json(new StatisticsRequest([new StatisticUpdate(BoardCatalog.BossKills, value)])), key: key);
        if (Expect(answer, "score", 200))
        {
            ExpectedScore = value;
            _lastScoreKey = key;
        }
    }

    private async Task RenameAsync()
    {
        var name = $"Hero {Index} #{++_moves}";
        if (Expect(await Send("name", false, HttpMethod.Post, BackendWire.DisplayName, Json(new DisplayNameRequest(name)), key: NewKey()), "name", 200))
        {
            ExpectedName = name;
        }
    }

    private async Task CheckNameAsync()
    {
        var answer = await Send("profile", false, HttpMethod.Get, BackendWire.Profile(PlayerId!));
        // "is var" matches null as well and only names the value, so a player without a name
        // passes when the profile has none.
        if (Expect(answer, "profile", 200) && answer.Value!.Value.GetProperty("displayName").GetString() is var shown && shown != ExpectedName)
        {
            Tally.Fault(LoadFault.BadValueAccepted, $"player {Index}'s name reads {Visible(shown)}, it set {Visible(ExpectedName)}");
        }
    }

    private async Task WriteDataAsync()
    {
        // In this raw string only doubled braces insert values, and \t and \n stay as two
        // characters each. The text is thus JSON carried inside JSON, and must come back character
        // for character.
        var text = $$"""{"level":{{++_moves}},"gold":{{_random.Next(1_000_000)}},"note":"tab\tand line\nkept"}""";
        var answer = await Send("data-write", false, HttpMethod.Post, BackendWire.Data, Json(new UserDataRequest(new() { [LoadWorld.DataKey] = text }, UserDataPermission.Private)), key: NewKey());
        if (Expect(answer, "data write", 200))
        {
            ExpectedData = text;
        }
    }

    private async Task CheckDataAsync()
    {
        var answer = await Send("data-read", false, HttpMethod.Get, BackendWire.PlayerData(PlayerId!));
        if (!Expect(answer, "data read", 200))
        {
            return;
        }

        var records = answer.Value!.Value;
        var shown = records.TryGetProperty(LoadWorld.DataKey, out var record) ? record.GetProperty("value").GetString() : null;
        // A key other than the player's own is a fault even when its own value is right.
        if (shown != ExpectedData || records.EnumerateObject().Any(p => p.Name != LoadWorld.DataKey))
        {
            Tally.Fault(LoadFault.BadValueAccepted, $"player {Index}'s data reads {Visible(shown)} ({records.EnumerateObject().Count()} keys), it wrote {Visible(ExpectedData)}");
        }
    }

    /// <summary>A redemption the game makes: a success only once per account and code, else 409.</summary>
    private async Task RedeemAsync(string code, string key, string move)
    {
        var answer = await Send(move, false, HttpMethod.Post, BackendWire.GiftCodes, Json(new GiftCodeRequest(code)), key: key);
        // Handled apart from Expect because both 200 and 409 are normal here: codes are drawn at
        // random, so a player often tries one it already has.
        if (answer.Status == 200)
        {
            // A 200 under the same key is a repeat of the same redemption; only a different key
            // means the code was granted twice.
            if (Redeemed.TryGetValue(code, out var earlier) && earlier != key)
            {
                Tally.Fault(LoadFault.BadValueAccepted, $"player {Index} redeemed {code} a second time");
            }

            // LoadWorld.ReadBack counts these entries against the uses left: 3 redemptions of a
            // code with 10 uses must leave 7.
            Redeemed[code] = key;
        }
        else if (Expect(answer, "gift code", 409)
            && answer.ErrorCode == (int)BackendErrorCode.GiftCodeAlreadyRedeemed && !Redeemed.ContainsKey(code))
        {
            // Only the already-redeemed error is judged against the player's own record; a 409
            // with another error code passes.
            Tally.Fault(LoadFault.GoodRefused, $"player {Index} was told it had redeemed {code}, and it never had");
        }
    }

    private async Task ClaimNewMailAsync()
    {
        var mail = $"mail{++_moves}";
        var key = NewKey();
        if (Expect(await Send("mail", false, HttpMethod.Post, BackendWire.MailClaims, Json(new MailClaimRequest(mail)), key: key), "mail claim", 200))
        {
            _claimedMail.Add(mail);
            _mailKeys.Add(key);
        }
    }

    private async Task SaveBackupAsync()
    {
        // Between 1 and 16,383 bytes, so never empty, and at most 21,844 characters as Base64.
        var bytes = new byte[_random.Next(1, 16 * 1024)];
        _random.NextBytes(bytes);
        var text = Convert.ToBase64String(bytes);
        if (Expect(await Send("backup-save", false, HttpMethod.Post, BackendWire.Backup, Json(new BackupRequest(text)), key: NewKey()), "backup", 200))
        {
            ExpectedBackup = text;
        }
    }

    private async Task CheckBackupAsync()
    {
        // The server answers a missing backup with its error code and 400, as it answers every refusal it has no other status for.
        var answer = await Send("backup-load", false, HttpMethod.Get, BackendWire.Backup);
        // The right status depends on the player's history: 400 until a backup has been saved, 200
        // from then on.
        if (!Expect(answer, "backup load", ExpectedBackup is null ? 400 : 200))
        {
            return;
        }

        // Since 400 also covers other refusals, the error code has to confirm that the backup is
        // really missing.
        if (answer.Status == 400 && answer.ErrorCode != (int)BackendErrorCode.BackupNotFound)
        {
            Tally.Fault(LoadFault.GoodRefused, $"backup load of player {Index} answered 400 with error code {answer.ErrorCode}, not the missing backup's");
            return;
        }

        var shown = answer.Status == 200 ? answer.Value!.Value.GetString() : null;
        if (shown != ExpectedBackup)
        {
            // Gives lengths only, as a backup can run to thousands of characters; two equal
            // lengths here mean the contents differ.
            Tally.Fault(LoadFault.BadValueAccepted, $"player {Index}'s backup reads {shown?.Length ?? 0} characters, it saved {ExpectedBackup?.Length ?? 0}");
        }
    }

    /// <summary>
    /// Makes 32 hex digits from two draws of the player's own generator, so keys follow from the
    /// seed too.
    /// </summary>
    private string NewKey() => Convert.ToHexString(BitConverter.GetBytes(_random.NextInt64())) + Convert.ToHexString(BitConverter.GetBytes(_random.NextInt64()));

    /// <summary>
    /// Serializing escapes control characters, which keeps a strange name or text readable on one
    /// line of a note.
    /// </summary>
    private static string Visible(string? text) => text is null ? "nothing" : JsonSerializer.Serialize(text);
}
