using Tarnwick.Combat.Damage;
using Tarnwick.Run.Characters;

namespace Tarnwick.Bosses.Allies;

/// <summary>An ally left too far behind its owner is put back onto the owner at once.</summary>
public static class AllyLeash
{
    /// <summary>Moves <paramref name="ally"/> onto its owner when it stands farther than <paramref name="reach"/> in the ground plane; true when it did.</summary>
    public static bool KeepNear(Character ally, ISkillCaster? owner, float reach)
    {
        if (owner == null)
        {
            return false;
        }

        var offset = ally.Transform.Position - owner.Position;
        offset.Y = 0f;
        if (offset.LengthSquared() <= reach * reach)
        {
            return false;
        }

        ally.Position = owner.Position;
        return true;
    }
}
