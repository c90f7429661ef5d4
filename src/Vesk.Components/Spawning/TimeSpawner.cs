using Vesk.Components.Feedback;
using Vesk.Core.Input;

namespace Vesk.Components.Spawning;

/// <summary>Copies a template at random intervals, the first time at once.</summary>
public sealed class TimeSpawner : Component
{
    [Authored] public SceneObject prefabb = null!;

    /// <summary>The range of scaled seconds.</summary>
    [Authored] internal Vector2 _delayBetweenSpawns;

    [Authored] internal FeedbackPlayer? _feedbackSpawn;

    /// <summary>After each interval it also waits for a press.</summary>
    [Authored] internal bool _needClick;

    /// <summary>Copies are scattered along this line, up to <see cref="_radius"/> either way.</summary>
    [Authored] internal Vector3 _axis;

    [Authored] internal float _radius;

    private float _timeOfNextSpawn;

    protected override void OnFrame()
    {
        if (Time.Now <= _timeOfNextSpawn || (_needClick && !KInput.IsMousePressed)) return;

        _timeOfNextSpawn = Time.Now + _delayBetweenSpawns.RandomFloat();
        prefabb.Copy(Transform.Position + _axis * KMath.RandomByAmplitude(_radius), Transform.Rotation);
        _feedbackSpawn.PlayIfNotNull(Transform);
    }
}
