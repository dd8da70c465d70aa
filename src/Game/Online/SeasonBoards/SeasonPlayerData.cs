using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnwick.Online.SeasonBoards;

/// <summary>
/// What a board entry tells other players about its player, stored as JSON under the metadata key
/// "Data". Other players' data is untrusted: it is parsed field by field, and anything missing,
/// of the wrong kind or too long falls back to the defaults.
/// </summary>
public sealed record SeasonPlayerData(string AvatarId, string FrameId, double RemoveAdsEndTime, string PlayerDetail, string CountryCode)
{
    public const string MetadataKey = "Data";
    public const string DefaultAvatar = "knight_avatar";
    public const string DefaultFrame = "frame_3";
    public const int MaxIdLength = 64;
    public const int MaxDetailLength = 8 * 1024;

    public static readonly SeasonPlayerData Default = new(DefaultAvatar, DefaultFrame, 0, string.Empty, string.Empty);

    /// <summary>The entry metadata {"Data": this record's JSON}.</summary>
    public IReadOnlyDictionary<string, string> ToMetadata()
    {
        var data = new JsonObject
        {
            ["avatarId"] = AvatarId,
            ["frameId"] = FrameId,
            ["removeAdsEndTime"] = RemoveAdsEndTime,
            ["playerDetail"] = PlayerDetail,
            ["countryCode"] = CountryCode,
        };
        return new Dictionary<string, string> { [MetadataKey] = data.ToJsonString() };
    }

    /// <summary>Reads an entry's metadata JSON (the map holding "Data"); never throws.</summary>
    public static SeasonPlayerData Parse(string? metadata)
    {
        if (string.IsNullOrEmpty(metadata))
        {
            return Default;
        }

        try
        {
            if (JsonNode.Parse(metadata) is not JsonObject map || map[MetadataKey] is not JsonValue inner
                || !inner.TryGetValue<string>(out var text) || JsonNode.Parse(text) is not JsonObject data)
            {
                return Default;
            }

            return new SeasonPlayerData(
                Id(data["avatarId"], DefaultAvatar),
                Id(data["frameId"], DefaultFrame),
                data["removeAdsEndTime"] is JsonValue time && time.TryGetValue<double>(out var seconds) && double.IsFinite(seconds) ? seconds : 0,
                data["playerDetail"] is JsonValue detail && detail.TryGetValue<string>(out var d) && d.Length <= MaxDetailLength ? d : string.Empty,
                Id(data["countryCode"], string.Empty));
        }
        catch (JsonException)
        {
            return Default;
        }
    }

    private static string Id(JsonNode? node, string fallback) =>
        node is JsonValue value && value.TryGetValue<string>(out var text) && text.Length is > 0 and <= MaxIdLength && IsPlain(text) ? text : fallback;

    private static bool IsPlain(string text)
    {
        foreach (var c in text)
        {
            if (!(char.IsAsciiLetterOrDigit(c) || c is '_' or '-'))
            {
                return false;
            }
        }

        return true;
    }
}
