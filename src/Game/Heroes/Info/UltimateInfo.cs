using Stalwen.Engine.Localization;
using Tarnwick.Heroes.Classes;
using Tarnwick.Run.Players;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Heroes.Info;

/// <summary>
/// The ultimate panel of a hero class: the ultimate's name and description, and the class's ultimate
/// figure, white when the class is unlocked and black when it is locked. It refreshes each time it shows.
/// </summary>
public class UltimateInfo : BaseMono
{
    public LocalizedText? ultimateName;
    public LocalizedText? ultimateDesc;
    public Transform? iconContainer;
    public ClassVariable? upgradeClass;

    private GameObject? _icon;

    /// <summary>The figure shown, if any.</summary>
    public GameObject? Icon => _icon;

    /// <summary>The ultimate of a class: the one its hero template carries.</summary>
    public static Skill? UltimateOf(Class? hero) => hero?.template?.GetComponent<Player>()?.ultimate as Skill;

    public override void DoEnable()
    {
        base.DoEnable();
        Refresh();
    }

    public void Refresh()
    {
        var hero = upgradeClass?.Value;
        var ultimate = UltimateOf(hero);
        ultimateName?.SetTerm(ultimate?.titleKey ?? string.Empty);
        ultimateDesc?.SetTerm(ultimate?.descKey ?? string.Empty);
        if (_icon != null)
        {
            WorldOrNull?.Destroy(_icon);
            _icon = null;
        }

        if (hero?.uiSuperTemplate == null || iconContainer == null)
        {
            return;
        }

        _icon = Instantiation.Instantiate(hero.uiSuperTemplate, iconContainer);
        _icon.Transform.LocalPosition = Vector3.Zero;
        var tint = hero.Unlocked ? Color.White : new Color(0f, 0f, 0f, 1f);
        foreach (var graphic in _icon.GetComponentsInChildren<Graphic>())
        {
            graphic.Color = tint;
        }
    }
}
