/*
 * Wraps a catalogue Artifact so it can be shown at a level supplied by the caller. Title, icon,
 * type and effects are read through to the wrapped artifact, while progress values are constants
 * or belong to the record itself. The operations that act on an owned artifact throw, and the two
 * events accept subscribers without keeping them.
 */
namespace Tarnwick.Heroes.ArtifactCollection;

/// <summary>
/// A read-only snapshot of another player's artifact for the profile screens. Every change is
/// refused: nothing about another player's artifact may touch this player's progress.
/// </summary>
public class ArtifactRecord : IArtifact
{
    private const string ReadOnly = "An artifact record is read-only.";
    /// <summary>
    /// Used for catalogue data only: its Level, Card and Unlocked come from this player's save keys
    /// and must not be read here.
    /// </summary>
    private readonly Artifact _artifact;

    /// <summary>
    /// A null artifact throws at once. The level is stored unchecked because ArtifactText clamps
    /// it: with 5 effects, level 9 describes the fifth.
    /// </summary>
    public ArtifactRecord(Artifact artifact, int level)
    {
        _artifact = artifact ?? throw new ArgumentNullException(nameof(artifact));
        Level = level;
    }

    // Never raised: a record does not change.
    public event Action? OnChangedEvent
    {
        add { }
        remove { }
    }

    public event Action? OnUnlockEvent
    {
        add { }
        remove { }
    }

    public string Title => _artifact.Title;

    public string Description => _artifact.Description;

    public IAsset? Icon => _artifact.Icon;

    public IReadOnlyList<ArtifactEffect> Effects => _artifact.Effects;

    public Artifact.ArtifactType Type => _artifact.Type;

    public bool OnlyShop => false;

    public bool Available => false;

    public bool Unlocked => true;

    public int Level { get; }

    /// <summary>
    /// Held in this object only; setting it writes no save key, unlike Artifact.Card.
    /// </summary>
    public int Card { get; set; }

    public bool Equipped => false;

    public int EquipIndex { get; }

    public int MaxLevel => _artifact.MaxLevel;

    public bool IsMaxed => true;

    public bool EnoughCard { get; }

    public ShortDouble Cost { get; }

    public int CardCost { get; }

    public bool CanUpgrade(ShortDouble currency) => false;

    public string GetCurrentEffectDescription() => GetEffectDescription(Level);

    public string GetEffectDescription(int level) => ArtifactText.Describe(_artifact.Effects, level);

    public string GetEffectTermLocalize(int level) => ArtifactText.EffectTerm(_artifact.id, _artifact.Effects.Count, level);

    public void Unlock() => throw new NotSupportedException(ReadOnly);

    public void Upgrade() => throw new NotSupportedException(ReadOnly);

    public void GetACard(string action) => throw new NotSupportedException(ReadOnly);

    public void Equip() => throw new NotSupportedException(ReadOnly);

    public void Remove() => throw new NotSupportedException(ReadOnly);

    /// <summary>
    /// Throws even though Artifact's version only reads, so ask for it on owned artifacts alone.
    /// </summary>
    public int GetNeedCard() => throw new NotSupportedException(ReadOnly);

    public void Activate() => throw new NotSupportedException(ReadOnly);
}
