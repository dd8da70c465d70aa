/*
 * Fills one podium place from a leaderboard entry. Setup shows or hides the name and the figure
 * together, then decodes the entry's metadata to an avatar id, turns that into a class and a look,
 * and swaps the hero model in the container.
 */
using Stalwen.Services.GameServices;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;
using Tarnwick.Home.Heroes;
using Tarnwick.Online.Leaderboards;

namespace Tarnwick.Home.Rankings;

/// <summary>A podium place of a personal board: the name and the hero the entry's avatar names; empty without an entry.</summary>
public class LeaderboardTop3Element : BaseMono
{
    public ClassManager? classManager;
    public Text? textUsername;
    public RectTransform? container;

    private GameObject? _iconSkeleton;
    private Class? _class;

    public Class? HeroShown => _class;

    public GameObject? Figure => _iconSkeleton;

    public bool IsEmpty => textUsername != null && !textUsername.GameObject.ActiveSelf;

    public void Setup(LeaderboardEntry? entry)
    {
        var shown = entry != null;
        textUsername?.GameObject.SetActive(shown);
        container?.GameObject.SetActive(shown);
        if (entry == null)
        {
            // The last hero and figure are kept while hidden, so HeroShown and Figure can still
            // answer for a place that is empty.
            return;
        }

        if (textUsername != null)
        {
            textUsername.Value = LeaderboardUserInfo.ShownName(entry.PlayerName);
        }

        var data = PlayerMetadata.Decode(entry.Metadata);
        // Without an avatar id the default one is used; "elite_wizard_avatar" gives the class
        // "mage" with the Elite look.
        var (classId, look) = HeroLook.FromAvatarId(data?.avatarId ?? Online.Profile.UserDetailsManager.DefaultAvatarId);
        if (HeroLook.ClassOf(classManager, classId) is not { } hero)
        {
            return;
        }

        _class = hero;
        _iconSkeleton = HeroModel.Replace(_iconSkeleton, HeroLook.Template(hero, look), container);
    }
}
