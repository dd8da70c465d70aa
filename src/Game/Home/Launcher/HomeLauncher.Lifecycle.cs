namespace Tarnwick.Home.Launcher;

public partial class HomeLauncher
{
    // A started tutorial is stored as done while the game is in the background, so a process
    // killed there does not replay it; coming back gives the live flags back.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            _intialDoneTutorial1 = isDoneTutorialRoutine?.Value ?? true;
            _intialDoneTutorial2 = isDoneTutorialPhase2Routine?.Value ?? true;
            if (Started(currentStateTutorial))
            {
                Set(isDoneTutorialRoutine, true);
            }

            if (Started(currentStateTutorialPhase2))
            {
                Set(isDoneTutorialPhase2Routine, true);
            }

            StampLastActive();
            GameData.Save();
        }
        else
        {
            if (Started(currentStateTutorial))
            {
                Set(isDoneTutorialRoutine, _intialDoneTutorial1);
            }

            if (Started(currentStateTutorialPhase2))
            {
                Set(isDoneTutorialPhase2Routine, _intialDoneTutorial2);
            }
        }

        SetConnectionProperty();
    }

    protected override void OnApplicationFocus(bool focused) => SetConnectionProperty();

    protected override void OnApplicationQuit()
    {
        StampLastActive();
        GameData.Save();
    }

    private static bool Started(IntegerVariable? state) => state is { Value: > 0 };

    private void StampLastActive()
    {
        if (lastTimeActive != null)
        {
            lastTimeActive.Value = TimeUtils.CurrentSeconds;
        }
    }
}
