using Jitter2.LinearMath;
using Vesk.Engine.Physics.Shapes;
using Vesk.Engine.Physics.Solving;

namespace Vesk.Engine.Physics;

/// <summary>
/// The ground of a <see cref="TerrainData"/>, with its lowest corner at the object. It ignores scale and follows the
/// heights as they change.
/// </summary>
public sealed class TerrainCollider : Collider
{
    private TerrainData? watched;

    [Authored] public TerrainData Data { get; set => Resize(ref field, value); } = null!;

    private protected override bool KeepsItsShape => false;

    private protected override void Build(Vector3 scale)
    {
        Shapes.Clear();
        Watch(Data);
        if (Data is not null) Shapes.Add(new TerrainShape(this, Data));
    }

    protected internal override void OnDestroy()
    {
        Watch(null);
        base.OnDestroy();
    }

    private void Watch(TerrainData? data)
    {
        watched?.Changed -= Disturb;
        watched = data;
        watched?.Changed += Disturb;
    }

    private void Disturb(Vector3 min, Vector3 max)
    {
        if (!IsPresent) return;

        JBoundingBox box = Convex.Box((min + max) / 2, (max - min) / 2, Quaternion.Identity)
            .Within(Transform.Position, Transform.Rotation).Bounds;
        Simulation.Current.Disturb(box);
    }
}
