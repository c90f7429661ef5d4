using Vesk.Engine.Input;

namespace Vesk.Testing;

/// <summary>The keys that both walk and drive.</summary>
public static class Keys
{
    /// <summary>Holds those of W, A, S and D whose way is wanted by more than the slack.</summary>
    public static void Lean(float right, float forward, float slack = 0)
    {
        InputFeed.SetKey(Key.D, right > slack);
        InputFeed.SetKey(Key.A, right < -slack);
        InputFeed.SetKey(Key.W, forward > slack);
        InputFeed.SetKey(Key.S, forward < -slack);
    }
}
