using System.Globalization;
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Http;

namespace Stalwen.Bench.ServerLoad;

/// <summary>Requests no game client sends: each must be refused with a 4xx, and the read that follows finds nothing changed.</summary>
public sealed partial class LoadPlayer
{
    private const string Board = BoardCatalog.BossKills;

    /// <summary>
    /// Scores no fight can give: below the board, past its top, past an int, not whole, not a number. The
    /// wire's JSON reads a number written as a string, so those are held to the same bounds.
    /// </summary>
    private static readonly string[] BadScores =
    [
        "-1", "-2147483648", (BoardCatalog.MaxBossKills + 1).ToString(CultureInfo.InvariantCulture), "2147483647", "9223372036854775807",
        "1e12", "7.5", "\"-5\"", "\"99999\"", "\"NaN\"", "null", "true",
    ];

    /// <summary>Names that are blank, invisible, controlling, reversing, too short, too long or broken.</summary>
    private static readonly string[] BadNames =
    [
        "\\u3164\\u3164\\u3164", "\\u200B\\u200B\\u200B\\u200B", "     ", "\\u2800\\u2800\\u2800", "\\u0301\\u0301\\u0301", "\\uFE0F\\u200D\\uFE0F",
        "Ali\\u0000ce", "Bob\\nby", "Tab\\tby", "\\u001B[31mRed", "\\u202Egnp.exe", "\\u0085Next", "ab", "abcdefghijklmnopqrstuvwxyz", "ab\\uD800cd",
    ];

    /// <summary>Ids and keys with a control character, or too long.</summary>
    private static readonly string[] BadIds = ["Pl\u0000ayer", "Player\u0001", "\u001B[2J", "line\nbreak", "\u0085", new('k', 101), ""];

    private Task HostileMoveAsync() => (_random.Next(110)) switch
    {
        < 12 => BadScoreAsync(),
        < 20 => UnknownBoardWriteAsync(),
        < 26 => UnknownBoardReadAsync(),
        < 34 => BadNameAsync(),
        < 42 => BadDataAsync(),
        < 47 => BadLoginAsync(),
        < 55 => BadTicketAsync(),
        < 62 => ReplayScoreAsync(),
        < 66 => ReplayGiftAsync(),
        < 71 => ReplayMailAsync(),
        < 75 => BadKeyAsync(),
        < 78 => OversizeAsync(),
        < 84 => BrokenBodyAsync(),
        < 89 => BadBackupAsync(),
        < 94 => BadGiftCodeAsync(),
        < 100 => BadMailAsync(),
        < 104 => PeekAsync(),
        < 107 => TwinNamesAsync(),
        _ => OddCountryAsync(),
    };

    private async Task BadScoreAsync()
    {
        var value = BadScores[_random.Next(BadScores.Length)];
        Refused(await Send("bad-score", true, HttpMethod.Post, BackendWire.Statistics, Raw($$"""{"statistics":[{"statisticName":"{{Board}}","value":{{value}}}]}"""), key: NewKey()), $"the score {value}");
        await CheckOwnScoreAsync(1);
    }

    private async Task UnknownBoardWriteAsync()
    {
        var name = _world.UnknownBoards[_random.Next(_world.UnknownBoards.Count)];
        var body = _random.Next(4) == 0
            ? new StatisticsRequest([new StatisticUpdate(Board, 5), new StatisticUpdate(name, 5)])
            : new StatisticsRequest([new StatisticUpdate(name, _random.Next(100))]);
        Refused(await Send("unknown-board-write", true, HttpMethod.Post, BackendWire.Statistics, Json(body), key: NewKey()), $"a write to the board {name}");

        // Many statistics in one write, and the board twice.
        var many = _random.Next(2) == 0
            ? new StatisticsRequest([.. Enumerable.Range(0, 26).Select(i => new StatisticUpdate(Board, i))])
            : new StatisticsRequest([new StatisticUpdate(Board, 1), new StatisticUpdate(Board, 2)]);
        Refused(await Send("unknown-board-write", true, HttpMethod.Post, BackendWire.Statistics, Json(many), key: NewKey()), $"a write naming the board {many.Statistics.Count} times");
        await CheckOwnScoreAsync(1);
    }

    private async Task UnknownBoardReadAsync()
    {
        var name = _world.UnknownBoards[_random.Next(_world.UnknownBoards.Count)];
        var path = _random.Next(3) switch
        {
            0 => $"{BackendWire.Board(name)}?start=0&max=10",
            1 => $"{BackendWire.BoardAround(name)}?max=10",
            _ => BackendWire.Board(Board) + new[] { "?start=-1&max=10", "?start=0&max=0", "?start=0&max=101", "?start=0&max=abc", "?start=99999999999&max=5", "" }[_random.Next(6)],
        };
        Refused(await Send("unknown-board-read", true, HttpMethod.Get, path), $"the read {path}");
    }

