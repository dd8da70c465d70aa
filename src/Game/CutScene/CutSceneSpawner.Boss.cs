/*
 * Plays the boss part of the intro battle and puts the whole battle away afterwards. IESpawnBoss
 * is the script: it clears the field, lands the boss, knocks the hero's swords away, lays the
 * elite sword, calls the support heroes and raises the speech, with a game-time wait between
 * stages. The elite sword gets a routine of its own that brings it to the hero if it is left
 * lying. PutAway, called by End once the routines are stopped, returns what is on the field to the
 * pool through Return.
 */
using Tarnwick.ClassSkills.SpinSwords;
using Tarnwick.Combat.Damage;
using Tarnwick.Modes.Spin;
using Tarnwick.Modes.Spin.Timeline;
using Tarnwick.Skills.Supporters;

namespace Tarnwick.CutScene;

public sealed partial class CutSceneSpawner
{
    /// <summary>Game seconds of the boss's arrival, of the swords' flight, and of the fight before the support heroes come.</summary>
    public const float BossArrival = 2.5f;
    public const float SwordsFlight = 0.7f;
    public const float FightBeforeSupport = 14f;
    public const float SupportBeforeSpeech = 1.5f;

    /// <summary>Units per second of an elite sword coming to the hero by itself.</summary>
    public const float EliteSwordSpeed = 12f;

    /// <summary>Where the support heroes stand, from the boss (from the hero when there is none).</summary>
    public static readonly Vector3 SupportOffset1 = new(5f, 0f, -5f);
    public static readonly Vector3 SupportOffset2 = new(-5f, 0f, -5f);

    /// <summary>The two support heroes join; the hero stays the one the run and the camera follow.</summary>
    public void SupportAppear()
    {
        // Both shared variables are read before the spawns and written back after them, so a
        // support hero that registers itself on spawning does not take over the run or the camera.
        var hero = player?.Value;
        var target = cameraTarget?.Value;
        // With the boss at (0, 0, 7) the supports stand at (5, 0, 2) and (-5, 0, 2).
        var origin = Boss != null ? Boss.Transform.Position : _hero?.Position ?? Vector3.Zero;
        SpawnSupport(supportClass1, origin + SupportOffset1);
        SpawnSupport(supportClass2, origin + SupportOffset2);
        if (player != null && hero != null)
        {
            player.Value = hero;
        }

        if (cameraTarget != null && target != null)
        {
            cameraTarget.Value = target;
        }
    }

    private void SpawnSupport(GameObject? template, Vector3 position)
    {
        if (template == null || pools == null)
        {
            return;
        }

        var support = pools.Spawn(template, null, true);
        support.Transform.Position = position;
        if (support.GetComponent<HeroSupporter>() is { } supporter)
        {
            // PutAway walks this list to stop each supporter's skill and return it to the pool.
            _supporters.Add(supporter);
        }
    }

    private IEnumerator IESpawnBoss(EnemySpawnProbabilitySpinChapter[] enemies)
    {
        // The field is cleared before the boss is spawned, so the instant kill cannot strike the
        // boss.
        ClearTheField();
        var origin = _hero?.Position ?? Vector3.Zero;
        if (bossPrefab != null && pools != null)
        {
            Boss = pools.Spawn(bossPrefab, null, true);
            Boss.Transform.Position = origin + bossPos;
            Boss.OnAppear();
            if (Boss.boss != null)
            {
                if (varBoss != null)
                {
                    varBoss.Value = Boss.boss;
                }
            }

            if (_hero != null)
            {
                _hero.IsInBossFight = true;
            }

            bossBeginEvent?.Raise();
        }

        // Counted from the start of the step, the swords bounce at 2.5 s, the elite sword is laid
        // at 3.2 s, the supports come at 17.2 s and the speech at 18.7 s. The routine is held in
        // _spawnRoutines, so a victory, the hero's fall or a following timeline step ends it at
        // whichever wait it has reached.
        yield return new WaitSeconds(BossArrival);
        BounceHeroSwords();
        yield return new WaitSeconds(SwordsFlight);
        LayEliteSword();
        showGamePlayPopup?.Raise();
        yield return new WaitSeconds(FightBeforeSupport);
        SupportAppear();
        yield return new WaitSeconds(SupportBeforeSpeech);
        showCutSceneBoxTextPopup?.Raise();
    }

