using System.Text.Json;

namespace Tarnwick.LiveEvents.Mail;

/// <summary>The remote form of a mail: the JSON of one <see cref="MessageInfo"/>.</summary>
public static class MessageInfoJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>The mail of a remote text, or null for a text that holds no mail (empty, "null", or not JSON: logged).</summary>
    public static MessageInfo? Parse(string? text, string messageId)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        try
        {
            var info = JsonSerializer.Deserialize<MessageInfo>(text, Options);
            if (info is not null)
            {
                info.title ??= string.Empty;
                info.content ??= string.Empty;
                info.attachment = info.attachment?.Where(a => a is not null).ToList() ?? [];
            }

            return info;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException or InvalidOperationException)
        {
            Tarnlog.LogError("Remote mail", messageId, "is not readable and is skipped", e.Message);
            return null;
        }
    }

    public static string ToJson(MessageInfo info) => JsonSerializer.Serialize(info, Options);
}
