namespace Tarnwick.Home.Tutorials;

/// <summary>Which pointing hand a tutorial step shows; <see cref="None"/> shows none.</summary>
public enum OnBoardingHandType
{
    None = 0,
    UpLeft = 1,
    UpRight = 2,
    Down = 3,
    Equipment = 4,
}
