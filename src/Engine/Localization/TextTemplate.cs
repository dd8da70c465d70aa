using System.Text;

namespace Stalwen.Engine.Localization;

/// <summary>
/// Fills the named parameters of a text ("{Name}") with their values. A brace without a known name stays
/// as written, so a translation that names a parameter wrongly shows the mistake instead of hiding it.
/// </summary>
public static class TextTemplate
{
    [ThreadStatic]
    private static StringBuilder? _builder;

    public static string Fill(string text, ReadOnlySpan<KeyValuePair<string, string>> parameters)
    {
        if (parameters.IsEmpty || text.IndexOf('{') < 0)
        {
            return text;
        }

        var builder = _builder ??= new StringBuilder();
        builder.Clear();
        var i = 0;
        while (i < text.Length)
        {
            var open = text.IndexOf('{', i);
            var close = open < 0 ? -1 : text.IndexOf('}', open + 1);
            if (close < 0)
            {
                break;
            }

            builder.Append(text, i, open - i);
            var name = text.AsSpan(open + 1, close - open - 1);
            var found = false;
            foreach (var parameter in parameters)
            {
                if (name.SequenceEqual(parameter.Key))
                {
                    builder.Append(parameter.Value);
                    found = true;
                    break;
                }
            }

            if (!found)
            {
                builder.Append(text, open, close - open + 1);
            }

            i = close + 1;
        }

        builder.Append(text, i, text.Length - i);
        return builder.ToString();
    }
}
