using Tarnwick.RunScreens.SpinSkills;

namespace Tarnwick.RunScreens.Pause;

/// <summary>The spin runs' pause: it holds the run still as the chapter pause does and lists the spin skills the hero owns.</summary>
public class PauseSpinGamePopup : PauseGamePopup
{
    public SelectedSpinSkillContainer? skillContainer;

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        skillContainer?.Setup();
    }
}
