using System.Numerics;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Typography;

namespace Stalwen.Engine.Tests.UI;

public class TextTests
{
    [Fact]
    public void The_shipped_font_reads_its_metrics_from_the_file()
    {
        var metrics = UiFont.Regular.Metrics;

        Assert.Equal(2048, metrics.UnitsPerEm);
        Assert.Equal(651f / 2048f, metrics.Advance(' '), 5);
        Assert.True(metrics.Advance('W') > metrics.Advance('i'));
        Assert.True(UiFont.Bold.Advance('a', 10f) > UiFont.Regular.Advance('a', 10f));
        Assert.True(metrics.HasGlyph('é'));
    }

    [Fact]
    public void A_broken_font_file_is_refused_with_a_clear_error()
    {
        Assert.Throws<InvalidDataException>(() => TrueTypeMetrics.Read([0, 1, 0, 0, 0, 9, 0, 0]));
    }

    [Fact]
    public void Rich_text_splits_into_characters_with_their_styles()
    {
        var parser = new RichTextParser();

        parser.Parse("<color=#E00E0A>Hot</color> <color=green><b>go</b></color><size=50>!</size><s>x</s><sprite=0>", true, Color.White, 20f, false);

        Assert.Equal("Hot go!x" + RichTextParser.SpriteChar, new string([.. parser.Chars]));
        var styles = parser.Styles;
        Assert.Equal(new Color(0xE0 / 255f, 0x0E / 255f, 0x0A / 255f), styles[0].Color);
        Assert.Equal(Color.White, styles[3].Color);
        Assert.Equal(Color.Green, styles[4].Color);
        Assert.True(styles[4].Bold);
        Assert.Equal(50f, styles[6].Size);
        Assert.Equal(20f, styles[7].Size);
        Assert.True(styles[7].Strike);
        Assert.Equal(0, styles[8].Sprite);
        Assert.Equal(-1, styles[7].Sprite);
    }

    [Theory]
    [InlineData("<sprite index=2>", true)]
    [InlineData("<sprite=2/>", true)]
    [InlineData("<sprite=x>", false)]
    public void Inline_icons_accept_the_written_forms(string tag, bool isIcon)
    {
        var parser = new RichTextParser();

        parser.Parse(tag, true, Color.White, 20f, false);

        Assert.Equal(isIcon, parser.Chars.Count == 1 && parser.Styles[0].Sprite == 2);
    }

    [Theory]
    [InlineData("a<wobble>b", "a<wobble>b")]
    [InlineData("a<color=nosuch>b</color>", "a<color=nosuch>b")]
    [InlineData("line<br>two", "line\ntwo")]
    [InlineData("5 < 6 > 4", "5 < 6 > 4")]
    public void Tags_it_does_not_understand_stay_as_text(string input, string shown)
    {
        var parser = new RichTextParser();

        parser.Parse(input, true, Color.White, 20f, false);

        Assert.Equal(shown, new string([.. parser.Chars]));
    }

    [Fact]
    public void With_rich_text_off_a_players_tags_show_as_typed()
    {
        var parser = new RichTextParser();

        parser.Parse("<color=red>Bob</color>", false, Color.White, 20f, false);

        Assert.Equal("<color=red>Bob</color>", new string([.. parser.Chars]));
    }

    [Theory]
    [InlineData("before", "1234", "after")]
    [InlineData("", "<b>7</b>", "")]
    public void Characters_set_show_as_the_text_until_a_text_is_set_again(string first, string chars, string last)
    {
        _ = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var text = UiFactory.CreateText(canvas.Transform, "Label", first, 20f, TextAnchor.UpperLeft);
        text.RichText = false;
        text.EnsureLayout();

        text.SetChars(chars.AsSpan());
        var laid = text.EnsureLayout();

        // Laid out from the kept characters, tags and all as the label is plain.
        Assert.Equal(chars, string.Concat(laid.Glyphs.Select(g => g.Char)));
        Assert.Equal(chars, text.Value);
        Assert.Same(text.Value, text.Value);

        text.Value = last;
        Assert.Equal(last, text.Value);
        Assert.Equal(last, string.Concat(text.EnsureLayout().Glyphs.Select(g => g.Char)));
    }

    [Fact]
    public void Text_measures_as_the_sum_of_its_advances_and_wraps_at_spaces()
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var text = UiFactory.CreateText(canvas.Transform, "Label", "alpha beta gamma", 20f, TextAnchor.UpperLeft);
        var font = UiFont.Regular;
        float Width(string s) => s.Sum(c => font.Advance(c, 20f));

        Assert.Equal(Width("alpha beta gamma"), text.PreferredWidth, 3);

        text.Rect.SizeDelta = new Vector2(Width("alpha beta") + 1f, 200f);
        bed.Step();
        var layout = text.EnsureLayout();

