namespace Stalwen.Engine.Tweening.Core;

/// <summary>Tells whether a tween's target has been destroyed, so its tween ends instead of writing to it.</summary>
internal static class TweenTargets
{
    public static bool IsGone(object? target) => target switch
    {
        null => false,
        Transform transform => transform.GameObject.IsDestroyed,
        Component component => !component.IsAlive(),
        GameObject gameObject => gameObject.IsDestroyed,
        _ => false,
    };
}
