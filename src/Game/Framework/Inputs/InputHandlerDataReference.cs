/*
 * Binds the generic reference base to InputHandlerData, backed by InputHandlerDataVariable.
 */
namespace Tarnwick.Framework.Inputs;

public class InputHandlerDataReference : BaseReference<InputHandlerData?, InputHandlerDataVariable>
{
}
