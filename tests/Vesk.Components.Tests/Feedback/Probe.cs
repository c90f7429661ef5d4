using Vesk.Components.Feedback;

namespace Vesk.Components.Tests.Feedback;

/// <summary>An action that counts its plays.</summary>
internal sealed class Probe : FeedbackBaseAfterDelay
{
    public int Plays { get; private set; }

    public Action? Then { get; init; }

    /// <summary>A player on a new object with a probe as its only action.</summary>
    public static (FeedbackPlayer Player, Probe Probe) On(FeedbackPlayer player)
    {
        var holder = SceneObject.Create("Player");
        var probe = holder.Add(new Probe());
        player._feels = [probe];
        return (holder.Add(player), probe);
    }

    protected override void AfterDelay()
    {
        Plays++;
        Then?.Invoke();
    }
}
