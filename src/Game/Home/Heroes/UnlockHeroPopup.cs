using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Armoury;
using Tarnwick.Home.Tabs;

namespace Tarnwick.Home.Heroes;

/// <summary>A hero just recruited: its model, its name and its signature skill.</summary>
public class UnlockHeroPopup : BasePopup
{
    public ClassVariable? upgradeClass;
    public Text? title;
    public Text? recipe;
    public RectTransform? iconContainer;

    private GameObject? _icon;

    public override void SetOrder(int order) => base.SetOrder(order + 2);

    public override void Setup()
    {
        if (title == null)
        {
            var root = animatedGroup ?? Transform;
            HomeArt.Dim(root).Rect.Stretch();
            var panel = HomeArt.Panelled(root, "Panel", new Vector2(460f, 520f), Vector2.Zero, HomeArt.Panel, 30f);
            var t = panel.Transform;
            ArmouryArt.Line(t, "Header", "NEW HERO!", 32f, new Vector2(400f, 44f), new Vector2(0f, 210f), color: HomeArt.Gold).Bold = true;
            title = ArmouryArt.Line(t, "Name", string.Empty, 26f, new Vector2(300f, 34f), new Vector2(0f, 165f));
            iconContainer = UiFactory.CreateRect(t, "Model", new Vector2(170f, 200f), new Vector2(0f, 30f));
            recipe = ArmouryArt.Line(t, "Skill", string.Empty, 18f, new Vector2(400f, 50f), new Vector2(0f, -110f), color: HomeArt.Muted);
            ArmouryArt.Action(t, "Close", "OK", new Vector2(180f, 54f), new Vector2(0f, -190f), HomeArt.Play, Close);
        }
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        if (data is Class c && upgradeClass != null)
        {
            upgradeClass.Value = c;
        }

        var hero = data as Class ?? upgradeClass?.Value;
        ArmouryArt.Set(title, hero?.title ?? string.Empty);
        var signature = hero?.defaultSkills.Length > 0 ? hero.defaultSkills[0] : null;
        ArmouryArt.Set(recipe, signature == null ? string.Empty : "Signature skill: " + (signature.skills.Length > 0 ? signature.skills[0].title : signature.id));
        _icon = HeroModel.Replace(_icon, hero?.UiTemplate, iconContainer);
    }

    public override void Close() => CloseAnim(false);
}
