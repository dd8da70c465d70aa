namespace Tarnwick.Modes.WorldBossMode.Fight;

/// <summary>The fight's damage so far, counted from the boss's HP mirror as it drops, in the short big-number form.</summary>
public class WorldBossDamageTracking : BaseMono, IEventListener<double>
{
    public Text? text;
    public DoubleVariable? currentHp;

    private double _tracked;
    private double _sum;
    private bool _setup;

    public double Sum => _sum;

    public void Setup()
    {
        _sum = 0;
        _setup = true;
        Show();
        _tracked = currentHp?.Value ?? 0;
        currentHp?.AddListener(this);
    }

    /// <summary>
    /// HP that drops is damage; HP that rises (the bar finding the boss after the counter was set
    /// up, or a new boss) is a new starting point, never negative damage.
    /// </summary>
    public void OnEventRaised(double value)
    {
        if (value < _tracked)
        {
            _sum += _tracked - value;
        }

        _tracked = value;
        Show();
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (_setup)
        {
            _setup = false;
            currentHp?.RemoveListener(this);
        }
    }

    private void Show()
    {
        if (text != null)
        {
            text.Value = ((ShortDouble)_sum).ToString("0.0#");
        }
    }
}
