using CsCheck;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Typography;

namespace Stalwen.Engine.Tests.UI;

public class TextLayoutPropertyTests
{
    [Fact]
    public void Wrapped_lines_fit_their_width_and_no_character_is_lost()
    {
        var text = Gen.Char["aim WQ.,\n"].Array[0, 80].Select(chars => new string(chars));
        var width = Gen.Float[30f, 400f];
        Gen.Select(text, width).Sample((value, limit) =>
        {
            var layout = new TextLayout();
            layout.Parsed.Parse(value, false, Color.White, 20f, false);
            layout.Layout(limit, float.PositiveInfinity, true, TextAnchor.UpperLeft, 1f, false);

            var shown = new string([.. layout.Glyphs.Select(g => g.Char)]).Replace(" ", string.Empty);
            Assert.Equal(value.Replace(" ", string.Empty).Replace("\n", string.Empty), shown);
            foreach (var line in layout.Glyphs.Where(g => g.Char != ' ').GroupBy(g => g.Top))
            {
                var right = line.Max(g => g.X + g.Advance);
                Assert.True(line.Count() == 1 || right <= limit + 0.01f, $"'{value}' at {limit}: a line reaches {right}");
            }
        }, iter: 500);
    }
}
