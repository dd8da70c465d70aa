/*
 * Closes the generic variable, reference and listener bases over RectangleF; their reading,
 * writing and raising apply unchanged.
 */
using System.Drawing;

namespace Tarnwick.Framework.Variables;

/// <summary>A variable holding a rectangle.</summary>
public class RectVariable : BaseVariable<RectangleF>
{
}

public class RectReference : BaseReference<RectangleF, RectVariable>
{
}

public class RectVariableListener : BaseVariableListener<RectangleF, RectVariable, RectEventResponse>
{
}
