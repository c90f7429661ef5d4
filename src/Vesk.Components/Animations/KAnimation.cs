using Vesk.Components.Damage;
using Vesk.Engine.Tweening;

namespace Vesk.Components.Animations;

/// <summary>What starts a <see cref="KAnimation"/>.</summary>
public enum AnimationPlayMode { PlayOnEnable, PlayByScript }

/// <summary>
/// A tween that is set up in the scene. This class times, loops and chains it; a kind only builds it. Of each pair of
/// fields, the range counts with <see cref="isRandomnessSupported"/> and the plain number without. Times are scaled.
/// </summary>
public abstract class KAnimation : Component
{
    [Authored] internal Vector2 _to = Vector2.One;
    [Authored] internal float to = 1;
    [Authored] internal Vector2 _duration = new(0.5f);
    [Authored] internal float duration = 0.5f;
    [Authored] internal DurationData? _durationData;

    /// <summary>Waited before a first play only.</summary>
    [Authored] internal Vector2 _startDelay;

    [Authored] internal float startDelay;
    [Authored] internal Vector2 _delayBetweenYoyo;
    [Authored] internal float delayBetweenYoyo;
    [Authored] internal Vector2 _delayBetweenCycles;
    [Authored] internal float delayBetweenCycles;

    /// <summary>One-way passes: 1 plays once, 2 goes there and back, -1 does so for ever.</summary>
    [Authored] public int _loops = 1;

    [Authored] public bool _isRelative;

    /// <summary>Kills the target at the end. A looped animation completes only with this set.</summary>
    [Authored] public bool _destroyOnFinish;

    [Authored] internal Ease _ease = Ease.InOutSine;
    [Authored] public AnimationPlayMode _playMode;

    /// <summary>Restarted when this one completes.</summary>
    [Authored] internal KAnimation?[] _onComplete = [];

    /// <summary>The ease when <see cref="_ease"/> is <see cref="Ease.Custom"/>.</summary>
    [Authored] public Curve? curve;

    [Authored] public bool _isFrom;
    [Authored] public bool _isLocal;
    [Authored] public bool isRandomnessSupported;
    [Authored] public bool isDurationDataMode;

    /// <summary>Goes on by the same amount for ever.</summary>
    [Authored] public bool isIncremental;

    /// <summary>What moves; its own transform when unset.</summary>
    [Authored] public Transform? _target;

    // Notes for whoever authors and previews it. Play reads none of these.
    [Authored] public bool isAdvancedInfoVisible = true;
    [Authored] public bool isOnCompleteVisible, isTargetVisibleInEditor, _isPlayingInEditor;
    [Authored] public Vector3 beforePlayPosition, beforePlayRotation, beforePlayScale;

    private float _calculatedDuration = -1;
    private float _calculatedTo = -1;
    private bool _isCustomDuration;
    private Routine? _loopCoroutine;
    private Routine? _basePlayAndReplayCoroutine;
    private int _animationLoops;
    private int _plays;

    /// <summary>Raised at every update of the current tween.</summary>
    public event Action? Tick;

    public event Action? Completed;

    public Tween? CurrentTween { get; private set; }

    public Ease Ease => _ease;

    public Transform Target => _target ??= Transform;

    public bool IsPlaying => CurrentTween is { IsPlaying: true };

    public bool IsJustBorn => _plays == 0 || CurrentTween is not { IsAlive: true };

    public bool IsLooped => _loops is -1 or > 1;

    public bool HasStartDelay => Pair(_startDelay, startDelay).NotZero();

    /// <summary>Drawn at the first read after each build.</summary>
    public float CalculatedDuration
    {
        get => _calculatedDuration < 0 ? _calculatedDuration = DurationPair.RandomFloat() : _calculatedDuration;
        set => _calculatedDuration = value;
    }

    /// <summary>Seconds until the longest line of follow-ups has ended, delays and loops not counted.</summary>
    public float ChainDuration => CalculatedDuration + (FollowUps.Max(next => (float?)next.ChainDuration) ?? 0);

    /// <summary>The shortest direct follow-up, or itself when there is none.</summary>
    public KAnimation LastTweenInChain => FollowUps.MinBy(next => next.CalculatedDuration) ?? this;

    protected float CalculatedTo
    {
        get => _calculatedTo < 0 ? _calculatedTo = Draw(_to, to) : _calculatedTo;
        set => _calculatedTo = value;
    }

    private IEnumerable<KAnimation> FollowUps => _onComplete.IsNullOrEmpty() ? [] : _onComplete.OfType<KAnimation>();

    private Vector2 DurationPair => isDurationDataMode
        ? _durationData?.Value ?? throw new InvalidOperationException("No duration data provided!")
        : Pair(_duration, duration);

    /// <summary>Starts or resumes; an animation that has completed stays at its end.</summary>
    public KAnimation Play() => StartPlaying(static tween => tween.Play());

    /// <summary>Plays afresh towards a point. The handler stays subscribed to <see cref="Completed"/>.</summary>
    public KAnimation Play(Vector3 endPoint, Action? onComplete = null)
    {
        SetEndPoint(endPoint).ReInit(killPrevious: false).Play();
        Completed += onComplete;
        return this;
    }

    public KAnimation Restart() => StartPlaying(static tween => tween.Restart());

    /// <summary>Pauses it; with a delay between cycles it ends the loop instead, once the pass is over.</summary>
    public KAnimation? Stop()
    {
        if (CurrentTween is null) return null;

        // A pause alone would not hold a loop: its routine sets the tween going again at the next pass.
        _loopCoroutine?.Stop();
        if (Draw(_delayBetweenCycles, delayBetweenCycles) <= 0) CurrentTween.Pause();
        return this;
    }

