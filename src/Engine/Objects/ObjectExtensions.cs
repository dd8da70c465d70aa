namespace Stalwen.Engine.Objects;

/// <summary>Liveness tests that treat a destroyed object like a missing one.</summary>
public static class ObjectExtensions
{
    public static bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this GameObject? gameObject) =>
        gameObject != null && !gameObject.IsDestroyed;

    public static bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this Component? component) =>
        component != null && !component.IsDestroyed && !component.GameObject.IsDestroyed;
}
