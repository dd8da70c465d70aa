using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Heroes;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// The look of the new-hero popup: the name over the model, the new-passive mark beside it, and the
/// row of the new-skills announcement showing how the hero's first starting skill evolves.
/// </summary>
internal static class UnlockHeroPopupView
{
    public static void Build(UnlockHeroPopup popup, ClassManager heroes)
    {
        var root = popup.animatedGroup ?? popup.Transform;
        HomeArt.Dim(root).Rect.Stretch();
        var panel = HomeArt.Panelled(root, "Panel", new Vector2(480f, 560f), Vector2.Zero, HomeArt.Panel, 30f).Transform;
        ArmouryArt.Line(panel, "Header", "NEW HERO!", 32f, new Vector2(400f, 44f), new Vector2(0f, 230f), color: HomeArt.Gold).Bold = true;
        popup.title = ArmouryArt.Line(panel, "Name", string.Empty, 26f, new Vector2(300f, 34f), new Vector2(0f, 185f));
        popup.iconContainer = UiFactory.CreateRect(panel, "Model", new Vector2(170f, 200f), new Vector2(0f, 50f));

        var mark = HomeArt.Panelled(panel, "NewPassive", new Vector2(150f, 34f), new Vector2(140f, 120f), HomeArt.Violet, 17f);
        HomeArt.Caption(mark.Transform, "Label", "NEW PASSIVE!", 16f, new Vector2(140f, 30f), Vector2.Zero).Bold = true;
        popup.newPassiveGo = mark.GameObject;

        // Which heroes bring a passive is the heroes' own content: the ones that carry one.
        popup.newPassiveClasses = [.. heroes.classes.Where(c => c?.passiveSkill != null)];

        HomeArt.Caption(panel, "RecipeCaption", "How its skill evolves", 16f, new Vector2(420f, 24f), new Vector2(0f, -74f), HomeArt.Muted);
        var row = NewSkillItemView.Build(panel, "Recipe");
        row.GameObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, -128f);
        popup.recipe = row;

        // The evolution sits on the run's evolved frame, so the row's end reads as the skill grown, not a copy.
        if (row.recipe != null)
        {
            var frame = UiFactory.CreateImage(row.recipe.Transform, "ResultFrame", Color.White, new Vector2(62f), new Vector2(NewSkillItemView.ResultX, 12f));
            Tarnwick.RunScreens.Art.PanelStyle.Show(frame, Tarnwick.RunScreens.Views.RunScreensArt.SlotFrameEvolved);
            frame.Transform.SetAsFirstSibling();
        }

        popup.partnerMark = row.recipe?.Transform.Find("Plus")?.GameObject;
        popup.arrowMark = row.recipe?.Transform.Find("Arrow")?.GameObject.GetComponent<RectTransform>();

        ArmouryArt.Action(panel, "Close", "OK", new Vector2(180f, 54f), new Vector2(0f, -220f), HomeArt.Play, popup.Close);
    }
}
