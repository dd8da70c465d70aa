namespace Tarnwick.Run.Spawner;

/// <summary>The shared variable through which run components find the hero.</summary>
public interface IChapterHeroVariable
{
    IChapterHero? Hero { get; }
}
