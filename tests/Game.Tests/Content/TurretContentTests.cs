/*
 * Runs TurretValidator over copies of TurretTable.Levels with one row spoilt and checks the faults
 * it returns. ToList and the `with` expression give each test its own list and row, so the table
 * itself stays as it was.
 */
using Stalwen.Content.Skills;
using Stalwen.Content.Validation;

namespace Stalwen.Game.Tests.Content;

public sealed class TurretContentTests
{
    [Theory]
    [InlineData(0, "places 0 turrets; a formation holds 1 to 3")]
    [InlineData(4, "places 4 turrets; a formation holds 1 to 3")]
    [InlineData(-1, "places -1 turrets")]
    public void A_turret_level_outside_one_to_three_turrets_is_refused(int turrets, string message)
    {
        var levels = TurretTable.Levels.ToList();
        // Index 2 is the level the fault calls "Turret level 3".
        levels[2] = levels[2] with { Turrets = turrets };

        var fault = Assert.Single(TurretValidator.CheckTurrets(levels));

        Assert.StartsWith("Turret level 3", fault);
        Assert.Contains(message, fault);
    }

    [Fact]
    public void A_gun_that_could_never_fire_is_refused()
    {
        var levels = TurretTable.Levels.ToList();
        // Two bad values in one row must give two faults, so the check may not stop at the first.
        levels[0] = levels[0] with { Waves = 0, Ricochet = -2 };

        var faults = TurretValidator.CheckTurrets(levels);

        Assert.Equal(2, faults.Count);
        Assert.Contains(faults, f => f.Contains("waves", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("-2 ricochets", StringComparison.Ordinal));
    }
}
