using Tarnwick.Framework.Variables;

namespace Tarnwick.Framework.Inputs;

public class InputHandlerDataReference : BaseReference<InputHandlerData?, InputHandlerDataVariable>
{
}
