using System.Text.Json;
using System.Text.Json.Nodes;
using Tarnwick.Online.Leaderboards;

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

    /// <summary>The local player's metadata, with the hero snapshot as its JSON text.</summary>
    public static SeasonPlayerData From(PlayerData data) => new(
        data.avatarId ?? DefaultAvatar,
        data.frameId ?? DefaultFrame,
        data.removeAdsEndTime,
        data.playerDetail == null ? string.Empty : JsonSerializer.Serialize(data.playerDetail, PlayerData.Json),
        data.countryCode ?? string.Empty);

    /// <summary>The entry metadata {"Data": this record's JSON}, the snapshot in it as an object, as every board writes it.</summary>
    public IReadOnlyDictionary<string, string> ToMetadata()
    {
        var data = new JsonObject
        {
            ["avatarId"] = AvatarId,
            ["frameId"] = FrameId,
            ["removeAdsEndTime"] = RemoveAdsEndTime,
            ["playerDetail"] = DetailNode(PlayerDetail),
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
                Detail(data["playerDetail"]),
                Id(data["countryCode"], string.Empty));
        }
        catch (JsonException)
        {
            return Default;
        }
    }

    /// <summary>The snapshot as an object when it is one; any other text (an older entry's) as it is.</summary>
    private static JsonNode? DetailNode(string detail)
    {
        if (detail.StartsWith('{'))
        {
            try
            {
                if (JsonNode.Parse(detail) is JsonObject snapshot)
                {
                    return snapshot;
                }
            }
            catch (JsonException)
            {
            }
        }

        return detail;
    }

    /// <summary>The snapshot's JSON text, from an object or from the text older entries hold.</summary>
    private static string Detail(JsonNode? node)
    {
        var text = node switch
        {
            JsonObject snapshot => snapshot.ToJsonString(),
            JsonValue value when value.TryGetValue<string>(out var d) => d,
            _ => string.Empty,
        };
        return text.Length <= MaxDetailLength ? text : string.Empty;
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
