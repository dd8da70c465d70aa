/*
 * Listens for the boss-begin event and, in the first chapter, calls UseImmediately on the hero's
 * ultimate if it cannot be used yet.
 */
using Tarnwick.Run.Players;

namespace Tarnwick.Skills.Ultimate;

/// <summary>Makes the hero's ultimate ready when a boss fight begins in the first chapter.</summary>
public class Chapter1ReduceUltimate : BaseMono, IEventListener
{
    public const string FirstChapterId = "chapter_1";

    public Event? bossBeginEvent;
    public ISkillHeroVariable? player;
    public StringVariable? currentChapter;

    public override void ListenEvents()
    {
        base.ListenEvents();
        bossBeginEvent?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        bossBeginEvent?.RemoveListener(this);
    }

    public void OnEventRaised()
    {
        // A missing player, hero, ultimate or chapter fails the test quietly; an ultimate whose
        // CanUse is already true is left alone.
        if (player?.Value?.Ultimate is UltimateSkill { CanUse: false } ultimate && currentChapter?.Value == FirstChapterId)
        {
            ultimate.UseImmediately();
        }
    }
}
