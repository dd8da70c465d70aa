namespace Tarnwick.Bosses.Traps;

/// <summary>The rock the earthquake drops on each foe it hits; it goes back to its pool after its time.</summary>
public class StunRock : BaseMono
{
    public float aliveTime;

    private float _remaining;

    public float Remaining => _remaining;

    public override void Initialize()
    {
        base.Initialize();
        _remaining = aliveTime;
    }

    public override void DoEnable()
    {
        base.DoEnable();
        // Each spawn lives its full time, also one taken without initialisation.
        _remaining = aliveTime;
    }

    public override void Tick()
    {
        base.Tick();
        _remaining -= Time.DeltaTime;
        if (_remaining <= 0f)
        {
            pools.DespawnOrHide(GameObject);
        }
    }
}
