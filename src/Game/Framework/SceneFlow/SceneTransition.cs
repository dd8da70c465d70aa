namespace Tarnwick.Framework.SceneFlow;

/// <summary>
/// The animation of the in-game transition: a named animation that covers the screen and one that
/// uncovers it. It plays in real time, because the transition stops game time while it runs.
/// </summary>
public abstract class SceneTransition : Component
{
    /// <summary>Starts the named animation from its beginning and returns how long it lasts, in seconds.</summary>
    public abstract float Play(string animation);
}
