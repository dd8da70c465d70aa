/*
 * Fills the profile window from one leaderboard row. Whoever opens the popup first puts that row
 * in the selected user variable; BeforeShow copies the reference into a field, and Refresh draws
 * the personal details, the equipment tab and the artifact tab from it. The tab buttons switch the
 * visible body and redraw it from the same field. Missing details are replaced by an empty
 * PlayerDetail, so the drawing methods need no separate path for them.
 */
using Tarnwick.Heroes;
using Tarnwick.Heroes.ArtifactCollection;
using Tarnwick.Heroes.Classes;
using Tarnwick.Heroes.Equipments;
using Tarnwick.Home.Heroes;
using Tarnwick.Online.Leaderboards;
using Tarnwick.Online.Profile;

namespace Tarnwick.Home.Rankings;

/// <summary>
/// Another player's profile, from the tapped row's public data alone: name, avatar and frame, VIP
/// mark, level, scores, stats, hero, equipment and artifacts. Nothing of it touches the local player's
/// items: equipment and artifacts are looked up only for their pictures and shown at the row's levels.
/// </summary>
public partial class PlayerInformationPopup : BasePopup
{
    public const string Unknown = "???";

    public UserDetailsManager? userDetailsManager;
    public EquipmentManager? equipmentManager;
    public InventoryManager? inventoryManager;
    public Artifacts? artifacts;
    public ClassManager? classManager;
    public LeaderboardUserInfoVariable? selectedLeaderboardUserInfo;
    public Text? userName;
    public Text? level;
    public Text? atk;
    public Text? def;
    public Text? maxHp;
    public Text? powerScore;
    public Text? chapterScore;
    public Image? avatar;
    public Image? frame;
    public GameObject? vipMember;
    public GameObject? equipmentsTab;
    public GameObject? artifactsTab;
    public ProfileSlotCell[] items = [];
    public RectTransform? iconContainer;
    public RectTransform? artifactSContainer;
    public RectTransform? artifactSSContainer;

    /// <summary>
    /// The two lists keep the artifact cells between shows. Cells are added when more are needed
    /// and otherwise only hidden, so index i stays the same place in the grid.
    /// </summary>
    private readonly List<ProfileSlotCell> _artifactSButtons = [];
    private readonly List<ProfileSlotCell> _artifactSSButtons = [];
    /// <summary>
    /// Never null: BeforeShow puts an empty row here when nothing is selected, and the drawing
    /// methods read it unchecked.
    /// </summary>
    private LeaderboardUserInfo _leaderboardUserInfo = new();
    private GameObject? _icon;

    public LeaderboardUserInfo Shown => _leaderboardUserInfo;

    public GameObject? HeroIcon => _icon;

    public IReadOnlyList<ProfileSlotCell> ArtifactSButtons => _artifactSButtons;

    /// <summary>
    /// A user name text that is already assigned means the look exists, which keeps a second call
    /// from building the window twice.
    /// </summary>
    public override void Setup()
    {
        if (userName == null && animatedGroup != null)
        {
            BuildLook(animatedGroup);
        }
    }

    /// <summary>
    /// The data argument only goes to the base class. The row comes from the selected user
    /// variable, which must therefore be set before the popup is shown.
    /// </summary>
    public override void BeforeShow(object? data)
    {
        base.BeforeShow(data);
        _leaderboardUserInfo = selectedLeaderboardUserInfo?.Value ?? new LeaderboardUserInfo();
        Refresh();
    }

    public void Refresh()
    {
        SetupPersonalInfo();
        SetupEquipmentsTab();
        SetupArtifactsTab();
    }

    public void SetupPersonalInfo()
    {
        var row = _leaderboardUserInfo;
        var detail = row.PlayerDetail ?? new PlayerDetail();
        Set(userName, row.Name ?? string.Empty);
        ProfilePictures.Show(avatar, frame, userDetailsManager, row.AvatarId, row.FrameId);
        vipMember?.SetActive(row.IsMemberVip);
        level?.SetTemplate("Level {level}", ("level", detail.level.ToString(CultureInfo.InvariantCulture)));
        // Power is truncated before the zero test, so 0.7 shows as unknown and 1234.9 as 1234. The
        // chapter score is not truncated and prints with its fraction.
        var power = Math.Truncate(detail.powerScore);
        Set(powerScore, power == 0 || !double.IsFinite(power) ? Unknown : power.ToString("0.#", CultureInfo.InvariantCulture));
        Set(chapterScore, detail.chapterScore == 0 || !double.IsFinite(detail.chapterScore) ? Unknown : string.Format(CultureInfo.InvariantCulture, "{0}", detail.chapterScore));
    }

