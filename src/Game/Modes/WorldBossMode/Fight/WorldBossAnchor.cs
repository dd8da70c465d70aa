namespace Tarnwick.Modes.WorldBossMode.Fight;

/// <summary>A point on the boss's body the skills fire from (a side, the mouth, an eye), published when the boss is spawned.</summary>
public class WorldBossAnchor : BaseMono
{
    public TransformVariable? variable;

    public override void DoEnable()
    {
        base.DoEnable();
        if (variable != null)
        {
            variable.Value = Transform;
        }
    }
}
