using System.Numerics;
using Stalwen.Engine.Loop;
using Tarnwick.Combat.Damage;
using Tarnwick.Skills;
using Tarnwick.Variables;

namespace Tarnwick.CutScene;

/// <summary>
/// Swords orbiting their caster, each cutting what it passes. Lying swords join when the caster walks
/// over them; the elite sword adds ten at once and turns every held sword elite. A copy serves each
/// caster: the hero's, and a boss's own orbit.
/// </summary>
public class SkillSpinSwordPickup : Skill
{
    /// <summary>Swords the elite pickup adds.</summary>
    public const int EliteSwords = 10;

    public SwordPickup? swordPrefab;
    public int maxSword = 24;
    public float orbitRadius = 2.2f;

    /// <summary>Degrees per second the orbit turns.</summary>
    public float spinSpeed = 200f;
    public float physicDamageMult = 0.5f;
    public float knockBack = 0.6f;

    /// <summary>Written with the held count whenever it changes, when set.</summary>
    public IntegerVariable? playerSwords;

    private readonly List<SwordPickup> _swords = [];
    private int _initSwordsAmount;
    private float _angle;
    private bool _elite;

    public SwordPickup? SwordPrefab => swordPrefab;

    public int SwordsCount => _swords.Count;

    public IReadOnlyList<SwordPickup> Swords => _swords;

    public bool Elite => _elite;

    /// <summary>The count the next activation starts with, clamped to 0..<see cref="maxSword"/>.</summary>
    public void SetInitSwordsAmount(int amount) => _initSwordsAmount = Math.Clamp(amount, 0, maxSword);

    public override void Initialize()
    {
        base.Initialize();
        _swords.Clear();
        _elite = false;
        _angle = 0f;
    }

    public override void Activate(ISkillCaster caster)
    {
        if (Activated)
        {
            return;
        }

        base.Activate(caster);
        _elite = false;
        for (var i = 0; i < _initSwordsAmount; i++)
        {
            AddNew();
        }

        Arrange();
    }

    /// <summary>Returns every held sword to the pool and ends the skill.</summary>
    public override void Deactivate()
    {
        foreach (var sword in _swords)
        {
            sword.Holder = null;
            sword.SetArmed(false);
            if (pools != null && sword.GameObject.ActiveSelf)
            {
                pools.Despawn(sword.GameObject);
            }
        }

        _swords.Clear();
        _elite = false;
        WriteCount();
        base.Deactivate();
    }

    /// <summary>A lying sword joins the orbit; refused when the skill is not active or the orbit is full.</summary>
    public bool Take(SwordPickup sword)
    {
        if (!Activated || Caster == null || _swords.Count >= maxSword || sword.Holder != null)
        {
            return false;
        }

        Hold(sword);
        if (_elite)
        {
            sword.ChangeToEliteSprite();
        }

        Arrange();
        return true;
    }

    /// <summary>Ten more swords (up to the maximum), every held sword elite, spread evenly on the orbit.</summary>
    public void PickupEliteSword()
    {
        if (!Activated)
        {
            return;
        }

        for (var i = 0; i < EliteSwords && _swords.Count < maxSword; i++)
        {
            AddNew();
        }

        _elite = true;
        foreach (var sword in _swords)
        {
            sword.IsElite = true;
            sword.ChangeToEliteSprite();
        }

        Arrange();
    }

    /// <summary>Told by a sword that was knocked out of the orbit.</summary>
    internal void Release(SwordPickup sword)
    {
        if (_swords.Remove(sword))
        {
            sword.Holder = null;
            WriteCount();
        }
    }

    public override void DoUpdate()
    {
        if (Caster is not { } caster || _swords.Count == 0)
        {
            return;
        }

        _angle = (_angle + (spinSpeed * Time.DeltaTime)) % 360f;
        var centre = caster.Position;
        var step = 360f / _swords.Count;
        for (var i = 0; i < _swords.Count; i++)
        {
            var degrees = _angle + (i * step);
            var radians = degrees * MathF.PI / 180f;
            var sword = _swords[i].Transform;
            sword.Position = centre + new Vector3(MathF.Cos(radians) * orbitRadius, 0f, MathF.Sin(radians) * orbitRadius);

            // The blade points along its path round the caster.
            sword.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -radians);
        }
    }

    private void AddNew()
    {
        if (swordPrefab == null || pools == null)
        {
            return;
        }

        Hold(pools.Spawn(swordPrefab, null, true));
    }

    private void Hold(SwordPickup sword)
    {
        sword.Holder = this;
        sword.SetArmed(true);
        sword.weapon?.Setup(Caster!, physicDamageMult, 0f, knockBack, 0f, 0f, Group, Group != null ? DamageType.SkillGroup : DamageType.NoType);
        _swords.Add(sword);
        WriteCount();
    }

    private void Arrange() => DoUpdate();

    private void WriteCount()
    {
        if (playerSwords != null)
        {
            playerSwords.Value = _swords.Count;
        }
    }
}
