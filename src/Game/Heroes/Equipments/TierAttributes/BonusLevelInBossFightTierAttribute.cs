/*
 * Gives the current player levelImmediate levels when the boss event is raised between Activate
 * and Deactivate. Deactivate only stops the listening; levels already gained stay.
 */
using Tarnwick.Run.Players;

namespace Tarnwick.Heroes.Equipments.TierAttributes;

/// <summary>Levels gained at once when a boss arrives.</summary>
public class BonusLevelInBossFightTierAttribute : TierAttribute, IEventListener
{
    public Event? beginBossEvent;
    public PlayerVariable? player;
    public int levelImmediate;
    public string format = "{0}";

    public override string Description => EquipmentLayer.Format(format, levelImmediate);

    public override void Activate() => beginBossEvent?.AddListener(this);

    public override void Deactivate() => beginBossEvent?.RemoveListener(this);

    public void OnEventRaised()
    {
        // Zero or a negative setting grants nothing, and so does an absent player.
        if (levelImmediate > 0)
        {
            player?.Value?.LevelUpImmediate(levelImmediate);
        }
    }
}
