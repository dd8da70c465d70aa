using System.Text.Json.Nodes;

namespace Stalwen.Services.Backend;

/// <summary>The gift-code record {"code", "receiveRemain", "rewardList"} and what a redemption does to it.</summary>
internal static class GiftCodeRules
{
    public const int MaxLength = 32;

    public static bool IsWellFormed(string? code) =>
        !string.IsNullOrEmpty(code) && code.Length <= MaxLength && code.All(ch => char.IsAsciiLetterOrDigit(ch) || ch is '-' or '_');

    /// <summary>Takes one use off the record; false when it has none left or is not a record.</summary>
    public static bool TryTakeOne(string recordText, out string updated, out long remainAfter)
    {
        updated = recordText;
        remainAfter = 0;
        try
        {
            if (JsonNode.Parse(recordText) is not JsonObject record || record["receiveRemain"] is not JsonValue remainNode || !remainNode.TryGetValue<long>(out var remain))
            {
                return false;
            }

            if (remain <= 0)
            {
                return false;
            }

            remainAfter = remain - 1;
            record["receiveRemain"] = remainAfter;
            updated = record.ToJsonString();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
