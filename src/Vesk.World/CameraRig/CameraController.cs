/*
 * Turns the registered virtual cameras into one camera pose on each physics step. Register adds to
 * the static Main, so a controller must have woken first; a camera that comes earlier is logged
 * and left out. OnPhysicsStep has Blend fold the cameras into a Shot and ClearOfObstacles shorten
 * its line of sight, then either smooths towards the result or locks onto a car rig's parent.
 */
using Vesk.Core.Quality;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;
using Vesk.World.StagedLoop;

namespace Vesk.World.CameraRig;

/// <summary>
/// Blends the enabled virtual cameras by weight, in priority order, and keeps the result clear of obstacles.
/// </summary>
[ExecutionOrder(-1000)]
public sealed class CameraController : Component, ICustomUpdateSystem
{
    private const float LowestFarClip = 200;
    private const float HighestFarClip = 1000;

    [Authored] internal CustomUpdateStage updateStage;

    /// <summary>Smoothing rates per second, for as long as no virtual camera asks for others.</summary>
    [Authored] internal float posLerp;

    [Authored] internal float rotLerp;
    [Authored] internal float rayRadius;
    [Authored] internal LayerMask rayMask;
    [Authored] internal TriggerQuery rayTriggerInteraction;

    private readonly List<VirtualCamera> virtualCameras = [];
    /// <summary>
    /// Smoothed pose, carried from step to step. A car ride leaves it alone, so the blend after the
    /// ride starts from the pose held before it.
    /// </summary>
    private Vector3 currPos;
    private Quaternion currRot;

    /// <summary>The controller that woke last.</summary>
    public static CameraController? Main { get; private set; }

    public static Camera? MainCamera { get; private set; }

    public static void Register(VirtualCamera cam)
    {
        if (Main.Exists()) Main.virtualCameras.Add(cam);
        else GameLog.Error("A virtual camera needs a CameraController that woke before it.", cam);
    }

    public static void Unregister(VirtualCamera cam) => Main?.virtualCameras.Remove(cam);

    /// <summary>The rig does all its work in physics steps.</summary>
    public void OnCustomUpdate(CustomUpdateStage stage)
    {
    }

    protected override void OnWake()
    {
        Main = this;
        MainCamera = Camera.Main;
        (currPos, currRot) = (Transform.Position, Transform.Rotation);
    }

    protected override void OnEnable() => CustomUpdateLoop.RegisterNetworkUpdate(this, updateStage);

    protected override void OnDisable() => CustomUpdateLoop.UnregisterAllNetworkUpdates(this);

    protected override void OnPhysicsStep()
    {
        var dt = Time.Delta;
        MainCamera?.Far = Scalar.Blend(LowestFarClip, HighestFarClip, AdaptivePerformance.TargetQuality01);

        var shot = Blend(dt);
        var ridesCar = shot.Leader is VirtualCameraCarRig;
        Transform.Parent = ridesCar ? shot.Leader!.Transform.Parent : null;
        var position = ClearOfObstacles(shot);
        if (ridesCar)
        {
            Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
            return;
        }

        currPos = Vector3.Blend(currPos, position, dt * shot.PosLerp);
        currRot = Quaternion.Lerp(currRot, shot.Rotation, Scalar.Clamp01(dt * shot.RotLerp));
        Transform.SetPose(currPos, Quaternion.FromEuler(currRot.Euler with { Z = 0 }));
    }

    private Shot Blend(float dt)
    {
        // Starting from the current pose keeps the camera where it is when no virtual camera has
        // any weight.
        var shot = new Shot(currPos, currPos, currRot, posLerp, rotLerp);
        var (bestWeight, bestPriority) = (0f, -10_000_000);
        // Later cameras are blended over earlier ones, so the highest priority has the last word:
        // at weight 1 it hides the rest, at 0.25 it leaves them three quarters. Equal priorities
        // have no guaranteed order, as List.Sort is unstable.
        virtualCameras.Sort(static (a, b) => a.priority.CompareTo(b.priority));
        for (var i = 0; i < virtualCameras.Count; i++)
        {
            var cam = virtualCameras[i];
            try
            {
                cam.OnUpdate(dt);
            }
            catch (Exception exception)
            {
                // A camera that throws is still blended below with the values it holds, and the
                // others still get their turn.
                GameLog.Error(exception, cam);
            }

            if (cam.weight > bestWeight) (shot.Avoider, bestWeight) = (cam, cam.weight);
            // Leadership goes by priority alone, so even a camera of weight 0 can attach the rig
            // to a car.
            if (cam.priority > bestPriority) (shot.Leader, bestPriority) = (cam, cam.priority);

            var share = Scalar.Clamp01(cam.weight);
            if (cam.posLerp != 0) shot.PosLerp = float.Lerp(shot.PosLerp, cam.posLerp, share);
            if (cam.rotLerp != 0) shot.RotLerp = float.Lerp(shot.RotLerp, cam.rotLerp, share);
            shot.Origin = Vector3.Lerp(shot.Origin, cam.Origin, share);
            shot.Position = Vector3.Lerp(shot.Position, cam.Position, share);
            shot.Rotation = Quaternion.Lerp(shot.Rotation, cam.Source.Rotation, share);
        }

        return shot;
    }

    private Vector3 ClearOfObstacles(in Shot shot)
    {
        var line = shot.Position - shot.Origin;
        var length = line.Length();
        if (length <= 1e-5f) return shot.Position;

        // A cast passes through what it starts in, as it does when its subject has just run into a wall.
        // A thinner one then starts clear of it.
        var direction = line / length;
        // A rayRadius of 0.4 is tried as 0.4, 0.3, 0.2 and 0.1. Only a miss leads to a thinner
        // cast: the first hit settles the matter, and one that does not count leaves the position
        // unchanged.
        for (var quarters = 4; quarters > 0; quarters--)
        {
            var radius = rayRadius * quarters / 4;
            var hits = Casts.Sphere(
                shot.Origin, radius, direction, out var hit, length, rayMask, rayTriggerInteraction);
            if (!hits) continue;
            if (!Counts(hit, shot.Avoider)) break;

            // The touched point may lie beside the line, so its distance is laid off along the
            // line: a point 3 ahead and 0.4 aside puts the camera about 3.03 from the origin.
            return shot.Origin + direction * Vector3.Distance(shot.Origin, hit.Point);
        }

        return shot.Position;
    }

    /// <summary>
    /// With no avoider, or one that throws, the hit counts as an obstacle.
    /// </summary>
    private static bool Counts(in RayHit hit, VirtualCamera? avoider)
    {
        try
        {
            return avoider?.OnValidateAvoidanceHit(hit) ?? true;
        }
        catch (Exception exception)
        {
            GameLog.Error(exception, avoider);
            return true;
        }
    }

    [StartUp(StartUpMoment.Registration)]
    private static void Forget() => (Main, MainCamera) = (null, null);

    private record struct Shot(Vector3 Position, Vector3 Origin, Quaternion Rotation, float PosLerp, float RotLerp)
    {
        public VirtualCamera? Leader;
        public VirtualCamera? Avoider;
    }
}
