namespace Tarnwick.Home.Tutorials;

/// <summary>Chains the onboarding steps: a finished step asks for the next, which opens 0.3 s of game time later.</summary>
public class TutorialController : BaseMono
{
    public const float NextStepDelay = 0.3f;

    public Event? showTutorialPopupEvent;
    public BooleanVariable? isDoneTutorialRoutine;
    public Event? showTutorialBattlePassEvent;
    public BooleanVariable? isShowTutorialBattlePass;
    public Event? showTutorialPhase2PopupEvent;
    public BooleanVariable? isDoneTutorialPhase2Routine;

    /// <summary>The response to a finished step: the next step of the first phase still running, else of the second.</summary>
    public void CallNextState()
    {
        if (isDoneTutorialRoutine is { Value: false })
        {
            StartRoutine(RaiseLater(showTutorialPopupEvent));
        }
        else if (isDoneTutorialPhase2Routine is { Value: false })
        {
            StartRoutine(RaiseLater(showTutorialPhase2PopupEvent));
        }
    }

    public void CallNextStateBattplePass()
    {
        if (isShowTutorialBattlePass is { Value: false })
        {
            StartRoutine(RaiseLater(showTutorialBattlePassEvent));
        }
    }

    private static IEnumerator RaiseLater(Event? e)
    {
        yield return new WaitSeconds(NextStepDelay);
        e?.Raise();
    }
}
