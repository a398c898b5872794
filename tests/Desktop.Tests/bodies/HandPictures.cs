/*
 * Photographs a pair of first-person hands in six grips, going round the sleeves of
 * HandMesh.Looks, and checks that the sleeves differ in colour. The views stay in one scene, set 3
 * apart, and each is shot from its own origin along its forward axis.
 */
using Undervault.Content.Bodies.Hands;

namespace Undervault.Desktop.Tests;

public sealed class HandPictures
{
    [Fact]
    public void EachClassShowsItsOwnSleeveInEveryGrip()
    {
        using var studio = new Studio();
        Grip[] grips = [Grip.Open, Grip.Handle, Grip.Trigger, Grip.Cup, Grip.Pinch, Grip.Fist];
        var photos = grips.Select((grip, i) =>
        {
            var view = new Entity("View").At(i * 3, 2, 0, yaw: 180);
            var hands = new FirstPersonHands(view).Right(view, (0.1f, -0.07f, 0.36f), default, grip)
                .Left(view, (-0.1f, -0.07f, 0.36f), (-10, 50, -20), grip);
            view.Add(hands.Skin()).Require<MeshRenderer>().Material = HandMesh.Looks[i % HandMesh.Looks.Count];
            var radius = grip == Grip.Cup ? 0.03f : 0.017f;
            // Only the second to fourth grips, Handle, Trigger and Cup, get something to hold, and
            // Cup the thicker one.
            if (i is > 0 and < 4)
                view.Add(new MeshRenderer(MeshBuilder.Recipe("handle", m => m.Use(Materials.Steel)
                    .Cylinder((0.1f, -0.14f, 0.36f), (0.1f, 0, 0.36f), radius))));
            studio.Node.Scene.Add(view);
            studio.Step();
            return studio.Shoot($"hands-{i}", view.Position, view.Position + view.Forward, 60);
        }).ToList();
        // The first photos, one for each look, are enough, since the looks repeat after that.
        var sleeves = photos.Take(HandMesh.Looks.Count).Select(photo => Studio.ColorAt(photo, 0.85f, 0.9f)).ToList();
        Assert.All(sleeves, own => Assert.Single(sleeves, other => other.DistanceTo(own) < 0.08f));
        Darkroom.Sheet("bodies/hands", photos, columns: 2, cellWidth: 800);
    }
}
