/*
 * Lays out a row of counters and fills it with exhibits. AddTo builds the part that can be
 * switched: a root, a camera point and one Stand for each exhibit method. DrawBooth puts the fixed
 * scenery into a Plot. Both place the counters through Foot, so they need matching x values for
 * exhibits to stand on their counters.
 */
using Vesk.Components.Animations;
using Vesk.Components.Cameras;
using Vesk.Content.Kit;
using Vesk.Content.Scenery;
using Vesk.Engine.Input;

namespace Vesk.Content.Workshop;

/// <summary>One booth of the workshop: a subject and up to five exhibits, each built and named by a method.</summary>
internal sealed record Station(string Title, params Action<Stand>[] Exhibits)
{
    public const float Width = 16.4f;
    public const float ViewDistance = 15.8f;

    public static readonly Vector3 ViewAngles = new(13, 0, 0);

    /// <summary>The exhibits, switched off. The camera comes over whenever they are switched on.</summary>
    public SceneObject AddTo(SceneObject parent, float x)
    {
        var station = parent.Child(Title, Vector3.Right * x);
        // Off before any child is added, so the exhibits are assembled under an inactive root.
        station.Active = false;
        station.Child("View", Vector3.Up * 2.9f)
            .With(new TransformAspectRatio { baseAspectRatioo = 1.7f, distanceMultiplier = -3 })
            .With(new CameraFollowPoint { _distance = ViewDistance, _angle = ViewAngles, _updateOnEnable = true });

        foreach (var (i, exhibit) in Exhibits.Index())
        {
            var stand = new Stand(station.Child(exhibit.Method.Name, Foot(i) + Vector3.Up * Stand.Size.Y));
            exhibit(stand);
            // Comes after the exhibit, because it scans the finished objects and reads the button
            // or instruction set there.
            stand.Describe(exhibit.Method.Name, Key.Digit1 + i);
        }

        return station;
    }

    /// <summary>The booth itself, which is always there: deck, wall, awning and counters.</summary>
    public void DrawBooth(Plot plot, float x, Color colour)
    {
        const float WallHeight = 6.6f;
        using var _ = plot.Put(Groups.City, x, 0);
        plot.Mesh.Box(new(0, 0.02f, 0), new(Width + 0.6f, 0.1f, 5), Palette.Wood, 0.03f);
        foreach (var (i, board) in Spacing.Across(Width, 0.8f).Index())
        {
            plot.Mesh.Block(new(board, 0, 2.2f), new(0.83f, WallHeight, 0.2f), colour.Lighter(0.68f + i % 2 * 0.05f));
        }

        for (var i = 0; i < Exhibits.Length; i++)
        {
            // The body stops 0.1 short and the cream slab fills the gap, so the top lies at
            // Stand.Size.Y, where AddTo puts the exhibit.
            plot.Mesh.Block(Foot(i), Stand.Size - Vector3.Up * 0.1f, colour.Darker(0.1f))
                .Box(Foot(i) + Vector3.Up * (Stand.Size.Y - 0.05f), Stand.Size with { Y = 0.1f }, Palette.Cream);
            plot.Solid(Foot(i), Stand.Size);
        }

        plot.Mesh.Mirrored(() =>
            plot.Mesh.Block(new(Width / 2, 0, 2), new(0.4f, WallHeight + 0.3f, 0.5f), Palette.White));
        using var front = plot.At(new Vector3(0, 0, 2.1f), yaw: 180);
        plot.Awning(0, WallHeight - 0.1f, Width, 0.6f, colour);
    }

    /// <summary>
    /// Centres the row on zero in steps of 2.95 + 0.15 = 3.1: five exhibits stand from -6.2 to 6.2,
    /// four from -4.65 to 4.65.
    /// </summary>
    private Vector3 Foot(int place) => Vector3.Right * ((place - (Exhibits.Length - 1) / 2f) * (Stand.Size.X + 0.15f));
}
