using Stalwen.Engine.Animation;
using Stalwen.Engine.Animation.Skeletons;

namespace Tarnwick.Run.Players;

/// <summary>
/// The hero's fill flash (a burn or a slow): full strength for half its length of game time, then
/// clear for as long. Plain data the hero owns, so a copied hero carries its own flash.
/// </summary>
public sealed class HeroFlash
{
    private const float Strength = 0.7f;

    public static readonly Color BurnColor = new(1f, 0.33f, 0.04f, 1f);
    public static readonly Color SlowColor = new(0.36f, 0.24f, 0.24f, 1f);

    private float _left;
    private float _off;

    /// <summary>The slow flash is running; a second slow while it runs does not restart it.</summary>
    public bool PlayingSlow { get; private set; }

    /// <summary>Starts a flash of <paramref name="color"/> on <paramref name="skeleton"/>, <paramref name="half"/> seconds on, as long off.</summary>
    public void Start(SkeletonAnimation skeleton, Color color, float half)
    {
        var slow = IsSlowColor(color);
        if (slow && PlayingSlow)
        {
            return;
        }

        PlayingSlow = slow;
        skeleton.FillColor = color;
        skeleton.FillPhase = Strength;
        _off = half;
        _left = half * 2f;
    }

    /// <summary>Advances the running flash by <paramref name="delta"/> seconds; the fill goes off at its half.</summary>
    public void Tick(SkeletonAnimation? skeleton, float delta)
    {
        if (_left <= 0f)
        {
            return;
        }

        _left -= delta;
        if (skeleton != null && _left <= _off)
        {
            skeleton.FillPhase = 0f;
        }

        if (_left <= 0f)
        {
            PlayingSlow = false;
        }
    }

    // Channel by channel: the colour's own equality goes through the runtime's comparer of floats,
    // which its first use in a process makes in the middle of the hero's first hurt frame.
    private static bool IsSlowColor(Color color) =>
        color.R == SlowColor.R && color.G == SlowColor.G && color.B == SlowColor.B && color.A == SlowColor.A;

    /// <summary>Ends the flash at once; the caller clears the fill.</summary>
    public void Stop() => _left = 0f;
}