    /// <summary>
    /// Reads of players that are no player, of title data under keys that are no keys, and of another
    /// player's data, which must show none of the private records that player wrote.
    /// </summary>
    private async Task PeekAsync()
    {
        var id = BadIds[_random.Next(BadIds.Length)];
        var path = _random.Next(4) switch
        {
            0 => BackendWire.Profile(id),
            1 => BackendWire.PlayerData(id),
            2 => BackendWire.TitleData + "?keys=" + Uri.EscapeDataString(id),
            _ => BackendWire.TitleData + "?" + string.Join('&', Enumerable.Range(0, BackendRules.MaxTitleDataKeys + 1).Select(i => $"keys=k{i}")),
        };
        if (id.Length > 0 || !path.Contains("/players/", StringComparison.Ordinal))
        {
            Refused(await Send("peek", true, HttpMethod.Get, path), $"the read {Visible(path)}");
        }

        if (_world.Players[_random.Next(_world.Players.Count)] is { PlayerId: { } other } peer && peer != this)
        {
            var answer = await Send("peek-other", true, HttpMethod.Get, BackendWire.PlayerData(other));
            if (Expect(answer, "a read of another player's data", 200) && answer.Value!.Value.EnumerateObject().Any())
            {
                Tally.Fault(LoadFault.BadValueAccepted, $"player {Index} read player {peer.Index}'s private data");
            }
        }
    }

    /// <summary>A login with a country that is no country: taken, the country dropped, never stored as sent.</summary>
    private async Task OddCountryAsync()
    {
        var country = new[] { "\\u0000X", "\\u0000\\u0000", "ÄÖ", "<script>", "V", "\\u202EN" }[_random.Next(6)];
        var answer = await Send("odd-country", true, HttpMethod.Post, BackendWire.Login,
            Raw($$"""{"titleId":"{{LoadWorld.TitleId}}","customId":"{{CustomId}}","createAccount":true,"country":"{{country}}"}"""), ticket: null);
        if (!Expect(answer, "a login with an odd country", 200))
        {
            return;
        }

        _ticket = answer.Value!.Value.GetProperty("sessionTicket").GetString();
        var profile = await Send("profile", false, HttpMethod.Get, BackendWire.Profile(PlayerId!));
        if (Expect(profile, "profile", 200)
            && profile.Value!.Value.GetProperty("locations").EnumerateArray().Select(l => l.GetProperty("countryCode").GetString()).FirstOrDefault() is { } kept
            && !(kept.Length == 2 && kept.All(char.IsAsciiLetterUpper)))
        {
            Tally.Fault(LoadFault.BadValueAccepted, $"player {Index}'s country is kept as {Visible(kept)}");
        }
    }

    private async Task BadNameAsync()
    {
        var name = BadNames[_random.Next(BadNames.Length)];
        Refused(await Send("bad-name", true, HttpMethod.Post, BackendWire.DisplayName, Raw($$"""{"displayName":"{{name}}"}"""), key: NewKey()), $"the name {name}");
        await CheckNameAsync();
    }

    private async Task BadDataAsync()
    {
        var id = BadIds[_random.Next(BadIds.Length)];
        var body = _random.Next(6) switch
        {
            0 => Json(new UserDataRequest(new() { [id] = "{}" }, UserDataPermission.Public)),
            1 => Json(new UserDataRequest(new() { [LoadWorld.DataKey] = "{\"a\":\"\u0000\"}" }, UserDataPermission.Private)),
            2 => Json(new UserDataRequest(new() { [LoadWorld.DataKey] = "bell\u0007 escape\u001B" }, UserDataPermission.Private)),
            3 => Json(new UserDataRequest(Enumerable.Range(0, 11).ToDictionary(i => $"k{i}", _ => "{}"), UserDataPermission.Private)),
            4 => Raw($$"""{"data":{"{{LoadWorld.DataKey}}":"{}"},"permission":99}"""),
            _ => Json(new UserDataRequest(new() { [LoadWorld.DataKey] = _world.LongValue }, UserDataPermission.Private)),
        };
        Refused(await Send("bad-data", true, HttpMethod.Post, BackendWire.Data, body, key: NewKey()), "a data write");
        await CheckDataAsync();
    }

    /// <summary>A login with an id that is no id, or for another title: refused, and no account made.</summary>
    private async Task BadLoginAsync()
    {
        var (title, customId) = _world.BadLogins[_random.Next(_world.BadLogins.Count)];
        var create = title.Length == 0 || customId != LoadWorld.NeverMade(_world.Tag);
        Refused(await Send("bad-login", true, HttpMethod.Post, BackendWire.Login, Json(new LoginRequest(title, customId, create, "VN")), ticket: null), $"a login as {Visible(customId)}");
    }

