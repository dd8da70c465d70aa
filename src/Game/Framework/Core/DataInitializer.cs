namespace Tarnwick.Framework.Core;

/// <summary>The asset the first scene runs once at start-up to set up the game's data.</summary>
public abstract class DataInitializer : BaseSO
{
    public bool IsInit { get; protected set; }

    public abstract void InitializeData();

    public override void Initialize() => InitializeData();
}
