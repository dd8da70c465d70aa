using Tarnwick.Framework.UI.Navigation;

namespace Tarnwick.Home.Tutorials;

/// <summary>
/// A light tutorial: a highlighted copy of a real button is placed over it, one per showing; closing
/// moves to the next copy, and the tutorial is done after the last.
/// </summary>
public class TutorialPopup : BasePopup
{
    public const float FadeSeconds = 0.7f;

    public BooleanVariable? isDoneTutorialRoutine;
    public IntegerVariable? currentState;
    public Transform? container;
    public List<GameObject> virtualButtons = [];
    public List<Component> realButtons = [];

    /// <summary>Real buttons by their path under the popup stack, for those made only when their screen sets itself up; read past the end of <see cref="realButtons"/>.</summary>
    public List<string> realButtonPaths = [];
    public DictionaryEvent? trackTutorialEvent;
    public string stepName = string.Empty;

    public int CurrentState
    {
        get => currentState?.Value ?? 0;
        set
        {
            if (currentState != null)
            {
                currentState.Value = value;
            }
        }
    }

    /// <summary>The highlight copy shown now, or null.</summary>
    public GameObject? Shown => CurrentState >= 0 && CurrentState < virtualButtons.Count ? virtualButtons[CurrentState] : null;

    public override void Setup()
    {
        base.Setup();
        virtualButtons.Clear();
        if (container == null)
        {
            return;
        }

        for (var i = 0; i < container.ChildCount; i++)
        {
            var child = container.GetChild(i);
            child.GameObject.SetActive(false);
            virtualButtons.Add(child.GameObject);
        }
    }

    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        Shown?.SetActive(false);
    }

    public override void AfterShown()
    {
        base.AfterShown();
        if (isDoneTutorialRoutine is { Value: true } || canvasGroup == null)
        {
            return;
        }

        canvasGroup.Alpha = 0f;
        Tweens.To(canvasGroup, static g => g.Alpha, static (g, v) => g.Alpha = v, 1f, FadeSeconds)
            .SetEase(ease)
            .SetUnscaled()
            .SetTarget(this)
            .OnComplete(ShowCopy);
    }

    public override void Close()
    {
        Shown?.SetActive(false);
        CurrentState += 1;
        if (CurrentState >= virtualButtons.Count && isDoneTutorialRoutine != null)
        {
            isDoneTutorialRoutine.Value = true;
        }

        trackTutorialEvent?.Raise(new Dictionary<string, object> { ["step_name"] = stepName });
        base.Close();
    }

    private void ShowCopy()
    {
        if (Shown is not { } copy || RealButton(CurrentState) is not { } real)
        {
            return;
        }

        OnBoardingPopup.PlaceOver(copy, real);
        copy.SetActive(true);
    }

    /// <summary>The real button of step <paramref name="index"/>, or null.</summary>
    public Component? RealButton(int index)
    {
        if (index >= 0 && index < realButtons.Count)
        {
            return realButtons[index];
        }

        var path = index >= 0 && index < realButtonPaths.Count ? realButtonPaths[index] : null;
        var found = path == null ? null : Controller?.Transform.Find(path)?.GameObject;
        return ScreenButtons.On(found) ?? found?.GetComponentInChildren<Stalwen.Engine.UI.Widgets.Button>(true);
    }
}
