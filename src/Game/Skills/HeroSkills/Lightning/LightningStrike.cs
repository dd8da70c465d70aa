namespace Tarnwick.Skills.HeroSkills.Lightning;

/// <summary>The visual of one lightning bolt: an impact circle scaled to the strike radius, gone after a moment.</summary>
public class LightningStrike : BaseMono
{
    /// <summary>Seconds the visual lives.</summary>
    public float aliveTime;

    /// <summary>The impact circle.</summary>
    public Transform? aoe;

    public float t;

    public void Setup(float radius)
    {
        if (aoe != null)
        {
            aoe.LocalScale = new Vector3(radius);
        }

        t = aliveTime;
    }

    public override void Tick()
    {
        base.Tick();
        t -= Time.DeltaTime;
        if (t > 0f)
        {
            return;
        }

        pools.DespawnOrHide(GameObject);
    }
}
