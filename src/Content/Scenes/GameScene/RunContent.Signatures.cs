using System.Numerics;
using Stalwen.Content.Wiring;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Physics.Colliders;
using Stalwen.Engine.Rendering;

namespace Stalwen.Content.Scenes.GameScene;

public sealed partial class RunContent
{
    /// <summary>Height above the ground at which the pictures of the signatures' hit objects fly.</summary>
    private const float SignatureHeight = 0.8f;

    /// <summary>A ticking hit-object template on the hero's hit layer with a trigger sphere and a picture child, its visual.</summary>
    private T SignaturePart<T>(string name, float radius, Picture picture, Vector2 size, out Transform visual)
        where T : Tarnwick.Core.BaseMono, new()
    {
        var template = GameObject.CreateTemplate(name);
        template.Layer = RunLayers.HeroHits;
        template.AddComponent<SphereCollider>().Radius = radius;
        var part = template.AddComponent<T>();
        part.ticker = Ticker;
        part.tick = true;
        part.pools = Pools;
        var child = new GameObject("visual");
        child.Transform.SetParent(template.Transform, false);
        child.Transform.LocalPosition = new Vector3(0f, SignatureHeight, 0f);
        var look = child.AddComponent<SpriteRenderer>();
        look.Picture = picture;
        look.Size = size;
        look.SortingOrder = 6;
        visual = child.Transform;
        return part;
    }
}
