using Tarnwick.Framework.Core.FirstSceneLauncher;
using Tarnwick.Run.Launcher;

namespace Tarnwick.RunScreens.Hud.Bars;

/// <summary>The run clock: the combat time left in the timed modes, the time played in the others.</summary>
public sealed class TimerUI : BaseMono
{
    public FloatVariable? gameTime;
    public FloatVariable? maxTimeCombat;
    public IntegerVariable? gameMode;
    public Text? text;

    private readonly char[] _clock = new char[32];
    private int _shownSecond = int.MinValue;

    public static bool CountsDown(GameMode mode) => mode is GameMode.Tournament or GameMode.Endless or GameMode.WorldBoss;

    /// <summary>The seconds the clock shows; never negative once the combat time has run out.</summary>
    public static float Shown(GameMode mode, float played, float maxTime) =>
        CountsDown(mode) ? Math.Max(0f, maxTime - played) : played;

    public override void Tick()
    {
        var seconds = Shown(gameMode.ReadMode(), gameTime?.Value ?? 0f, maxTimeCombat?.Value ?? 0f);
        var whole = (int)seconds;
        if (text != null && whole != _shownSecond)
        {
            _shownSecond = whole;
            // The clock's text is written into the label's buffer: a new second makes no string.
            text.Translated = false;
            text.SetChars(_clock.AsSpan(0, TimeUtils.FormatTimeSpan(seconds, _clock)));
        }
    }

    public void OnInBossFighting()
    {
    }

    public void OnOutBossFighting()
    {
    }
}
