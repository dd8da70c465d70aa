namespace Tarnwick.Framework.Events.Listeners;

/// <summary>Which response a convertible listener hands a raised value to.</summary>
public enum ConvertType
{
    None = 0,
    Integer = 1,
    Float = 2,
    Boolean = 3,
    String = 4,
    ShortDouble = 5,
}
