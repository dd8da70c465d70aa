/*
 * Pins how text stored by other players becomes a displayable name and a SeasonPlayerData record.
 * Names go through ShownName, while metadata goes through Parse, which unwraps JSON held as a
 * string under "Data" and judges its fields separately. The round-trip tests send ToMetadata
 * output back through Parse, so writer and reader have to change together.
 */
using Tarnwick.Online.SeasonBoards;

namespace Stalwen.Game.Tests.Modes;

/// <summary>Other players' names and data on a board are outside input: they are shown safely or fall back to defaults.</summary>
public sealed class SeasonBoardRowTests
{
    /// <summary>
    /// Angle brackets become look-alike characters, so markup shows as plain text. Tabs and line
    /// breaks are dropped, the part from "#" on is cut, and 24 characters are kept. A name with
    /// nothing before "#" becomes "Player".
    /// </summary>
    [Theory]
    [InlineData("Ada#1234", "Ada")]
    [InlineData("<color=red>Boss</color>#1", "‹color=red›Boss‹/color›")]
    [InlineData("<sprite=3>", "‹sprite=3›")]
    [InlineData("Tab\tand\nline#9", "Tabandline")]
    [InlineData("#42", "Player")]
    [InlineData(null, "Player")]
    [InlineData("AVeryLongNameThatGoesOnAndOnForever#7", "AVeryLongNameThatGoesOnA")]
    public void A_stored_name_shows_before_its_digits_without_tags_or_control_characters(string? stored, string shown)
    {
        Assert.Equal(shown, SeasonBoardRow.ShownName(stored));
    }

    /// <summary>
    /// The cases fail at different depths: no text, no JSON, "Data" that is not a string, broken
    /// JSON inside "Data", and a root that is not an object. Each must return the defaults without
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{\"Data\": 5}")]
    [InlineData("{\"Data\": \"{broken\"}")]
    [InlineData("[1, 2]")]
    public void Metadata_that_is_missing_or_malformed_gives_the_defaults(string? metadata)
    {
        Assert.Equal(SeasonPlayerData.Default, SeasonPlayerData.Parse(metadata));
    }

    [Fact]
    public void Good_fields_are_kept_and_bad_ones_fall_back_one_by_one()
    {
        // Only avatarId and countryCode are valid here. The markup in frameId gives "frame_3", the
        // word in removeAdsEndTime gives 0, and the number in playerDetail gives an empty string.
        var data = "{\"avatarId\":\"archer_avatar\",\"frameId\":\"<b>x</b>\",\"removeAdsEndTime\":\"soon\",\"playerDetail\":7,\"countryCode\":\"VN\"}";
        var metadata = System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { ["Data"] = data });
        Assert.Equal(new SeasonPlayerData("archer_avatar", "frame_3", 0, string.Empty, "VN"), SeasonPlayerData.Parse(metadata));
    }

    [Fact]
    public void The_players_own_data_goes_out_and_comes_back_the_same()
    {
        var mine = new SeasonPlayerData("ninja_avatar", "frame_1", 1_800_000_000, "{\"level\":3}", "FR");
        var json = System.Text.Json.JsonSerializer.Serialize(mine.ToMetadata());
        Assert.Equal(mine, SeasonPlayerData.Parse(json));
    }

    [Fact]
    public void A_season_board_reads_the_metadata_every_board_writes_with_the_snapshot_as_an_object()
    {
        var detail = new Tarnwick.Online.Leaderboards.PlayerDetail { level = 12, classId = "knight" };
        var written = new Tarnwick.Online.Leaderboards.PlayerData("ninja_avatar", "frame_1", 5, detail, "FR");
        var mine = SeasonPlayerData.From(written);

        var sent = System.Text.Json.JsonSerializer.Serialize(mine.ToMetadata());
        var read = SeasonPlayerData.Parse(System.Text.Json.JsonSerializer.Serialize(written.ToMetadata()));

        Assert.Equal(mine, SeasonPlayerData.Parse(sent));
        Assert.Equal(("ninja_avatar", "frame_1", 5d, "FR"), (read.AvatarId, read.FrameId, read.RemoveAdsEndTime, read.CountryCode));
        Assert.Contains("\"classId\":\"knight\"", read.PlayerDetail, StringComparison.Ordinal);
        // The record holds the snapshot as text, but it must be written as a nested object, the
        // shape the other boards' metadata uses.
        Assert.Contains("\"playerDetail\":{", mine.ToMetadata()["Data"], StringComparison.Ordinal);
    }
}
