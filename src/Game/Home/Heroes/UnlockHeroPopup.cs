using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Armoury;
using Tarnwick.Skills.Info;

namespace Tarnwick.Home.Heroes;

/// <summary>
/// A hero just recruited: its name, its model, how its first starting skill evolves and, for the
/// heroes that bring one, the mark of a new passive. The scene builds the look.
/// </summary>
public class UnlockHeroPopup : BasePopup
{
    public ClassVariable? upgradeClass;
    public RectTransform? iconContainer;
    public Text? title;
    public NewSkillItem? recipe;
    public Class[] newPassiveClasses = [];
    public GameObject? newPassiveGo;

    /// <summary>The recipe's plus, hidden with the partner's place when the evolution needs no partner.</summary>
    public GameObject? partnerMark;

    /// <summary>The recipe's arrow, moved to the partner's place when that is hidden, so the row stays centred.</summary>
    public RectTransform? arrowMark;

    private GameObject? _icon;
    private Vector2? _arrowBuiltAt;

    public override void SetOrder(int order) => base.SetOrder(order + 2);

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        if (data is Class c && upgradeClass != null)
        {
            upgradeClass.Value = c;
        }

        var hero = upgradeClass?.Value ?? data as Class;
        ArmouryArt.Show(newPassiveGo, hero != null && Array.IndexOf(newPassiveClasses, hero) >= 0);
        ArmouryArt.Set(title, hero?.title ?? string.Empty);
        _icon = HeroModel.Replace(_icon, hero?.UiTemplate, iconContainer);
        if (_icon != null)
        {
            _icon.Transform.LocalScale = Vector3.One;
        }

        ShowRecipe(hero);
    }

    public override void Close() => CloseAnim(false);

    private void ShowRecipe(Class? hero)
    {
        if (recipe == null)
        {
            return;
        }

        // A hero that starts with no skill has no evolution to show: the row stays empty.
        var group = hero?.defaultSkills.Length > 0 ? hero.defaultSkills[0] : null;
        recipe.GameObject.SetActive(group != null);
        if (group == null)
        {
            return;
        }

        recipe.Setup(group, false, null);

        // An evolution without a partner leaves the partner's place as built: hide it, plus and caption too.
        var partner = recipe.Shown[1] != null;
        ArmouryArt.Show(partnerMark, partner);
        if (recipe.ingredients.Length > 1)
        {
            ArmouryArt.Show(recipe.ingredients[1].icon, partner);
            ArmouryArt.Show(recipe.ingredients[1].title, false);
        }

        if (arrowMark != null)
        {
            var builtAt = _arrowBuiltAt ??= arrowMark.AnchoredPosition;
            arrowMark.AnchoredPosition = partner ? builtAt : builtAt with { X = 0f };
        }
    }
}
