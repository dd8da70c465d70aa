namespace Tarnwick.Run.Players;

/// <summary>The shared variable through which other components find the run's hero.</summary>
public class PlayerVariable : BaseVariable<Player?>, ISkillHeroVariable
{
    ISkillHero? ISkillHeroVariable.Value => Value;
}

public class PlayerVariableListener : BaseVariableListener<Player?, PlayerVariable, PlayerEventResponse>
{
}

public class PlayerEventResponse : Tarnwick.Framework.Events.Responses.BaseEventResponse<Player?>
{
}
