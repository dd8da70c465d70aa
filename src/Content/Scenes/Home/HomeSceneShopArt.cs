/*
 * Supplies the small drawing helpers that the shop sections share, along with their colours. The
 * helpers build on one another: Cost and Gray call Button, which calls Label, so a change to Label
 * reaches nearly every text in the shop. They only create and return objects, and keep no state
 * between calls.
 */
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Home.Widgets;

namespace Stalwen.Content.Scenes.Home;

/// <summary>The shop page's building blocks: section titles, priced and ad buttons, chest pictures.</summary>
internal static class HomeSceneShopArt
{
    public static readonly Color Section = new(0.12f, 0.15f, 0.3f, 0.96f);
    public static readonly Color Slot = new(0.22f, 0.27f, 0.5f, 1f);
    public static readonly Color AdGreen = new(0.2f, 0.7f, 0.35f);
    public static readonly Color Price = new(0.95f, 0.62f, 0.15f);

    /// <summary>The gem drawn inside price texts as their first inline picture.</summary>
    public static Picture GemInline => Stalwen.Content.Art.Ui.UiPictures.Of("currency.gems");

    /// <summary>
    /// Looks the picture up on each read. Gold prices put it in place of the gem that Label adds.
    /// </summary>
    public static Picture CoinInline => Stalwen.Content.Art.Ui.UiPictures.Of("currency.gold");

    /// <summary>
    /// Takes the distance from the parent's top edge and turns it into a centre position: a panel
    /// 100 high with top = 20 sits at y = -70. It lets taps through, unlike the faces made by
    /// Button.
    /// </summary>
    public static Image Panel(Transform parent, string name, Vector2 size, float top, Color? face = null)
    {
        var panel = HomeSceneArt.Panel(parent, name, size, new Vector2(0f, -top - (size.Y / 2f)), new Vector2(0.5f, 1f), face ?? Section, 18f);
        panel.RaycastTarget = false;
        return panel;
    }

    public static Text Title(Transform parent, string value, float y, float size = 26f) =>
        Shapes.Lettering(parent, "Title", value, size, Palette.Gold, new Vector2(0f, y), new Vector2(500f, 40f), shadow: 2f);

    public static Text Label(Transform parent, string name, string value, float size, Vector2 position, Vector2 box, Color? color = null)
    {
        var text = UiFactory.CreateText(parent, name, value, size, TextAnchor.MiddleCenter, box, position);
        text.Color = color ?? Palette.Parchment;
        // Done for every label, priced or not, so any text can refer to the gem as its inline
        // picture 0.
        text.InlineSprites.Add(GemInline);
        return text;
    }

    /// <summary>A button with a text on it; <paramref name="onClick"/> runs on a tap.</summary>
    public static (Image Face, RippleButton Button, Text Text) Button(Transform parent, string name, string label, Vector2 size, Vector2 position, Color face, Action onClick)
    {
        // A radius of half the height gives fully rounded ends, and the text size follows the
        // height too: a button 40 high gets letters of size 18.
        var panel = HomeSceneArt.Panel(parent, name, size, position, new Vector2(0.5f, 0.5f), face, size.Y / 2f);
        panel.RaycastTarget = true;
        var text = Label(panel.Transform, "Label", label, size.Y * 0.45f, Vector2.Zero, size, Color.White);
        text.Bold = true;
        var button = panel.GameObject.AddComponent<RippleButton>();
        button.m_OnClick.Add(onClick);
        return (panel, button, text);
    }

    /// <summary>
    /// Makes a button in the price colour and adds a CostButton that refers to its text and ripple.
    /// The tap handler is bound to the ripple, so taps do not depend on the CostButton, which is
    /// left disabled.
    /// </summary>
    public static CostButton Cost(Transform parent, string name, Vector2 size, Vector2 position, Action onClick)
    {
        var (face, ripple, text) = Button(parent, name, "0", size, position, Price, onClick);
        var cost = face.GameObject.AddComponent<CostButton>();
        cost.cost = text;
        cost.button = ripple;
        cost.Enabled = false;
        return cost;
    }

