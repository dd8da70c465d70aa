namespace Stalwen.Game.Tests.Skills;

/// <summary>The shared test caster with the cooldown reduction and reach the skill tests assume.</summary>
public class FakeCaster : Support.FakeCaster
{
    public FakeCaster()
    {
        CooldownReduce = 50f;
        LookingDistance = float.PositiveInfinity;
    }
}
