using System.Numerics;
using Stalwen.Content.Heroes;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Stalwen.Engine.UI;

namespace Stalwen.Content.Art;

/// <summary>
/// A hero standing on a menu card: the parts of the same skeleton the run draws, laid out as canvas
/// pictures in its setup pose, so a card shows the hero the player will fight with.
/// </summary>
public static class HeroFigure
{
    /// <summary>Canvas pixels per world unit; a hero stands about two units tall.</summary>
    public const float PixelsPerUnit = 80f;

    /// <summary>Width and height of the figure's rectangle; its feet stand on the bottom edge.</summary>
    public static readonly Vector2 Size = new(170f, 170f);

    public static GameObject Template(HeroDefinition hero)
    {
        var data = HeroArt.Build(hero.Id, hero.Coat, hero.CoatShade, hero.Signature);
        var template = GameObject.CreateTemplate("figure-" + hero.Id);
        var root = template.AddComponent<RectTransform>();
        root.SizeDelta = Size;

        // Setup pose: each bone sits at its parent's place plus its own offset turned by the parent's rotation.
        var positions = new Vector2[data.Bones.Count];
        var rotations = new float[data.Bones.Count];
        for (var i = 0; i < data.Bones.Count; i++)
        {
            var bone = data.Bones[i];
            var local = new Vector2(bone.X, bone.Y);
            if (bone.Parent < 0)
            {
                positions[i] = local;
                rotations[i] = bone.Rotation;
                continue;
            }

            positions[i] = positions[bone.Parent] + Turn(local, rotations[bone.Parent]);
            rotations[i] = rotations[bone.Parent] + bone.Rotation;
        }

        var feet = new Vector2(0f, -Size.Y / 2f);
        foreach (var slot in data.Slots)
        {
            var index = slot.IndexOf(slot.SetupAttachment);
            if (index < 0 || slot.Bone < 0 || slot.Bone >= positions.Length)
            {
                continue;
            }

            var attachment = slot.Attachments[index];
            var centre = positions[slot.Bone] + Turn(attachment.Offset, rotations[slot.Bone]);
            var part = UiFactory.CreateImage(template.Transform, slot.Name, slot.Color, attachment.Size * PixelsPerUnit, feet + (centre * PixelsPerUnit));
            part.Sprite = attachment.Picture;
            part.RaycastTarget = false;
            part.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rotations[slot.Bone] * MathF.PI / 180f);
        }

        return template;
    }

    private static Vector2 Turn(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        return new Vector2((v.X * cos) - (v.Y * sin), (v.X * sin) + (v.Y * cos));
    }
}
