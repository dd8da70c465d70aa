using Tarnwick.Combat.Damage;
using Tarnwick.Framework.Collections;

namespace Tarnwick.Run.Characters;

/// <summary>
/// An asset-held list of damage takers. A run shares three: the living enemies (barrels included),
/// the hero's allies and the living bosses.
/// </summary>
public class DamageTakerCollection : EntityCollection<IDamageTaker>
{
}
