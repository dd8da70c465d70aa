namespace Tarnwick.Home.Tutorials;

/// <summary>A screen whose first button a tutorial step can point at (the evolve tab's first rune, the inventory's first item).</summary>
public interface ITutorialTargets
{
    Component? FirstTutorialTarget { get; }
}
