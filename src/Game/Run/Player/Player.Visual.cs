using Stalwen.Engine.Loop;
using Stalwen.Engine.Rendering;

namespace Tarnwick.Run.Players;

public partial class Player
{
    private const float FlashStrength = 0.7f;

    private static readonly Color BurnColor = new(1f, 0.33f, 0.04f, 1f);
    private static readonly Color SlowColor = new(0.36f, 0.24f, 0.24f, 1f);

    private float _flashLeft;
    private float _flashOff;

    /// <summary>The slow flash is running; a second slow while it runs does not restart it.</summary>
    public bool PlayingSlowAnim { get; private set; }

    /// <summary>Plays an animation on the current skeleton.</summary>
    public void PlayAnim(string name, bool loop, float speed = 1f)
    {
        if (Animator is not { } skeleton || string.IsNullOrEmpty(name))
        {
            return;
        }

        skeleton.UseUnscaledTime = false;
        skeleton.Loop = loop;
        skeleton.TimeScale = speed;
        skeleton.AnimationName = name;
    }

    /// <summary>A fill flash: full strength for <paramref name="half"/> seconds of game time, then clear for as long.</summary>
    private void Flash(Color color, float half)
    {
        if (Animator is not { } skeleton)
        {
            return;
        }

        var slow = color == SlowColor;
        if (slow && PlayingSlowAnim)
        {
            return;
        }

        PlayingSlowAnim = slow;
        skeleton.FillColor = color;
        skeleton.FillPhase = FlashStrength;
        _flashOff = half;
        _flashLeft = half * 2f;
    }

    private void TickFlash()
    {
        if (_flashLeft <= 0f)
        {
            return;
        }

        _flashLeft -= Time.DeltaTime;
        if (Animator is { } skeleton && _flashLeft <= _flashOff)
        {
            skeleton.FillPhase = 0f;
        }

        if (_flashLeft <= 0f)
        {
            PlayingSlowAnim = false;
        }
    }
}
