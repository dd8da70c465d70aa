using Tarnwick.Run.Drops;
using Tarnwick.Run.Players;

namespace Tarnwick.Run.Launcher;

public partial class GameLauncher
{
    /// <summary>The begin-game event; the begin-bonus pickups wait for it before they scatter.</summary>
    public Event? beginGameEvent;
    public BooleanVariable? isShowTutorialDuoSkill;
    public BooleanVariable? isDoneTutorialDuoSkill;

    /// <summary>Extra experience laid out for the duo-skill tutorial.</summary>
    public GameObject? bonusExp;

    /// <summary>
    /// Lays out the chapter's begin bonus: each marker of the layout (and of its descendants) spawns its
    /// template at the marker's local position; a resumed run had its bonus already and gets none.
    /// </summary>
    private void LayOutBeginBonus()
    {
        var layout = _beginBonus;
        if (layout == null || pools == null || (isLoadProcess?.Value ?? false))
        {
            return;
        }

        beginGameEvent?.RemoveAll();
        var markers = layout.GetComponentsInChildren<PrefabLink>(includeInactive: true);
        foreach (var marker in markers)
        {
            if (marker.prefab == null)
            {
                continue;
            }

            var spawned = pools.Spawn(marker.prefab, null, true);
            spawned.Transform.Position = marker.Transform.LocalPosition;
            if (beginGameEvent != null && spawned.GetComponent<DropItem>() is { } drop)
            {
                beginGameEvent.AddListener(drop);
            }
        }

        if (bonusExp != null && markers.Length > 0 && (isShowTutorialDuoSkill?.Value ?? false) && !(isDoneTutorialDuoSkill?.Value ?? false))
        {
            pools.Spawn(bonusExp, null, true).Transform.Position = markers[0].Transform.LocalPosition;
        }
    }
}
