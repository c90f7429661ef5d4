/*
 * Builds the mesh of one bone at a time, in the coordinates of the whole standing body rather than
 * relative to the joint. Part picks the builder for the bone, and the limbs run from that bone's
 * joint to the next one down. The outfit decides colours and extras, while the coarse form drops
 * rings, rounding and small details. Nothing is kept between calls, so bones can be asked for in
 * any order.
 */
using Vesk.Content.Kit;

namespace Vesk.Content.People;

/// <summary>Models a person bone by bone, standing at the origin. The coarse form is for crowds.</summary>
internal sealed class BodyShape(Outfit outfit, bool coarse)
{
    /// <summary>
    /// The chest is at most 0.265 deep, so its front lies at 0.1325 and panels here clear it by 4.5
    /// millimetres. Bands reach 0.138 and the tie 0.143, which keeps the layers from flickering
    /// through each other.
    /// </summary>
    private const float ChestFront = 0.137f;

    /// <summary>The part of the body that a bone carries; empty for a bone that carries none.</summary>
    public MeshBuilder Part(string bone)
    {
        var mesh = new MeshBuilder();
        // Bones of the middle get the right side too, which does no harm: they are matched by name
        // first or match nothing.
        var side = bone.StartsWith(Bones.Left.Name, StringComparison.Ordinal) ? Bones.Left : Bones.Right;
        var at = Bones.At(bone);

        if (bone == Bones.Head) new HeadShape(mesh, outfit, coarse).Build();
        else if (bone == Bones.Chest) Chest(mesh);
        else if (bone == Bones.Pelvis) Pelvis(mesh);
        else if (bone == side.Arm) Limb(mesh, at, Bones.At(side.Forearm), 0.074f, 0.062f, outfit.Top);
        else if (bone == side.Forearm) Forearm(mesh, at, Bones.At(side.Hand));
        else if (bone == side.Hand) mesh.Box(at, new(0.085f, 0.115f, 0.1f), outfit.Skin, coarse ? 0 : 0.025f);
        else if (bone == side.Thigh) Thigh(mesh, at, Bones.At(side.Shin));
        else if (bone == side.Shin) Shin(mesh, at, Bones.At(side.Foot));
        else if (bone == side.Foot) Shoe(mesh, at.X);

        return mesh;
    }

    private void Chest(MeshBuilder mesh)
    {
        Vector3[][] rings =
        [
            Ring(0.88f, 0.37f, 0.26f), Ring(1.12f, 0.385f, 0.265f), Ring(1.32f, 0.43f, 0.26f),
            Ring(1.385f, 0.3f, 0.18f),
        ];
        mesh.Loft(coarse ? [rings[0], rings[2], rings[3]] : rings, outfit.Top);
        if (!coarse) mesh.Prism(new(0, 1.37f, -0.005f), 0.105f, 0.04f, 6, outfit.Top.Darker(0.15f), 0.095f);

        if (outfit.Wears(Wearing.OpenJacket)) mesh.Panel(new(0, 1.11f, ChestFront), 0.13f, 0.44f, outfit.Accent);
        if (outfit.Wears(Wearing.Tie))
        {
            // The open jacket's panel already uses the accent, so a tie over it turns red to stand
            // out.
            var colour = outfit.Wears(Wearing.OpenJacket) ? Palette.Red : outfit.Accent;
            mesh.Panel(new(0, 1.19f, ChestFront + 0.006f), 0.05f, 0.27f, colour);
        }

        if (outfit.Wears(Wearing.Badge))
        {
            mesh.Panel(new(-0.095f, 1.24f, ChestFront), 0.06f, 0.07f, Palette.Gold.Shiny());
        }

        foreach (var y in outfit.Wears(Wearing.Stripes) ? (float[])[0.96f, 1.08f, 1.2f] : []) Band(mesh, y);

        if (outfit.Wears(Wearing.SafetyVest))
        {
            Band(mesh, 1.02f);
            mesh.Mirrored(() => mesh.Box(new(0.095f, 1.21f, 0), new(0.055f, 0.3f, 0.274f), outfit.Accent));
        }

        foreach (var yaw in outfit.Wears(Wearing.MedicalCross) ? (float[])[0, 180] : [])
        {
            // The turn lasts until the end of this pass, so the front cross and the back one each
            // start from an unturned mesh.
            using var _ = mesh.At(Vector3.Zero, yaw);
            var centre = new Vector3(0, 1.17f, ChestFront);
            mesh.Panel(centre, 0.18f, 0.06f, outfit.Accent).Panel(centre, 0.06f, 0.18f, outfit.Accent);
        }

        if (outfit.Wears(Wearing.Backpack)) Backpack(mesh);
    }

