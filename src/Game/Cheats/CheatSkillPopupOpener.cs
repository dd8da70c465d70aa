#if DEBUG
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Skills;
using Tarnwick.Skills.Board;

namespace Tarnwick.Cheats;

/// <summary>
/// Developer builds only: opens the skill browser over home, pausing what is open. The skills are
/// built on the first opening only, since home has none of its own and most sessions never look.
/// </summary>
public class CheatSkillPopupOpener : BaseMono
{
    public BasePopupController? controller;
    public CheatSkillPopup? popup;
    public Func<(SkillManager Skills, ClassManager Classes)>? buildSkills;

    public void Open()
    {
        if (popup == null || controller == null)
        {
            return;
        }

        if (popup.skillManager == null && buildSkills != null)
        {
            (popup.skillManager, popup.classManager) = buildSkills();
        }

        controller.Show<CheatSkillPopup>(true, BasePopupController.ShowAction.PauseCurrent);
    }
}
#endif
