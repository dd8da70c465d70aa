namespace Tarnwick.Run.Players;

/// <summary>The hero carries the sword ring of the spin fights.</summary>
public partial class Player : ISpinSwordHero
{
}
