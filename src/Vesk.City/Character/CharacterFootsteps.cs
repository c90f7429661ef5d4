using Vesk.Components.Feedback;

namespace Vesk.City.Character;

/// <summary>Plays the sounds and the dust of the character's steps, jumps and landings.</summary>
public sealed class CharacterFootsteps : SmartScript
{
    /// <summary>Seconds in the air that make a landing; a kerb takes less.</summary>
    private const float ShortestFall = 0.3f;

    private const float SlowestWalk = 0.5f;

    [Authored] internal CharacterLocomotion _locomotion = null!;
    [Authored] internal FeedbackPlayer? _step;
    [Authored] internal FeedbackPlayer? _jump;
    [Authored] internal FeedbackPlayer? _land;

    /// <summary>Steps a second, by the speed.</summary>
    [Authored] internal Curve _cadence = null!;

    private float stride;
    private float airTime;

    protected override void OnStart() => _locomotion.OnJump += () => _jump.PlayIfNotNull(Transform);

    protected override void OnFrame()
    {
        if (!_locomotion.IsGrounded)
        {
            airTime += Time.Delta;
            return;
        }

        if (airTime > ShortestFall) _land.PlayIfNotNull(Transform);
        airTime = 0;

        var speed = _locomotion.Velocity.Flat.Length();
        if (speed > SlowestWalk) stride += _cadence.Evaluate(speed) * Time.Delta;
        if (stride < 1) return;

        stride--;
        _step.PlayIfNotNull(Transform);
    }
}
