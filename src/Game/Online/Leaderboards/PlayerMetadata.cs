using System.Text.Json;

namespace Tarnwick.Online.Leaderboards;

/// <summary>
/// Reads the metadata text of one board entry. Other players wrote it, so it is untrusted: a text
/// that is too long, is not the map {"Data": ...}, or whose record does not decode gives the
/// defaults for that row alone, and a bad field falls back on its own. One broken entry never fails
/// a whole board.
/// </summary>
public static class PlayerMetadata
{
    /// <summary>The longest metadata text read; the suite stores at most 16 KiB per entry.</summary>
    public const int MaxLength = 16 * 1024;
    public const int MaxIdLength = 64;
    public const int MaxEquipment = 32;
    public const int MaxArtifacts = 64;

    /// <summary>The record in the metadata, or null when there is none or it cannot be read.</summary>
    public static PlayerData? Decode(string? metadata)
    {
        if (string.IsNullOrEmpty(metadata) || metadata.Length > MaxLength)
        {
            return null;
        }

        try
        {
            var map = JsonSerializer.Deserialize<Dictionary<string, string>>(metadata, PlayerData.Json);
            if (map == null || !map.TryGetValue(PlayerData.MetadataKey, out var inner) || string.IsNullOrEmpty(inner))
            {
                return null;
            }

            return DecodeRecord(inner);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A bare record (the backend's per-player "Player" data), by the same rule.</summary>
    public static PlayerData? DecodeRecord(string? json)
    {
        if (string.IsNullOrEmpty(json) || json.Length > MaxLength)
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<PlayerData>(json, PlayerData.Json) is { } data ? Clean(data) : null;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A hero snapshot's JSON text by the same rule; an empty snapshot when it cannot be read.</summary>
    public static PlayerDetail DecodeDetail(string? json)
    {
        if (string.IsNullOrEmpty(json) || json.Length > MaxLength)
        {
            return new PlayerDetail();
        }

        try
        {
            var detail = JsonSerializer.Deserialize<PlayerDetail>(json, PlayerData.Json);
            return detail == null ? new PlayerDetail() : Clean(new PlayerData { playerDetail = detail }).playerDetail!;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            return new PlayerDetail();
        }
    }

    /// <summary>An id is kept only when it is short and plain (letters, digits, '_' and '-'); anything else is dropped.</summary>
    public static string? PlainId(string? id)
    {
        if (string.IsNullOrEmpty(id) || id.Length > MaxIdLength)
        {
            return null;
        }

        foreach (var c in id)
        {
            if (!(char.IsAsciiLetterOrDigit(c) || c is '_' or '-'))
            {
                return null;
            }
        }

        return id;
    }

    private static PlayerData Clean(PlayerData data)
    {
        data.avatarId = PlainId(data.avatarId);
        data.frameId = PlainId(data.frameId);
        data.countryCode = PlainId(data.countryCode) is { Length: 2 } code ? code : null;
        data.removeAdsEndTime = double.IsFinite(data.removeAdsEndTime) ? data.removeAdsEndTime : 0;
        var detail = data.playerDetail ?? new PlayerDetail();
        detail.classId = PlainId(detail.classId);
        detail.classEvolution = Math.Clamp(detail.classEvolution, 0, 2);
        detail.equipmentDetails = [.. (detail.equipmentDetails ?? []).Take(MaxEquipment).Select(e => e == null || PlainId(e.id) == null ? null : e)];
        detail.artifactSDetails = Artifacts(detail.artifactSDetails);
        detail.artifactSSDetails = Artifacts(detail.artifactSSDetails);
        data.playerDetail = detail;
        return data;
    }

    private static List<ArtifactDetail> Artifacts(List<ArtifactDetail>? list) =>
        [.. (list ?? []).Where(a => a != null && PlainId(a.id) != null).Take(MaxArtifacts)];
}
