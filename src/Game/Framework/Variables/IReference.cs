namespace Tarnwick.Framework.Variables;

/// <summary>A holder of a value that is either a constant or a variable asset.</summary>
public interface IReference<TType, TVariable>
    where TVariable : BaseVariable<TType>
{
    TType Value { get; set; }
}
