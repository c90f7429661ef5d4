/*
 * Adds a head to a mesh builder in layers: skull, face, hair, then hat. Build sets a frame at the
 * middle of the head, and the other methods give their coordinates in it, with Y up and the face
 * toward positive Z. Most shapes are lofts through level outlines from Ring, and each layer is a
 * little larger than the one beneath so that it covers it. The coarse version drops small details
 * and uses rounder shapes with fewer sides.
 */
using Vesk.Content.Kit;

namespace Vesk.Content.People;

/// <summary>
/// Models a head with its face, hair and hat. It is large for the body, so it reads from across a street.
/// </summary>
internal sealed class HeadShape(MeshBuilder mesh, Outfit outfit, bool coarse)
{
    /// <summary>
    /// How far forward flat features lie. The skull's front is at 0.34 / 2 = 0.17, so they float 4
    /// mm before the skin and don't flicker against it.
    /// </summary>
    private const float Face = 0.174f;

    public void Build()
    {
        // The frame lasts until Build returns, so the calls below draw inside it. Scaled by 1.1,
        // the skull reaches from about 1.40 m, just above the head bone, to 1.80 m.
        using var _ = mesh.At(new Vector3(0, 1.605f, 0.01f), Quaternion.Identity, new Vector3(1.1f));
        Vector3[][] skull =
        [
            Ring(-0.19f, 0.25f, 0.25f), Ring(-0.12f, 0.36f, 0.34f), Ring(0.12f, 0.36f, 0.34f),
            Ring(0.18f, 0.26f, 0.24f),
        ];
        // Hair hides the crown, so a coarse head does without the top ring. A bald one needs it,
        // as its hair is only a band.
        mesh.Loft(coarse && outfit.Style != HairStyle.Bald ? skull[..3] : skull, outfit.Skin);
        Features();
        Hair();
        Hat();
    }

    private void Features()
    {
        var dark = Palette.Charcoal.Darker(0.3f);
        if (outfit.Wears(Wearing.EyeMask))
        {
            // Just wider than the skull, yet its front at 0.173 stays behind Face, so the eyes
            // show on top. It needs no caps, as its ends would lie against the head.
            mesh.Loft([Ring(-0.04f, 0.37f, 0.346f), Ring(0.06f, 0.37f, 0.346f)], dark, capped: false);
        }

        if (outfit.Wears(Wearing.Beard))
        {
            // The rings are moved forward, so the beard's front comes to about 0.18 while its back
            // stays within the head.
            mesh.Loft(
                [
                    Ring(-0.22f, 0.22f, 0.2f, 0.06f), Ring(-0.14f, 0.375f, 0.26f, 0.05f),
                    Ring(-0.065f, 0.375f, 0.25f, 0.055f),
                ],
                outfit.Hair);
        }

        mesh.Mirrored(() =>
        {
            Eye(dark);
            // Leaves only this callback; the mouth below is still drawn on a coarse head.
            if (coarse) return;

            // A brow in the hair's colour, then an ear.
            mesh.Panel(new(0.072f, 0.07f, Face), 0.07f, 0.016f, outfit.Hair.Darker(0.2f))
                .Box(new(0.185f, -0.02f, 0), new(0.035f, 0.075f, 0.055f), outfit.Skin.Darker(0.06f));
        });

        // A beard would bury the mouth at 0.174, so it moves out to 0.183.
        var lips = outfit.Wears(Wearing.Beard) ? 0.183f : Face;
        mesh.Quad(
            new(0.024f, -0.112f, lips), new(0.05f, -0.085f, lips), new(-0.05f, -0.085f, lips),
            new(-0.024f, -0.112f, lips), Palette.Brick.Darker(0.35f));
        if (!coarse)
        {
            mesh.Block(new(0, -0.058f, Face), new(0.05f, 0.06f, 0.06f), outfit.Skin.Darker(0.08f), new(0.028f, 0.005f));
        }
    }

    private void Eye(Color dark)
    {
        if (outfit.Wears(Wearing.Sunglasses))
        {
            mesh.Panel(new(0.066f, 0.005f, Face + 0.006f), 0.112f, 0.075f, dark.Shiny());
            return;
        }

        // From afar the white is dropped, except on a mask, where the equally dark pupil would
        // vanish without it.
        if (!coarse || outfit.Wears(Wearing.EyeMask))
        {
            mesh.Panel(new(0.072f, 0.008f, Face + 0.002f), 0.066f, 0.062f, Palette.White);
        }

        // Lies 3 mm before the white, and a little nearer the nose.
        mesh.Panel(new(0.064f, 0.004f, Face + 0.005f), 0.038f, 0.054f, dark);
    }

