namespace Tarnwick.Run.Enemies;

/// <summary>
/// The phases of one shot: wind-up (the scale pulse), the shot at 1 s, and the 5.2 s rest before the
/// next one may start. Kept as plain timing so a crowd of shooters allocates nothing per shot.
/// </summary>
internal struct ShotCycle
{
    public const float GrowTime = 0.8f;
    public const float FireTime = 1f;
    public const float EndTime = FireTime + 5.2f;

    public bool Running;
    public float Elapsed;
    public bool Shrunk;
    public bool Fired;

    public void Start()
    {
        Running = true;
        Elapsed = 0f;
        Shrunk = false;
        Fired = false;
    }

    public void Reset() => this = default;
}