    public static RippleGrayButton Gray(Transform parent, string name, string label, Vector2 size, Vector2 position, Color color, Action onClick) =>
        Gray<RippleGrayButton>(parent, name, label, size, position, color, onClick);

    /// <summary>
    /// Works like Cost but lets the caller pick the subtype, such as one with a badge, and returns
    /// it typed so that its extra fields can be set.
    /// </summary>
    public static T Gray<T>(Transform parent, string name, string label, Vector2 size, Vector2 position, Color color, Action onClick)
        where T : RippleGrayButton, new()
    {
        var (face, ripple, text) = Button(parent, name, label, size, position, color, onClick);
        var gray = face.GameObject.AddComponent<T>();
        gray.button = ripple;
        gray.content = text;
        gray.Enabled = false;
        return gray;
    }

    /// <summary>A chest: the shop's rare chest is blue, its gold chest golden.</summary>
    public static void Chest(Transform parent, Vector2 position, float size, bool gold)
    {
        var body = gold ? HomeSceneArt.Coin : new Color(0.35f, 0.55f, 0.95f);
        var deep = gold ? HomeSceneArt.CoinDeep : new Color(0.2f, 0.32f, 0.7f);
        // All sizes and offsets are fractions of size, so the chest keeps its shape at any scale;
        // only the clasp's corner radius is fixed. At size 110 the body is 110 by 66 and sits 13.2
        // below the centre.
        Shapes.Box(parent, "ChestBody", new Vector2(size, size * 0.6f), position + new Vector2(0f, -size * 0.12f), body, radius: size * 0.08f).OutlineColor = deep;
        Shapes.Box(parent, "ChestLid", new Vector2(size * 1.04f, size * 0.36f), position + new Vector2(0f, size * 0.3f), deep, radius: size * 0.16f);
        Shapes.Box(parent, "ChestBand", new Vector2(size * 1.04f, size * 0.08f), position + new Vector2(0f, size * 0.12f), HomeSceneArt.Wood);
        Shapes.Box(parent, "ChestClasp", new Vector2(size * 0.18f, size * 0.22f), position + new Vector2(0f, size * 0.06f), Color.White, radius: 3f);
    }

    public static void GemStack(Transform parent, Vector2 position, float size, int gems)
    {
        // Counts the digits of the amount and keeps the result between 1 and 5: 80 gems give 2
        // pictures and 1200 give 4. Raising the amount to at least 1 keeps zero and negative
        // values out of the logarithm.
        var count = Math.Clamp(1 + (int)Math.Log10(Math.Max(1, gems)), 1, 5);
        for (var i = 0; i < count; i++)
        {
            // Subtracting half of count - 1 centres the row, and every odd gem is raised. Three
            // gems of size 44 stand at -17.6, 0 and 17.6, with the middle one 8.8 higher.
            var at = UiFactory.CreateRect(parent, "Gem" + i, new Vector2(size, size), position + new Vector2((i - ((count - 1) / 2f)) * size * 0.4f, (i % 2) * size * 0.2f));
            HomeSceneArt.GemIcon(at.Transform, size);
        }
    }

    public static void CoinStack(Transform parent, Vector2 position, float size, int rank)
    {
        // The bound is inclusive, so rank 0 draws one coin and rank 3 draws four; a negative rank
        // draws none.
        for (var i = 0; i <= rank; i++)
        {
            // Centres the row as GemStack does, but each coin climbs 4 units above the one before,
            // whatever the size. With rank 1 and size 44 the coins stand at x = -9.9 and 9.9.
            var at = UiFactory.CreateRect(parent, "Coin" + i, new Vector2(size, size), position + new Vector2((i - (rank / 2f)) * size * 0.45f, i * 4f));
            HomeSceneArt.CoinIcon(at.Transform, size);
        }
    }
}
