using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Heroes.ArtifactCollection;

/// <summary>The artifact chosen for the detail popup: an owned one or a record.</summary>
public class ArtifactVariable : BaseVariable<IArtifact?>
{
}

public class ArtifactEventResponse : BaseEventResponse<IArtifact?>
{
}

public class ArtifactVariableListener : BaseVariableListener<IArtifact?, ArtifactVariable, ArtifactEventResponse>
{
}
