using System.Text.Json;

namespace Tarnwick.Online.Leaderboards;

/// <summary>
/// What every online score tells other players about its player: the selected avatar and frame, the
/// end of the remove-ads period, the hero snapshot and the country. Written as JSON with the field
/// names as keys; a board entry carries it inside the map {"Data": that JSON}, so it is encoded twice.
/// </summary>
public sealed class PlayerData
{
    public const string MetadataKey = "Data";

    internal static readonly JsonSerializerOptions Json = new() { IncludeFields = true, MaxDepth = 16 };

    public string? avatarId;
    public string? frameId;
    public double removeAdsEndTime;
    public PlayerDetail? playerDetail;
    public string? countryCode;

    public PlayerData()
    {
    }

    public PlayerData(string? avatarId, string? frameId, double removeAdsEndTime, PlayerDetail? playerDetail, string? countryCode)
    {
        this.avatarId = avatarId;
        this.frameId = frameId;
        this.removeAdsEndTime = removeAdsEndTime;
        this.playerDetail = playerDetail;
        this.countryCode = countryCode;
    }

    /// <summary>The older form of the backend's per-player data: no country.</summary>
    public PlayerData(string? avatarId, string? frameId, double removeAdsEndTime, double startTimeTournament, PlayerDetail? playerDetail)
    {
        _ = startTimeTournament;
        this.avatarId = avatarId;
        this.frameId = frameId;
        this.removeAdsEndTime = removeAdsEndTime;
        this.playerDetail = playerDetail;
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    /// <summary>The entry metadata that goes with a score: {"Data": this record's JSON}.</summary>
    public Dictionary<string, string> ToMetadata() => new() { [MetadataKey] = ToJson() };
}