    private void PutAway()
    {
        if (pools == null)
        {
            return;
        }

        // Skills are deactivated first, while the hero, boss and supporters they belong to have
        // not yet been returned here.
        _spinSkill?.Deactivate();
        spinPassive?.Deactivate();
        Boss?.RuntimeSkill?.Deactivate();
        foreach (var supporter in _supporters)
        {
            supporter.skill?.Deactivate();
            Return(supporter.GameObject);
        }

        _supporters.Clear();
        if (collection != null)
        {
            // Returning a foe may shrink the collection, so the walk goes backwards and checks the
            // index again: if one return took the count from 5 to 2, indexes 3 and 2 are passed
            // over and the walk resumes at 1.
            for (var i = collection.Count - 1; i >= 0; i--)
            {
                if (i < collection.Count && collection[i] is Stalwen.Engine.Objects.Component foe)
                {
                    Return(foe.GameObject);
                }
            }
        }

        if (Boss != null)
        {
            Return(Boss.GameObject);
        }

        // The copy lets swords leave the collection while they are being returned.
        foreach (var sword in swordPickupCollection?.ToArray() ?? [])
        {
            Return(sword.GameObject);
        }

        if (_hero != null)
        {
            Return(_hero.GameObject);
        }
    }

    private void Return(GameObject o)
    {
        // Only active objects are despawned, so one that is reached twice, such as a boss also
        // listed in the collection, is not returned again once inactive.
        if (o.ActiveSelf && pools != null)
        {
            pools.Despawn(o);
        }
    }

    /// <summary>Every foe dies outright before the boss lands.</summary>
    private void ClearTheField()
    {
        if (collection == null)
        {
            return;
        }

        var hit = new DamageData { bombInstantKill = true };
        // Backwards with a repeated bounds check, because a death may remove one or more entries
        // during the walk.
        for (var i = collection.Count - 1; i >= 0; i--)
        {
            if (i < collection.Count)
            {
                collection[i].TakeDamage(hit);
            }
        }
    }

    /// <summary>The boss's roar knocks the hero's swords out of their orbit.</summary>
    private void BounceHeroSwords()
    {
        if (_spinSkill == null)
        {
            return;
        }

        // A copy, since a bounced sword may leave the skill's list during the loop.
        var held = _spinSkill.Swords.ToArray();
        foreach (var sword in held)
        {
            var temp = new GameObject("TempTransform");
            // The marker gives BounceAway a target 10 units further along Z: a sword at (2, 0, 1)
            // is sent towards (2, 0, 11). It is destroyed right after the call, so nothing should
            // hold on to it.
            temp.Transform.Position = sword.Transform.Position + (10f * Vector3.UnitZ);
            temp.Transform.Rotation = sword.Transform.Rotation;
            temp.Transform.LocalScale = sword.Transform.LocalScale;
            sword.BounceAway(temp.Transform);
            WorldOrNull?.Destroy(temp);
        }
    }

    /// <summary>Every sword not held in a ring goes; the one elite sword is laid near the hero.</summary>
    private void LayEliteSword()
    {
        if (swordPickupCollection != null && pools != null)
        {
            foreach (var sword in swordPickupCollection.ToArray())
            {
                // Swords in a ring are spared. This sweep runs before the elite sword is spawned,
                // which would otherwise be swept up with the rest.
                if (!sword.IsUnderControl && sword.GameObject.ActiveSelf)
                {
                    pools.Despawn(sword.GameObject);
                }
            }
        }

        if (_swordPickup == null || pools == null)
        {
            return;
        }

        var elite = pools.Spawn(_swordPickup, null, true);
        elite.IsElite = true;
        elite.ChangeToEliteSprite();
        // Measured from where the hero stands now, not where it stood when the boss step began.
        elite.Transform.Position = (_hero?.Position ?? Vector3.Zero) + eliteSwordOffset;
        elite.Transform.Rotation = Quaternion.Identity;
        // This routine is not in _spawnRoutines, so StopSpawnRoutines leaves it running; End stops
        // it through StopAllRoutines.
        StartRoutine(IEBringEliteSword(elite));
    }

    /// <summary>An elite sword left lying flies to the hero: the intro must not wait on a step the player may never take.</summary>
    private IEnumerator IEBringEliteSword(SwordPickup elite)
    {
        yield return new WaitSeconds(eliteSwordTimeout);
        // The sword follows the hero's current position each frame until it is picked up, bounced,
        // deactivated or no longer elite.
        while (elite.GameObject.ActiveSelf && elite.IsElite && !elite.PickedUp && !elite.IsBouncing && _hero is { } hero)
        {
            var to = hero.Position - elite.Transform.Position;
            // Height is ignored, so the sword keeps its own Y.
            to.Y = 0f;
            var step = EliteSwordSpeed * Time.DeltaTime;
            // The last step is cut to the remaining distance: at 0.02 s a frame a step is 0.24
            // units, so a sword 0.1 away lands exactly on the hero. A distance of zero also takes
            // this branch, which keeps Normalize from dividing by zero.
            elite.Transform.Position += to.Length() <= step ? to : Vector3.Normalize(to) * step;
            yield return null;
        }
    }
}
