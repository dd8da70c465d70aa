using System.Text.RegularExpressions;
using Stalwen.Content.Art.Ui;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI.Graphics;
using Stalwen.Engine.UI.Typography;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>
/// What an open screen shows where a picture belongs: no image drawn by the picture catalogue's
/// stand-in, no letter in a face standing for a picture (a text named "Letter", "Glyph" or "Initial"), no
/// picture slot (an image named "Icon", "Portrait", "Boss" or "Picture") left a flat colour,
/// and no rich-text sprite tag without its picture (drawn as a round badge). The stand-ins still known
/// are listed in picture-gaps.txt; a screen must show exactly its listed ones, so the list only shrinks.
/// Set STALWEN_WRITE_PICTURE_GAPS to a folder to have each screen write the stand-ins it finds there.
/// </summary>
public static partial class ScreenPictures
{
    private static readonly HashSet<string> LetterNames = new(StringComparer.Ordinal) { "Letter", "Glyph", "Initial" };

    // The names the screens give an image that holds a picture.
    private static readonly HashSet<string> PictureNames = new(StringComparer.Ordinal) { "Icon", "Portrait", "Boss", "Picture" };

    private static readonly Lazy<ILookup<string, string>> Known = new(() =>
        File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Content", "Screens", "picture-gaps.txt"))
            .Where(l => l.Length > 0 && !l.StartsWith('#'))
            .ToLookup(l => l[..l.IndexOf('\t')], StringComparer.Ordinal));

    /// <summary>The screen's stand-ins: "screen, kind, what, where".</summary>
    public static List<string> Gaps(World world, string screen)
    {
        var gaps = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var root in world.Scenes.ActiveScene.RootObjects)
        {
            foreach (var image in root.GetComponentsInChildren<Image>(false))
            {
                if (!Shows(image))
                {
                    continue;
                }

                if (UiPictures.IsStandIn(image.ActiveSprite))
                {
                    gaps.Add($"{screen}\tstand-in picture\t{image.ActiveSprite}\t{PathOf(image.Transform)}");
                }
                else if (image.ActiveSprite == null && PictureNames.Contains(image.GameObject.Name) && !Covered(image))
                {
                    gaps.Add($"{screen}\tflat colour for a picture\t{image.Color}\t{PathOf(image.Transform)}");
                }
            }

            foreach (var text in root.GetComponentsInChildren<Text>(false))
            {
                if (!Shows(text) || text.Value.Length == 0)
                {
                    continue;
                }

                if (LetterNames.Contains(text.GameObject.Name))
                {
                    gaps.Add($"{screen}\tletter for a picture\t{text.Value}\t{PathOf(text.Transform)}");
                }

                foreach (Match tag in SpriteTag().Matches(text.Value))
                {
                    if (text.InlineSprite(int.Parse(tag.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)) == null)
                    {
                        gaps.Add($"{screen}\tsprite badge\t{tag.Value}\t{PathOf(text.Transform)}");
                    }
                }
            }
        }

        return [.. gaps];
    }

    /// <summary>Fails unless the screen shows exactly its listed stand-ins.</summary>
    public static void ShowsOnlyItsKnownGaps(World world, string screen)
    {
        var found = Gaps(world, screen);
        if (Environment.GetEnvironmentVariable("STALWEN_WRITE_PICTURE_GAPS") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllLines(Path.Combine(folder, screen + ".txt"), found);
        }

        var known = Known.Value[screen].ToHashSet(StringComparer.Ordinal);
        var added = found.Where(g => !known.Contains(g)).ToList();
        var gone = known.Where(g => !found.Contains(g)).Order(StringComparer.Ordinal).ToList();
        Assert.True(added.Count == 0 && gone.Count == 0,
            (added.Count > 0 ? "New stand-ins (ask the picture catalogue for a drawn picture):\n" + string.Join("\n", added) + "\n" : string.Empty)
            + (gone.Count > 0 ? "Drawn now (take these lines out of picture-gaps.txt):\n" + string.Join("\n", gone) : string.Empty));
    }

    // A picture slot whose picture is drawn over it: a hero's model in the portrait beside it, or shapes inside it.
    private static bool Covered(Image image) =>
        image.Transform.ChildCount > 0
        || (image.Transform.Parent?.Find("Portrait") is { } portrait && portrait != image.Transform && portrait.ChildCount > 0);

    private static bool Shows(Graphic graphic) => graphic.Enabled && graphic.GameObject.ActiveInHierarchy && graphic.Color.A > 0f;

    private static string PathOf(Transform transform)
    {
        var names = new List<string>();
        for (var t = transform; t != null; t = t.Parent)
        {
            names.Add(t.GameObject.Name);
        }

        names.Reverse();
        return string.Join("/", names);
    }

    [GeneratedRegex(@"<sprite(?: index)?=(\d+)")]
    private static partial Regex SpriteTag();
}
