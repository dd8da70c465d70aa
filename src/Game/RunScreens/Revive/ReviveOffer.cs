using Tarnwick.Run.Launcher;

namespace Tarnwick.RunScreens.Revive;

/// <summary>Which revive buttons the lose popup shows.</summary>
public enum ReviveButtons
{
    None,
    Ad,
    Free,
}

/// <summary>
/// The revive offer of a final death by mode. An ad offer spends one of the run's offers when it is
/// shown, taken or not; the trial hero's free revive spends none. A null title leaves the title as it is.
/// </summary>
public readonly record struct ReviveOffer(ReviveButtons Buttons, string? Title, int ReviveCountAfter)
{
    public const string ReviveTitle = "REVIVE?";
    public const string DeathTitle = "DEATH!";

    public static ReviveOffer For(GameMode mode, int reviveCount)
    {
        if (reviveCount >= 1)
        {
            switch (mode)
            {
                case GameMode.Normal or GameMode.Spin:
                    return new ReviveOffer(ReviveButtons.Ad, ReviveTitle, reviveCount - 1);
                case GameMode.Endless or GameMode.SpinEndless:
                    return new ReviveOffer(ReviveButtons.Ad, null, reviveCount - 1);
                case GameMode.TrialHero:
                    return new ReviveOffer(ReviveButtons.Free, ReviveTitle, reviveCount);
            }
        }

        return new ReviveOffer(ReviveButtons.None, DeathTitle, reviveCount);
    }
}
