using Vesk.Components.Feedback.Motion;
using Vesk.Components.Feedback.Systems;
using Vesk.Components.Upgrades;

namespace Vesk.Components.Feedback;

/// <summary>Plays a list of actions together, once its gate, its delay and any hold let it.</summary>
public sealed class FeedbackPlayer : SmartScript
{
    [Authored] internal string _description = "";
    [Authored] internal bool _hasDescription;

    /// <summary>The trigger that owns it, for whoever inspects the scene.</summary>
    [Authored] public SceneObject? invoker;

    /// <summary>Real seconds before the actions play. Calls during this time still pass the gate.</summary>
    [Authored] internal float _delay;

    /// <summary>The range that each play's delay is drawn from when <see cref="_delayRandom"/> is set.</summary>
    [Authored] internal Vector2 _delayV;

    /// <summary>The least scaled seconds between two plays.</summary>
    [Authored] internal float _cooldown;

    [Authored] internal bool _playOnEnable;
    [Authored] internal bool _nullParentOnPlayy;
    [Authored] internal bool _oncee;

    /// <summary>Destroys its object a second after the slowest action has begun.</summary>
    [Authored] internal bool _destroyAfterPlay;

    [Authored] internal bool _debugLog;
    [Authored] internal bool _delayRandom;

    /// <summary>When set, it plays only while this switch equals <see cref="configStateToPlay"/>.</summary>
    [Authored] public UpgradeData? config;

    [Authored] public bool configStateToPlay;

    /// <summary>With <see cref="_debugLog"/>, stands a development build still after a play.</summary>
    [Authored] internal bool _debugLogStop;

    [Authored] internal FeedbackBase?[] _feels = [];
    [Authored] internal FeedbackConditionBase[] _conditions = [];
    [Authored] public float extraCooldownOffset;

    /// <summary>While set, accepted plays wait; they all run on the frame after it is cleared.</summary>
    [Authored] public bool onHold;

    internal int _plays;

    private float _lastTimePlayed;
    private bool? _hasConditions;

    public Vector3 Position
    {
        set
        {
            foreach (var action in _feels) action?.Position = value;
        }
    }

    public Transform? Owner
    {
        set
        {
            foreach (var action in _feels) action?.Owner = value;
        }
    }

    public Transform? Target
    {
        set
        {
            foreach (var action in _feels) action?.Target = value;
        }
    }

    private float Cooldown => _cooldown + extraCooldownOffset;

    private bool HasConditions => _hasConditions ??= !_conditions.IsNullOrEmpty();

    /// <summary>Plays with the owner, position and target last written.</summary>
    public void Play()
    {
        if (!PassesGate()) return;

        var delay = _delayRandom ? _delayV.RandomFloat() : _delay;
        if (delay > 0 || onHold) ExecuteLater(delay).Forget();
        else Execute();
    }

    public void Play(Transform owner) => Play(owner, owner.Position);

    public void Play(Transform owner, Transform? target) => Play(owner, owner.Position, target);

    public void Play(Transform owner, Vector3 point, Transform? target)
    {
        Target = target;
        Play(owner, point);
    }

    public void Play(Transform owner, Vector3 point)
    {
        Owner = owner;
        Position = point;
        Play();
    }

    [Command("feedback-play", "Plays a feedback player on its own behalf.")]
    public void PlayDebug() => Play(Transform);

    public FeedZirOnOff AddFeedbackActive() => Object.Add(new FeedZirOnOff());

    public FeedbackSpawn AddFeedbackSpawn() => Object.Add(new FeedbackSpawn());

    public FeedbackPunch AddFeedbackPunch() => Object.Add(new FeedbackPunch());

    public FeedbackKAnimation AddFeedbackKAnima() => Object.Add(new FeedbackKAnimation());

    protected override void OnEnable()
    {
        if (_playOnEnable) Play(Transform);
    }

    private bool PassesGate()
    {
        if (!Object.Active || _oncee && _plays > 0) return false;

        if (Cooldown > 0)
        {
            if (_plays > 0 && Time.Now - _lastTimePlayed < Cooldown) return false;

            _lastTimePlayed = Time.Now;
        }

        if (HasConditions && !Array.TrueForAll(_conditions, static test => test.CanPlayFeedback)) return false;

        return config is null || config.ConfigValueBool == configStateToPlay;
    }

    private async Task ExecuteLater(float delay)
    {
        if (delay > 0) await Wait.UnscaledSeconds(delay).For(this);
        while (onHold) await Wait.NextFrame.For(this);
        Execute();
    }

    private void Execute()
    {
        if (_nullParentOnPlayy) Transform.Parent = null;
        _plays++;

        try
        {
            var longestDelay = PlayActions();
            if (_debugLog && _debugLogStop && Game.IsDevelopment) Time.Scale = 0;
            if (_destroyAfterPlay) Object.Destroy(longestDelay + 1);
        }
        catch (Exception error)
        {
            // A broken effect must not break the gameplay code that asked for it.
            GameLog.Error(error, this);
        }
    }

    private float PlayActions()
    {
        if (_debugLog)
        {
            Log("-------------------");
            Log("Start FB player: " + Object.Name);
        }

        var longestDelay = 0f;
        foreach (var action in _feels)
        {
            if (!action.Exists() || !action.Enabled) continue;

            if (_debugLog) Log("Play FB: " + action.GetType().FullName);
            longestDelay = MathF.Max(longestDelay, action.CalculatedDelay);
            action.Play();
        }

        return longestDelay;
    }
}
