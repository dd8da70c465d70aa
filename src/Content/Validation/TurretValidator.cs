using Tarnwick.ClassSkills.Inventor;
using static Stalwen.Content.Validation.ContentFaults;

namespace Stalwen.Content.Validation;

/// <summary>Checks the turret skill's levels.</summary>
public static class TurretValidator
{
    /// <summary>The faults of the turret levels: a formation holds one to three turrets, and its guns must fire.</summary>
    public static List<string> CheckTurrets(IReadOnlyList<TurretLevel> levels)
    {
        var faults = new List<string>();
        for (var i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            var at = $"Turret level {i + 1}";
            if (!TurretFormation.IsValidCount(level.Turrets))
            {
                faults.Add($"{at} places {level.Turrets} turrets; a formation holds {TurretFormation.MinTurrets} to {TurretFormation.MaxTurrets}.");
            }

            Positive(faults, at, ("cooldown", level.Cooldown), ("waves", level.Waves), ("bullets", level.Missiles), ("damage", level.DamageMult), ("speed", level.Speed), ("alive time", level.AliveTime));
            if (level.Ricochet < 0)
            {
                faults.Add($"{at} has {level.Ricochet} ricochets; it cannot be below 0.");
            }
        }

        return faults;
    }
}
