using System.Numerics;

namespace Tarnwick.Run.AutoPlay;

/// <summary>A live drop as steering sees it; the pickup implements it.</summary>
public interface IAutoPlayPickup
{
    Vector3 Position { get; }

    /// <summary>An experience drop: steering never walks to one directly, only on its way.</summary>
    bool IsExp { get; }

    /// <summary>Gone from the field (collected, returned to its pool or destroyed).</summary>
    bool IsGone { get; }
}
