using System.Text;
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Store;
using Stalwen.Services.Text;

namespace Stalwen.Bench.ServerLoad;

/// <summary>
/// What the load sets up in the server's store before it starts (gift codes with few and many uses,
/// a title-data key) and the hostile values every player draws from; after the server has stopped,
/// <see cref="ReadBack"/> reads the store itself, past the server's rules, for anything bad it kept.
/// </summary>
public sealed class LoadWorld
{
    public const string TitleId = "stalwen";
    public const string DataKey = "Player";
    public const string NewsKey = "load_news";

    public LoadWorld(string tag, int players)
    {
        Tag = tag;

        // One code that runs out within seconds under the crowd, one that never does, one of a single use.
        GiftCodes =
        [
            ($"L{tag}FEW", Math.Max(1, players / 5)),
            ($"L{tag}MANY", 10_000_000),
            ($"L{tag}ONE", 1),
        ];
        UnknownBoards =
        [
            "HACKED", "new_rank_by_boss_killed", BoardCatalog.BossKills + " ", BoardCatalog.BossKills + "\u0000", "<script>alert(1)</script>",
            "'; DROP TABLE be_statistic; --", new string('B', 100), "\u202EDELLIK_SSOB", "NEW_RANK_BY_BOSS_KILLED_" + tag,
        ];
        BadLogins =
        [
            (TitleId, $"bad\u0000{tag}"), (TitleId, ""), (TitleId, "    "), (TitleId, new string('x', 101)), (TitleId, $"esc\u001B[31m{tag}"),
            (TitleId, $"next\u0085{tag}"), ("another-title", $"other-{tag}"), ("", $"untitled-{tag}"), (TitleId, NeverMade(tag)),
        ];
        LongValue = new string('v', BackendRules.MaxDataValueLength + 1);
        HugeScoreBody = Encoding.UTF8.GetBytes($$"""{"statistics":[{"statisticName":"{{BoardCatalog.BossKills}}","value":5}],"pad":"{{new string('p', 2 * 1024 * 1024)}}"}""");
        HugeDataBody = Encoding.UTF8.GetBytes($$"""{"data":{"{{DataKey}}":"{{new string('d', 1024 * 1024 + 10)}}"},"permission":0}""");
        HugeBackupBody = Encoding.UTF8.GetBytes($$"""{"data":"{{new string('A', (int)Stalwen.Server.Api.BackendEndpoints.MaxBackupBodyBytes + 4)}}"}""");
    }

    public string Tag { get; }

    /// <summary>Every player of the load, so one can try to read another's data.</summary>
    public IReadOnlyList<LoadPlayer> Players { get; set; } = [];

    public IReadOnlyList<(string Code, int Uses)> GiftCodes { get; }

    public IReadOnlyList<string> UnknownBoards { get; }

    public IReadOnlyList<(string Title, string CustomId)> BadLogins { get; }

    public string LongValue { get; }

    public byte[] HugeScoreBody { get; }

    public byte[] HugeDataBody { get; }

    public byte[] HugeBackupBody { get; }

    /// <summary>A custom id that logs in without asking for an account: refused, as no account has it.</summary>
    public static string NeverMade(string tag) => $"never-made-{tag}";

    public void Seed(IBackendStore store)
    {
        foreach (var (code, uses) in GiftCodes)
        {
            store.SetTitleInternalData(code, $$"""{"code":"{{code}}","receiveRemain":{{uses}},"rewardList":[{"rewardTypeStr":"Diamond","rewardId":"","count":50}]}""");
        }

        store.SetTitleData(NewsKey, """{"headline":"Load day"}""");
    }

    /// <summary>Every bad thing found in what the store kept, in words; empty when it kept none. A NUL is looked for only where the store could keep one.</summary>
    public List<string> ReadBack(IBackendStore store, IReadOnlyList<LoadPlayer> players, bool storeKeepsNul)
    {
        var found = new List<string>();
        var board = new List<StatisticEntry>();
        for (var start = 0; ; start += BackendRules.MaxPageSize)
        {
            var page = store.ReadPage(BoardCatalog.BossKills, start, BackendRules.MaxPageSize);
            board.AddRange(page);
            if (page.Count < BackendRules.MaxPageSize)
            {
                break;
            }
        }

        found.AddRange(board.Where(r => r.StatValue is < 0 or > BoardCatalog.MaxBossKills).Take(5).Select(r => $"the board keeps {r.StatValue} for {r.PlayerId}"));
        var rows = board.ToDictionary(r => r.PlayerId, r => r.StatValue);
        foreach (var player in players.Where(p => p.PlayerId != null))
        {
            var id = player.PlayerId!;
            if ((rows.TryGetValue(id, out var kept) ? kept : (int?)null) != player.ExpectedScore)
            {
                found.Add($"player {player.Index}'s row keeps {kept}, it last wrote {player.ExpectedScore}");
            }

            var name = store.GetProfile(id)?.DisplayName;
            if (name != player.ExpectedName || (name != null && !(OutsideText.IsClean(name) && OutsideText.IsVisible(name))))
            {
                found.Add($"player {player.Index}'s name is kept as {name}, it set {player.ExpectedName}");
            }

            var data = store.ReadUserData(id);
            if (data.Any(d => d.Key != DataKey || !OutsideText.IsStorable(d.Record.Value)) || (data.Count > 0 ? data[0].Record.Value : null) != player.ExpectedData)
            {
                found.Add($"player {player.Index}'s data keeps {data.Count} keys, not only the one it wrote");
            }

            if (store.ReadBackup(id) != player.ExpectedBackup)
            {
                found.Add($"player {player.Index}'s backup is not the one it last saved");
            }
        }

        // PostgreSQL cannot keep a NUL in text at all, and says so by refusing even to look for one.
        foreach (var name in UnknownBoards.Where(n => !n.Contains('\u0000', StringComparison.Ordinal) || storeKeepsNul))
        {
            if (store.ReadPage(name, 0, 1).Count > 0)
            {
                found.Add($"a board {name} was made");
            }
        }

        foreach (var (title, customId) in BadLogins.Where(l => !l.CustomId.Contains('\u0000', StringComparison.Ordinal) || storeKeepsNul))
        {
            if (store.FindOrCreatePlayer(title, customId, false, "unused", string.Empty, 0) != null)
            {
                found.Add($"an account was made for the custom id {customId} of title {title}");
            }
        }

        foreach (var (code, uses) in GiftCodes)
        {
            var redeemed = players.Count(p => p.Redeemed.ContainsKey(code));
            var remain = ReadRemain(store.GetTitleInternalData(code));
            if (redeemed > uses || remain != uses - redeemed)
            {
                found.Add($"the gift code {code} of {uses} uses keeps {remain} after {redeemed} redemptions");
            }
        }

        return found;
    }

    private static long? ReadRemain(string? record) =>
        record is not null && System.Text.Json.Nodes.JsonNode.Parse(record)?["receiveRemain"] is { } remain ? remain.GetValue<long>() : null;
}
