namespace Vesk.Components.Feedback;

/// <summary>What the small utilities share: the null-safe play, and powers of two as short texts.</summary>
public static class PlenkSugar
{
    public static void PlayIfNotNull(FeedbackPlayer? player) => player.PlayIfNotNull();

    public static int Pow2(int n) => 1 << n;

    public static string Pow2Text(int level) => level switch
    {
        <= 12 => $"{Pow2(level)}",
        <= 21 => $"{Pow2(level - 10)}K",
        <= 31 => $"{Pow2(level - 20)}M",
        <= 41 => $"{Pow2(level - 30)}B",
        <= 49 => $"{Pow2(level - 40)}T",
        _ => $"{Pow2((level - 50) % 10)}{(char)('a' + (level - 50) / 10)}a",
    };
}
