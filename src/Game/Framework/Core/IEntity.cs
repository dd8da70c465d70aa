namespace Tarnwick.Framework.Core;

/// <summary>The twelve lifecycle hooks of every component and data asset, in the order they run.</summary>
public interface IEntity
{
    void BindVariable();

    void ListenEvents();

    void DoEnable();

    void Initialize();

    void EarlyTick();

    void Tick();

    void LateTick();

    void FixedTick();

    void CleanUp();

    void DoDisable();

    void StopListenEvents();

    void UnbindVariable();
}
