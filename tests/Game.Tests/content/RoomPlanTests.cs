/*
 * Checks room plans without running a game: their size, their triangle budget, and whether a
 * player can get to what they hold. Walk floods the floor from the arrival point in short steps
 * and returns the spots where a body fits. The openings and markers are then measured against
 * those spots. Walk and the check for buried items share Inside, the exact test of a point against
 * a turned box.
 */
using Undervault.Content.Interiors.Entrance;
using Undervault.Content.Interiors.Heavy;
using Undervault.Content.Interiors.Surface;

namespace Undervault.Game.Tests;

public class RoomPlanTests
{
    private const float Stride = 0.35f, Girth = 0.45f;

    public static TheoryData<string> Names => [.. RoomDesigns.All.Where(design => design.Shape != RoomShape.Free)
        .Select(design => design.Name)];

    [Theory, MemberData(nameof(Names))]
    public void ARoomFitsItsCellAndItsBudget(string name)
    {
        var design = Named(name);
        // The larger extent to either side of the centre counts: a room from -9 to 8 reaches 9.
        var reach = Vector3.Max(design.Plan.Bounds.Max, -design.Plan.Bounds.Min);
        var parts = design.Mesh.Build();

        Assert.InRange(MathF.Max(reach.X, reach.Z), 0, Kit.Cell / 2);
        // A draw a material: at most seven surfaces, and the white marks and the coloured prints.
        Assert.InRange(parts.Length, 1, 9);
        Assert.InRange(parts.Sum(part => part.Indices.Length / 3), 1, 20_000);
    }

    [Fact]
    public void TheSurfaceFitsItsBudget() =>
        Assert.InRange(SurfaceZone.Design.Mesh.Build().Sum(part => part.Indices.Length / 3), 1, 45_000);

    [Fact]
    public void EveryKeycardLiesSomewhereAndEveryDeepRoomHasACamera()
    {
        var items = RoomDesigns.All.SelectMany(design => design.Plan.Markers).Select(marker => marker.Name).ToHashSet();

        // The card types come from reflection, so a new subclass of KeyCard fails here until some
        // marker carries its name.
        Assert.All(typeof(KeyCard).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(KeyCard))),
            card => Assert.Contains(card.Name, items));
        Assert.All(HeavyZone.Designs.Concat(EntranceZone.Designs),
            design => Assert.Contains(design.Plan.Markers, marker => marker.Kind == MarkerKind.Camera));
    }

    [Theory, MemberData(nameof(Names)), InlineData("Surface")]
    public void EveryOpeningAndMarkerCanBeWalkedTo(string name)
    {
        var design = Named(name);
        var floor = Walk(design.Plan, from: design.Plan.Arrival);
        // Distance is measured on the flat, and the point may lie from 0.3 below the spot to 2.4
        // above it, so a floor on another level does not count.
        bool Near(Vector3 point, float distance) =>
            floor.Any(spot => (spot - point).Flat.Length() < distance && point.Y - spot.Y is > -0.3f and < 2.4f);

        Assert.All(Kit.Openings(design.Shape), side => Assert.True(Near(side.Outward * Kit.Edge, Stride)));
        Assert.All(design.Plan.Markers.Where(marker => marker.Kind is not (MarkerKind.Camera or MarkerKind.Place)), marker =>
        {
            // Items and lockers need only be within arm's reach, while other markers must be
            // within one stride of a spot.
            Assert.True(
                Near(marker.Position, marker.Kind is MarkerKind.Item or MarkerKind.Locker ? 1.6f : Stride), "out of reach");
            Assert.False(marker.Kind == MarkerKind.Item
                && design.Plan.Solids.Exists(solid => Inside(solid, marker.Position, 0)), "buried");
        });
    }

    private static RoomDesign Named(string name) => RoomDesigns.All.Single(design => design.Name == name);

    // The spots on the floor that a player reaches by short steps, with all doors open.
    private static List<Vector3> Walk(RoomPlan plan, Vector3 from)
    {
        // The grown bounds are a quick first sieve before the exact test. They are grown by Girth,
        // so a margin above Girth would lose hits.
        var solids = plan.Solids.Select(solid => (Solid: solid, Around: solid.Bounds.Grown(Girth))).ToArray();
        bool Blocked(Vector3 point, float margin) =>
            solids.Any(one => one.Around.Contains(point) && Inside(one.Solid, point, margin));

        var (spots, seen) = (new List<Vector3> { from }, new HashSet<Vector3>());
        // The list is both the result and the queue. It grows while it is read, which an index
        // allows and a foreach would not.
        for (var i = 0; i < spots.Count; i++)
        {
            foreach (var side in Enum.GetValues<Wall>())
            {
                // Each step is tried 0.35 higher, so a ledge up to that height can be climbed.
                var spot = spots[i] + side.Outward * Stride + Vector3.UnitY * 0.35f;
                if (!plan.IsAir(spot) || seen.Contains(Vector3.Round((spot - from) / Stride)) || Blocked(spot, 0))
                    continue;
                // The key is the offset in whole strides, height included, so places above one
                // another stay apart. It is taken before the drop below changes the spot, or the
                // check above would not find it again.
                seen.Add(Vector3.Round((spot - from) / Stride));
                while (plan.IsAir(spot) && !Blocked(spot, 0))
                    spot.Y -= 0.05f;
                // The lowest test point less Girth is 0.95 - 0.45 = 0.5, so what stays below that
                // height does not keep a body out.
                if (!new[] { 0.95f, 1.4f, 1.9f }.Any(height => Blocked(spot + Vector3.UnitY * height, Girth)))
                    spots.Add(spot);
            }
        }
        return spots;
    }

    /// <summary>
    /// Turning the point back by the solid's rotation lets a plain box around zero answer for a
    /// turned one.
    /// </summary>
    private static bool Inside(Solid solid, Vector3 point, float margin) =>
        Bounds.Around(default, solid.Size).Grown(margin).Contains(Quaternion.Inverse(solid.Turn) * (point - solid.Center));
}
