using Tarnwick.Combat.Stats;

namespace Tarnwick.Home.Heroes;

/// <summary>
/// A list of what each level gives ("LV.2  Attack +6%"), one line a level, written as one template: the
/// levels, the numbers and each line's colour tags are its values, the effects' words its text.
/// </summary>
public static class LevelLines
{
    /// <summary>One line: the level, its modifiers (described joined by ", ") and the tags around it.</summary>
    public readonly record struct Line(int Level, IReadOnlyList<StatModifier?> Modifiers, string Open, string Close);

    public static void Fill(Text? text, IReadOnlyList<Line> lines)
    {
        if (text == null)
        {
            return;
        }

        var template = new System.Text.StringBuilder();
        var values = new List<(string Name, string? Value)>();
        for (var i = 0; i < lines.Count; i++)
        {
            var index = i.ToString(CultureInfo.InvariantCulture);
            if (i > 0)
            {
                template.Append('\n');
            }

            template.Append("{open").Append(index).Append("}LV.{level").Append(index).Append("}  ");
            values.Add(("open" + index, lines[i].Open));
            values.Add(("level" + index, lines[i].Level.ToString(CultureInfo.InvariantCulture)));
            var described = 0;
            foreach (var modifier in lines[i].Modifiers)
            {
                if (modifier == null)
                {
                    continue;
                }

                var name = "value" + index + (described == 0 ? string.Empty : "_" + described.ToString(CultureInfo.InvariantCulture));
                var (words, number) = modifier.DescribeAs(name);
                template.Append(described == 0 ? string.Empty : ", ").Append(words);
                values.Add((name, number));
                described++;
            }

            template.Append("{close").Append(index).Append('}');
            values.Add(("close" + index, lines[i].Close));
        }

        text.SetTemplate(template.ToString(), [.. values]);
    }
}
