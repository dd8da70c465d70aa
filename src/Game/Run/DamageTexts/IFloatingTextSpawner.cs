using Stalwen.Engine.Objects;

namespace Tarnwick.Run.DamageTexts;

/// <summary>Takes a text widget of a template from the object pool (initialised) and hands back its widget.</summary>
public interface IFloatingTextSpawner
{
    IFloatingText? Spawn(GameObject? template);
}
