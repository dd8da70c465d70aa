using Tarnwick.Framework.Collections;

namespace Tarnwick.Combat.Weapons;

/// <summary>The live missiles of enemies and bosses, read by auto-play to dodge them.</summary>
public class MissileCollection : BaseCollection<Missile>
{
}
