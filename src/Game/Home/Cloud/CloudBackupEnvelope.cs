using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnwick.Home.Cloud;

/// <summary>
/// The cloud player file: the store's typed JSON text inside a small envelope that names the
/// format, its version and the SHA-256 of the text, all in the store's own byte form. A file is
/// opened only when all three hold, so a cut, corrupt or foreign file is refused before anything
/// local is touched.
/// </summary>
public static class CloudBackupEnvelope
{
    public const string Format = "stalwen.cloud_save";
    public const int Version = 1;

    /// <summary>The cloud limit of one file; a larger download is refused unread.</summary>
    public const int MaxBytes = 5 * 1024 * 1024;

    public static byte[] Wrap(string storeText, double createdSeconds)
    {
        var envelope = new JsonObject
        {
            ["format"] = Format,
            ["version"] = Version,
            ["created"] = createdSeconds,
            ["sha256"] = Checksum(storeText),
            ["store"] = storeText,
        };
        return BytesSerializer.ToBinary(envelope.ToJsonString());
    }

    /// <summary>The store text of a cloud file; a file that is not a whole envelope of a known version throws <see cref="InvalidDataException"/>.</summary>
    public static string Open(byte[]? bytes)
    {
        if (bytes == null || bytes.Length == 0)
        {
            throw new InvalidDataException("There is no cloud save.");
        }

        if (bytes.Length > MaxBytes)
        {
            throw new InvalidDataException("The cloud save is larger than any save the game writes.");
        }

        JsonObject? envelope;
        try
        {
            envelope = JsonNode.Parse(BytesSerializer.FromBinary(bytes) ?? string.Empty) as JsonObject;
        }
        catch (JsonException)
        {
            envelope = null;
        }

        if (envelope == null || Text(envelope, "format") != Format)
        {
            throw new InvalidDataException("The cloud file is not a save of this game.");
        }

        if (envelope["version"] is not JsonValue v || !v.TryGetValue<int>(out var version) || version < 1 || version > Version)
        {
            throw new InvalidDataException("The cloud save was written by a version of the game this one cannot read.");
        }

        var store = Text(envelope, "store");
        if (store == null || Text(envelope, "sha256") is not { } sum || !string.Equals(sum, Checksum(store), StringComparison.OrdinalIgnoreCase))
        {
            throw new InvalidDataException("The cloud save is damaged: its checksum does not match.");
        }

        return store;
    }

    public static string Checksum(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private static string? Text(JsonObject envelope, string key) =>
        envelope[key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;
}
