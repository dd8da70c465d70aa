using Tarnwick.Run.Players;

namespace Tarnwick.Modes.Spin.Chapters;

/// <summary>The hero starts the run on a single hit point.</summary>
public sealed class DebuffOneHp : SpinChapterDebuff
{
    public PlayerVariable? player;

    public override void Apply()
    {
        if (player?.Value is { } hero)
        {
            hero.Hp = 1f;
        }
    }
}
