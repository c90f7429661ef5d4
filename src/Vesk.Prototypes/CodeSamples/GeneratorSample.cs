namespace Vesk.Prototypes.CodeSamples;

/// <summary>The shape of a plain component with one authored field.</summary>
public sealed class GeneratorSample : Component
{
    [Authored] internal float _number;
}
