using Vesk.Core.Input;
using Vesk.Engine.Graphics;
using Vesk.Engine.Physics;

namespace Vesk.Core.Sensing;

/// <summary>
/// Ray casts from a transform or through the pointer. Each shows as a gizmo: green to a hit, red for a miss.
/// </summary>
public static class KRaySugar
{
    private static Ray MouseRay => CommonGameplayFacade._mainCamera.RayThrough(KInput.MousePosition);

    extension(Transform from)
    {
        public RayHit? GetHit(Vector3 direction, float length, LayerMask layers) =>
            from.Cast(new Ray(from.Position, direction), length, layers);

        /// <summary>The number of hits written into the buffer, which bounds it.</summary>
        public int GetHitsAll(Vector3 direction, float length, LayerMask layers, RayHit[] buffer) =>
            from.CastAll(new Ray(from.Position, direction), length, layers, buffer);

        public RayHit? GetForwardHit(float length, LayerMask layers) => from.GetHit(from.Forward, length, layers);

        public int GetForwardHitAll(float length, LayerMask layers, RayHit[] buffer) =>
            from.GetHitsAll(from.Forward, length, layers, buffer);

        public bool IsHit(Vector3 direction, float length, LayerMask layers) =>
            from.GetHit(direction, length, layers).HasValue;

        public bool IsForwardHit(float length, LayerMask layers) => from.IsHit(from.Forward, length, layers);

        /// <summary>From the main camera through the pointer; the transform only anchors the gizmo.</summary>
        public RayHit? GetHitFromMouse(float length, LayerMask layers)
        {
            var hit = from.Cast(MouseRay, length, layers);
            if (Game.IsDevelopment && CoreSettings.Instance.raycastDebugPauseEnabled) Time.Scale = 0;
            return hit;
        }

        public int GetHitsFromMouseAll(float length, LayerMask layers, RayHit[] buffer) =>
            from.CastAll(MouseRay, length, layers, buffer);

        /// <summary>
        /// The hits of a fan of rays, evenly turned about the world's Y axis from <paramref name="normal"/>.
        /// </summary>
        public RayHit[] GetHitAngular(Vector3 normal, float length, LayerMask layers, int raysCount = 10) =>
            [.. from.Fan(normal, length, layers, raysCount).Select(ray => ray.Hit)];

        /// <summary>The plain mean of the angles that hit, so 0 and 324 give 162.</summary>
        public float? GetAverageHitAngle(Vector3 normal, float length, LayerMask layers, int raysCount = 10) =>
            from.Fan(normal, length, layers, raysCount).Average(ray => (float?)ray.Angle);

        public bool IsHitAngular(Vector3 normal, float length, LayerMask layers, int raysCount = 10) =>
            from.Fan(normal, length, layers, raysCount).Any();

        private IEnumerable<(float Angle, RayHit Hit)> Fan(
            Vector3 normal, float length, LayerMask layers, int raysCount)
        {
            for (var i = 0; i < raysCount; i++)
            {
                var angle = 360f / raysCount * i;
                if (from.GetHit(Quaternion.FromYaw(angle) * normal, length, layers) is { } hit)
                {
                    yield return (angle, hit);
                }
            }
        }

        private RayHit? Cast(Ray ray, float length, LayerMask layers)
        {
            var isHit = Casts.Ray(ray.Origin, ray.Direction, out var hit, length, layers);
            from.Draw(ray, isHit ? hit.Distance : length, isHit);
            return isHit ? hit : null;
        }

        private int CastAll(Ray ray, float length, LayerMask layers, RayHit[] buffer)
        {
            var count = Casts.RayAll(ray.Origin, ray.Direction, buffer, length, layers);
            foreach (var hit in buffer.AsSpan(0, count)) from.Draw(ray, hit.Distance, isHit: true);
            if (count == 0) from.Draw(ray, length, isHit: false);
            return count;
        }

        private void Draw(Ray ray, float length, bool isHit) =>
            Gizmos.Line(from.Position, from.Position + ray.Direction * length, isHit ? Color.Green : Color.Red);
    }
}
