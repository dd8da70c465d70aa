using Tarnwick.Combat.Damage;

namespace Tarnwick.ClassSkills.Palms;

/// <summary>The look of one palm strike on a foe; it goes back to its pool when its time is up.</summary>
public class PalmStrike : BaseMono
{
    public Transform? visual;
    public float aliveTime;

    private float _timer;

    public void Setup(float scale)
    {
        if (visual != null)
        {
            visual.LocalScale = new Vector3(scale);
        }

        _timer = GameClock.Now;
    }

    public override void Tick()
    {
        base.Tick();
        if (aliveTime <= GameClock.Now - _timer)
        {
            pools.DespawnOrHide(GameObject);
        }
    }
}
