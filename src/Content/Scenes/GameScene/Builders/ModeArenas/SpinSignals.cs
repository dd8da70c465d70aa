namespace Stalwen.Content.Scenes.GameScene.Builders.ModeArenas;

/// <summary>The spin runs' own events and the hero's sword count, shared by their spawners, skills and rings.</summary>
public sealed class SpinSignals
{
    /// <summary>Raised when the hero takes an elite sword lying on the ground.</summary>
    public Event SpinPickedElite { get; } = new() { id = "spin_pick_up_elite_sword" };

    /// <summary>The swords orbiting the hero in a spin run, written by its ring.</summary>
    public IntegerVariable HeroSwords { get; } = new() { id = "player_swords", isRaiseEvent = true };

    /// <summary>Raised by a spin skill that trades away every sword on the field and in the hero's ring.</summary>
    public Event RemoveAllSwords { get; } = new() { id = "remove_all_swords" };

    /// <summary>Raised by a spin skill that drops an elite sword near the hero.</summary>
    public Event SpawnEliteSword { get; } = new() { id = "spawn_elite_sword" };

    /// <summary>Raised by a spin skill whose first pick brings a level at once, for a legendary-only roll.</summary>
    public Event LevelUpForLegendary { get; } = new() { id = "level_up_and_choose_legendary_skill" };
}
