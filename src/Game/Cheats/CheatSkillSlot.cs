#if DEBUG
using Tarnwick.RunScreens.Slots;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;
using Tarnwick.Skills.Host;

namespace Tarnwick.Cheats;

/// <summary>Developer builds only: the live cooldown of the level a HUD skill slot shows, under the slot.</summary>
public class CheatSkillSlot : BaseMono
{
    public SkillSlot? slot;
    public Text? textCooldown;

    private Skill? _cds;
    private int _shownHundredths = -1;

    public override void DoEnable()
    {
        base.DoEnable();
        _shownHundredths = -1;
        if (textCooldown != null)
        {
            textCooldown.Value = string.Empty;
        }
    }

    public override void Tick()
    {
        base.Tick();
        if (slot?.Group is not { } group || group.GetActivated() is not CooldownSkill level)
        {
            return;
        }

        if (!ReferenceEquals(level, _cds))
        {
            slot.Setup(group, true);
            _cds = level;
        }

        // The text is rebuilt only when the shown figure changes, not every frame.
        var hundredths = (int)MathF.Round(level.RemainTime * 100f);
        if (textCooldown != null && hundredths != _shownHundredths)
        {
            _shownHundredths = hundredths;
            textCooldown.Value = string.Format(CultureInfo.InvariantCulture, "{0:F2}s", hundredths / 100f);
        }
    }
}
#endif
