using System.Text.Json;

namespace Stalwen.Bench.ServerLoad;

/// <summary>An answer as the load reads it: the status (0 for none) and the JSON answer's value and error code.</summary>
public sealed record LoadAnswer(int Status, JsonElement? Value, int? ErrorCode)
{
    public static LoadAnswer None { get; } = new(0, null, null);

    public static LoadAnswer Of(int status, byte[] body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            var root = document.RootElement;
            var value = root.ValueKind == JsonValueKind.Object && root.TryGetProperty("value", out var v) && v.ValueKind != JsonValueKind.Null ? v.Clone() : (JsonElement?)null;
            var code = root.ValueKind == JsonValueKind.Object && root.TryGetProperty("error", out var e) && e.ValueKind == JsonValueKind.Object && e.TryGetProperty("code", out var c) ? c.GetInt32() : (int?)null;
            return new LoadAnswer(status, value, code);
        }
        catch (JsonException)
        {
            // A refusal the framework wrote (a body it could not bind, one too large) has no JSON answer.
            return new LoadAnswer(status, null, null);
        }
    }
}
