using Tarnwick.Run.Experience;

namespace Tarnwick.Run.Chapters;

/// <summary>The experience curve of the running run (a chapter, or a special mode's map).</summary>
public class ExpConfigVariable : BaseVariable<IExpConfig?>
{
}
