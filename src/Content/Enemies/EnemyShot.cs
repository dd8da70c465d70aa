namespace Stalwen.Content.Enemies;

/// <summary>
/// A shot some enemy kinds fire at the hero: how it looks. How hard it hits, how fast it flies and how
/// long it lives are the shooting enemy's own rules, not the shot's.
/// </summary>
/// <param name="Size">Width and height of the shot's picture in world units.</param>
/// <param name="Radius">Radius of its hit sphere.</param>
public sealed record EnemyShot(string Id, Color Core, Color Glow, float Size, float Radius);
