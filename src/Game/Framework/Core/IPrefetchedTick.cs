namespace Tarnwick.Framework.Core;

/// <summary>
/// An entity that a tick list warms up before its turn: a crowd's entities are read one after another
/// through references the previous one did not touch, so the list asks for the next ones' memory while
/// it runs the current one. Both steps only hint; neither may change anything, and neither may
/// throw: they run outside the guard that keeps one failing callback from stopping the pass.
/// </summary>
public interface IPrefetchedTick
{
    /// <summary>Asks for the entity's own fields that its tick reads; called a few entries ahead.</summary>
    void PrefetchOwnFields();

    /// <summary>
    /// Asks for the objects its tick reads through its fields; called closer to its turn, once
    /// <see cref="PrefetchOwnFields"/> has had time to bring those fields in.
    /// </summary>
    void PrefetchReferenced();
}
