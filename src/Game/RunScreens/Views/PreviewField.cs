/*
 * Builds a small fight scene on the ground plane and then keeps damage numbers coming from it.
 * Build creates the camera, the damage text templates, the hero and ten foes, and records where
 * the foes stand. Tick, driven by the ticker given to Build, counts down and spawns a volley of
 * numbers at recorded positions. Foes are only pictures here: they hold no health and nothing
 * moves or removes them.
 */
using System.Numerics;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Stalwen.Engine.Rendering;
using Tarnwick.Core;
using Tarnwick.ObjectPooling;
using Tarnwick.Run.DamageTexts;

namespace Tarnwick.RunScreens.Views;

/// <summary>The preview's stand-in fight: a hero among a ring of foes, hit every few frames so damage numbers fly.</summary>
public sealed class PreviewField : BaseMono
{
    /// <summary>
    /// Seconds between volleys, not frames.
    /// </summary>
    public const float HitInterval = 0.5f;
    public const int HitsPerVolley = 4;

    private readonly List<Vector3> _foes = [];
    private DamageTextSO? _texts;
    /// <summary>
    /// Starts at zero, so the first Tick fires a volley at once.
    /// </summary>
    private float _next;

    public static PreviewField Build(Ticker ticker)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = 11f;
        camera.BackgroundColor = new Color(0.27f, 0.4f, 0.24f);
        camera.LookDownAt(Vector3.Zero, 55f);

        var pools = new Pools();
        var texts = new DamageTextSO
        {
            pools = pools,
            normal = DamageTextView.Template("Hit", pools, DamageTextView.Normal),
            critical = DamageTextView.Template("Critical", pools, DamageTextView.Critical, 1.1f),
            heal = DamageTextView.Template("Heal", pools, DamageTextView.Heal),
        };

        var go = new GameObject("Field");
        // Kept inactive until the ticker, texts and foe positions are set, so activation finds the
        // field complete.
        go.SetActive(false);
        var field = go.AddComponent<PreviewField>();
        field.tick = true;
        field.ticker = ticker;
        field._texts = texts;
        Body("Hero", Vector3.Zero, 1.6f, StockPictures.Capsule, new Color(0.95f, 0.88f, 0.72f));
        for (var i = 0; i < 10; i++)
        {
            // Steps of 36 degrees round an ellipse: foe 0 stands at (5, 0, 0) and foe 5 at about
            // (-5, 0, 0).
            var angle = i * MathF.Tau / 10f;
            var at = new Vector3(MathF.Cos(angle) * 5f, 0f, MathF.Sin(angle) * 6.5f);
            Body($"Foe{i}", at, 1.2f, StockPictures.Sphere, new Color(0.75f, 0.3f, 0.32f));
            field._foes.Add(at);
        }

        go.SetActive(true);
        return field;
    }

    public override void Tick()
    {
        base.Tick();
        _next -= Time.DeltaTime;
        if (_next > 0f || _texts == null)
        {
            return;
        }

        // Set afresh rather than added to, so a long frame gives one volley, not several to catch
        // up.
        _next = HitInterval;
        var random = World.Current!.Random;
        for (var i = 0; i < HitsPerVolley; i++)
        {
            // The clamp covers a random value of exactly 1, which would give index 10 in a list of
            // ten. One foe may be picked twice in a volley.
            var foe = _foes[Math.Min((int)(random.Value * _foes.Count), _foes.Count - 1)];
            // The first hit of a volley is the critical one, so both text styles show every time.
            var critical = i == 0;
            var damage = critical ? random.Range(1200f, 4800f) : random.Range(40f, 999f);
            _texts.SpawnDamage(damage, foe + new Vector3(0f, 1.5f, 0f), critical);
        }
    }

    private static void Body(string name, Vector3 at, float size, Picture picture, Color color)
    {
        var body = new GameObject(name).AddComponent<SpriteRenderer>();
        body.Picture = picture;
        body.Size = new Vector2(size, size * 1.2f);
        // The pivot is at the feet, so a foe 1.2 wide rises 1.44 and its numbers start just above,
        // at 1.5.
        body.Pivot = new Vector2(0.5f, 0f);
        body.Color = color;
        body.CastsShadow = true;
        body.Transform.Position = at;
    }
}
