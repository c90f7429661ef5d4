using Vesk.Components.Labels;

namespace Vesk.City.Cargo;

/// <summary>Shows how much of the cargo has been delivered.</summary>
public sealed class JobCargoScoreLabel : LabelBase
{
    [Authored] internal JobCargoScore _jobCargoScore = null!;

    private CachedText<(int Current, int Goal)> text;

    protected override string GetText() =>
        text.Of((_jobCargoScore.Current, _jobCargoScore.Goal), static score => $"{score.Current} / {score.Goal}");
}
