namespace Stalwen.Content.Scenes.GameScene.Builders.Signatures;

/// <summary>The hit objects the signatures fly: ticking, on the hero's hit layer, their pictures at one height.</summary>
public static class SignatureParts
{
    /// <summary>Height above the ground at which the pictures of the signatures' hit objects fly.</summary>
    public const float Height = 0.8f;

    /// <summary>
    /// A ticking hit-object template on the hero's hit layer with a trigger sphere and a picture child
    /// <paramref name="height"/> above it, its visual.
    /// </summary>
    public static T Part<T>(RunBuildContext context, string name, float radius, Picture picture, Vector2 size, out Transform visual, float height = Height)
        where T : Tarnwick.Framework.Core.BaseMono, new()
    {
        var template = GameObject.CreateTemplate(name);
        template.Layer = RunLayers.HeroHits;
        template.AddComponent<SphereCollider>().Radius = radius;
        var part = context.Tick(template.AddComponent<T>());
        var child = new GameObject("visual");
        child.Transform.SetParent(template.Transform, false);
        // A picture at the object's own origin keeps the child's place as made.
        if (height != 0f)
        {
            child.Transform.LocalPosition = new Vector3(0f, height, 0f);
        }

        var look = child.AddComponent<SpriteRenderer>();
        look.Picture = picture;
        look.Size = size;
        look.SortingOrder = 6;
        visual = child.Transform;
        return part;
    }
}
