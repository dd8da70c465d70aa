namespace Stalwen.Services.Translation;

/// <summary>
/// Reads the web translation answer: a JSON array whose first element is the list of segments, each
/// segment an array whose first element is the translated part. The parts are joined in order.
/// </summary>
public static class TranslationAnswer
{
    /// <summary>The translated text; an empty body gives back <paramref name="untranslated"/>; a body of another shape throws <see cref="FormatException"/>.</summary>
    public static string Read(string? body, string untranslated)
    {
        if (string.IsNullOrWhiteSpace(body))
        {
            return untranslated;
        }

        try
        {
            using var document = JsonDocument.Parse(body, new JsonDocumentOptions { MaxDepth = 16 });
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Array || root.GetArrayLength() == 0 || root[0].ValueKind != JsonValueKind.Array)
            {
                throw new FormatException("The translation answer is not a list of segments.");
            }

            var text = new StringBuilder();
            foreach (var segment in root[0].EnumerateArray())
            {
                if (segment.ValueKind == JsonValueKind.Array && segment.GetArrayLength() > 0 && segment[0].ValueKind == JsonValueKind.String)
                {
                    text.Append(segment[0].GetString());
                }
            }

            return text.ToString();
        }
        catch (JsonException e)
        {
            throw new FormatException("The translation answer is not JSON.", e);
        }
    }

    /// <summary>The answer the stand-in gives: the text unchanged, as one segment, with the detected language.</summary>
    public static string Write(string text, string language) =>
        JsonSerializer.Serialize(new object?[] { new object?[] { new object?[] { text, text, null, null, 1 } }, null, language });
}
