namespace Tarnwick.Run.Players;

/// <summary>A popup waiting in the hero's <see cref="HeroPopupQueue"/>.</summary>
public enum HeroPopup
{
    None,
    SpinSkill,
    SpinCoin,
}
