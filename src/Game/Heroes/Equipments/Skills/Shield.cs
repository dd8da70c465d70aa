namespace Tarnwick.Heroes.Equipments.Skills;

/// <summary>The shield of the shield skill: it lives a set time of game time, then says so and goes back to its pool.</summary>
public class Shield : BaseMono
{
    public Event? despawnEvent;

    private float _aliveTime;

    public Event? DespawnEvent => despawnEvent;

    public float AliveTime => _aliveTime;

    public void Setup(float aliveTime) => _aliveTime = aliveTime;

    public override void Tick()
    {
        base.Tick();
        _aliveTime -= Time.DeltaTime;
        if (_aliveTime > 0f)
        {
            return;
        }

        despawnEvent?.Raise();
        if (pools != null)
        {
            pools.Despawn(GameObject);
        }
        else
        {
            GameObject.SetActive(false);
        }
    }
}
