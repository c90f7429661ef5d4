using Vesk.City.Driving;
using Vesk.City.Jobs;
using Vesk.City.Obstacles;
using Vesk.Content.Town;
using Vesk.Core.Units;
using Vesk.Engine.Storage;

namespace Vesk.Content.Tests.Endurance;

/// <summary>Runs the frames, and notes whatever must never happen, however the game is played.</summary>
internal sealed class Watchdog(TestGame game)
{
    /// <summary>Seconds of play for which the player may be in the sea, in a wall or off the map.</summary>
    private const float RescueTime = 10;

    /// <summary>Real seconds that money may take to reach the store, which needs up to one more for the disk.</summary>
    private const float SaveTime = 1;

    private readonly Dictionary<string, string> findings = [];
    private readonly SortedDictionary<string, int> seen = [];
    private double clock, nextSurvey;
    private float lostFor, unsavedFor, stored;
    private string lostWhile = "";

    /// <summary>Real seconds so far, over all launches.</summary>
    public float Clock => (float)clock;

    /// <summary>What the player is about, for the findings.</summary>
    public string Doing { get; set; } = "";

    public IReadOnlyCollection<string> Findings => findings.Values;

    /// <summary>The scenes and situations that the player has been in.</summary>
    public IReadOnlyCollection<string> Seen => seen.Keys;

    public string Report => $"{clock:F0} s in all: {string.Join(", ", seen.Select(one => $"{one.Key} {one.Value} s"))}";

    public void Pass(float seconds)
    {
        for (var end = clock + seconds - 1e-5; clock < end; clock += game.FrameTime)
        {
            game.Step();
            CheckLog();
            CheckMoney();
            if (clock < nextSurvey) continue;

            nextSurvey = clock + 1;
            CheckPositions();
            CheckPlayer();
            foreach (var situation in Situations()) seen[situation] = seen.GetValueOrDefault(situation) + 1;
        }
    }

    /// <summary>Notes a fault, unless it has come before with other numbers.</summary>
    public void Find(string fault) => findings.TryAdd(
        string.Concat(fault.Where(char.IsLetter)), $"At {clock:F1} s in {Stage.Current}, {Doing}: {fault}");

    private static IEnumerable<string> Situations()
    {
        yield return Stage.Current.Name;
        if (Time.Scale == 0) yield return "paused";
        if (!Errands.IsOpenWorld) yield break;

        yield return Errands.Switcher.TakenCar is not null ? "in a taken car"
            : Errands.Switcher.IsInCar ? "in a car" : "on foot";
        if (CommonGameplayFacade._playerSyncTransform.pos.Y < TownPlaces.SeaLevel) yield return "in the sea";
        if (Stage.All<Obstacle>().Any(obstacle => obstacle.isSetByUser)) yield return "among own obstacles";
        if (Stage.Current.Name != "City_1") yield break;

        foreach (var job in CommonGameplayFacade._jobsContainer.jobs)
        {
            if (job.IsInProgress) yield return $"at work: {job.Data.headerr}";
        }
    }

    private void CheckLog()
    {
        foreach (var fault in game.TakeFaults())
        {
            // Whatever happens in the moment in which a level is left is refused, aloud, by design.
            if (!fault.EndsWith("can't go after SceneLoading", StringComparison.Ordinal)) Find(fault);
        }
    }

    private void CheckMoney()
    {
        if (!CommonGameplayFacade._db.Exists()) return;

        var money = CommonGameplayFacade._db.Money;
        if (!float.IsFinite(money.Value) || money.Value < 0) Find($"The money is {money.Value}.");

        var before = stored;
        stored = Prefs.GetFloat(money.Key, money.Value);
        var isSaved = stored == money.Value || stored > money.Limits.Max;
        unsavedFor = isSaved || stored != before ? 0 : unsavedFor + MathF.Min(game.FrameTime, 0.1f);
        if (unsavedFor > SaveTime) Find($"The money is {money.Value}, but a crash would leave {stored}.");
    }

    private void CheckPositions()
    {
        var broken = Stage.All<Transform>().FirstOrDefault(one =>
            !one.Position.AllFinite || !one.LocalScale.AllFinite || !float.IsFinite(one.Rotation.LengthSquared()));
        if (broken is not null) Find($"{broken.Object} has a pose or scale that is not finite.");
    }

    private void CheckPlayer()
    {
        var player = Errands.IsOpenWorld
            ? CommonGameplayFacade._playerSyncTransform.trs
            : Stage.First<Player>()?.Transform;
        if (player is not { Position: var at }) return;

        var isWalledIn = Errands.IsOpenWorld && !Errands.Switcher.IsInCar && Errands.IsBuiltUp(at, radius: 0.05f);
        var isLost = isWalledIn || at.Y < TownPlaces.SeaLevel || at.Length() > 600;
        if (isLost && lostFor == 0) lostWhile = Doing;
        lostFor = isLost ? lostFor + Time.Scale : 0;
        if (lostFor > RescueTime) Find($"The player is lost at {at}, since {lostWhile}.");
    }
}
