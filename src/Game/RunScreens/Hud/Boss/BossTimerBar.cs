namespace Tarnwick.RunScreens.Hud.Boss;

/// <summary>The countdown to the next boss step of the chapter timeline.</summary>
public sealed class BossTimerBar : BaseMono
{
    public FloatVariable? varBossTime;
    public FloatVariable? gameTime;
    public Text? text;

    private readonly char[] _clock = new char[32];
    private int _shown = int.MinValue;

    public override void Tick()
    {
        var left = (varBossTime?.Value ?? 0f) - (gameTime?.Value ?? 0f);
        var whole = (int)left;
        if (text != null && whole != _shown)
        {
            _shown = whole;
            // The clock's text is written into the label's buffer: a new second makes no string.
            text.Translated = false;
            text.SetChars(_clock.AsSpan(0, TimeUtils.FormatTimeSpan(left, _clock)));
        }
    }
}
