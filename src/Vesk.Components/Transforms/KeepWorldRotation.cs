namespace Vesk.Components.Transforms;

/// <summary>Holds one rotation in the world, however its parent turns.</summary>
public sealed class KeepWorldRotation : Component
{
    /// <summary>Euler angles.</summary>
    [Authored] public Vector3 worldRotation;

    private Transform trs = null!;

    protected override void OnEnable()
    {
        trs = Transform;
        UpdateSystem.Register(this);
    }

    protected override void OnDisable() => UpdateSystem.Unregister(this);

    /// <summary>Rights them all at each physics step.</summary>
    public sealed class UpdateSystem : UpdateSystem<KeepWorldRotation>, IFixedUpdate
    {
        public void OnFixedUpdate(float DT)
        {
            foreach (var instance in Instances) instance.trs.Euler = instance.worldRotation;
        }
    }
}
