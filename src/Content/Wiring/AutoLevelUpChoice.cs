using Stalwen.Engine.Loop;
using Tarnwick.Core;
using Tarnwick.Utils;
using Tarnwick.Events;
using Tarnwick.Run.Players;
using Tarnwick.Skills;

namespace Stalwen.Content.Wiring;

/// <summary>
/// The level-up choice of a run with no choice screen: the skill board draws its offer, the pick
/// auto-play would make is taken after a short real-time pause, and the hero hears the choice closed.
/// </summary>
public sealed class AutoLevelUpChoice : BaseMono, IEventListener
{
    public Event? openSkillSelectPopupEvent;
    public SkillManager? skillManager;
    public PlayerVariable? player;
    public int cards = 3;
    public float pause = 0.3f;

    /// <summary>Picks made this run, in order: group id and level index.</summary>
    public List<(string Group, int Level)> Picks { get; } = [];

    public override void ListenEvents()
    {
        base.ListenEvents();
        openSkillSelectPopupEvent?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        openSkillSelectPopupEvent?.RemoveListener(this);
        base.StopListenEvents();
    }

    public void OnEventRaised() => this.Delay(pause, true, Pick);

    private void Pick()
    {
        if (player?.Value is not { } hero)
        {
            return;
        }

        var offer = skillManager?.GetRandomSkill(cards, false, null) ?? [];
        var group = skillManager?.GetAutoSkillGroup(offer);
        if (group?.GetNextLevel() is { } next)
        {
            next.Prev?.Deactivate();
            next.Activate(hero);
            skillManager!.LastSelected = group;
            PutOnBoard(group);
            Picks.Add((group.id, next.Index));
        }

        hero.OnSkillPopupClosed();
    }

    private void PutOnBoard(SkillGroup group)
    {
        var board = group.type switch
        {
            SkillType.Passive => skillManager!.passiveSkillGroup,
            SkillType.Combined => skillManager!.combinedSkillGroup,
            _ => skillManager!.activeSkillGroup,
        };
        if (board != null && !board.Contains(group))
        {
            board.Add(group);
        }
    }
}
