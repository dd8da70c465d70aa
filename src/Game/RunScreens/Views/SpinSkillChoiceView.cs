/*
 * Builds the popup that offers spin skills and fills its fields with the cards and the redraw
 * button. SkillChoiceFrame supplies the popup, the group everything hangs from and the redraw
 * button; Card makes each choice and wires its tap to its own Select. The cards carry no skill
 * yet: their icon, texts and stars are created blank and stored on the item to be filled later.
 */
using Stalwen.Engine.Rendering.Pictures;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.RunScreens.SpinSkills;
using static Tarnwick.RunScreens.Views.ViewParts;

namespace Tarnwick.RunScreens.Views;

/// <summary>Builds the spin skill pick in a portrait canvas of 540 x 960 units: a dimmed run, a ribbon and three cards in a column.</summary>
public static class SpinSkillChoiceView
{
    public const string TitleTerm = SkillChoiceFrame.TitleTerm;
    public const string SubtitleTerm = "Choose a spin skill";
    public const int Cards = 3;
    public const float CardHeight = 170f;
    public const float CardSpacing = 18f;

    public static SelectSpinSkillPopup Build(Transform controller)
    {
        var popup = SkillChoiceFrame.Popup<SelectSpinSkillPopup>(controller, "SelectSpinSkillPopup", SubtitleTerm, out var group);
        popup.items = new SelectSpinSkillItem[Cards];
        for (var i = 0; i < Cards; i++)
        {
            // Cards are placed by hand, 170 + 18 = 188 apart, so their centres are at 180, -8 and
            // -196. Changing the height, spacing or number of cards moves the lower edge, now at
            // -281.
            popup.items[i] = Card(group, i, new Vector2(0f, 180f - (i * (CardHeight + CardSpacing))));
        }

        // Hidden until BeforeShow knows whether an ad service answers.
        var reroll = SkillChoiceFrame.RerollButton(group, popup.OnReRollAds, out _);
        reroll.SetActive(false);
        popup.rerollAdsButton = reroll;
        return popup;
    }

    private static SelectSpinSkillItem Card(Transform parent, int index, Vector2 position)
    {
        var face = Panel(parent, $"SpinCard{index}", SelectSpinSkillItem.CommonFace, new Vector2(460f, CardHeight), position, 22f);
        face.OutlineColor = RunScreensArt.Ink;
        face.OutlineWidth = 3f;
        // The whole face is the tap target. The pictures laid on it keep raycasts off, so they do
        // not take the tap from it.
        face.RaycastTarget = true;
        var t = face.Transform;
        var card = face.GameObject.AddComponent<SelectSpinSkillItem>();
        card.face = face;
        card.selectButton = face.GameObject.AddComponent<RippleButton>();
        card.selectButton.m_OnClick.Add(card.Select);
        Picture(t, "IconWell", RunScreensArt.IconWell, new Vector2(118f, 130f), new Vector2(-164f, 6f));
        card.icon = Picture(t, "Icon", null, new Vector2(86f, 86f), new Vector2(-164f, 16f));
        // Five stars 22 apart from -208 end at -120, which centres them on the icon well at -164.
        card.stars = Stars(t, 5, 16f, new Vector2(-208f, -54f), 22f);
        var rarity = Label(t, "Rarity", string.Empty, 16f, new Vector2(200f, 26f), new Vector2(62f, 62f), TextAnchor.MiddleLeft, bold: true);
        rarity.Color = RunScreensArt.Gold;
        card.rarityText = rarity;
        var title = Label(t, "Title", string.Empty, 26f, new Vector2(310f, 40f), new Vector2(62f, 32f), TextAnchor.MiddleLeft, bold: true);
        title.Color = RunScreensArt.Cream;
        card.title = Localized(title);
        var desc = Label(t, "Desc", string.Empty, 19f, new Vector2(310f, 70f), new Vector2(62f, -22f), TextAnchor.UpperLeft);
        desc.Color = new Color(0.92f, 0.94f, 0.98f);
        card.desc = Localized(desc);
        return card;
    }
}
