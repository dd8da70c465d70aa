namespace Tarnwick.RunScreens.Hud.Buttons;

/// <summary>
/// The game-speed button: 1, 1.75 and, with the speed privilege, 2.6. The first run ever has it for free
/// (with a pointing hand once); from then on each run unlocks it with an ad. Every run starts at 1.
/// </summary>
public sealed class X2TimeScaleButton : RunAdButton
{
    public const string FirstTimeShowKey = "first_time_show_x2_speed";
    public const string Placement = "x2_time_scale";
    public const float X2SpeedConfig = 1.75f;
    public const float X3SpeedConfig = 2.6f;

    public FloatVariable? timeScale;
    public BooleanVariable? canX3Speed;
    public GameObject? handGo;
    public Text? label;
    public GameObject? adsMark;
    public float firstDelayShowHand = 3f;
    public float showHandDuration = 5f;

    private bool _isX2TimeClicked;
    private bool _showedHand;
    private float _startTime;

    public bool Unlocked => _isX2TimeClicked;

    public float Speed => timeScale?.Value ?? 1f;

    private static bool HintDone => GameData.Get(FirstTimeShowKey, false);

    public override void DoEnable()
    {
        base.DoEnable();
        _isX2TimeClicked = !HintDone;
        SetSpeed(1f);
        adsMark?.SetActive(!_isX2TimeClicked);
        handGo?.SetActive(false);
        _showedHand = false;
        _startTime = Time.TimeSinceStart;
    }

    public override void Tick()
    {
        if (HintDone)
        {
            return;
        }

        var now = Time.TimeSinceStart;
        if (!_showedHand && now - _startTime >= firstDelayShowHand)
        {
            _startTime = now;
            _showedHand = true;
            handGo?.SetActive(true);
        }
        else if (_showedHand && now - _startTime >= showHandDuration)
        {
            handGo?.SetActive(false);
            // From the next run on the speed takes an ad; this run keeps its free toggle.
            GameData.Set(FirstTimeShowKey, true);
        }
    }

    public void OnX2TimeClicked()
    {
        if (_isX2TimeClicked)
        {
            ToggleClick();
            return;
        }

        AskAd(Placement, Placement, () =>
        {
            _isX2TimeClicked = true;
            adsMark?.SetActive(false);
            SetSpeed(X2SpeedConfig);
            pauseGameEvent?.Raise(false);
        });
    }

    /// <summary>The next speed: 1 → 1.75 → 2.6 → 1 with the privilege, 1 ⇄ 1.75 without; anything else goes back to 1.</summary>
    public static float Next(float current, bool canX3)
    {
        if (canX3)
        {
            return current == 1f ? X2SpeedConfig : current == X2SpeedConfig ? X3SpeedConfig : 1f;
        }

        return current > 1f ? 1f : X2SpeedConfig;
    }

    public void ToggleClick()
    {
        if (!_isX2TimeClicked)
        {
            return;
        }

        SetSpeed(Next(Speed, canX3Speed is { Value: true }));
        pauseGameEvent?.Raise(false);
    }

    private void SetSpeed(float value)
    {
        if (timeScale != null)
        {
            timeScale.Value = value;
        }

        if (label != null)
        {
            label.Value = value == 1f ? "x1" : value == X2SpeedConfig ? "x1.75" : "x2.6";
        }
    }
}
