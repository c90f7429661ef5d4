/*
 * Lays boost pads at the given poses. All pads share one arrow mesh and one boost action, while
 * each has its own trigger, sound and cooldown. The arrows point along the pad's forward axis, so
 * a pose's rotation decides which way they show.
 */
using Vesk.City.CarEffects;
using Vesk.Content.Kit;
using Vesk.Content.Sounds;
using Vesk.Content.Town;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Driving;

/// <summary>Glowing arrows on the ground that boost a car of the fleet.</summary>
public static class NitroPads
{
    /// <summary>
    /// Width, then length along the pad's forward axis; the trigger and the mesh both follow it.
    /// </summary>
    private static readonly Vector2 Size = new(4.2f, 6.4f);

    public static void AddTo(Scene scene, IEnumerable<Pose> places)
    {
        var (root, arrows) = (scene.Root("Nitro pads"), Arrows());

        // One action for all pads, or the end of one pad's boost would cut short the next one's.
        var boost = root.Add(new FeedApplyNitroToCar
        {
            _maxEngineTorqueFactor = 1.4f,
            _maxSpeedFactor = 1.25f,
            _boostAmount = 6,
            _boostDuration = 3,
            _forceRb = 2500,
        });
        foreach (var place in places)
        {
            // The trigger is 2 high and raised by 1, so it reaches from the ground up to 2.
            var pad = root.Child("Nitro pad", place.Position, place.Rotation)
                .Trigger(new Vector3(Size.X, 2, Size.Y), Vector3.Up)
                .With(new MeshRenderer
                {
                    Mesh = arrows,
                    Material = Drawing.Painted(),
                    CastsShadows = false,
                    DrawDistance = 150,
                });
            // Reacts only to what OwnCar matches. The cooldown belongs to this pad, so the next
            // pad can still fire at once.
            pad.OnTouch(PlayerCars.OwnCar, boost, Sfx.Play(Clips.Nitro))._cooldown = 1;
        }
    }

    private static Mesh Arrows()
    {
        var glow = Color.Hex(0x4FE3FF).Glowing();
        // Each layer tops the one before, at 0.04, 0.055 and 0.07 for the arrows, so their faces
        // don't flicker. The dark block is 0.36 smaller, which leaves a glowing rim 0.18 wide.
        var mesh = new MeshBuilder()
            .Block(Vector3.Zero, new(Size.X, 0.04f, Size.Y), glow)
            .Block(Vector3.Zero, new(Size.X - 0.36f, 0.055f, Size.Y - 0.36f), Palette.Navy.Darker(0.35f));
        // Each arrow's tip is 1.9 beyond its start, so the three span from -2.6 to 0.7 + 1.9 =
        // 2.6, centred on the pad.
        foreach (var z in (float[])[-2.6f, -0.95f, 0.7f])
        {
            Vector2[] chevron =
            [
                new(-1.5f, z), new(-1.5f, z + 0.8f), new(0, z + 1.9f),
                new(1.5f, z + 0.8f), new(1.5f, z), new(0, z + 1.1f),
            ];
            mesh.Extrude(chevron, 0, 0.07f, glow);
        }

        return mesh.ToMesh("Nitro pad");
    }
}
