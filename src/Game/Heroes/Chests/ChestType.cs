/*
 * Numbers the chest kinds explicitly, so a ChestType field left unset reads as Wood.
 */
using Tarnwick.Heroes.ArtifactCollection;

namespace Tarnwick.Heroes.Chests;

public enum ChestType
{
    Wood = 0,
    Rare = 1,
    Gold = 2,
    Artifact = 3,
    Hero = 4,
    ChooseItem = 5,
}
