using Tarnwick.Framework.Events.Responses;
using Tarnwick.Run.Experience;

namespace Tarnwick.Run.Chapters;

/// <summary>Forwards each new experience curve of the run to its response, and the current one on enable when asked.</summary>
public class ExpConfigVariableListener : BaseVariableListener<IExpConfig?, ExpConfigVariable, ExpConfigEventResponse>
{
}

public class ExpConfigEventResponse : BaseEventResponse<IExpConfig?>
{
}
