using Stalwen.Engine.Navigation;
using Tarnwick.Run.Players;

namespace Tarnwick.Run.Ground;

/// <summary>
/// The floor of a run: one ground object kept under the hero and moved in whole tiles when the hero
/// crosses into another tile, so a repeating ground never runs out. Listeners hear the tile changes.
/// </summary>
public class EndlessGround : BaseMono
{
    public PlayerVariable? player;

    /// <summary>Size of one tile: x along world x, y along world z.</summary>
    public Vector2 tileSize = new(10f, 10f);

    private TileCoords _currentPlayerCoords;

    public event Action<TileCoords>? OnPlayerCoordChange;

    public Vector2 TileSize => tileSize;

    public TileCoords CurrentPlayerCoords
    {
        get => _currentPlayerCoords;
        set
        {
            _currentPlayerCoords = value;
            OnPlayerCoordChange?.Invoke(value);
        }
    }

    /// <summary>The tile of a ground position; tile (0, 0) is centred on the origin, its upper edges excluded.</summary>
    public TileCoords Vector3ToCoords(Vector3 pos) => new(
        (int)MathF.Floor((pos.X + (tileSize.X / 2f)) / tileSize.X),
        (int)MathF.Floor((pos.Z + (tileSize.Y / 2f)) / tileSize.Y));

    /// <summary>To the origin; the walkable area is built from the ground here, once.</summary>
    public override void Initialize()
    {
        Transform.Position = Vector3.Zero;
        if (tileSize.X <= 0f || tileSize.Y <= 0f)
        {
            Tarnlog.LogError($"Ground {GameObject.Name} has a tile size of {tileSize}; it will not follow the hero.");
        }

        var surface = GetComponent<NavSurface>();
        if (surface != null)
        {
            surface.Enabled = true;
        }
    }

    public override void Tick()
    {
        var hero = player?.Value;
        if (hero == null || tileSize.X <= 0f || tileSize.Y <= 0f)
        {
            return;
        }

        var tile = Vector3ToCoords(hero.Transform.Position);
        if (tile == _currentPlayerCoords)
        {
            return;
        }

        Transform.Position = new Vector3(tileSize.X * tile.X, 0f, tileSize.Y * tile.Y);
        CurrentPlayerCoords = tile;
    }
}
