/*
 * Checks how a player record travels with a leaderboard score and how a reader turns it back into
 * a row. The first test goes through the local game services: the constructor signs in and defines
 * one board, a score is sent with a record, and Await steps the test bed's frames until each call
 * finishes. The remaining tests skip the services and hand metadata or a stored name straight to
 * LeaderboardUserInfo. Snapshot supplies the record and Metadata wraps it as it is sent, so a test
 * can damage either layer separately.
 */
using Stalwen.Services.GameServices;
using Tarnwick.Online.Leaderboards;

namespace Stalwen.Game.Tests.Online.Leaderboards;

public sealed class LeaderboardMetadataTests : IDisposable
{
    private const string Board = "power_board";
    private readonly ServiceTestBed _bed = new(settings: ("leaderboards.rivals", "false"));

    /// <summary>
    /// xUnit builds a new instance for each case, so every case, even one that only parses text,
    /// starts with its own bed, signed-in player and empty board.
    /// </summary>
    public LeaderboardMetadataTests()
    {
        var suite = _bed.Services.GameServices;
        suite.InitializeAsync("production").Wait();
        suite.Authentication.SignInAnonymouslyAsync().Wait();
        suite.DefineBoard(new LeaderboardDefinition(Board, ResetSchedule.Never));
    }

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// The second equipment slot is null on purpose: the round trip must keep an empty slot in its
    /// place instead of dropping it.
    /// </summary>
    private static PlayerData Snapshot(double removeAdsEnd) => new("mage_avatar", "frame_gold", removeAdsEnd, new PlayerDetail(
        [new EquipmentDetail("sword_1", 4), null], 12, 310.5f, 40f, 900f, "mage", 1, 1234.5, 7, [new ArtifactDetail("0", 3)], []), "FR");

    private T Await<T>(Task<T> task)
    {
        // The task is stepped to completion first, so GetResult does not block and a failed call
        // throws its own exception, not an AggregateException. If the frame limit runs out, the
        // assertion fails instead of the test hanging.
        Assert.True(_bed.StepUntil(() => task.IsCompleted));
        return task.GetAwaiter().GetResult();
    }

    [Fact]
    public void A_score_sent_with_the_player_record_comes_back_encoded_twice_and_reads_back_whole()
    {
        Await(LeaderBoardService.AddScore(_bed.Services.GameServices, Board, 88, Snapshot(0)));

        var entry = Await(LeaderBoardService.GetPlayerScore(_bed.Services.GameServices, Board));
        // Reading into string values proves the double encoding: Data has to be a JSON string that
        // itself holds JSON, since a nested object would make this call throw.
        var outer = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(entry.Metadata!)!;
        Assert.Equal("Data", Assert.Single(outer.Keys));
        Assert.Equal("mage_avatar", System.Text.Json.Nodes.JsonNode.Parse(outer["Data"])!["avatarId"]!.GetValue<string>());

        var page = Await(LeaderBoardService.GetPaginatedScores(_bed.Services.GameServices, Board, 0, 10));
        var row = Assert.Single(LeaderBoardService.Rows(page, _bed.Services.GameServices.Authentication.PlayerId, 0));
        Assert.True(row.IsPlayer);
        Assert.Equal(1, row.Index);
        Assert.Equal(("mage_avatar", "frame_gold", "FR"), (row.AvatarId, row.FrameId, row.CountryCode));
        Assert.Equal("mage", row.PlayerDetail.classId);
        Assert.Equal(1, row.PlayerDetail.classEvolution);
        Assert.Equal(["sword_1", null], row.PlayerDetail.equipmentDetails.Select(e => e?.id));
        Assert.Equal("0", Assert.Single(row.PlayerDetail.artifactSDetails).id);
    }

    /// <summary>
    /// With the reader's clock at 1000, an end of 1000 has already run out and 1001 is the first
    /// that counts.
    /// </summary>
    [Theory]
    [InlineData(1000.0, false)]
    [InlineData(1001.0, true)]
    [InlineData(999.0, false)]
    public void The_vip_mark_needs_a_remove_ads_end_strictly_after_the_readers_clock(double removeAdsEnd, bool vip)
    {
        var row = new LeaderboardUserInfo();
        row.ApplyMetadata(Metadata(Snapshot(removeAdsEnd).ToJson()), nowSeconds: 1000);
        Assert.Equal(vip, row.IsMemberVip);
    }

    /// <summary>
    /// Each case breaks a different layer: no text, invalid outer JSON, a missing member, a
    /// readable string holding an array, a Data that is no string, and a record that is too long.
    /// </summary>
    public static TheoryData<string, string?> BrokenMetadata => new()
    {
        { "none", null },
        { "not json", "{{{" },
        { "no Data member", """{"Other":"x"}""" },
        { "Data not a record", Metadata("[1,2]") },
        { "Data a number", """{"Data":5}""" },
        { "oversized", Metadata(Snapshot(0).ToJson().Replace("\"FR\"", "\"" + new string('x', PlayerMetadata.MaxLength) + "\"", StringComparison.Ordinal)) },
    };

    [Theory]
    [MemberData(nameof(BrokenMetadata))]
    public void A_row_whose_metadata_cannot_be_read_shows_the_defaults_on_its_own(string why, string? metadata)
    {
        var row = new LeaderboardUserInfo(new LeaderboardEntry("p1", "Bo#1234", 4, 10, metadata, DateTimeOffset.UnixEpoch), 0);

        Assert.True(row.AvatarId == "knight_avatar" && row.FrameId == "frame_3" && !row.IsMemberVip, why);
        Assert.Null(row.PlayerDetail.classId);
        Assert.Empty(row.PlayerDetail.equipmentDetails);
        // Name and index come from the entry, not the metadata, so they survive: "Bo#1234" is cut
        // at the hash and the zero-based rank 4 shows as 5.
        Assert.Equal(("Bo", 5), (row.Name, row.Index));
    }

    [Fact]
    public void Unsafe_ids_in_a_readable_record_fall_back_field_by_field()
    {
        // The quotes around mage limit the second replacement to a whole value. Only the avatar
        // and class ids turn bad, so the frame and level must still read as sent.
        var json = Snapshot(0).ToJson().Replace("mage_avatar", "<b>x</b>", StringComparison.Ordinal).Replace("\"mage\"", "\"../../etc\"", StringComparison.Ordinal);
        var row = new LeaderboardUserInfo();
        row.ApplyMetadata(Metadata(json), 0);

        Assert.Equal("knight_avatar", row.AvatarId);
        Assert.Equal("frame_gold", row.FrameId);
        Assert.Null(row.PlayerDetail.classId);
        Assert.Equal(12, row.PlayerDetail.level);
    }

    [Theory]
    [InlineData("Ada#4821", "Ada")]
    [InlineData("Ada", "Ada")]
    [InlineData("#4821", "")]
    public void A_display_name_shows_the_part_before_its_first_hash(string stored, string shown) =>
        Assert.Equal(shown, LeaderboardUserInfo.ShownName(stored));

    private static string Metadata(string record) => System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { ["Data"] = record });
}
