/*
 * Runs one wave as a routine begun in OnStart, which first collects the scene's spawn points and
 * settles which wave to use. Each chunk that is on waits out its delay, finds its point by the
 * data they share, and puts a copy of the wave's prefab there. ChunksSpawned and isSpawning let
 * other code follow the progress.
 */
using Vesk.Components.Damage;
using Vesk.Components.Feedback;

namespace Vesk.Prototypes.Cannon;

/// <summary>Sends out a wave's targets one after another, each from its spawn point and with its health.</summary>
public sealed class SimpleWaveSpawner : SmartScript
{
    [Authored] internal SimpleWaveSpawnerData? _data;

    /// <summary>Takes the wave from <see cref="_levels"/>, by the number of levels passed.</summary>
    [Authored] internal bool _useLevels;

    [Authored] internal SimpleWaveSpawnerData[] _levels = [];
    [Authored] internal FeedbackPlayer? _finishFb;

    public bool isSpawning = true;

    private SpawnPoint[] _spawnPoints = [];

    public int ChunksSpawned { get; private set; }

    protected override void OnStart()
    {
        _spawnPoints = Finds<SpawnPoint>();
        isSpawning = true;
        if (_useLevels) _data = _levels.GetByIndexDivision(CommonGameplayFacade._db.PassedLevels.Value);
        this.StartRoutine(SpawnWave(_data ?? throw new InvalidOperationException($"{this} has no wave to spawn.")));
    }

    private IEnumerable<Wait> SpawnWave(SimpleWaveSpawnerData wave)
    {
        // A chunk that is off takes its delay with it: with delays of 2, 3 and 1 and the middle
        // one off, targets appear at 2 and 3 seconds.
        foreach (var chunk in wave.chunks.Where(chunk => chunk.isOn))
        {
            yield return Wait.Seconds(chunk.delay);

            // First throws when no spawn point in the scene carries the chunk's data.
            var point = _spawnPoints.First(point => point.data == chunk.spawnPoint);
            var spawned = wave.prefab.Copy(point.Transform.Position, Quaternion.Identity);
            spawned.Get<Health>()?.SetMaxPoints(chunk.healthPoints, needRefill: true);
            ChunksSpawned++;
        }

        // Means that the last target is out, not that the targets are gone.
        isSpawning = false;
        _finishFb.PlayIfNotNull(Transform);
    }
}