        Assert.Equal(2, layout.LineCount);
        var gamma = layout.Glyphs.First(g => g.Char == 'g');
        Assert.Equal(0f, gamma.X, 3);
        Assert.Equal(20f * font.LineHeight, gamma.Top, 3);
        Assert.Equal(2f * 20f * font.LineHeight, text.PreferredHeight, 3);
    }

    [Fact]
    public void A_word_wider_than_the_line_breaks_inside_and_truncation_drops_lines_below()
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var text = UiFactory.CreateText(canvas.Transform, "Label", "mmmmmmmmmm", 20f, TextAnchor.UpperLeft);
        text.Rect.SizeDelta = new Vector2(UiFont.Regular.Advance('m', 20f) * 4.5f, 20f * UiFont.Regular.LineHeight * 2f);
        text.VerticalOverflow = VerticalWrapMode.Truncate;
        bed.Step();

        var layout = text.EnsureLayout();

        Assert.Equal(3, layout.LineCount);
        Assert.Equal(8, layout.Glyphs.Count);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 0.5f)]
    [InlineData(TextAnchor.LowerRight, 1f)]
    public void Alignment_shares_out_the_free_space(TextAnchor alignment, float fraction)
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var text = UiFactory.CreateText(canvas.Transform, "Label", "Hi", 20f, alignment, new Vector2(300f, 100f));
        bed.Step();

        var layout = text.EnsureLayout();

        var freeX = 300f - layout.Size.X;
        var freeY = 100f - layout.Size.Y;
        Assert.Equal(freeX * fraction, layout.Glyphs[0].X, 3);
        Assert.Equal(freeY * fraction, layout.Glyphs[0].Top, 3);
    }

    [Fact]
    public void The_link_under_the_pointer_is_found_and_plain_text_has_none()
    {
        var bed = new UiTestBed(1080, 1920);
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var text = UiFactory.CreateText(canvas.Transform, "Label", "Read <link=privacy>the policy</link> or <link=\"terms\">terms</link>.", 24f, TextAnchor.UpperLeft, new Vector2(500f, 100f));
        bed.Step();
        var layout = text.EnsureLayout();
        Vector2 ScreenOf(char c, int nth)
        {
            var glyph = layout.Glyphs.Where(g => g.Char == c).ElementAt(nth);
            var r = text.Rect.WorldRect;
            var scale = text.Rect.WorldScale.X;
            return new Vector2(r.X + ((glyph.X + (glyph.Advance / 2f)) * scale), r.YMax - ((glyph.Top + (glyph.LineHeight / 2f)) * scale));
        }

        Assert.Equal("privacy", text.FindLink(ScreenOf('p', 0)));
        Assert.Equal("terms", text.FindLink(ScreenOf('t', 1)));
        Assert.Null(text.FindLink(ScreenOf('R', 0)));
        Assert.Null(text.FindLink(new Vector2(5f, 5f)));
    }

    [Fact]
    public void An_unchanged_label_keeps_its_layout_and_a_changed_one_lays_out_again()
    {
        var bed = new UiTestBed();
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var text = UiFactory.CreateText(canvas.Transform, "Label", "one", 20f);
        bed.Step();
        var first = text.EnsureLayout().Glyphs.Count;

        text.Alpha = 0.5f;
        var sameLayout = text.EnsureLayout().Glyphs.Count;
        text.Value = "three";
        var changed = text.EnsureLayout().Glyphs.Count;

        Assert.Equal(3, first);
        Assert.Equal(3, sameLayout);
        Assert.Equal(5, changed);
    }

    // A glyph marked by hand survives only while the label keeps its layout.
    [Theory]
    [InlineData("nothing", false)]
    [InlineData("alpha", false)]
    [InlineData("text", true)]
    [InlineData("size", true)]
    [InlineData("box", true)]
    [InlineData("language", true)]
    public void The_layout_is_kept_until_the_text_its_size_its_box_or_the_language_changes(string change, bool laidAgain)
    {
        var bed = new UiTestBed();
        var localizer = Stalwen.Engine.Localization.Localizer.For(bed.World);
        localizer.AddLanguage(Stalwen.Engine.Localization.Localizer.SourceLanguage);
        localizer.AddTexts("German", new Dictionary<string, string> { ["one two"] = "eins zwei" });
        var canvas = UiFactory.CreateCanvas("Canvas", 0);
        var text = UiFactory.CreateText(canvas.Transform, "Label", "one two", 20f);
        text.Rect.SizeDelta = new Vector2(300f, 100f);
        bed.Step();
        var glyphs = text.EnsureLayout().Glyphs;
        var marked = glyphs[0];
        marked.Char = '#';
        glyphs[0] = marked;

        switch (change)
        {
            case "alpha": text.Alpha = 0.5f; break;
            case "text": text.Value = "one three"; break;
            case "size": text.FontSize = 24f; break;
            case "box": text.Rect.SizeDelta = new Vector2(280f, 100f); break;
            case "language": localizer.CurrentLanguage = "German"; break;
        }

        bed.Step();
        var first = text.EnsureLayout().Glyphs[0].Char;

        Assert.Equal(laidAgain ? (change == "language" ? 'e' : 'o') : '#', first);
    }
}
