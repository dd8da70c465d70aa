using Tarnwick.Framework.Events.Responses;
using Tarnwick.Skills;
using Tarnwick.Skills.Offers;

namespace Tarnwick.Heroes.Classes;

/// <summary>A hero class held by a variable: the hero shown on the hero screens, or the hero of the next run.</summary>
public class ClassVariable : BaseVariable<Class?>, IHeroClassVariable
{
    IHeroClass? IHeroClassVariable.Value => Value;
}

public class ClassEventResponse : BaseEventResponse<Class?>
{
}

public class ClassVariableListener : BaseVariableListener<Class?, ClassVariable, ClassEventResponse>
{
}
