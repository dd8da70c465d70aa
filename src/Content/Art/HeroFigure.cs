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

    /// <summary>The dance a hero gives before a run it was picked for: a skip with swinging arms.</summary>
    public const string DanceAnimation = "dance";

    /// <summary>The dance's length: the wait between picking a hero and the run's loading.</summary>
    public const float DanceSeconds = 0.8f;

    public static GameObject Template(HeroDefinition hero)
    {
        var data = HeroArt.Build(hero.Id, hero.Coat, hero.CoatShade, hero.Signature);
        var template = GameObject.CreateTemplate("figure-" + hero.Id);
        var root = template.AddComponent<RectTransform>();
        root.SizeDelta = Size;

        var bones = new BonePose[data.Bones.Count];
        for (var i = 0; i < bones.Length; i++)
        {
            var parent = data.Bones[i].Parent;
            bones[i] = BonePose.Place(data.Bones[i], parent >= 0 && parent < i ? bones[parent] : null, Vector2.Zero, 0f, Vector2.One);
        }

        // The figure moves as the run's skeleton does, and dances.
        var motion = template.AddComponent<Tarnwick.Heroes.Info.HeroFigureMotion>();
        motion.pixelsPerUnit = PixelsPerUnit;
        motion.animations = [.. data.Animations, new AnimationData(DanceAnimation, DanceSeconds, PoseMotion.Walk) { Amplitude = 1.4f }];
        var feet = new Vector2(0f, -Size.Y / 2f);
        foreach (var slot in data.Slots)
        {
            var index = slot.IndexOf(slot.SetupAttachment);
            if (index < 0 || slot.Bone < 0 || slot.Bone >= bones.Length)
            {
                continue;
            }

            var attachment = slot.Attachments[index];
            var bone = bones[slot.Bone];
            var centre = bone.Position + bone.Turn(attachment.Offset);
            var part = UiFactory.CreateImage(template.Transform, slot.Name, slot.Color, attachment.Size * PixelsPerUnit, feet + (centre * PixelsPerUnit));
            part.Sprite = attachment.Picture;
            part.RaycastTarget = false;
            part.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, bone.Rotation * MathF.PI / 180f);
            motion.parts.Add(new Tarnwick.Heroes.Info.HeroFigureMotion.Part { rect = part.Rect, role = data.Bones[slot.Bone].Role, position = part.Rect.AnchoredPosition, rotation = bone.Rotation });
        }

        return template;
    }
}
