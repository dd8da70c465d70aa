namespace Tarnwick.Framework.Inputs;

/// <summary>The variable through which a scene's touch state is published.</summary>
public class InputHandlerDataVariable : BaseVariable<InputHandlerData?>
{
}
