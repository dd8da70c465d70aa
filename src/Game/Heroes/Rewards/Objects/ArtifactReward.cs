/*
 * Grants a single card of one artifact per Take, which reads no amount from the reward.
 */
using Tarnwick.Heroes.ArtifactCollection;

namespace Tarnwick.Heroes.Rewards.Objects;

public sealed class ArtifactReward : StoredIconReward
{
    public Artifact? Artifact { get; set; }

    /// <summary>Unlocks a locked artifact, then adds a card.</summary>
    public override void Take()
    {
        if (Artifact == null)
        {
            return;
        }

        // The unlock has to come before the card; an artifact already unlocked goes straight to
        // it.
        if (!Artifact.Unlocked)
        {
            Artifact.Unlock();
        }

        Artifact.GetACard(string.Empty);
    }
}
