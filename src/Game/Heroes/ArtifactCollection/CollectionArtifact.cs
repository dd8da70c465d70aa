using Tarnwick.Framework.Collections;

namespace Tarnwick.Heroes.ArtifactCollection;

/// <summary>The equipped artifacts, in slot order.</summary>
public class CollectionArtifact : BaseCollection<Artifact>
{
}
