namespace Tarnwick.Modes.DreamRealmMode.Heroes;

public partial class Hero
{
    public const float FlashStrength = 0.7f;
    public const float SlowFlashHalf = 0.5f;

    public static readonly Color BurnColor = new(1f, 0.33f, 0.04f, 1f);
    public static readonly Color SlowColor = new(0.36f, 0.24f, 0.24f, 1f);

    private float _flashLeft;
    private float _flashOff;

    /// <summary>The slow flash is running; another slow while it runs does not restart it.</summary>
    public bool PlayingSlowAnim { get; private set; }

    /// <summary>Full strength for half the interval, then clear for the other half.</summary>
    public void BurnFlash(float interval)
    {
        PlayingSlowAnim = false;
        Flash(BurnColor, interval * 0.5f);
    }

    public void SlowFlash()
    {
        if (Flash(SlowColor, SlowFlashHalf))
        {
            PlayingSlowAnim = true;
        }
    }

    private bool Flash(Color color, float half)
    {
        if (_meshRenderer == null)
        {
            return false;
        }

        _meshRenderer.Transform.KillTweens();
        _meshRenderer.FillPhase = 0f;
        _meshRenderer.FillColor = color;
        _meshRenderer.FillPhase = FlashStrength;
        _flashOff = half;
        _flashLeft = half * 2f;
        return true;
    }

    // Counted on the game clock, so a paused squad holds its flash.
    private void TickFlash()
    {
        if (_flashLeft <= 0f)
        {
            return;
        }

        _flashLeft -= Time.DeltaTime;
        if (_meshRenderer != null && _flashLeft <= _flashOff)
        {
            _meshRenderer.FillPhase = 0f;
        }

        if (_flashLeft <= 0f)
        {
            PlayingSlowAnim = false;
        }
    }
}
