using System.Text.RegularExpressions;
using Stalwen.Content.Localization;
using Stalwen.Engine.Localization;
using Stalwen.Engine.Loop;
using Stalwen.Engine.UI.Widgets;
using Stalwen.Engine.UI.Core;
using Stalwen.Engine.UI.Typography;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>
/// What an open screen says, in every language the game speaks: each visible text is one of the game's
/// English texts (or a template of them, whose values with words are game texts too unless the value is a
/// player's: {name}, {player}, {id}, {code}), unless it is a player's own (names), and no text runs out of
/// its box or breaks a word in any language. Set STALWEN_WRITE_SPEECH_GAPS to a folder to have each
/// screen write there the gaps it finds and where each of its texts stands.
/// </summary>
public static partial class ScreenSpeech
{
    private static readonly Lazy<HashSet<string>> EnglishTexts = new(() => [.. LanguageCatalog.Files[0].Texts.Keys]);

    /// <summary>The screen's gaps, sorted: "screen, kind, language, text" (digits as #).</summary>
    public static List<string> Gaps(World world, string screen)
    {
        var gaps = new SortedSet<string>(StringComparer.Ordinal);
        var localizer = Localizer.For(world);
        foreach (var language in LanguageCatalog.Names)
        {
            localizer.CurrentLanguage = language;
            world.Step(1f / 60f);
            foreach (var text in VisibleTexts(world))
            {
                var key = text.Template ?? text.Value;
                if (!Speaks(key))
                {
                    continue;
                }

                if (language == Localizer.SourceLanguage && text.Translated)
                {
                    foreach (var unknown in UnknownTexts(text, key))
                    {
                        gaps.Add(Line(screen, "not a text", "-", unknown));
                    }
                }

                if (RunsOver(text))
                {
                    gaps.Add(Line(screen, "too long", language, key));
                }
            }
        }

        localizer.CurrentLanguage = Localizer.SourceLanguage;
        world.Step(1f / 60f);
        foreach (var title in TitlesUnderClose(world))
        {
            gaps.Add(Line(screen, "under the close button", "-", title));
        }

        return [.. gaps];
    }

    /// <summary>
    /// The titles whose box runs under a close button of their own window: the text may fit its box and
    /// still be drawn under the button in a longer language.
    /// </summary>
    public static IEnumerable<string> TitlesUnderClose(World world)
    {
        var closes = world.Scenes.ActiveScene.RootObjects
            .SelectMany(root => root.GetComponentsInChildren<Button>(false))
            .Where(b => b.GameObject.ActiveInHierarchy && IsClose(b) && b.GameObject.GetComponent<RectTransform>() != null)
            .ToList();
        foreach (var text in VisibleTexts(world))
        {
            if (!text.GameObject.Name.Contains("Title", StringComparison.OrdinalIgnoreCase) || !Speaks(text.Template ?? text.Value))
            {
                continue;
            }

            foreach (var close in closes)
            {
                var overlap = text.Rect.WorldRect.Intersect(close.GameObject.GetComponent<RectTransform>()!.WorldRect);
                if (close.Transform.Parent is { } window && text.Transform.IsChildOf(window) && !text.Transform.IsChildOf(close.Transform)
                    && overlap.Width > 0.5f && overlap.Height > 0.5f)
                {
                    yield return text.Template ?? text.Value;
                    break;
                }
            }
        }
    }

    private static bool IsClose(Button button) =>
        button.GameObject.Name.Contains("Close", StringComparison.OrdinalIgnoreCase)
        || button.GameObject.GetComponentsInChildren<Text>(false).Any(t => t.Value is "X" or "Close" or "CLOSE");

    /// <summary>Fails when the screen shows a text that is not the game's or does not fit, in any language.</summary>
    public static void SpeaksEveryLanguage(World world, string screen)
    {
        // The developer's cheat panel speaks English only.
        if (screen.Contains("cheat", StringComparison.Ordinal))
        {
            return;
        }

        var found = Gaps(world, screen);
        if (Environment.GetEnvironmentVariable("STALWEN_WRITE_SPEECH_GAPS") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllLines(Path.Combine(folder, screen + ".txt"), found);

            // Where each text stands, to find the code that writes it.
            File.WriteAllLines(Path.Combine(folder, screen + ".where"), VisibleTexts(world).Select(t => $"{t.Template ?? t.Value}\t{PathOf(t)}".Replace("\n", "\\n", StringComparison.Ordinal)));
        }

        Assert.True(found.Count == 0, "Texts that are not the game's or do not fit (translate the text, fit it, or mark a player's text untranslated):\n" + string.Join("\n", found));
    }

    // The text itself, or its template and each value with words that is not a name a player gave.
    private static IEnumerable<string> UnknownTexts(Text text, string key)
    {
        if (!EnglishTexts.Value.Contains(key))
        {
            yield return key;
        }

        foreach (var (name, value) in text.Parameters.ToArray())
        {
            if (!PlayersOwn.Contains(name) && Speaks(value) && !EnglishTexts.Value.Contains(value))
            {
                yield return value;
            }
        }
    }

    // Template values that are a player's or the machine's own, never translated.
    private static readonly HashSet<string> PlayersOwn = ["name", "player", "id", "code"];

    private static string PathOf(Text text)
    {
        var names = new List<string>();
        for (var t = text.Transform; t != null; t = t.Parent)
        {
            names.Add(t.GameObject.Name);
        }

        names.Reverse();
        return string.Join("/", names);
    }

    private static IEnumerable<Text> VisibleTexts(World world) =>
        world.Scenes.ActiveScene.RootObjects
            .SelectMany(root => root.GetComponentsInChildren<Text>(false))
            .Where(t => t.Enabled && t.GameObject.ActiveInHierarchy && t.Color.A > 0f);

    // A text with words in it; numbers, signs, tags and parameters alone say nothing to translate, nor do
    // the countdowns' and amounts' unit letters ("1d:01h:01m", "05min", "x3.5k"), which keep the
    // clock's own format in every language.
    private static bool Speaks(string text) => Wordless().Replace(text, string.Empty).Count(char.IsLetter) >= 2;

    private static bool RunsOver(Text text)
    {
        var width = text.Rect.Size.X;
        if (width <= 0f)
        {
            return false;
        }

        var layout = text.EnsureLayout();
        return text.HorizontalOverflow == HorizontalWrapMode.Wrap ? layout.BrokeWord : layout.Size.X > width + 0.5f;
    }

    private static string Line(string screen, string kind, string language, string text) =>
        $"{screen}\t{kind}\t{language}\t{Digits().Replace(text.Replace("\n", "\\n", StringComparison.Ordinal), "#")}";

    [GeneratedRegex(@"<[^>]*>|\{[^}]*\}|(?<![A-Za-z])x?\d+(?:[.,]\d+)?(?:min|[dhmskKMB])?(?![A-Za-z])")]
    private static partial Regex Wordless();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
