namespace Tarnwick.RunScreens.DamageTexts;

/// <summary>The damage summary over a result screen, opened by its statistics button; what it shows is the panel placed in it.</summary>
public class SkillStatPopup : BasePopup
{
    public override void Close() => CloseAnim(true);
}
