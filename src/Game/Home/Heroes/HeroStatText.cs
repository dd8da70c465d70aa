using Tarnwick.Combat.Stats;

namespace Tarnwick.Home.Heroes;

/// <summary>
/// A hero's stat block, one line a stat ("Attack: 120"), written as one template whose lines are the
/// stats' titles and their named values, so each language translates the block it shows once.
/// </summary>
public static class HeroStatText
{
    /// <summary>Fills the block with each stat's title, the separator and its value in the stat's format.</summary>
    public static void Fill(Text? text, IReadOnlyList<Stat> stats, IReadOnlyList<float> values, string separator)
    {
        if (text == null)
        {
            return;
        }

        var count = Math.Min(stats.Count, values.Count);
        var lines = new string[count];
        var parameters = new (string Name, string? Value)[count];
        for (var i = 0; i < count; i++)
        {
            var name = Key(stats[i].title);
            lines[i] = stats[i].title + separator + "{" + name + "}";
            parameters[i] = (name, HeroModel.Value(stats[i], values[i]));
        }

        text.SetTemplate(string.Join("\n", lines), parameters);
    }

    /// <summary>The parameter name of a stat title: "Crit rate" is {critRate}, "HP" is {hp}.</summary>
    public static string Key(string title)
    {
        var key = new System.Text.StringBuilder(title.Length);
        foreach (var word in title.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var startsWord = key.Length > 0;
            foreach (var c in word)
            {
                if (char.IsLetterOrDigit(c))
                {
                    key.Append(startsWord ? char.ToUpperInvariant(c) : char.ToLowerInvariant(c));
                    startsWord = false;
                }
            }
        }

        return key.ToString();
    }
}
