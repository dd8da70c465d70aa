using Stalwen.Content.Skills;
using Tarnwick.Skills.Board;

namespace Stalwen.Content.Scenes.GameScene.Builders.LevelUpPool;

/// <summary>The first run's scripted offers over one hero's copy of the pool.</summary>
public static class FirstRunOffers
{
    /// <exception cref="InvalidOperationException">The table names a skill the hero's pool does not hold.</exception>
    public static GameplayOnboardingData[] For(string heroId, IReadOnlyList<SkillGroup> pool) =>
    [
        .. FirstRunOfferTable.All.Select(entry => new GameplayOnboardingData
        {
            haveLastSelected = entry.LastPickFirst,
            forces = [.. entry.Skills.Select(id => pool.FirstOrDefault(g => g.id == id)
                ?? throw new InvalidOperationException($"The first run offers '{id}', which {heroId}'s pool does not hold."))],
        }),
    ];
}