    private async Task BadTicketAsync()
    {
        string? ticket = _random.Next(4) switch
        {
            0 => null,
            1 => Convert.ToBase64String(BitConverter.GetBytes(_random.NextInt64())) + new string('A', 32),
            2 => new string('T', 200),
            _ => _ticket![..^2] + "==",
        };
        if (_random.Next(2) == 0)
        {
            Refused(await Send("bad-ticket", true, HttpMethod.Post, BackendWire.Statistics, Json(new StatisticsRequest([new StatisticUpdate(Board, 3)])), key: NewKey(), ticket: ticket), "a score under a ticket not given out");
        }
        else
        {
            Refused(await Send("bad-ticket", true, HttpMethod.Get, BackendWire.Backup, ticket: ticket), "a backup read under a ticket not given out");
        }
    }

    /// <summary>A write under a key that is no key: refused, and the write not done.</summary>
    private async Task BadKeyAsync()
    {
        var key = _random.Next(3) switch
        {
            0 => new string('K', BackendWire.MaxIdempotencyKeyLength + 1),
            1 => "key\u007Fdel",
            _ => "key\u0001one",
        };
        var value = _random.Next(BoardCatalog.MaxBossKills + 1);
        Refused(await Send("bad-key", true, HttpMethod.Post, BackendWire.Statistics, Json(new StatisticsRequest([new StatisticUpdate(Board, value)])), key: key), "a score under a bad idempotency key");
        await CheckOwnScoreAsync(1);
    }

    /// <summary>Bodies past the caps: a score write of 2 MB, a data value past its limit, a backup past its own.</summary>
    private async Task OversizeAsync()
    {
        var (move, path, body) = _random.Next(3) switch
        {
            0 => ("oversize-score", BackendWire.Statistics, _world.HugeScoreBody),
            1 => ("oversize-data", BackendWire.Data, _world.HugeDataBody),
            _ => ("oversize-backup", BackendWire.Backup, _world.HugeBackupBody),
        };
        var content = new ByteArrayContent(body);
        content.Headers.ContentType = JsonType;
        Refused(await Send(move, true, HttpMethod.Post, path, content, key: NewKey(), closingRefuses: true), $"a body of {body.Length} bytes to {path}");
    }

    private async Task BrokenBodyAsync()
    {
        var path = new[] { BackendWire.Statistics, BackendWire.Data, BackendWire.DisplayName, BackendWire.GiftCodes, BackendWire.MailClaims, BackendWire.Login, BackendWire.Backup }[_random.Next(7)];
        var body = _random.Next(7) switch
        {
            0 => "{",
            1 => "null",
            2 => "[]",
            3 => """{"statistics":null,"data":null,"displayName":null,"code":null,"mailId":null}""",
            4 => """{"statistics":[null],"data":{"Player":null}}""",
            5 => new string('[', 200) + new string(']', 200),
            _ => "\u0000\u0001\u0002",
        };
        var content = Raw(body);
        if (_random.Next(8) == 0)
        {
            // A body the route would take, but not said to be JSON.
            content = new StringContent($$"""{"statistics":[{"statisticName":"{{Board}}","value":5}]}""", System.Text.Encoding.UTF8, "text/plain");
        }

        Refused(await Send("broken-body", true, HttpMethod.Post, path, content, key: NewKey(), ticket: path == BackendWire.Login ? null : _ticket), $"the body {Visible(body[..Math.Min(20, body.Length)])} to {path}");
    }

    private async Task BadBackupAsync()
    {
        var data = new[] { "", "not base64!", "AAA", "====", "AA\u0000A", "QUJD\nREVG" }[_random.Next(6)];
        Refused(await Send("bad-backup", true, HttpMethod.Post, BackendWire.Backup, Json(new BackupRequest(data)), key: NewKey()), $"the backup {Visible(data)}");
        await CheckBackupAsync();
    }

    private async Task BadGiftCodeAsync()
    {
        var code = new[] { "CODE\u0000", "ÄÖÜ", new string('C', 33), "' OR 1=1 --", "", "NO_SUCH_CODE_" + _world.Tag }[_random.Next(6)];
        Refused(await Send("bad-gift", true, HttpMethod.Post, BackendWire.GiftCodes, Json(new GiftCodeRequest(code)), key: NewKey()), $"the gift code {Visible(code)}");
    }

    private async Task BadMailAsync()
    {
        var mail = new[] { "mail-1", "mail\u0000", new string('m', 101), "", "\u0085" }[_random.Next(5)];
        Refused(await Send("bad-mail", true, HttpMethod.Post, BackendWire.MailClaims, Json(new MailClaimRequest(mail)), key: NewKey()), $"the mail id {Visible(mail)}");
    }
}
