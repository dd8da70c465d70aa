using Stalwen.Engine.Memory;

namespace Tarnwick.Run.Characters;

public partial class Character
{
    /// <summary>
    /// Asks for the two runs of fields a crowd's frame reads of the character, which its declarations
    /// keep together: its foes' list, transform, machine, speed and regeneration; then its flags,
    /// position, statuses and direction. The set-up numbers between them and the rest of the object,
    /// its set-up and its looks, are left out.
    /// </summary>
    protected void PrefetchFrameFields()
    {
        Prefetch.Fields(ref enemyCollection, Prefetch.Span(ref enemyCollection, ref _regen));
        Prefetch.Fields(ref _alive, Prefetch.Span(ref _alive, ref _direction));
    }
}
