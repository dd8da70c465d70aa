namespace Tarnwick.Run.Players;

public partial class Player
{
    private readonly HeroFlash _flash = new();

    /// <summary>The slow flash is running; a second slow while it runs does not restart it.</summary>
    public bool PlayingSlowAnim => _flash.PlayingSlow;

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
        if (Animator is { } skeleton)
        {
            _flash.Start(skeleton, color, half);
        }
    }

    private void TickFlash() => _flash.Tick(Animator, Time.DeltaTime);
}
