using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Tarnwick.RunScreens.Hud.Timers;

/// <summary>One timer of the cooldown row: the skill's icon under a shade of the cooldown still to run, and the seconds left.</summary>
public sealed class UITimerCooldownSkill : BaseMono
{
    public IAsset? normalSprite;
    public IAsset? lv6Sprite;
    public IAsset? duoSprite;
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

    /// <summary>
    /// <see cref="Format"/> without a new string each frame: the texts are kept once made, by hundredths
    /// below ten seconds and by tenths from there up to <see cref="KeptTenths"/> tenths.
    /// </summary>
    public static string Label(float remain, bool inUse)
    {
        if (inUse || !(remain > 0f))
        {
            return string.Empty;
        }

        if (remain < 10f)
        {
            var hundredths = (int)Math.Round(remain * 100.0, MidpointRounding.AwayFromZero);
            return Hundredths[hundredths] ??= string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:F2}s", hundredths / 100.0);
        }

        var tenths = (int)Math.Min(Math.Round(remain * 10.0, MidpointRounding.AwayFromZero), int.MaxValue);
        return tenths < KeptTenths ? Tenths[tenths] ??= string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:F1}s", tenths / 10.0) : Format(remain, false);
    }

    /// <summary>Cooldowns up to this many tenths of a second keep their texts.</summary>
    public const int KeptTenths = 10 * 600;

    private static readonly string?[] Hundredths = new string?[1001];
    private static readonly string?[] Tenths = new string?[KeptTenths];

    /// <summary>The frame of a level: duo for a combined group, evolved for a level an evolution condition names, else plain.</summary>
    public static IAsset? FrameFor(SkillGroup group, Skill level, IAsset? normal, IAsset? evolved, IAsset? duo) =>
        group.type == SkillType.Combined ? duo : level.conditionalEvo != null ? evolved : normal;

    public void Setup(SkillGroup? group)
    {
        _group = group;
        _skill = group?.GetActivated() as CooldownSkill;
        GameObject.SetActive(_skill != null);
        if (_skill == null)
        {
            return;
        }

        if (icon != null)
        {
            icon.Sprite = _skill.Icon;
        }

        if (bg != null && FrameFor(group!, _skill, normalSprite, lv6Sprite, duoSprite) is { } frame)
        {
            Art.PanelStyle.Show(bg, frame);
        }

        text?.GameObject.SetActive(true);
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
            text.Value = Label(_skill.RemainTime, _skill.Using);
        }
    }
}
