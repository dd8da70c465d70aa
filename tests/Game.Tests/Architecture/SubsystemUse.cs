namespace Stalwen.Game.Tests.Architecture;

/// <summary>A file of one subsystem naming a type of another: the first place it does so.</summary>
internal sealed record SubsystemUse(string From, string To, string File, int Line, string Type)
{
    public override string ToString() => $"{File}:{Line} uses {To}'s {Type}";
}