    private void Hair()
    {
        var (style, hair) = (outfit.Style, outfit.Hair);
        if (style == HairStyle.Bald)
        {
            // Set back by 0.085, the band ends at about z = 0.015 and leaves face and crown bare.
            mesh.Loft([Ring(-0.06f, 0.385f, 0.2f, -0.085f), Ring(0.07f, 0.385f, 0.2f, -0.085f)], hair);
            return;
        }

        // The lowest ring is tilted: a hairline above the brow that falls to the nape.
        var nape = style == HairStyle.Bob ? -0.2f : -0.11f;
        // Only the heights change, so the points still pair up with those of the rings above.
        Vector3[] hairline =
            [.. Ring(0, 0.39f, 0.375f, -0.005f).Select(point => point with { Y = point.Z > 0 ? 0.095f : nape })];
        mesh.Loft([hairline, Ring(0.15f, 0.4f, 0.385f, -0.005f), Ring(0.215f, 0.28f, 0.27f, -0.01f)], hair);
        // Short hair has no case, as the cap of hair above is all of it.
        switch (style)
        {
            case HairStyle.Quiff:
                mesh.ExtrudeSide(
                    [new(-0.08f, 0.2f), new(0.17f, 0.1f), new(0.245f, 0.2f), new(0.2f, 0.275f), new(0.05f, 0.26f)],
                    -0.13f, 0.1f, hair.Lighter(0.05f));
                break;
            case HairStyle.Bob:
                mesh.Mirrored(
                    () => mesh.Block(new(0.19f, -0.2f, -0.03f), new(0.085f, 0.35f, 0.27f), hair, new(0.03f, 0.27f)));
                break;
            case HairStyle.Ponytail:
                mesh.Rod(new(0, 0.14f, -0.18f), new(0, 0.07f, -0.28f), 0.04f, Palette.Red, Sides - 2)
                    .Rod(new(0, 0.11f, -0.27f), new(0, -0.22f, -0.29f), 0.075f, hair, Sides - 2, 0.025f);
                break;
            case HairStyle.Bun:
                mesh.Sphere(new(0, 0.23f, -0.13f), 0.105f, hair, Sides - 1);
                break;
            case HairStyle.Curls:
                mesh.Sphere(new(0, 0.14f, -0.06f), new Vector3(0.27f, 0.21f, 0.25f), hair, Sides);
                break;
        }
    }

    /// <summary>
    /// Hats go over the hair, so their rings must be wider than its 0.4 by 0.385. Without a hat
    /// nothing is added.
    /// </summary>
    private void Hat()
    {
        var (kind, colour) = outfit.Hat;
        switch (kind)
        {
            case Headwear.Cap or Headwear.HardHat:
                Dome(colour, kind == Headwear.Cap ? 0.245f : 0.28f);
                if (kind == Headwear.Cap) Peak(colour.Darker(0.2f));
                else mesh.Loft([Ring(0.085f, 0.47f, 0.5f, 0.02f), Ring(0.11f, 0.45f, 0.47f, 0.02f)], colour);
                break;
            case Headwear.PeakedCap:
                mesh.Loft(
                    [
                        Ring(0.09f, 0.41f, 0.395f), Ring(0.17f, 0.41f, 0.395f), Ring(0.225f, 0.48f, 0.48f),
                        Ring(0.265f, 0.36f, 0.36f),
                    ],
                    colour)
                    .Panel(new(0, 0.15f, 0.205f), 0.07f, 0.06f, Palette.Gold.Shiny());
                Peak(Palette.Charcoal.Shiny());
                break;
            case Headwear.Beanie:
                Dome(colour, 0.29f);
                mesh.Loft([Ring(0.075f, 0.435f, 0.42f), Ring(0.14f, 0.435f, 0.42f)], colour.Lighter(0.15f));
                break;
            case Headwear.SunHat:
                Dome(colour, 0.27f);
                mesh.Prism(new(0, 0.09f, 0), 0.35f, 0.04f, 8, colour, 0.22f);
                break;
            case Headwear.Bandage:
                mesh.Loft([Ring(0.075f, 0.415f, 0.4f), Ring(0.165f, 0.415f, 0.4f)], colour);
                break;
        }
    }

    /// <summary>
    /// Some callers take off two, which leaves 4 on a coarse head; going much lower would flatten
    /// the rods.
    /// </summary>
    private int Sides => coarse ? 6 : 8;

    /// <summary>
    /// The top must lie above the middle ring at 0.19.
    /// </summary>
    private void Dome(Color colour, float top) =>
        mesh.Loft([Ring(0.09f, 0.415f, 0.4f), Ring(0.19f, 0.405f, 0.39f), Ring(top, 0.26f, 0.25f)], colour);

    /// <summary>
    /// Its back edge, at 0.25 - 0.075 = 0.175, is sunk into the cap so that no gap shows.
    /// </summary>
    private void Peak(Paint paint) => mesh.Box(new(0, 0.1f, 0.25f), new(0.28f, 0.025f, 0.15f), paint);

    /// <summary>
    /// The outline's Y becomes depth, and z shifts the ring forward or back.
    /// </summary>
    private static Vector3[] Ring(float y, float width, float depth, float z = 0) =>
        [.. Outline.Rounded(width, depth, 0.055f).Select(point => new Vector3(point.X, y, point.Y + z))];
}
