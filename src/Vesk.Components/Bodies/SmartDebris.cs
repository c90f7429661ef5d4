using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;

namespace Vesk.Components.Bodies;

/// <summary>Loose pieces that burst apart on their first frame and disappear one by one.</summary>
public sealed class SmartDebris : SmartScript
{
    /// <summary>The pieces' parent; needed to make the pieces.</summary>
    [Authored] internal Transform? _debrisFolder;

    [Authored] internal Material? _debrisMaterial;
    [Authored] internal bool _deattachParentForDebris = true;
    [Authored] public Body[] cachedRbs = [];

    /// <summary>Newtons, for one physics step; with 0 or less the pieces only fall.</summary>
    [Authored] internal float _explosionForce = -1;

    [Authored] internal float _explosionForceRadius = 1;
    [Authored] internal float _upwardsModifier;
    [Authored] internal bool _isKinematic;
    [Authored] internal ColliderType _colliderType;

    /// <summary>A box's edge or a sphere's radius.</summary>
    [Authored] internal float _colliderScaleFactor = 1;

    /// <summary>Each piece's mass, when above 0.</summary>
    [Authored] internal float _debrisMassFactor = 1;

    /// <summary>The range of seconds that a piece lasts.</summary>
    [Authored] internal Vector2 _debrisLifetime = new(2, 3);

    private bool _isExploded;

    public enum ColliderType { Box, Sphere, Mesh }

    /// <summary>An authoring step: gives each child of the folder a body, one collider and the debris look.</summary>
    [Command("debris-make", "Turns the children of each debris folder into pieces")]
    public void MakePieces()
    {
        if (_debrisFolder is null) throw new InvalidOperationException("Attach debris folder!");

        foreach (var piece in _debrisFolder.GetChildTransforms()) MakePiece(piece.Object);
        cachedRbs = _debrisFolder.ChildrenGets<Body>();
    }

    /// <summary>Only the first call counts.</summary>
    public void Explode(Vector3 centre)
    {
        if (_isExploded) return;

        _isExploded = true;
        if (cachedRbs.IsNullOrEmpty()) cachedRbs = (_debrisFolder ?? Transform).ChildrenGets<Body>();
        foreach (var piece in cachedRbs)
        {
            if (_explosionForce > 0) piece.Blast(_explosionForce, centre, _explosionForceRadius, _upwardsModifier);
            piece.CallAfter(_debrisLifetime.RandomFloat(), piece.Object.Destroy);
        }
    }

    protected override void OnStart()
    {
        if (_deattachParentForDebris) cachedRbs.ForEach(piece => piece.Transform.Parent = null);
        Explode(Transform.Position);
    }

    private void MakePiece(SceneObject piece)
    {
        var body = piece.Get<Body>() ?? piece.Add(new Body());
        (body.IsKinematic, body.HasGravity) = (_isKinematic, true);
        if (_debrisMassFactor > 0) body.Mass = _debrisMassFactor;

        var renderer = piece.Get<MeshRenderer>();
        if (piece.Has<Collider>()) piece.ChildrenGets<Collider>(collider => collider.DestroyNow());
        piece.Add(NewCollider(renderer?.Mesh));
        if (renderer is null) return;

        (renderer.CastsShadows, renderer.ReceivesShadows) = (false, false);
        if (_debrisMaterial is not null) renderer.Material = _debrisMaterial;
    }

    private Collider NewCollider(Mesh? mesh) => _colliderType switch
    {
        ColliderType.Sphere => new SphereCollider { Radius = _colliderScaleFactor },
        ColliderType.Mesh when mesh is not null => new MeshCollider
        {
            Vertices = [.. mesh.Vertices.ToArray().Select(vertex => vertex.Position)],
            Indices = [.. mesh.Indices],
            IsConvex = true,
        },
        _ => new BoxCollider { Size = _colliderScaleFactor.V3() },
    };
}
