/*
 * Toggles the shared auto-play flag on a click and mirrors it in the label and icon colour.
 * Initialize, clicks and Tick all draw through OnAutoPlayVariableChanged, which records the drawn
 * state in _shown. Tick compares the flag with that record, so it redraws only after a change that
 * was not drawn yet.
 */
namespace Tarnwick.RunScreens.Hud.Buttons;

/// <summary>The auto-play toggle, showing whether the run plays itself.</summary>
public sealed class AutoplayButton : BaseMono
{
    public BooleanVariable? isAutoPlay;
    public Text? label;
    public Image? icon;

    /// <summary>
    /// Null until the first draw, so it equals neither true nor false and the first comparison in
    /// Tick would draw.
    /// </summary>
    private bool? _shown;

    public override void Initialize()
    {
        base.Initialize();
        OnAutoPlayVariableChanged(isAutoPlay is { Value: true });
    }

    public void OnAutoPlayButtonCLicked()
    {
        if (isAutoPlay != null)
        {
            isAutoPlay.Value = !isAutoPlay.Value;
            OnAutoPlayVariableChanged(isAutoPlay.Value);
        }
    }

    public void OnAutoPlayVariableChanged(bool autoPlay)
    {
        _shown = autoPlay;
        if (label != null)
        {
            label.Value = autoPlay ? "AUTO ON" : "AUTO OFF";
        }

        if (icon != null)
        {
            icon.Color = autoPlay ? new Stalwen.Engine.Rendering.Color(1f, 0.82f, 0.3f) : new Stalwen.Engine.Rendering.Color(0.55f, 0.58f, 0.64f);
        }
    }

    // The joystick switches auto-play off without telling the button: it follows the flag.
    public override void Tick()
    {
        var on = isAutoPlay is { Value: true };
        if (_shown != on)
        {
            OnAutoPlayVariableChanged(on);
        }
    }
}