    public void KillTo0() => CurrentTween = CurrentTween.KillTo0();

    public void Kill()
    {
        CurrentTween?.Kill();
        CurrentTween = null;
    }

    /// <summary>Builds a new tween and makes the next play a first one.</summary>
    public KAnimation ReInit(bool killPrevious)
    {
        _plays = 0;
        OnReset();
        if (killPrevious) CurrentTween?.Kill();
        InitAnimation();
        return this;
    }

    /// <summary>Builds a new tween, which waits to be played. One still in flight runs on.</summary>
    public void InitAnimation()
    {
        if (!_isCustomDuration) _calculatedDuration = -1;

        var previous = CurrentTween;
        previous?.Updated -= BroadcastTick;
        CurrentTween = CreateTween().EachUpdate(BroadcastTick).Relative(_isRelative).Kept().Eased(_ease);
        CurrentTween.Pause();
        if (_ease == Ease.Custom && curve is not null) CurrentTween.Eased(curve);
        if (_destroyOnFinish && _loops == 1) DestroySelfAfterDelay();
        if (isIncremental) CurrentTween.Looped(Tween.Forever, LoopStyle.Incremental);

        // Nothing can replay the old tween now, and kept tweens would pile up.
        if (previous is { IsPlaying: true }) previous.Kept(false);
        else previous?.Kill();
    }

    /// <summary>Takes effect at the next build.</summary>
    public KAnimation SetTarget(Transform target)
    {
        _target = target;
        OnSetTarget();
        return this;
    }

    /// <summary>Takes effect at the next build.</summary>
    public KAnimation SetDuration(float seconds)
    {
        _isCustomDuration = true;
        _calculatedDuration = seconds;
        return this;
    }

    /// <summary>Kinds without a destination ignore it.</summary>
    public virtual KAnimation SetEndPoint(Vector3 point) => this;

    public void SetUpdateType(TweenTiming timing) => (CurrentTween
        ?? throw new InvalidOperationException("Cant set update type for tween if CurrentTween = null")).Timed(timing);

    public void ToggleTargetVisibility() => isTargetVisibleInEditor = !isTargetVisibleInEditor;

    protected abstract Tween CreateTween();

    protected virtual void OnLoop() { }

    protected virtual void OnReset() { }

    protected virtual void OnBeforePlayAndInit() { }

    protected virtual void OnBeforeFirstPlayAndInit() { }

    protected virtual void OnSetTarget() { }

    protected Vector2 Pair(Vector2 range, float single) => isRandomnessSupported ? range : new Vector2(single);

    protected override void OnValidate()
    {
        _plays = 0;
        foreach (var next in _onComplete) next?._playMode = AnimationPlayMode.PlayByScript;
    }

    protected override void OnEnable()
    {
        if (_playMode != AnimationPlayMode.PlayOnEnable) return;

        if (CurrentTween is not null)
        {
            CurrentTween.Rewind();
            ReInit(killPrevious: true);
            _calculatedDuration = -1;
            _calculatedTo = -1;
        }

        Play();
    }

    private float Draw(Vector2 range, float single) => Pair(range, single).RandomFloat();

    private KAnimation StartPlaying(Action<Tween> finalAction)
    {
        _basePlayAndReplayCoroutine?.Stop();
        _basePlayAndReplayCoroutine = this.StartRoutine(BasePlayAndReplay(finalAction));
        return this;
    }

    private IEnumerable<Wait> BasePlayAndReplay(Action<Tween> finalAction)
    {
        var isFirst = IsJustBorn;
        if (isFirst) OnBeforeFirstPlayAndInit();
        OnBeforePlayAndInit();
        if (!Target.Object.Active) yield break;

        if (isFirst && HasStartDelay) yield return Wait.Seconds(Draw(_startDelay, startDelay));
        if (CurrentTween is not { IsAlive: true } || _isRelative) InitAnimation();
        if (_plays == 0 && _loops == 1) CurrentTween!.Completed += Complete;
        _plays++;

        if (IsLooped)
        {
            _loopCoroutine?.Stop();
            _loopCoroutine = this.StartRoutine(PlayLooped());
        }
        else
        {
            finalAction(CurrentTween!);
        }
    }

    private IEnumerable<Wait> PlayLooped()
    {
        _animationLoops = 0;
        while (_loops == -1 || _animationLoops < _loops)
        {
            CurrentTween?.Restart();
            yield return Wait.Seconds(CalculatedDuration);
            yield return Wait.Seconds(Draw(_delayBetweenYoyo, delayBetweenYoyo));

            OnLoop();
            CurrentTween?.PlayBackwards();
            yield return Wait.Seconds(CalculatedDuration);

            _animationLoops += 2;
            if (_animationLoops == _loops && _destroyOnFinish)
            {
                Complete();
                DestroySelfAfterDelay();
            }

            yield return Wait.Seconds(Draw(_delayBetweenCycles, delayBetweenCycles));
        }
    }

    private void Complete()
    {
        RestartChainedIfHave();
        Completed?.Invoke();
    }

    private void RestartChainedIfHave()
    {
        foreach (var next in FollowUps) next.Restart();
    }

    private void BroadcastTick() => Tick?.Invoke();

    private void DestroySelfAfterDelay() =>
        Target.Object.KillSelf(CalculatedDuration + TweenSettings.Instance.killDelay);
}
