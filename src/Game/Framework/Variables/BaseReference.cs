namespace Tarnwick.Framework.Variables;

/// <summary>The base of every reference: a value held inside a component, either a constant or a variable.</summary>
public abstract class BaseReference
{
}
