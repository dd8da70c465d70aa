namespace Tarnwick.RunScreens.SpinSkills;

/// <summary>Which level stars a spin card or slot shows: all for a common skill, two fewer for an elite one, none for a diamond one.</summary>
public static class SpinStars
{
    public static bool Visible(int star, int starCount, int group) =>
        group < 3 && star < starCount && (group != 2 || star <= starCount - 3);
}
