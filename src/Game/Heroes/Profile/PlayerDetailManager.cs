using Tarnwick.Combat.Stats;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Online.Leaderboards;
using Tarnwick.Online.Profile;

namespace Tarnwick.Heroes.Profile;

/// <summary>
/// Takes the local player's snapshot for the boards: equipment by slot, the equipped S and SS
/// artifacts by list position, level, combat stats, class and scores, and writes the metadata
/// record with the profile's avatar and frame. It reads the stats as their owners last computed
/// them and recomputes nothing, so taking a snapshot never disturbs the live hero.
/// </summary>
public class PlayerDetailManager : BaseSO, IPlayerDataSource
{
    public InventoryManager? inventoryManager;
    public Artifacts? artifactManager;
    public ClassVariable? selectedClass;

    /// <summary>Where the hero comes from before a run has chosen one: the hero last played.</summary>
    public ClassManager? classManager;
    public IntegerVariable? adventureLevel;
    public Stat? physicStat;
    public Stat? magicStat;
    public Stat? defenceStat;
    public Stat? maxHpStat;
    public UserDetailsManager? userDetailsManager;
    public DoubleVariable? removeAdsEndTime;
    public DoubleVariable? powerScore;
    public DoubleVariable? chapterScore;

    /// <summary>The device's region as a two-letter code; the profile's stored code stands in where the device gives none.</summary>
    public Func<string?>? deviceRegion;

    public PlayerDetail Get(bool onlyClass)
    {
        var detail = new PlayerDetail();
        if (!onlyClass)
        {
            var artifacts = artifactManager?.artifacts ?? [];
            for (var i = 0; i < artifacts.Length; i++)
            {
                var artifact = artifacts[i];
                if (artifact is not { Equipped: true } || artifact.Type == Artifact.ArtifactType.Normal)
                {
                    continue;
                }

                var entry = new ArtifactDetail(i.ToString(CultureInfo.InvariantCulture), artifact.Level);
                (artifact.Type == Artifact.ArtifactType.S ? detail.artifactSDetails : detail.artifactSSDetails).Add(entry);
            }
        }

        foreach (var item in inventoryManager?.items ?? [])
        {
            detail.equipmentDetails.Add(item?.Equipment is { } equipment ? new EquipmentDetail(equipment.id, equipment.Level) : null);
        }

        detail.level = adventureLevel?.Value ?? 0;
        detail.atk = (physicStat?.CombatValue ?? 0) + (magicStat?.CombatValue ?? 0);
        detail.def = defenceStat?.CombatValue ?? 0;
        detail.maxhp = maxHpStat?.CombatValue ?? 0;
        var hero = selectedClass?.Value ?? classManager?.LastPlayedClass;
        detail.classId = hero?.id;
        detail.classEvolution = hero?.Evolution ?? 0;
        detail.powerScore = powerScore?.Value ?? 0;
        detail.chapterScore = chapterScore?.Value ?? 0;
        return detail;
    }

    /// <summary>The player's metadata record; the argument does not change it (every board sends the full snapshot).</summary>
    public PlayerData GetPlayerData(bool onlyClass)
    {
        _ = onlyClass;
        return new PlayerData(
            userDetailsManager?.SelectedAvatar?.id ?? UserDetailsManager.DefaultAvatarId,
            userDetailsManager?.SelectedFrame?.id ?? UserDetailsManager.DefaultFrameId,
            removeAdsEndTime?.Value ?? 0,
            Get(false),
            Region());
    }

    public string GetPlayerMetaData(bool onlyClass) => GetPlayerData(onlyClass).ToJson();

    private string Region()
    {
        var region = deviceRegion?.Invoke();
        return region is { Length: 2 } ? region.ToUpperInvariant() : userDetailsManager?.CountryCode ?? UserDetailsManager.DefaultCountryCode;
    }
}
