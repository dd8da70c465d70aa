using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Home.HeroChoice;

/// <summary>How one hero stands in the hero choice: the press it offers, whether it can be pressed and its look.</summary>
public readonly record struct HeroSlot(SelectClassState State, bool Interactable, bool Silhouette)
{
    /// <summary>
    /// An owned hero is played; a locked one is tried for free, then for an ad, and once both trials are
    /// used (or trials are held back) it is a black silhouette that cannot be pressed.
    /// </summary>
    public static HeroSlot For(Class hero, bool skipTrial)
    {
        if (hero.Unlocked)
        {
            return new HeroSlot(SelectClassState.Normal, true, false);
        }

        if (!hero.CanTrial || skipTrial)
        {
            return new HeroSlot(SelectClassState.Normal, false, true);
        }

        return new HeroSlot(hero.IsFreeTrial ? SelectClassState.AdsTrial : SelectClassState.FreeTrial, true, false);
    }
}
