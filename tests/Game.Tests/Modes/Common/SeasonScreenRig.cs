using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Core;
using Stalwen.Game.Tests.Online;
using Stalwen.Game.Tests.Support;
using Tarnwick.Framework.Events;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.UI.Popups;
using Tarnwick.Framework.Variables;
using Tarnwick.Modes.Common;
using Tarnwick.Online.SeasonBoards;
using Tarnwick.Run.Launcher;

namespace Stalwen.Game.Tests.Modes.Common;

/// <summary>
/// A season mode's screen on a popup stack over the local boards, behind a gate that can hold the
/// board's answer back. Each mode says how its screen is built and what a fight left means to it.
/// </summary>
public abstract class SeasonScreenRig : IDisposable
{
    private readonly IntegerVariable _mode = new() { id = "game_mode" };
    private readonly Event _heroPick = new() { id = "hero_pick" };
    private readonly StringEvent _message = new() { id = "message" };

    protected SeasonScreenRig()
    {
        _heroPick.AddListener(new ActionListener(() => Picks++));
        _message.AddListener(new MessageListener(Messages));
        Controller = TestPopups.Stack();
    }

    public ServiceTestBed Bed { get; } = new(null, null, ("leaderboards.rivals", "false"));

    public BasePopupController Controller { get; }

    public int Picks { get; private set; }

    public List<string> Messages { get; } = [];

    public GameMode WrittenMode => _mode.ReadMode();

    public abstract SeasonModePopup Screen { get; }

    public abstract SeasonBoardFetcher Board { get; }

    /// <summary>The mode FIGHT writes.</summary>
    public abstract GameMode Mode { get; }

    public abstract bool FightGray { get; }

    internal GatedBoards Gated { get; private protected set; } = null!;

    /// <summary>Gives the player <paramref name="fights"/> fights today.</summary>
    public abstract void SetFights(int fights);

    /// <summary>Presses FIGHT.</summary>
    public abstract void Fight();

    /// <summary>Checks that an answer which came after the screen closed left nothing of itself on the screen.</summary>
    public abstract void AssertTheLateAnswerShowsNothing();

    /// <summary>The board the mode's result goes to.</summary>
    public abstract string BoardId { get; }

    /// <summary>Records a played fight's result in the mode's state, as the end of its run does: the season's score becomes <paramref name="score"/>.</summary>
    public abstract void RecordResult(int score);

    /// <summary>Opens the mode's board view, waits for its read and closes it: its rows ("name score") and its offline line.</summary>
    public abstract (IReadOnlyList<string> Rows, string OfflineLine) ReadBoard();

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    public override string ToString() => GetType().Name;

    protected virtual void Dispose(bool disposing)
    {
        if (disposing)
        {
            Bed.Dispose();
        }
    }

    /// <summary>Wires the shared events into <paramref name="screen"/> and starts the stack.</summary>
    protected void Finish(SeasonModePopup screen)
    {
        screen.gameMode = _mode;
        screen.showHeroPickEvent = _heroPick;
        screen.showTooManyRequestEvent = _message;
        Controller.Initialize();
    }

    protected T Add<T>(string name)
        where T : BasePopup, new() => Controller.AddPopup<T>(name, Bed.Ticker);

    private sealed class MessageListener(List<string> seen) : IEventListener<string>
    {
        public void OnEventRaised(string value) => seen.Add(value);
    }
}
