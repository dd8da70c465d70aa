using Tarnwick.Variables;

namespace Tarnwick.Inputs;

public class InputHandlerDataReference : BaseReference<InputHandlerData?, InputHandlerDataVariable>
{
}
