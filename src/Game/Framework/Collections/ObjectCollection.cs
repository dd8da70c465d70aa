namespace Tarnwick.Framework.Collections;

/// <summary>A collection of any engine objects.</summary>
public class ObjectCollection : BaseCollection<object>
{
}
