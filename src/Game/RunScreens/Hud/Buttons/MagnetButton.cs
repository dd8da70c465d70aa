namespace Tarnwick.RunScreens.Hud.Buttons;

/// <summary>
/// The magnet button: every experience gem on the field flies to the hero. The first press ever is free;
/// later ones take an ad. With ad removal bought, auto-play presses it every few seconds.
/// </summary>
public sealed class MagnetButton : RunAdButton
{
    public const string FirstPressKey = "first_press_magnet";
    public const string Placement = "magnet_button";
    public const string AnalyticsName = "on_magnet";

    public Event? onMagnetEvent;
    public BooleanVariable? isRemovedAds;
    public BooleanVariable? isAutoPlay;
    public GameObject? adsMark;
    public float OnMagnetDuration = 2f;

    private Routine? _auto;
    private bool _shownAuto;

    public bool AutoPressing => _auto is { IsRunning: true };

    public override void DoEnable()
    {
        base.DoEnable();
        adsMark?.SetActive(GameData.Get(FirstPressKey, false));
        _shownAuto = false;
    }

    public void OnMagnetClicked()
    {
        if (!GameData.Get(FirstPressKey, false))
        {
            GameData.Set(FirstPressKey, true);
            adsMark?.SetActive(true);
            onMagnetEvent?.Raise();
            return;
        }

        AskAd(Placement, AnalyticsName, () => onMagnetEvent?.Raise());
    }

    /// <summary>Auto-play with ad removal presses the magnet on its own; without ad removal nothing changes.</summary>
    public void OnAutoPlayChanged(bool autoPlay)
    {
        if (isRemovedAds is not { Value: true })
        {
            return;
        }

        if (autoPlay && !AutoPressing)
        {
            _auto = StartRoutine(AutoPress());
        }
        else if (!autoPlay && _auto != null)
        {
            StopRoutine(_auto);
            _auto = null;
        }
    }

    public override void Tick()
    {
        // The auto-play flag has no change event of its own here: the button follows it.
        var on = isAutoPlay is { Value: true };
        if (on != _shownAuto)
        {
            _shownAuto = on;
            OnAutoPlayChanged(on);
        }
    }

    private IEnumerator AutoPress()
    {
        while (true)
        {
            yield return new WaitSeconds(OnMagnetDuration);
            OnMagnetClicked();
        }
    }
}
