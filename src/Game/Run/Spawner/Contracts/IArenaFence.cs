namespace Tarnwick.Run.Spawner;

/// <summary>The arena fence of a boss step.</summary>
public interface IArenaFence
{
    /// <summary>Edge length of the fenced square; the arena is shifted by a quarter of it.</summary>
    float Size { get; }

    void Show();

    void Hide();
}
