namespace Tarnwick.LimitedEvents.BoardGame.Board;

/// <summary>One node of the board's path: the hero walks from it to <see cref="next"/>.</summary>
public class UINoelMovingNode : BaseMono
{
    public UINoelMovingNode? next;
    public IntegerVariable? heroPosition;

    public int Index { get; set; }

    public UINoelMovingHero? Hero { get; set; }

    public ICell? Visual { get; set; }

    /// <summary>
    /// The hero is on this node with <paramref name="steps"/> still to walk. Every node stepped on is
    /// visited; the last is also stopped on. The saved position is written before the stop behaviour
    /// runs, so a stop that moves the hero on (the train) ends with the position it reached.
    /// </summary>
    public void OnVisit(int steps, Action? onCompleted)
    {
        Visual?.OnVisit();
        if (steps != 0 && next != null && Hero != null)
        {
            var to = next;
            Hero.Move(to.Transform, () => to.OnVisit(steps - 1, onCompleted));
            return;
        }

        onCompleted?.Invoke();
        if (heroPosition != null)
        {
            heroPosition.Value = Index;
        }

        Visual?.OnStop();
    }
}
