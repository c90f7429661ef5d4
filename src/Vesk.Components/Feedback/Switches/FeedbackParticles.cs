/*
 * Supplies only the play or stop step; the base class handles the delay, the missing targets and
 * the revert.
 */
using Vesk.Engine.Graphics.Effects;

namespace Vesk.Components.Feedback.Switches;

/// <summary>Starts or stops particle effects.</summary>
public sealed class FeedbackParticles : RevertibleSwitch<ParticleEffect>
{
    protected override void Set(ParticleEffect target, bool on)
    {
        if (on) target.Play();
        else target.Stop();
    }
}
