using Stalwen.Engine.UI;
using Tarnwick.Core;
using Tarnwick.Skills;

namespace Tarnwick.RunScreens.Hud;

/// <summary>One timer of the cooldown row: the skill's icon under a shade of the cooldown still to run, and the seconds left.</summary>
public sealed class UITimerCooldownSkill : BaseMono
{
    public Image? bg;
    public Image? icon;
    public Image? mask;
    public Text? text;

    private SkillGroup? _group;
    private CooldownSkill? _skill;

    public CooldownSkill? Shown => _skill;

    /// <summary>No text while in use or ready; one decimal from 10 s on, two below.</summary>
    public static string Format(float remain, bool inUse)
    {
        if (inUse || !(remain > 0f))
        {
            return string.Empty;
        }

        var format = remain >= 10f ? "{0:F1}s" : "{0:F2}s";
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, remain);
    }

    public void Setup(SkillGroup? group)
    {
        _group = group;
        _skill = group?.GetActivated() as CooldownSkill;
        GameObject.SetActive(_skill != null);
        if (_skill != null && icon != null)
        {
            icon.Sprite = _skill.Icon;
        }
    }

    public override void LateTick()
    {
        if (_skill == null)
        {
            return;
        }

        // A level-up moves the group to its next level: the slot keeps its place and shows the new one.
        if (!_skill.Activated)
        {
            Setup(_group);
            return;
        }

        var waiting = !_skill.CanUse;
        mask?.GameObject.SetActive(waiting);
        text?.GameObject.SetActive(waiting);
        if (mask != null)
        {
            mask.FillAmount = _skill.Cooldown > 0f ? Math.Clamp(_skill.RemainTime / _skill.Cooldown, 0f, 1f) : 0f;
        }

        if (text != null)
        {
            text.Value = Format(_skill.RemainTime, _skill.Using);
        }
    }
}
