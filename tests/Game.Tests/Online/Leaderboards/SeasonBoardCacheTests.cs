/*
 * Exercises SeasonBoardCache against a real save store in a temporary folder. One test writes rows
 * through KeepTop and KeepOwn, saves, and reads them back; the other plants raw text under the
 * cache's key to see what Read makes of damaged data. Both rely on the constructor pointing the
 * shared GameData store at the folder before anything is kept or read.
 */
using Stalwen.Engine.Platform;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.DataStorage;
using Tarnwick.Online.SeasonBoards;

namespace Stalwen.Game.Tests.Online.Leaderboards;

/// <summary>The rows a season board last answered, kept in the save for the screens to show offline.</summary>
public sealed class SeasonBoardCacheTests : IDisposable
{
    private const string Key = "board_cache";

    private readonly TempFolder _folder = new();
    private readonly LogRecorder _log = new();
    private readonly SeasonBoardCache _cache = new(Key);

    public SeasonBoardCacheTests() => GameData.UseFolder(_folder.Path);

    /// <summary>
    /// GameData is static, so it is turned away from the folder before the folder is disposed.
    /// </summary>
    public void Dispose()
    {
        GameData.UseFolder(null);
        _log.Dispose();
        _folder.Dispose();
    }

    private static SeasonBoardRow Row(string id, int index, double score, bool me = false) =>
        new(id, "Name" + id, index, score, new SeasonPlayerData("mage_avatar", "frame_1", 12.5, "{\"heroes\":1}", "DE"), me);

    [Fact]
    public void The_rows_of_a_board_come_back_after_a_save_without_the_hero_snapshot_and_only_for_that_board()
    {
        _cache.KeepTop("Board_1", [Row("a", 1, 40), Row("b", 2, 30, me: true)]);
        _cache.KeepOwn("Board_1", Row("b", 2, 30, me: true));
        Assert.True(GameData.Save());
        GameData.UseFolder(_folder.Path);

        var (own, rows) = _cache.Read("Board_1");
        // The expected record has an empty hero snapshot where Row supplied one, while avatar,
        // frame, ads end and country are kept.
        var plain = new SeasonPlayerData("mage_avatar", "frame_1", 12.5, string.Empty, "DE");
        Assert.Equal([Row("a", 1, 40) with { Data = plain }, Row("b", 2, 30, me: true) with { Data = plain }], rows);
        Assert.Equal(Row("b", 2, 30, me: true) with { Data = plain }, own);
        Assert.Equal((null, 0), (_cache.Read("Board_2").Own, _cache.Read("Board_2").Rows.Count));
    }

    [Fact]
    public void A_damaged_store_value_shows_no_rows_and_bad_rows_are_dropped_or_made_safe()
    {
        // The text stops in the middle of the array. Reading it yields no rows, removes the key
        // and logs a single line.
        GameData.Set(Key, "{\"board\":\"Board_1\",\"rows\":[");
        Assert.Empty(_cache.Read("Board_1").Rows);
        Assert.False(GameData.Contains(Key));
        Assert.Single(_log.Lines, l => l.Line.Contains("do not read", StringComparison.Ordinal));

        // One entry of six survives. The others have an empty id, a negative index, a score in
        // text, a score beyond the range of a double (about 1.8e308), or are no object at all. The
        // player's own row is refused with index 0.
        GameData.Set(Key, """
            {"board":"Board_1","own":{"id":"me","index":0,"score":1},"rows":[
              {"id":"","index":1,"score":1},
              {"id":"x","index":-3,"score":1},
              {"id":"x","index":1,"score":"lots"},
              {"id":"x","index":1,"score":1e400},
              42,
              {"id":"ok","name":"<color=red>Eve</color>#123","index":4,"score":7,"avatar":"../../etc","frame":"frame_2","adsEnd":"soon","country":"TR"}
            ]}
            """);
        var (own, rows) = _cache.Read("Board_1");
        Assert.Null(own);
        var row = Assert.Single(rows);
        // The name loses everything from the hash on, and its angle brackets become look-alike
        // characters, so the tag shows as plain text.
        Assert.Equal(("ok", "‹color=red›Eve‹/color›", 4, 7d, false), (row.PlayerId, row.Name, row.Index, row.Score, row.IsPlayer));
        // Fields are repaired singly: the path-like avatar becomes the default and "soon" becomes
        // 0, while frame and country stay.
        Assert.Equal(new SeasonPlayerData(SeasonPlayerData.DefaultAvatar, "frame_2", 0, string.Empty, "TR"), row.Data);
    }
}
