namespace Tarnwick.Home.HeroChoice;

/// <summary>The chances left today of a mode that is entered with chances instead of energy.</summary>
public interface IDailyChances
{
    int ChancesToday { get; set; }
}
