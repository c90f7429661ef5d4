using Vesk.Engine.Graphics;

namespace Vesk.Components.Cameras;

/// <summary>Makes its object a child of the scene's first camera.</summary>
public sealed class AttachSelfToCameraOnStart : SmartScript
{
    [Authored] internal bool _isZeroLocalPosition = true;

    /// <summary>Its place before the camera, unless that is zero.</summary>
    [Authored] internal Vector3 swift;

    protected override void OnStart()
    {
        Transform.Parent = Find<Camera>().Transform;
        Transform.LocalPosition = _isZeroLocalPosition ? Vector3.Zero : swift;
    }
}
