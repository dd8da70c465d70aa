namespace Tarnwick.RunScreens.Wheel;

/// <summary>Where a spin ends: the sector it stops on and the turn that brings it under the pointer.</summary>
public readonly record struct WheelStop(int Sector, float Angle, float Turn)
{
    /// <summary>Three extra turns past the pointer's offset.</summary>
    public const float ExtraTurns = 1080f;

    /// <summary>
    /// Every sector has the same chance whatever its factor; the angle is uniform within the sector's
    /// span, both ends included.
    /// </summary>
    public static WheelStop Draw(IReadOnlyList<WinSpinItem> sectors, float rotateOffset, RandomSource random)
    {
        if (sectors.Count == 0)
        {
            throw new ArgumentException("The wheel has no sectors", nameof(sectors));
        }

        var sector = random.Range(0, sectors.Count);
        var item = sectors[sector];
        var angle = random.Range(item.angleMin, item.angleMax);
        return new WheelStop(sector, angle, rotateOffset - angle + ExtraTurns);
    }
}
