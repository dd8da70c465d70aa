/*
 * Builds a skill card as a tree of pictures and labels and wires them into a SelectSkillItem.
 * Build sets up the clickable face, the icon column on the left and the texts on the right, and
 * uses Badge and SupportRow for the rest. Texts start empty and badges hidden, because the card
 * has no skill yet; the returned item holds the references needed to show one.
 */
using Stalwen.Engine.Rendering.Pictures;
using Stalwen.Engine.UI.Layout;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.RunScreens.SkillChoice;
using static Tarnwick.RunScreens.Views.ViewParts;

namespace Tarnwick.RunScreens.Views;

/// <summary>One skill card: its face by kind, the icon with its stars, title, description, badges and the support row.</summary>
public static class SkillCardView
{
    /// <summary>
    /// Used both as the badge's starting text and as the term its label is localised by, so terms
    /// registered elsewhere must use this constant.
    /// </summary>
    public const string NewTerm = "New";
    public const string RecommendTerm = "Hero skill";

    /// <summary>
    /// The index only goes into the object's name; the card is placed at zero offset within the
    /// panel.
    /// </summary>
    public static SelectSkillItem Build(Transform panel, int index)
    {
        var face = Picture(panel, $"Card{index}", RunScreensArt.ActiveCard, new Vector2(460f, SkillChoiceView.CardHeight), Vector2.Zero);
        face.RaycastTarget = true;
        var t = face.Transform;
        var card = face.GameObject.AddComponent<SelectSkillItem>();
        // The face starts as the active kind; the item holds all four styles so it can swap the
        // picture on this image.
        card.bg = face;
        card.spriteActiveCard = RunScreensArt.ActiveCard;
        card.spritePassiveCard = RunScreensArt.PassiveCard;
        card.spriteLv6Card = RunScreensArt.EvolvedCard;
        card.spriteDuoCard = RunScreensArt.DuoCard;
        card.button = face.GameObject.AddComponent<RippleButton>();
        card.button.m_OnClick.Add(card.Select);

        Picture(t, "IconWell", RunScreensArt.IconWell, new Vector2(118f, 130f), new Vector2(-164f, 0f));
        card.icon = Picture(t, "Icon", null, new Vector2(86f, 86f), new Vector2(-164f, 12f));
        // Five stars start at -208 and step by 22, ending at -120, so they are centred on the icon
        // well at -164.
        card.stars = ViewParts.Stars(t, 5, 16f, new Vector2(-208f, -54f), 22f);
        var title = Label(t, "Title", string.Empty, 26f, new Vector2(310f, 40f), new Vector2(62f, 44f), TextAnchor.MiddleLeft, bold: true);
        title.Color = RunScreensArt.Cream;

        // One line: a long name in another language shrinks rather than run down over the description.
        title.HorizontalOverflow = HorizontalWrapMode.Overflow;
        card.title = Localized(title);
        // This box ends at -36 and the support row begins at -37, so making it taller would run it
        // into that row.
        var desc = Label(t, "Desc", string.Empty, 18f, new Vector2(310f, 64f), new Vector2(62f, -4f), TextAnchor.UpperLeft);
        desc.Color = new Color(0.88f, 0.9f, 0.95f);
        card.desc = Localized(desc);

        card.newGo = Badge(t, "NewBadge", NewTerm, new Color(0.92f, 0.26f, 0.24f), new Vector2(-196f, 62f));
        // Wide enough for the longest language's words ("Habilidad de héroe") at the label's smallest size.
        card.recommendGo = Badge(t, "RecommendBadge", RecommendTerm, new Color(0.18f, 0.6f, 0.34f), new Vector2(140f, 62f), 150f);
        SupportRow(t, card);
        return card;
    }

    /// <summary>
    /// Makes a hidden badge whose label is 6 narrower than the panel: 58 in the default 64, and 144
    /// in the wide one.
    /// </summary>
    private static GameObject Badge(Transform parent, string name, string term, Color color, Vector2 position, float width = 64f)
    {
        var badge = Panel(parent, name, color, new Vector2(width, 26f), position, 10f);
        badge.OutlineColor = RunScreensArt.Ink;
        badge.OutlineWidth = 2f;
        var label = Label(badge.Transform, "Label", term, 15f, new Vector2(width - 6f, 24f), Vector2.Zero, bold: true);
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
        Localized(label);
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }

    private static void SupportRow(Transform card, SelectSkillItem item)
    {
        // Within this row the label spans -155 to -35 and the icons -25 to 155, leaving a gap of
        // 10.
        var row = Rect(card, "SupportRow", new Vector2(310f, 30f), new Vector2(62f, -52f));
        var label = Label(row.Transform, "Label", string.Empty, 15f, new Vector2(120f, 28f), new Vector2(-95f, 0f), TextAnchor.MiddleLeft, bold: true);
        label.Color = RunScreensArt.Gold;
        item.localizeSupported = Localized(label);
        var icons = Rect(row.Transform, "Icons", new Vector2(180f, 30f), new Vector2(65f, 0f));
        var layout = icons.GameObject.AddComponent<HorizontalLayoutGroup>();
        // Five icons of 28 with gaps of 4 take 156 of the 180 available; a sixth would need 188.
        layout.Spacing = 4f;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        item.supportedContainer = icons.Transform;

        // The icon is a template, kept out of the row, from which the item can make as many icons
        // as a skill needs.
        var template = GameObject.CreateTemplate("SupportIcon");
        template.AddComponent<RectTransform>().SizeDelta = new Vector2(28f, 28f);
        var icon = template.AddComponent<Image>();
        // Keeps the small icons out of hit testing, so a press on one lands on the card behind it.
        icon.RaycastTarget = false;
        var support = template.AddComponent<SupportedEvolutionSkillIcon>();
        support.icon = icon;
        item.supportedSkillPrefab = support;
    }
}
