using Tarnwick.Run.Chapters;

namespace Tarnwick.Home.Tutorials;

/// <summary>
/// Keeps a home button locked until the player is past the first tutorial and chapter: unlocked once
/// the first tutorial is done and the first chapter was tried twice, or the second chapter was tried
/// or won. The state is settled once, when the scene starts.
/// </summary>
public class ButtonUnlockByTutorial : BaseMono
{
    public BooleanVariable? isDoneTutorialRoutine;
    public Selectable? mainButton;
    public GameObject? lockButton;
    public GameObject? noti;
    public IHomeChapterList? chapters;

    private bool _unlocked;

    public ButtonUnlockByTutorial() => tick = true;

    public bool Unlocked => _unlocked;

    public override void Initialize()
    {
        base.Initialize();
        var all = chapters?.All;
        var first = all is { Count: > 0 } ? all[0] : null;
        var second = all is { Count: > 1 } ? all[1] : null;
        _unlocked = (isDoneTutorialRoutine is { Value: true } && first is { Attempts: > 1 })
                    || second is { Attempts: > 0 }
                    || second is { Won: true };
        if (mainButton != null)
        {
            mainButton.Interactable = _unlocked;
        }

        lockButton?.SetActive(!_unlocked);
    }

    public override void Tick()
    {
        base.Tick();
        noti?.SetActive(_unlocked);
    }
}
