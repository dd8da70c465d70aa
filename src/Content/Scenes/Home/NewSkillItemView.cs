/*
 * Builds one announcement row as a panelled cell holding two full-size groups laid over each
 * other, one for the recipe and one for the info, and stores their parts in the fields of a
 * NewSkillItem component. Texts are created empty and wrapped in LocalizedText, so the row shows
 * nothing meaningful until its owner fills it. UnlockHeroPopupView uses the recipe group as built,
 * adds a frame at ResultX and looks up the two marks by name.
 */
using Stalwen.Engine.Localization;
using Tarnwick.Skills.Info;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// Builds a row of the new-skills announcement: in recipe mode two inputs, a plus, an arrow and the
/// result, each an icon over its name; in info mode one icon beside its title and description.
/// </summary>
internal static class NewSkillItemView
{
    public static readonly Vector2 Size = new(440f, 86f);

    /// <summary>Where the result's icon sits in a recipe row, from the row's centre.</summary>
    public const float ResultX = Column;

    /// <summary>
    /// Spacing of the recipe's columns: the inputs sit at -150 and 0, the result at 150, and the
    /// marks halfway between at -75 and 75. The 136-wide captions leave a gap of 14, and the outer
    /// ones end at 218, just inside the row's half width of 220.
    /// </summary>
    private const float Column = 150f;

    public static NewSkillItem Build(Transform parent, string name)
    {
        var cell = HomeArt.Panelled(parent, name, Size, Vector2.Zero, HomeArt.PanelLight, 18f);
        var item = cell.GameObject.AddComponent<NewSkillItem>();

        var recipe = UiFactory.CreateRect(cell.Transform, "Recipe", Size, Vector2.Zero);
        item.recipe = recipe.GameObject;
        // Order matters to whoever fills the row: both inputs come first and the result is last,
        // at index 2.
        item.ingredients = [Ingredient(recipe.Transform, "Input0", -Column), Ingredient(recipe.Transform, "Input1", 0f), Ingredient(recipe.Transform, "Result", Column)];
        // UnlockHeroPopupView finds this mark and the next by the names "Plus" and "Arrow"; after
        // a rename its lookup would yield null.
        Mark(recipe.Transform, "Plus", Tarnwick.RunScreens.Recipes.RecipeArt.Plus, -Column / 2f);
        Mark(recipe.Transform, "Arrow", Tarnwick.RunScreens.Recipes.RecipeArt.Arrow, Column / 2f);

        var info = UiFactory.CreateRect(cell.Transform, "Info", Size, Vector2.Zero);
        item.info = info.GameObject;
        item.icon = Icon(info.Transform, "Icon", 60f, new Vector2(-176f, 0f));
        item.title = Localized(Line(info.Transform, "Title", 18f, new Vector2(330f, 24f), new Vector2(36f, 26f), bold: true));
        item.desc = Localized(Line(info.Transform, "Desc", 14f, new Vector2(330f, 54f), new Vector2(36f, -12f), bold: false));
        // Both groups cover the same area, so one must be hidden; a new row starts in recipe mode.
        info.GameObject.SetActive(false);
        return item;
    }

    private static SkillIngredientViewModel Ingredient(Transform parent, string name, float x)
    {
        var title = HomeArt.Caption(parent, name + "Title", string.Empty, 13f, new Vector2(136f, 22f), new Vector2(x, -28f));
        return new SkillIngredientViewModel
        {
            icon = Icon(parent, name + "Icon", 48f, new Vector2(x, 12f)),
            title = Localized(title),
        };
    }

    private static Image Icon(Transform parent, string name, float size, Vector2 position)
    {
        var icon = UiFactory.CreateImage(parent, name, Color.White, new Vector2(size), position);
        icon.Sprite = SkillArt.IconOf(string.Empty);
        return icon;
    }

    private static void Mark(Transform parent, string name, Picture picture, float x)
    {
        var mark = UiFactory.CreateImage(parent, name, Color.White, new Vector2(22f), new Vector2(x, 12f));
        mark.Sprite = picture;
    }

    private static Text Line(Transform parent, string name, float size, Vector2 box, Vector2 position, bool bold)
    {
        var text = UiFactory.CreateText(parent, name, string.Empty, size, TextAnchor.MiddleLeft, box, position);
        text.Bold = bold;
        text.Color = UiFactory.TextColor;
        return text;
    }

    private static LocalizedText Localized(Text text) => text.GameObject.AddComponent<LocalizedText>();
}
