using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Home.Rankings;

/// <summary>Which hero, and which of its looks, an avatar id names: "[elite_|master_]&lt;class&gt;_avatar".</summary>
public static class HeroLook
{
    public enum Stage
    {
        Plain,
        Elite,
        Master,
    }

    public static (string ClassId, Stage Look) FromAvatarId(string? avatarId)
    {
        var id = avatarId ?? string.Empty;
        var cut = id.IndexOf("_avatar", StringComparison.Ordinal);
        if (cut >= 0)
        {
            id = id[..cut];
        }

        var look = Stage.Plain;
        if (id.Contains('_', StringComparison.Ordinal))
        {
            if (id.Contains("elite", StringComparison.Ordinal))
            {
                id = After(id, "elite_");
                look = Stage.Elite;
            }

            if (id.Contains("master", StringComparison.Ordinal))
            {
                id = After(id, "master_");
                look = Stage.Master;
            }
        }

        return (id == "wizard" ? "mage" : id, look);
    }

    /// <summary>The class an avatar id names; the wizard and the mage stand for each other, whichever the roster calls it.</summary>
    public static Class? ClassOf(ClassManager? classes, string classId) =>
        classes?.GetClassById(classId) ?? classId switch
        {
            "mage" => classes?.GetClassById("wizard"),
            "wizard" => classes?.GetClassById("mage"),
            _ => null,
        };

    public static GameObject? Template(Class hero, Stage look) => look switch
    {
        Stage.Elite => hero.eliteUiTemplate,
        Stage.Master => hero.masterUiTemplate,
        _ => hero.uiTemplate,
    };

    /// <summary>The picture of a class at an evolution: 2 master, 1 elite, anything else plain.</summary>
    public static GameObject? ByEvolution(Class hero, int evolution) => evolution switch
    {
        2 => hero.masterUiTemplate,
        1 => hero.eliteUiTemplate,
        _ => hero.uiTemplate,
    };

    private static string After(string id, string prefix)
    {
        var at = id.IndexOf(prefix, StringComparison.Ordinal);
        return at >= 0 ? id[(at + prefix.Length)..] : id;
    }
}
