using Tarnwick.Core;

namespace Tarnwick.ObjectPooling;

/// <summary>The shared object pool asset, keyed by template object.</summary>
public class Pools : BaseSO
{
}
