using Vesk.Engine.Physics;

namespace Vesk.Components.Bodies;

/// <summary>
/// The root of a ragdoll: it switches all the bones' bodies and colliders together, and puts the bones back in
/// their first pose each time it is enabled, so that it can be pooled.
/// </summary>
public sealed class RagdollOperations : SmartScript
{
    /// <summary>Added to its position the first time it is enabled, and only then.</summary>
    [Authored] internal Vector3 _initialOffset;

    /// <summary>The body that takes pushes; the pelvis when unset.</summary>
    [Authored] internal Body? _pushOnly;

    [Authored] internal float _massFactor = 1;

    /// <summary>Fetched from the children when both lists are left empty.</summary>
    [Authored] internal Body[] _rbs = [];

    [Authored] internal Collider[] _colliders = [];

    private BoneState[] _bonesInitState = [];
    private BoneState[] _bonesTempState = [];
    private bool _isInitialized;
    private Transform? _rootBone;
    private Transform[] _childTransforms = [];

    public void SaveTempState() => Save(_bonesTempState);

    public void LoadTempState() => Load(_bonesTempState);

    /// <summary>
    /// An impulse away from the point: the force's length times the point's distance from the pelvis.
    /// </summary>
    public void AddForceAtPosition(Vector3 position, Vector3 force) =>
        _pushOnly!.Push((_pushOnly.Position - position) * force.Length(), ForceKind.Impulse);

    /// <summary>Called on a ragdoll death. It does nothing: those who listen to the death give the push.</summary>
    public void PushAway(Transform from)
    {
    }

    [Command("ragdoll-fetch", "Collects each ragdoll's bodies and colliders anew")]
    public void Fetch()
    {
        (_rbs, _colliders) = (Parts<Body>(), Parts<Collider>());
        FixProjection();
    }

    /// <summary>Has the joints close again after a hard hit.</summary>
    public void FixProjection() => Parts<Joint>().ForEach(joint => joint.SnapsBack = true);

    [Command("ragdoll-mass", "Multiplies each ragdoll's masses by its mass factor")]
    public void UpdateMass() => _rbs.ForEach(body => body.Mass *= _massFactor);

    [Command("ragdoll-kinematic", "Freezes or frees the ragdolls")]
    public void ToggleKinematic() => _rbs.ForEach(body => body.IsKinematic = !body.IsKinematic);

    public void SetKinematic(bool isKinematic) => _rbs.ForEach(body => body.IsKinematic = isKinematic);

    [Command("ragdoll-gravity", "Switches the ragdolls' gravity")]
    public void ToggleGravity() => _rbs.ForEach(body => body.HasGravity = !body.HasGravity);

    public void UseGravity(bool hasGravity) => _rbs.ForEach(body => body.HasGravity = hasGravity);

    [Command("ragdoll-colliders", "Switches the ragdolls' colliders")]
    public void ToggleColliders() => _colliders.ForEach(collider => collider.Enabled = !collider.Enabled);

    public void SetCollidersEnabled(bool enabled) => _colliders.ForEach(collider => collider.Enabled = enabled);

    public void SetCollidersTrigger(bool isTrigger) => _colliders.ForEach(collider => collider.IsTrigger = isTrigger);

    /// <summary>Moves the colliders to the mask's highest layer.</summary>
    public void ChangeLayer(LayerMask mask) => _colliders.ForEach(collider => collider.Object.Layer = mask.ToLayer());

    public void IgnoreCollision(Collider other, bool ignore = true)
    {
        if (_colliders.IsNullOrEmpty()) Fetch();
        foreach (var collider in _colliders) collider.Ignore(other, ignore);
    }

    /// <summary>Strips the skeleton of its physics, at once.</summary>
    [Command("ragdoll-delete", "Takes the bodies, colliders and joints off the ragdolls")]
    public void Delete()
    {
        Component[] physics = [.. Parts<Body>(), .. Parts<Collider>(), .. Parts<Joint>()];
        foreach (var part in physics) part.DestroyNow();
        (_rbs, _colliders) = ([], []);
    }

    protected override void OnValidate()
    {
        if (_rbs.Length + _colliders.Length == 0) Fetch();
    }

    protected override void OnEnable()
    {
        if (!_isInitialized)
        {
            Initialize();
            return;
        }

        // The first entry is this object, which has to stay where the pool has just put it.
        _rootBone?.Parent = Transform;
        Load(_bonesInitState.AsSpan(1));

        // Bones that were detached have stayed in the simulation, and may still be moving.
        foreach (var body in _rbs) (body.Velocity, body.AngularVelocity) = (default, default);
    }

    private static void Load(ReadOnlySpan<BoneState> pose)
    {
        foreach (var bone in pose) bone.trs.SetLocalPose(bone.pos, bone.rot);
    }

    private void Initialize()
    {
        _isInitialized = true;
        _rootBone = Transform.Children[0];
        Transform.Position += _initialOffset;
        _pushOnly ??= Object.Named("Bip01")?.Named("Bip01 Pelvis")?.Get<Body>();
        _pushOnly.NotNull(Object);

        _childTransforms = Parts<Transform>();
        _bonesInitState = new BoneState[_childTransforms.Length];
        Save(_bonesInitState);
        _bonesTempState = [.. _bonesInitState];
    }

    private void Save(BoneState[] pose)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            var bone = _childTransforms[i];
            pose[i] = new BoneState(bone, bone.LocalPosition, bone.LocalRotation);
        }
    }

    private T[] Parts<T>() where T : Component => Object.AllInChildren<T>(inactiveToo: true);

    private readonly record struct BoneState(Transform trs, Vector3 pos, Quaternion rot, bool isKinematic = false);
}
