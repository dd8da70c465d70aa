namespace Tarnwick.Home.Energy;

/// <summary>What the VIP level does to energy: a higher maximum and a shorter regeneration interval.</summary>
public interface IEnergyVipBonuses
{
    int MaxEnergyBonus { get; }

    /// <summary>The fraction the energy interval shrinks by.</summary>
    float EnergyRecoverySpeedBonus { get; }

    /// <summary>Invoked when the level rose, and with it the bonuses.</summary>
    event Action? OnVipChanged;
}
