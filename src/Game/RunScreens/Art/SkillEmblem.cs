using System.Collections.Concurrent;
using Tarnwick.RunScreens.Views;
using Tarnwick.Skills;
using Tarnwick.Skills.Core;

namespace Tarnwick.RunScreens.Art;

/// <summary>
/// The face of a skill that brings no icon of its own: a round emblem coloured by its group, the same
/// for every level, so a card and its slot match. Made once per group and kept.
/// </summary>
public static class SkillEmblem
{
    private static readonly Color[] Colours =
    [
        new(0.35f, 0.55f, 0.95f),
        new(0.85f, 0.45f, 0.25f),
        new(0.3f, 0.75f, 0.45f),
        new(0.65f, 0.4f, 0.95f),
        new(0.3f, 0.8f, 0.9f),
        new(0.9f, 0.7f, 0.25f),
        new(0.9f, 0.35f, 0.5f),
    ];

    // Shared by every world, so safe for worlds built side by side.
    private static readonly ConcurrentDictionary<string, PanelStyle> Made = [];

    /// <summary>The skill's own icon, or its group's emblem when it has none.</summary>
    public static IAsset? Of(Skill? skill)
    {
        if (skill == null || skill.Icon != null)
        {
            return skill?.Icon;
        }

        var id = skill.Group?.id ?? skill.id;
        return Made.GetOrAdd(id, static id => RunScreensArt.Emblem("emblem-" + id, Colours[StableHash(id) % (uint)Colours.Length]));
    }

    // String hashes change between runs of the program; a skill keeps its colour.
    private static uint StableHash(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text)
        {
            hash = (hash ^ c) * 16777619u;
        }

        return hash;
    }
}
