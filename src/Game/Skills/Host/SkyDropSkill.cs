namespace Tarnwick.Skills.Host;

/// <summary>
/// A cooldown skill whose use drops a series of things from high above, one every 0.05 s, as a
/// routine on the skill's runner; the member says what falls where and ends the use.
/// </summary>
public abstract class SkyDropSkill : CooldownSkill
{
    /// <summary>Height the drops fall from.</summary>
    public const float DropHeight = 40f;

    /// <summary>Seconds between two drops of a series.</summary>
    public const float DropInterval = 0.05f;

    protected static readonly WaitSeconds DropWait = new(DropInterval);

    public override void DoUse()
    {
        base.DoUse();
        SkillMono?.StartRoutine(Drops());
    }

    /// <summary>The point a drop starts from: <see cref="DropHeight"/> above <paramref name="ground"/>.</summary>
    protected static Vector3 Above(Vector3 ground) => ground + new Vector3(0f, DropHeight, 0f);

    /// <summary>One use's series, from the first drop to <see cref="CooldownSkill.DoStopUse"/>.</summary>
    protected abstract IEnumerator Drops();
}
