using Tarnwick.Run.Enemies;
using Tarnwick.Skills.Weapons;

namespace Stalwen.Content.Wiring;

/// <summary>An enemy's contact hurt box: the skill system's melee weapon, as the enemy arms it.</summary>
public sealed class ContactHurtBox : MeleeWeapon, IEnemyHurtBox
{
}
