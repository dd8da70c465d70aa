namespace Stalwen.Engine.Navigation;

/// <summary>
/// The ground's walkable area, handed to the world's navigation once when the ground first starts
/// (the ground may then move tile by tile; the area stays as built, so it must cover the whole map).
/// </summary>
public sealed class NavSurface : Component
{
    [DoNotCopy]
    private bool _built;

    /// <summary>The area this ground offers, set by content when it builds the ground.</summary>
    public WalkableArea? Area { get; set; }

    /// <summary>Installs the area now; later calls do nothing.</summary>
    public void Build()
    {
        var world = GameObject.Scene?.World ?? World.Current;
        if (_built || Area == null || world == null)
        {
            return;
        }

        NavigationSystem.Of(world).Area = Area;
        _built = true;
    }

    protected internal override void OnEnable() => Build();
}
