using Vesk.Components.Bodies;
using Vesk.Components.Feedback;
using Vesk.Engine.Graphics;
using Vesk.Engine.Tweening;

namespace Vesk.Components.Damage;

/// <summary>Hit points, and what is seen on a hit and on death. All damage in the game ends here.</summary>
[ExecutionOrder(-99)]
public sealed class Health : SmartScript
{
    private const float NotDrawn = -999;
    private const float BlinkSeconds = 0.2f;
    private const float ShrinkSeconds = 0.3f;

    /// <summary>What a pooled object needs, to come back alive.</summary>
    [Authored] internal bool _resetPointsOnEnable;

    /// <summary>The maximum is a whole number drawn once from <see cref="_maxPointsV"/>.</summary>
    [Authored] internal bool _isMaxPointsRandom;

    [Authored] internal float _maxPoints;
    [Authored] internal Vector2 _maxPointsV;
    [Authored] internal float _debugCurrentPoints;
    [Authored] internal bool _isBlinkOnDamage;
    [Authored] internal bool _isGrayOnDie;

    /// <summary>
    /// The object stays, for whoever listens to <see cref="Died"/> to topple. Wins over the gray death.
    /// </summary>
    [Authored] internal bool _isRagdollDeath;

    [Authored] internal FeedbackPlayer? _feedbackOnRecieveDamage;

    /// <summary>Its object is detached, so that it outlives this one.</summary>
    [Authored] internal FeedbackPlayer? _feedbackOnDie;

    [Authored] internal SceneObject? _hitEffect;
    [Authored] internal SceneObject? _deathEffect;
    [Authored] internal bool _destroyOnDeath = true;

    public Vector3 LastHitPos;
    public Vector3 LastHitDir;
    public float LastHitDamage;

    private float _calculatedMaxPointsV = NotDrawn;
    private float _currentPoints;
    private Renderer? _renderer;
    private Tween? _damageColorBlinkTween;

    public event Action? Died;

    /// <summary>Not raised by the lethal hit.</summary>
    public event Action? Damaged;

    /// <summary>Raised before the last hit's data is updated.</summary>
    public event Action? PointsChanged;

    public SceneObject? LastAttacker { get; private set; }

    /// <summary>Dead at 0 or less. Setting it neither clamps nor kills.</summary>
    public float CurrentPoints
    {
        get => _currentPoints;
        set
        {
            _debugCurrentPoints = _currentPoints = value;
            PointsChanged?.Invoke();
        }
    }

    public float MaxPoints
    {
        get
        {
            if (!_isMaxPointsRandom) return _maxPoints;
            if (_calculatedMaxPointsV <= NotDrawn) _calculatedMaxPointsV = _maxPointsV.RandomInt();
            return _calculatedMaxPointsV;
        }
    }

    /// <summary>1 when full.</summary>
    public float HealthPercent => _currentPoints / MaxPoints;

    /// <summary>A hit from where the attacker stands, in the direction that it faces.</summary>
    public void ApplyDamage(SceneObject attacker, float damagePoints, bool onlyPositiveDamage = true) =>
        ApplyDamage(
            attacker, attacker.Transform.Position, attacker.Transform.Forward, damagePoints, onlyPositiveDamage);

    /// <summary>The dead take no hits.</summary>
    public void ApplyDamage(
        SceneObject attacker, Vector3 damagePos, Vector3 damageDir, float damagePoints, bool onlyPositiveDamage = true)
    {
        if (onlyPositiveDamage && damagePoints <= 0) throw new ArgumentException("Damage points should be positive!");
        if (_currentPoints <= 0) return;

        CurrentPoints -= damagePoints;
        (LastAttacker, LastHitPos, LastHitDir, LastHitDamage) = (attacker, damagePos, damageDir, damagePoints);
        if (_currentPoints <= 0) Die(attacker.Transform);
        else Flinch(attacker.Transform);
    }

    /// <summary>Up to the maximum. It revives the dead too.</summary>
    public void Heal(float healPoints)
    {
        if (healPoints <= 0) throw new ArgumentException("Heal points should be positive!");

        CurrentPoints = (_currentPoints + healPoints).LimitMax(MaxPoints);
    }

    public void SetMaxPoints(float newMaxPoints, bool needRefill)
    {
        if (newMaxPoints <= 0) throw new ArgumentException("Max points should be positive!");

        if (_isMaxPointsRandom) (_maxPointsV, _calculatedMaxPointsV) = (newMaxPoints.ToVector2(), NotDrawn);
        else _maxPoints = newMaxPoints;

        GameLog.Info($"Max points of {Object.Name}: {MaxPoints}");
        if (needRefill) CurrentPoints = MaxPoints;
    }

    protected override void OnWake()
    {
        CurrentPoints = MaxPoints;
        _renderer = ChildrenGet<Renderer>(canBeNull: true);
    }

    protected override void OnEnable()
    {
        if (_resetPointsOnEnable) CurrentPoints = MaxPoints;
    }

    private void Flinch(Transform attacker)
    {
        _hitEffect?.Copy(Transform.Position, Transform.Rotation);
        if (_isBlinkOnDamage && _renderer.Exists()) Blink(_renderer.OwnMaterial);
        _feedbackOnRecieveDamage.PlayIfNotNull(Transform, attacker);
        Damaged?.Invoke();
    }

    // A mesh that carries its colours in its vertices has a white material already, so the material also glows.
    private void Blink(Material material)
    {
        _damageColorBlinkTween.KillTo0();
        var (color, emission) = (material.Color, material.Emission);
        _damageColorBlinkTween = Tweens.Between(0, 1, BlinkSeconds, whiteness =>
        {
            material.Color = Color.Blend(color, Color.White, whiteness);
            material.Emission = Color.Blend(emission, Color.Gray, whiteness);
        }).Looped(2, LoopStyle.Yoyo);
    }

    private void Die(Transform attacker)
    {
        Died?.Invoke();
        if (_feedbackOnDie.Exists())
        {
            _feedbackOnDie.Play(Transform, attacker);
            _feedbackOnDie.Transform.Parent = null;
        }

        if (_isRagdollDeath) ChildrenGet<RagdollOperations>(canBeNull: true)?.PushAway(attacker);
        else if (_isGrayOnDie) FadeToGray();
        else Vanish();
    }

    private void FadeToGray()
    {
        var settings = CommonGameplayFacade._gameData;
        _damageColorBlinkTween = _damageColorBlinkTween.KillTo0();
        _renderer?.OwnMaterial.TweenColor(settings.grayDeathColor, settings.grayDeathDuration);
        GameplaySugar.AfterCall(settings.grayCorpseLifetime, () => Transform.TweenScale(0, ShrinkSeconds).Then(Vanish));
    }

    private void Vanish()
    {
        _deathEffect?.Copy(Transform.Position, Transform.Rotation);
        if (_destroyOnDeath) Object.Destroy();
    }
}