    private void Band(MeshBuilder mesh, float y)
    {
        // Follows the chest as it widens upwards: 0.394 at a height of 0.96 and 0.429 at 1.2,
        // always a little outside the body. The 0.008 below carries the same slope over the band's
        // 0.055.
        var width = 0.385f + (y - 0.9f) * 0.145f;
        mesh.Loft([Ring(y, width, 0.276f), Ring(y + 0.055f, width + 0.008f, 0.276f)], outfit.Accent, capped: false);
    }

    private void Backpack(MeshBuilder mesh)
    {
        mesh.Box(new(0, 1.14f, -0.19f), new(0.29f, 0.35f, 0.15f), Palette.Gold, coarse ? 0 : 0.045f);
        if (coarse) return;

        mesh.Box(new(0, 1.07f, -0.27f), new(0.19f, 0.13f, 0.04f), Palette.Orange)
            .Mirrored(() => mesh.Box(new(0.115f, 1.25f, 0), new(0.04f, 0.26f, 0.285f), Palette.Bark));
    }

    private void Pelvis(MeshBuilder mesh)
    {
        var hem = outfit.Wears(Wearing.Skirt) ? Ring(0.56f, 0.5f, 0.42f) : Ring(0.74f, 0.37f, 0.23f);
        // The top ring reaches 0.05 above the chest's lower edge and is narrower, so it stays
        // tucked inside when the waist bends.
        mesh.Loft([hem, Ring(0.93f, 0.34f, 0.235f)], outfit.Bottom);
    }

    private void Thigh(MeshBuilder mesh, Vector3 hip, Vector3 knee)
    {
        if (outfit.Wears(Wearing.Skirt)) Limb(mesh, hip, knee, 0.075f, 0.066f, outfit.Skin);
        else Limb(mesh, hip, knee, 0.096f, 0.084f, outfit.Bottom);
    }

    private void Shin(MeshBuilder mesh, Vector3 knee, Vector3 ankle)
    {
        if (outfit.Wears(Wearing.Shorts | Wearing.Skirt)) Limb(mesh, knee, ankle, 0.064f, 0.048f, outfit.Skin);
        else Limb(mesh, knee, ankle, 0.078f, 0.066f, outfit.Bottom);
    }

    private void Forearm(MeshBuilder mesh, Vector3 elbow, Vector3 hand)
    {
        var colour = outfit.Wears(Wearing.LongSleeves) ? outfit.Top : outfit.Skin;
        // Stops short of the hand's joint, yet its rounded end still reaches into the hand's box,
        // leaving no gap at the wrist.
        Limb(mesh, elbow, hand + Vector3.Up * 0.05f, 0.056f, 0.05f, colour);
    }

    private void Shoe(MeshBuilder mesh, float x)
    {
        // The fine shoe starts at 0.03 because a sole from 0 to 0.034 goes under it; the coarse
        // one has no sole and reaches the ground itself.
        Vector2[] side = coarse
            ? [new(-0.08f, 0), new(0.19f, 0), new(0.17f, 0.07f), new(-0.08f, 0.13f)]
            : [new(-0.08f, 0.03f), new(0.19f, 0.03f), new(0.17f, 0.085f), new(0.06f, 0.135f), new(-0.075f, 0.135f)];
        mesh.ExtrudeSide(side, x - 0.068f, x + 0.068f, outfit.Shoes);
        if (!coarse) mesh.Box(new(x, 0.017f, 0.055f), new(0.146f, 0.034f, 0.285f), Palette.Stone);
    }

    /// <summary>Rounded past both joints, so that a bend shows no gap.</summary>
    private void Limb(MeshBuilder mesh, Vector3 from, Vector3 to, float upper, float lower, Paint paint)
    {
        if (coarse)
        {
            // Four corners leave flat sides at about 0.7 of the radius, so 1.2 makes up for the
            // lost thickness.
            var over = Vector3.UnitY * 0.04f;
            mesh.Loft([Round(to - over, lower * 1.2f), Round(from + over, upper * 1.2f)], paint);
            return;
        }

        // A thigh of radius 0.096 starts 0.082 above the hip. The rings run from bottom to top, as
        // in the other lofts.
        var (top, bottom) = (from + Vector3.UnitY * upper * 0.85f, to - Vector3.UnitY * lower * 0.6f);
        mesh.Loft(
            [Round(bottom, lower * 0.65f), Round(to, lower), Round(from, upper), Round(top, upper * 0.55f)], paint);
    }

    private Vector3[] Round(Vector3 centre, float radius) =>
        [.. Outline.Level(Outline.Circle(radius * 1.05f, coarse ? 4 : 6), 0).Select(point => point + centre)];

    /// <summary>
    /// With no rounding, a corner's points fall together; Distinct leaves one of each.
    /// </summary>
    private Vector3[] Ring(float y, float width, float depth) =>
        Outline.Level(Outline.Rounded(width, depth, coarse ? 0 : 0.06f).Distinct().ToArray(), y);
}
