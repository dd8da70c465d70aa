namespace Tarnwick.Run.Players;

/// <summary>
/// The popups the hero asks for open one at a time: a spin asked for while another popup is open, or
/// while level-ups are being handed out, is counted and opened later, skill spins before coin spins.
/// Plain data the hero owns, so a copied hero carries its own queue.
/// </summary>
public sealed class HeroPopupQueue
{
    /// <summary>No popup the hero asked for is open.</summary>
    public bool Closed { get; private set; } = true;

    public int QueuedSpinSkill { get; private set; }

    public int QueuedSpinCoin { get; private set; }

    /// <summary>Asks for a skill spin: true when it may open now (and counts as open), otherwise it waits its turn.</summary>
    public bool RequestSpinSkill(bool levelUpRunning)
    {
        if (TryOpen(levelUpRunning))
        {
            return true;
        }

        QueuedSpinSkill++;
        return false;
    }

    /// <summary>Asks for a coin spin: true when it may open now (and counts as open), otherwise it waits its turn.</summary>
    public bool RequestSpinCoin(bool levelUpRunning)
    {
        if (TryOpen(levelUpRunning))
        {
            return true;
        }

        QueuedSpinCoin++;
        return false;
    }

    /// <summary>A level-up the board cannot offer a skill for becomes a skill spin for later.</summary>
    public void QueueSpinSkill() => QueuedSpinSkill++;

    public void MarkOpen() => Closed = false;

    public void MarkClosed() => Closed = true;

    /// <summary>Takes the next waiting popup off the queue and counts it as open; <see cref="HeroPopup.None"/> when none waits.</summary>
    public HeroPopup OpenNext()
    {
        if (QueuedSpinSkill >= 1)
        {
            Closed = false;
            QueuedSpinSkill--;
            return HeroPopup.SpinSkill;
        }

        if (QueuedSpinCoin >= 1)
        {
            Closed = false;
            QueuedSpinCoin--;
            return HeroPopup.SpinCoin;
        }

        return HeroPopup.None;
    }

    /// <summary>A new run, or a revive: nothing open; <paramref name="clearQueued"/> also forgets the waiting spins.</summary>
    public void Reset(bool clearQueued)
    {
        Closed = true;
        if (clearQueued)
        {
            QueuedSpinSkill = 0;
            QueuedSpinCoin = 0;
        }
    }

    private bool TryOpen(bool levelUpRunning)
    {
        if (levelUpRunning || !Closed)
        {
            return false;
        }

        Closed = false;
        return true;
    }
}
