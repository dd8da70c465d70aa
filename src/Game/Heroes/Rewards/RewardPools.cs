using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Currencies;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.Heroes.Rewards;

/// <summary>
/// What one resolving call may give, taken from the live features when the call begins. Skills,
/// artifacts, heroes and pieces lose what they give, so a batch never gives the same skill level,
/// hero or piece twice; equipment and materials do not.
/// </summary>
public sealed class RewardPools
{
    public List<Skill> Skills { get; } = [];

    /// <summary>Every available artifact repeated by its card need.</summary>
    public List<Artifact> Artifacts { get; } = [];

    public List<Class> Classes { get; } = [];

    public List<ClassPiece> Pieces { get; } = [];

    public List<Equipment> Equipments { get; } = [];

    public List<MaterialData> Materials { get; } = [];

    public static RewardPools Build(RewardConfig table)
    {
        var pools = new RewardPools();
        pools.Skills.AddRange(table.skillManager?.GetNextActivatedSkills() ?? []);
        pools.Artifacts.AddRange(table.artifacts?.GetAvailableArtifacts() ?? []);
        pools.Classes.AddRange(table.classManager?.GetLockedClass() ?? []);
        pools.Pieces.AddRange(table.classManager?.GetMissingPiece() ?? []);
        if (table.inventoryManager != null)
        {
            pools.Equipments.AddRange(table.inventoryManager.GetAvailableEquipments());
            foreach (var m in table.inventoryManager.GetAvailableMaterials())
            {
                if (m != null)
                {
                    pools.Materials.Add(m);
                }
            }
        }

        return pools;
    }
}
