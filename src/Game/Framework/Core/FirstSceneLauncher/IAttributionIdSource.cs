namespace Tarnwick.Core;

/// <summary>Gives the attribution service's id for this device, whenever it arrives.</summary>
public interface IAttributionIdSource
{
    void RequestAttributionId(Action<string> onId);
}
