using Stalwen.Engine.Memory;

namespace Tarnwick.Run.Characters;

public partial class Character
{
    /// <summary>
    /// Asks for the run of fields a crowd's frame reads of the character (its foes' list, transform and
    /// machine, its speed and regeneration, its flags), which its declarations keep together; the rest
    /// of the object, its set-up, combat numbers and looks, is left out, and so is the frame state,
    /// which a crowd's member keeps in its row.
    /// </summary>
    protected void PrefetchFrameFields() =>
        Prefetch.Fields(ref enemyCollection, Prefetch.Span(ref enemyCollection, ref _alive));
}
