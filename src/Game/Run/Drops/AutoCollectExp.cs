using Tarnwick.Run.Players;

namespace Tarnwick.Run.Drops;

/// <summary>
/// Every <see cref="interval"/> seconds of game time the hero collects a magnet by itself, so every
/// experience drop on the map flies in. The interval counts from the run's start, not the game's.
/// </summary>
public class AutoCollectExp : BaseMono
{
    public DropItem? magnet;
    public PlayerVariable? player;
    public float interval = 30f;

    private float _lastTimeCollected;

    /// <summary>
    /// Game time counts from the application's start, so without a stamp taken as the run begins the
    /// first sweep would fire at once after any stay at home.
    /// </summary>
    protected override void Start() => Initialize();

    public override void Initialize()
    {
        base.Initialize();
        _lastTimeCollected = Time.TimeSinceStart;
    }

    public override void FixedTick()
    {
        var now = Time.TimeSinceStart;
        if (now - _lastTimeCollected < interval)
        {
            return;
        }

        _lastTimeCollected = now;
        if (magnet != null && player?.Value is { } hero)
        {
            hero.Pickup(magnet);
        }
    }
}
