namespace Tarnwick.Bosses.Actions;

/// <summary>An action of the same boss that must pause after the action holding this entry.</summary>
public class ActionWait
{
    public BossAction? action;
}
