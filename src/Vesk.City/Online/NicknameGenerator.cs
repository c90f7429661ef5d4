/*
 * Builds a nickname either as "Player" with a random number or from a random format, first name
 * and surname. Only names of the second sort are remembered, in a static set that all callers
 * share, so that later draws can avoid them. The set is emptied at start-up.
 */
using System.Globalization;

namespace Vesk.City.Online;

/// <summary>Makes up the names of simulated players.</summary>
public static class NicknameGenerator
{
    private const int MostDraws = 100;

    private static readonly List<string> firstNames =
        ["Jack", "Mia", "Ethan", "Olivia", "Liam", "Sophia", "Noah", "Ava", "Lucas", "Emma"];

    private static readonly List<string> surnames =
        ["Smith", "Johnson", "Williams", "Brown", "Jones", "Garcia", "Miller", "Davis", "Rodriguez", "Martinez"];

    private static readonly List<string> formats = ["{0}_{1}", "{0}{1}", "{0}{1}inator", "{0}The{1}", "{1}{0}"];

    private static readonly HashSet<string> usedNicknames = [];

    /// <summary>Half are numbered, and those may repeat. The others repeat only once names run short.</summary>
    public static string GenerateUniqueNickname()
    {
        if (0.5f.Yes()) return $"Player{KMath.Random(100001, 999999)}";

        var name = GenerateRandomNickname();
        // The draw above counts as the first, so at most 100 names are tried and then a used one
        // is accepted. Without that limit the loop would never end once all 10 × 10 × 5 = 500
        // combinations were taken.
        for (var draws = 1; draws < MostDraws && usedNicknames.Contains(name); draws++) name = GenerateRandomNickname();
        usedNicknames.Add(name);
        return name;
    }

    public static string GenerateRandomNickname() => string.Format(
        CultureInfo.InvariantCulture,
        formats.GetRandomElement(),
        firstNames.GetRandomElement(),
        surnames.GetRandomElement());

    /// <summary>
    /// Being static, the set could outlive one run of the game where the process goes on, and names
    /// from that run would still count as used.
    /// </summary>
    [StartUp(StartUpMoment.Registration)]
    private static void Forget() => usedNicknames.Clear();
}
