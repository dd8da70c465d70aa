using Tarnwick.Collections;

namespace Tarnwick.Heroes;

/// <summary>The equipped artifacts, in slot order.</summary>
public class CollectionArtifact : BaseCollection<Artifact>
{
}
