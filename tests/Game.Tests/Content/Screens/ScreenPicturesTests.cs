/*
 * Each case builds a small object tree by hand in a fresh world, runs ScreenPictures.Gaps over it
 * and looks for one expected tab-separated line. Other gaps in the result are ignored, so a case
 * judges a single rule: a word on a button face, or a name on a flat card.
 */
using System.Numerics;
using Stalwen.Content.Art.Ui;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Drawing;

namespace Stalwen.Game.Tests.Content.Screens;

/// <summary>The screen walk's button faces: a word standing where a picture belongs is found, a captioned picture is not.</summary>
public sealed class ScreenPicturesTests
{
    /// <summary>
    /// The picture alone decides the result; the badge must not change it either way.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    public void A_button_face_with_a_word_and_no_picture_is_a_stand_in(bool picture, bool adBadge, bool found)
    {
        var world = new World(1);
        UiPictureBook.For(world).Catalogue = UiPictures.Of;
        var root = new GameObject(world, "Hud");
        root.AddComponent<Stalwen.Engine.UI.Core.RectTransform>();
        var face = UiFactory.CreateImage(root.Transform, "Face", new Color(0.16f, 0.19f, 0.26f), new Vector2(90f, 90f), Vector2.Zero);
        UiFactory.CreateText(face.Transform, "Label", "MAGNET", 17f);
        if (adBadge)
        {
            // The "AD" badge is a plate for a word: it is no picture of the button.
            var badge = UiFactory.CreateImage(face.Transform, "Ad", Color.White, new Vector2(34f, 20f), Vector2.Zero);
            // This text is what disqualifies the badge: a flat image inside a face counts as a
            // drawn shape unless it shows words, so without "AD" the face would pass as pictured.
            UiFactory.CreateText(badge.Transform, "Text", "AD", 14f);
        }

        if (picture)
        {
            UiPictures.Place(face.Transform, "Icon", "hud.magnet", 60f, Vector2.Zero);
        }

        var gaps = ScreenPictures.Gaps(world, "hud");
        // The path ends in Label, so the word reported has to be the face's own caption and not
        // the badge's "AD".
        Assert.Equal(found, gaps.Any(g => g.StartsWith("hud\tword for a picture\tMAGNET\tHud/Face/Label", StringComparison.Ordinal)));
    }

    /// <summary>
    /// "Cards" has no picture yet gives no gap, because it is not an artifact's or hero's title.
    /// </summary>
    [Theory]
    [InlineData("Iron Ring", false, true)]
    [InlineData("Iron Ring", true, false)]
    [InlineData("Wukong", false, true)]
    [InlineData("Cards", false, false)]
    public void A_card_showing_an_artifact_or_hero_name_on_a_flat_colour_is_a_stand_in(string name, bool picture, bool found)
    {
        var world = new World(1);
        UiPictureBook.For(world).Catalogue = UiPictures.Of;
        var root = new GameObject(world, "Page");
        root.AddComponent<Stalwen.Engine.UI.Core.RectTransform>();
        var card = UiFactory.CreateImage(root.Transform, "Slot", new Color(0.25f, 0.38f, 0.55f), new Vector2(96f, 112f), Vector2.Zero);

        // The flat shapes a card carries (a lock's shade, a red dot) are no picture of what it shows.
        UiFactory.CreateImage(card.Transform, "LockMask", new Color(0f, 0f, 0f, 0.5f), new Vector2(96f, 112f), Vector2.Zero);
        // The title has to be a direct child of the card, since the name check looks for the flat
        // image only on the text's parent.
        UiFactory.CreateText(card.Transform, "Title", name, 12f);
        if (picture)
        {
            UiPictures.Place(card.Transform, "Icon", ArtifactIcons.Id("iron_ring"), 60f, Vector2.Zero);
        }

        var gaps = ScreenPictures.Gaps(world, "page");
        // The path stops at Slot because this gap reports the card, not the text on it.
        Assert.Equal(found, gaps.Any(g => g.StartsWith("page\tname for a picture\t" + name + "\tPage/Slot", StringComparison.Ordinal)));
    }
}