    public void SetupEquipmentsTab()
    {
        var detail = _leaderboardUserInfo.PlayerDetail ?? new PlayerDetail();
        for (var i = 0; i < items.Length; i++)
        {
            var entry = i < detail.equipmentDetails.Count ? detail.equipmentDetails[i] : null;
            // The position in the player's list is the slot number. A missing entry, a null id or
            // an id the equipment manager does not find all end in null, and a null level makes
            // the cell draw itself empty. The level is read only when equipment was found, which
            // proves that the entry exists.
            var equipment = entry?.id is { } id ? equipmentManager?.GetEquipmentById(id) : null;
            items[i].Show(equipment?.Icon, equipment == null ? null : entry!.level);
        }

        var hero = HeroLook.ClassOf(classManager, detail.classId ?? string.Empty);
        SetHeroIcon(hero == null ? null : GetClassUIPrefab(hero, detail.classEvolution), 0f);
        Set(atk, Whole(detail.atk));
        Set(def, Whole(detail.def));
        Set(maxHp, Whole(detail.maxhp));
    }

    /// <summary>2 gives the master picture, 1 the elite one, anything else the plain one.</summary>
    public static GameObject? GetClassUIPrefab(Class hero, int evolutionLevel) => HeroLook.ByEvolution(hero, evolutionLevel);

    public void SetHeroIcon(GameObject? uiPrefab, float size)
    {
        _ = size;
        // The figure now shown is handed in and the result kept, so the next call knows which one
        // to replace.
        _icon = HeroModel.Replace(_icon, uiPrefab, iconContainer);
    }

    public void SetupArtifactsTab()
    {
        // Every cell is hidden first because Fill only switches on those below its count; without
        // this, cells left from a longer list would stay visible.
        foreach (var button in _artifactSButtons.Concat(_artifactSSButtons))
        {
            button.GameObject.SetActive(false);
        }

        var detail = _leaderboardUserInfo.PlayerDetail ?? new PlayerDetail();
        var all = artifacts?.artifacts ?? [];
        // The count comes from the game's artifacts of that type, not from the player's list, so
        // artifacts the player lacks appear as empty cells. With 8 S artifacts and 3 in the
        // details, 8 cells show and 5 are empty.
        Fill(_artifactSButtons, artifactSContainer, detail.artifactSDetails, all.Count(a => a.Type == Artifact.ArtifactType.S));
        Fill(_artifactSSButtons, artifactSSContainer, detail.artifactSSDetails, all.Count(a => a.Type == Artifact.ArtifactType.SS));
    }

    public void OpenEquipmentsTab()
    {
        equipmentsTab?.SetActive(true);
        artifactsTab?.SetActive(false);
        SetupEquipmentsTab();
    }

    public void OpenArtifactsTab()
    {
        equipmentsTab?.SetActive(false);
        artifactsTab?.SetActive(true);
        SetupArtifactsTab();
    }

    /// <summary>Whole numbers, halves to the even neighbour (10.5 shows 10, 11.5 shows 12).</summary>
    public static string Whole(float value) =>
        float.IsFinite(value) ? Math.Round((double)value, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) : "0";

    /// <summary>
    /// Draws the first count cells of one grid, creating those that do not exist yet. Without a
    /// container it can still reuse existing cells, but stops at the first one it would have to
    /// create.
    /// </summary>
    private void Fill(List<ProfileSlotCell> buttons, RectTransform? container, List<ArtifactDetail> details, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var entry = i < details.Count ? details[i] : null;
            var artifact = entry?.id is { } id ? artifacts?.GetArtifactByIdIndex(id) : null;
            if (i >= buttons.Count)
            {
                if (container == null)
                {
                    return;
                }

                buttons.Add(ProfileSlotCell.Create(container.Transform, "Artifact" + i, new Vector2(((i % 5) - 2) * 78f, -(i / 5) * 84f)));
            }

            buttons[i].GameObject.SetActive(true);
            // An unknown artifact passes null throughout and leaves the cell empty. For a known
            // one the picture id, such as "artifact.s", makes the cell count as drawn even without
            // an icon.
            buttons[i].Show(artifact?.Icon, artifact == null ? null : entry!.level, artifact?.title, artifact == null ? null : ArtifactSlot.Rarity(artifact.Type), artifact == null ? null : "artifact." + artifact.Type.ToString().ToLowerInvariant());
        }
    }

    private static void Set(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }
}
