/*
 * Lets the same code handle an Artifact, whose progress lives in the save store, and an
 * ArtifactRecord, which has a fixed level. The members from Unlock down work only on the former; a
 * record throws NotSupportedException from each.
 */
namespace Tarnwick.Heroes.ArtifactCollection;

/// <summary>An artifact as the screens show it: an owned one or a read-only record of another player's.</summary>
public interface IArtifact
{
    string Title { get; }

    string Description { get; }

    IAsset? Icon { get; }

    IReadOnlyList<ArtifactEffect> Effects { get; }

    Artifact.ArtifactType Type { get; }

    bool OnlyShop { get; }

    bool Available { get; }

    event Action? OnChangedEvent;

    event Action? OnUnlockEvent;

    bool Unlocked { get; }

    int Level { get; }

    int Card { get; set; }

    bool Equipped { get; }

    /// <summary>
    /// An unequipped Artifact gives -1 by default but a record gives 0, so test Equipped instead of
    /// comparing with -1.
    /// </summary>
    int EquipIndex { get; }

    int MaxLevel { get; }

    bool IsMaxed { get; }

    bool EnoughCard { get; }

    bool CanUpgrade(ShortDouble currency);

    ShortDouble Cost { get; }

    int CardCost { get; }

    string GetCurrentEffectDescription();

    string GetEffectDescription(int level);

    string GetEffectTermLocalize(int level);

    void Unlock();

    void Upgrade();

    void GetACard(string action);

    void Equip();

    void Remove();

    int GetNeedCard();

    void Activate();
}
