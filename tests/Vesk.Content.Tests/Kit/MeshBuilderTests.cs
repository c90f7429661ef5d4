/*
 * Judges built meshes by geometry alone, with no stored reference mesh. Faces turns a mesh into
 * triangles, each with its first corner and an area vector, and the tests sum or compare those. A
 * solid shape needs only an entry in Shapes, a drawing step with its expected volume, to run as a
 * theory case under its key.
 */
using Vesk.Content.Kit;
using Vesk.Engine.Graphics;

namespace Vesk.Content.Tests.Kit;

public class MeshBuilderTests
{
    /// <summary>
    /// Keeps solids away from the origin: a face whose plane passes through it adds nothing to the
    /// volume sum and could go missing unseen.
    /// </summary>
    private static readonly Vector3 Off = new(3, 4, 5);
    /// <summary>
    /// An L of three unit squares, so its area is 3; extruded from 1 to 3 it holds 3 * 2 = 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(1, 1), new(1, 3), new(2, 3), new(2, 2), new(3, 2), new(3, 1)];

    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Shapes = new()
    {
        ["box"] = (mesh => mesh.Box(Off, new(1, 2, 3), Palette.Red), 6),
        ["bevelled box"] = (mesh => mesh.Box(Off, new(2, 2, 2), Palette.Red, bevel: 0.5f), 5.667f),
        ["cone"] = (mesh => mesh.Prism(Off, 1, 3, 4, Palette.Red, top: 0), 2),
        ["rod along Z"] = (mesh => mesh.Rod(Off, Off + 2 * Vector3.Forward, 1, Palette.Red), 4),
        ["sphere"] = (mesh => mesh.Sphere(Off, 1, Palette.Red, sides: 96), 4.18f),
        ["concave plan"] = (mesh => mesh.Extrude(Ell, 1, 3, Palette.Red), 6),
        ["plan the other way round"] = (mesh => mesh.Extrude([.. Enumerable.Reverse(Ell)], 1, 3, Palette.Red), 6),
        ["side view"] = (mesh => mesh.ExtrudeSide(Ell, 2, 1, Palette.Red), 3),
        ["mirrored"] = (mesh => mesh.Mirrored(() => mesh.Box(Off, Vector3.One, Palette.Red)), 2),
        ["mirrored copy"] =
            (mesh => mesh.Mirrored(() => mesh.Append(new MeshBuilder().Extrude(Ell, 1, 2, Palette.Red))), 6),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_solid_is_closed_and_all_its_faces_look_outwards(string shape)
    {
        var builder = new MeshBuilder();

        Shapes[shape].Draw(builder);

        var faces = Faces(builder.ToMesh(shape));
        // Each triangle spans a tetrahedron with the origin, of signed volume corner · area / 3.
        // Over a closed surface facing outwards these add up to the enclosed volume; an inside-out
        // solid would give a negative sum.
        Assert.Equal(Shapes[shape].Volume, faces.Sum(face => Vector3.Dot(face.Corner.Position, face.Area)) / 3, 0.01f);
        // Area follows the winding while Normal is stored in the vertex, so 1 means that the two
        // agree.
        Assert.All(faces, face => Assert.Equal(1, Vector3.Dot(face.Corner.Normal, face.Area.Normalized), 0.001f));
    }

    [Fact]
    public void A_floor_leaves_its_hole_open()
    {
        var ring = Outline.WithHole(Outline.Level(Outline.Rectangle(10, 10), 0), Outline.Level(Ell, 0));

        var faces = Faces(new MeshBuilder().Floor(ring, Palette.Grass).ToMesh("Floor"));

        // The 10 by 10 square less the L: 100 - 3 = 97.
        Assert.Equal(97, faces.Sum(face => face.Area.Y), 0.001f);
        Assert.All(faces, face => Assert.True(face.Area.Y > 0));
    }

    [Fact]
    public void Text_faces_the_front_and_shrinks_to_its_board()
    {
        var text = new MeshBuilder().Text("QUICK 0123456789 FOX", Vector3.Zero, 2, Palette.White, maxWidth: 10)
            .ToMesh("Text");

        Assert.Equal(10, text.Bounds.Size.X, 0.2f);
        Assert.All(Faces(text), face => Assert.True(face.Corner.Normal.Z > 0.99f));
    }

    private static (Vertex Corner, Vector3 Area)[] Faces(Mesh mesh) =>
    [
        .. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)
            .Select(
                face =>
                    (
                        face[0],
                        Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position) / 2)),
    ];
}
