namespace Vesk.City.Traffic;

/// <summary>Knows how far along its circuit a car has come.</summary>
public sealed class WaypointProgressTracker : Component
{
    /// <summary>
    /// Stretches tried at each step, from the one behind on, so that a cut corner does not lose the car.
    /// </summary>
    private const int StretchesTried = 4;

    [Authored] public WaypointCircuit? circuit;

    /// <summary>Metres along the circuit.</summary>
    public float progressDistance;

    /// <summary>The circuit's point that was passed last.</summary>
    public int progressIndex;

    /// <summary>The car was put on the route at <see cref="progressDistance"/>.</summary>
    public event Action? Placed;

    /// <summary>Goes on from the circuit's point nearest to the car; of two as near, from the earlier.</summary>
    public void FindNearestPointOnRoute()
    {
        if (!circuit.Exists()) return;

        var points = circuit.Points;
        var position = Transform.Position;
        progressIndex = 0;
        for (var i = 1; i < points.Length - 1; i++)
        {
            if (Vector3.DistanceSquared(points[i], position) < Vector3.DistanceSquared(points[progressIndex], position))
            {
                progressIndex = i;
            }
        }

        progressDistance = circuit.DistanceAt(progressIndex);
        Placed?.Invoke();
    }

    protected override void OnEnable() => UpdateSystem.Register(this);

    protected override void OnStart() => FindNearestPointOnRoute();

    protected override void OnDisable() => UpdateSystem.Unregister(this);

    private void Step()
    {
        if (!circuit.Exists()) return;

        var points = circuit.Points;
        var position = Transform.Position;
        var first = progressIndex + points.Length - 2;
        var least = float.MaxValue;
        for (var i = 0; i < StretchesTried; i++)
        {
            var index = (first + i) % (points.Length - 1);
            var stretch = points[index + 1] - points[index];
            var length = MathF.Max(stretch.Length(), 1e-4f);
            var along = Math.Clamp(Vector3.Dot(position - points[index], stretch) / length, 0, length);
            var off = Vector3.DistanceSquared(position, points[index] + stretch * (along / length));
            if (off > least) continue;

            (least, progressIndex, progressDistance) = (off, index, circuit.DistanceAt(index) + along);
        }
    }

    public sealed class UpdateSystem : UpdateSystem<WaypointProgressTracker>, IFixedUpdate
    {
        public void OnFixedUpdate(float DT)
        {
            foreach (var tracker in Instances) tracker.Step();
        }
    }
}
