using Tarnwick.Framework.Collections;

namespace Tarnwick.Run.Drops;

/// <summary>The drops lying in the world.</summary>
public class DropItemCollection : EntityCollection<DropItem>
{
}
