namespace Tarnwick.Heroes.Classes;

/// <summary>The account level from which a hero's pieces may be handed out; every condition naming a hero must hold.</summary>
[Serializable]
public class ConditionClass
{
    public Class? Class;
    public int levelJigsawable;
}
