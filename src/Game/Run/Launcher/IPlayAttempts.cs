namespace Tarnwick.Run.Launcher;

/// <summary>A special mode's count of runs played, which its level reports carry as the play index.</summary>
public interface IPlayAttempts
{
    int PlayAttempts { get; }
}
