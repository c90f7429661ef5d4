namespace Vesk.Testing;

/// <summary>
/// How hard the endurance tests try. They take seconds unless VESK_ENDURANCE names seeds, as in
/// <c>VESK_ENDURANCE=1,2,3 ./test.sh --filter-namespace '*.Endurance'</c>; then each runs at full length for each seed.
/// </summary>
public static class Effort
{
    private static readonly string? Asked = Environment.GetEnvironmentVariable("VESK_ENDURANCE");

    public static bool IsFull => !string.IsNullOrEmpty(Asked);

    public static int[] Seeds => IsFull ? [.. Asked!.Split(',').Select(int.Parse)] : [1];
}
