using Vesk.Content.Scenery;

namespace Vesk.Content.Town.Buildings;

/// <summary>Rows of <see cref="ShopHouse"/>s that stand wall to wall.</summary>
internal static class Terraces
{
    public const float Depth = 12;

    /// <summary>
    /// A row whose fronts run between two points of (x, z), on the right hand of whoever walks that way.
    /// </summary>
    /// <param name="corners">The other sides on a street: Right is the first end, Left the last.</param>
    public static void Terrace(
        this Plot plot, Vector2 from, Vector2 to, int floors, Walls corners = Walls.None, float shopShare = 1)
    {
        var (along, length) = ((to - from).Normalized, Vector2.Distance(from, to));
        var back = new Vector2(along.Y, -along.X);
        var shares = Spacing.Across(length, 11.5f).Select(_ => plot.Between(0.85f, 1.15f)).ToArray();
        var (done, lastFloors) = (0f, 0);
        for (var i = 0; i < shares.Length; i++)
        {
            var width = length * shares[i] / shares.Sum();
            var ends = (i == 0 ? Walls.Right : Walls.None) | (i == shares.Length - 1 ? Walls.Left : Walls.None);
            var upper = floors + plot.Pick(-1, 0, 1);
            if (upper == lastFloors) upper = upper == floors ? floors + 1 : floors;

            var centre = from + along * (done + width / 2) + back * (Depth / 2);
            using var _ = plot.Put(Groups.City, centre.X, centre.Y, MathF.Atan2(-back.X, -back.Y) * Scalar.ToDegrees);
            new ShopHouse(width, Depth, upper)
            {
                Shop = plot.Chance(shopShare) ? plot.Deal(ShopFronts.Names) : null,
                OnStreet = Walls.Front | (ends | Walls.Back) & corners,
                Bare = (ends | Walls.Back) & ~corners,
            }.Build(plot);
            (done, lastFloors) = (done + width, upper);
        }
    }
}
