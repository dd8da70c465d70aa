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
/// picture slot (an image named "Icon", "Portrait", "Boss" or "Picture") left a flat colour, no button
/// face (an image named "Face") showing a word and no picture, no card that shows an artifact's or a
/// hero's name on a flat colour with no picture of it, no skill drawn as the run's plain badge,
/// and no rich-text sprite tag without its picture (drawn as a round badge).
/// Set STALWEN_WRITE_PICTURE_GAPS to a folder to have each screen write the stand-ins it finds there.
/// </summary>
public static partial class ScreenPictures
{
    // The round face of a button; one that shows a word and no picture is a lettered stand-in ("MAGNET", "x1").
    private const string FaceName = "Face";

    private static readonly HashSet<string> LetterNames = new(StringComparer.Ordinal) { "Letter", "Glyph", "Initial" };

    // The names the screens give an image that holds a picture.
    private static readonly HashSet<string> PictureNames = new(StringComparer.Ordinal) { "Icon", "Portrait", "Boss", "Picture" };

    // The names a card shows beside the picture of what it gives: a card with one of them and no picture is a name card.
    private static readonly HashSet<string> PicturedNames = new(
        Stalwen.Content.Heroes.ArtifactTable.All.Select(a => a.Title).Concat(Stalwen.Content.Heroes.HeroTable.All.Select(h => h.Title)),
        StringComparer.OrdinalIgnoreCase);

    // The run's badge for a skill with no icon of its own.
    private static readonly string PlainSkillBadge = Stalwen.Content.Art.SkillArt.IconOf(string.Empty).Name;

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
                else if (image.ActiveSprite is Stalwen.Engine.Rendering.Pictures.Picture { Name: var name } && name == PlainSkillBadge)
                {
                    gaps.Add($"{screen}\tplain skill badge\t{name}\t{PathOf(image.Transform)}");
                }
                else if (image.ActiveSprite == null && PictureNames.Contains(image.GameObject.Name) && !Covered(image))
                {
                    gaps.Add($"{screen}\tflat colour for a picture\t{image.Color}\t{PathOf(image.Transform)}");
                }
            }

            foreach (var face in root.GetComponentsInChildren<Image>(false))
            {
                if (face.GameObject.Name == FaceName && Shows(face) && !Pictured(face) && Word(face) is { } word)
                {
                    gaps.Add($"{screen}\tword for a picture\t{word.Value}\t{PathOf(word.Transform)}");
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

                if (PicturedNames.Contains(text.Value) && NameCard(text) is { } card)
                {
                    gaps.Add($"{screen}\tname for a picture\t{text.Value}\t{PathOf(card.Transform)}");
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

    /// <summary>Fails when the screen shows any stand-in.</summary>
    public static void ShowsNoStandIn(World world, string screen)
    {
        var found = Gaps(world, screen);
        if (Environment.GetEnvironmentVariable("STALWEN_WRITE_PICTURE_GAPS") is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllLines(Path.Combine(folder, screen + ".txt"), found);
        }

        Assert.True(found.Count == 0, "Stand-ins where a picture belongs (ask the picture catalogue for a drawn picture):\n" + string.Join("\n", found));
    }

    // A picture slot whose picture is drawn over it: a hero's model in the portrait beside it, or shapes inside it.
    private static bool Covered(Image image) =>
        image.Transform.ChildCount > 0
        || (image.Transform.Parent?.Find("Portrait") is { } portrait && portrait != image.Transform && portrait.ChildCount > 0);

    // A face holding a picture: its own, a drawn one inside it, or shapes drawn inside it (an image with no
    // words of its own; a badge such as "AD" is a plate for a word, not a picture).
    private static bool Pictured(Image face) =>
        IsDrawn(face.ActiveSprite)
        || face.GameObject.GetComponentsInChildren<Image>(false).Any(i => i != face && Shows(i)
            && (IsDrawn(i.ActiveSprite) || !i.GameObject.GetComponentsInChildren<Text>(false).Any(t => Shows(t) && t.Value.Length > 0)));

    // The flat card a name sits on when nothing on the card is a picture: no drawn image, no model, only words and flat shapes.
    private static Image? NameCard(Text name)
    {
        var card = name.Transform.Parent?.GameObject.GetComponent<Image>();
        if (card == null || !Shows(card) || card.ActiveSprite != null)
        {
            return null;
        }

        var pictured = card.GameObject.GetComponentsInChildren<Graphic>(false)
            .Any(g => g != card && Shows(g) && g is not Text && (g is not Image image || IsDrawn(image.ActiveSprite)));
        return pictured ? null : card;
    }

    private static bool IsDrawn(Stalwen.Engine.Assets.IAsset? asset) => asset != null && !UiPictures.IsStandIn(asset);

    private static Text? Word(Image face) => face.GameObject.GetComponentsInChildren<Text>(false).FirstOrDefault(t => Shows(t) && t.Value.Length > 0);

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
