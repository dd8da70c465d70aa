using Event = Tarnwick.Framework.Events.Event;

namespace Tarnwick.RunScreens.Hud;

/// <summary>
/// The first run's two hints on the HUD: the movement hint while the run waits for the player's first
/// touch, then the experience hint. The HUD's tutorial raises them and waits on their flags; a touch
/// of the move control (<see cref="touchDownEvent"/>) clears the one on screen (<see cref="Dismiss"/>).
/// </summary>
public sealed class TutorialHints : BaseMono
{
    public BooleanVariable? isShowControlTutorial;
    public BooleanVariable? isShowExpTutorial;
    public Event? showControlTutorialEvent;
    public Event? showExpTutorialEvent;
    public Event? touchDownEvent;
    public GameObject? controlHint;
    public GameObject? expHint;

    private readonly ActionListener _showControl;
    private readonly ActionListener _showExp;
    private readonly ActionListener _touched;

    public TutorialHints()
    {
        _showControl = new ActionListener(() => controlHint?.SetActive(true));
        _showExp = new ActionListener(() => expHint?.SetActive(true));
        _touched = new ActionListener(() => Dismiss());
    }

    /// <summary>Whether a hint is up and waiting for the player.</summary>
    public bool Showing => isShowControlTutorial is { Value: true } || isShowExpTutorial is { Value: true };

    public override void ListenEvents()
    {
        base.ListenEvents();
        showControlTutorialEvent?.AddListener(_showControl);
        showExpTutorialEvent?.AddListener(_showExp);
        touchDownEvent?.AddListener(_touched);
    }

    public override void StopListenEvents()
    {
        showControlTutorialEvent?.RemoveListener(_showControl);
        showExpTutorialEvent?.RemoveListener(_showExp);
        touchDownEvent?.RemoveListener(_touched);
        base.StopListenEvents();
    }

    public override void Initialize()
    {
        base.Initialize();
        controlHint?.SetActive(false);
        expHint?.SetActive(false);
    }

    /// <summary>Clears the movement hint when it is up, else the experience hint; false when neither was.</summary>
    public bool Dismiss()
    {
        if (isShowControlTutorial is { Value: true })
        {
            isShowControlTutorial.Value = false;
            controlHint?.SetActive(false);
            return true;
        }

        if (isShowExpTutorial is { Value: true })
        {
            isShowExpTutorial.Value = false;
            expHint?.SetActive(false);
            return true;
        }

        return false;
    }
}
