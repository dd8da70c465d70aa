namespace Tarnwick.Framework.Variables;

/// <summary>Something that holds one value of <typeparamref name="T"/>.</summary>
public interface IVariable<T>
{
    T Value { get; set; }
}
