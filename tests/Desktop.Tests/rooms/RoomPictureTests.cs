/*
 * Builds a room design by itself, closes its openings with doors and photographs it from the views
 * its plan lists. The photos must be neither too dark nor too bright, hold enough different
 * colours and show almost no magenta, the fog colour for enclosed rooms. A second test photographs
 * the menu backdrop twice, five seconds of running apart, and expects the pixels to differ.
 */
using Undervault.Content.Interiors;
using Undervault.Content.Interiors.Furnishings;
using Undervault.Content.Interiors.Lightzone;
using Undervault.Content.Interiors.Surface;

namespace Undervault.Desktop.Tests;

public class RoomPictureTests
{
    private static readonly Color Void = new(1, 0, 1);

    public static TheoryData<string> Names => [.. RoomDesigns.All.Select(design => design.Name)];

    [Theory, MemberData(nameof(Names))]
    public void ARoomIsLitAndFurnishedAndShowsNoVoid(string name)
    {
        using var lab = new Lab();
        var (node, design) = (lab.AddNode(), RoomDesigns.All.Single(design => design.Name == name));
        node.Graphics.ScreenSize = new(960, 540);
        // Free-shaped rooms get a dark red fog instead; its red is 0x64, about 0.39, so it can't
        // pass for the void, which needs more than 0.6.
        node.Graphics.FogColor = design.Shape == RoomShape.Free ? Color.Hex(0x641900) : Void;
        node.Scene.Add(design.Build());
        if (design.Shape == RoomShape.Free)
        {
            (node.Graphics.Fog, node.Graphics.FogDensity) = (true, 0.03f);
            node.Scene.Add(new Entity("Sky").With(new Sky(Landscape.Sky)));
        }
        // The room stands alone, so without a door in each opening the void would show through.
        foreach (var side in Kit.Openings(design.Shape))
            node.Scene.Add(new Entity("Door").At(side.Outward * Kit.Cell / 2, side.Yaw).With(new MeshRenderer(Door)));

        // A plan without views still gets one photo, from this default position.
        var views = design.Plan.Views.DefaultIfEmpty((Eye: new(0.7f, 2.15f, -9.4f), Target: new(0, 2, 0)));
        foreach (var (index, (eye, target)) in views.Index())
        {
            // The first view has the plain room name and the second ends in "-2".
            var photo = Darkroom.Shoot(node, $"rooms/{name}{(index > 0 ? $"-{index + 1}" : "")}", eye, target);
            Assert.InRange(photo.Brightness, 0.06f, 0.6f);
            Assert.True(photo.Colors > 150, $"{photo.Name} looks bare");
            Assert.True(photo.Share(color => color is { R: > 0.6f, G: < 0.02f, B: > 0.6f }) < 0.0002f,
                $"{photo.Name} shows the void");
        }
    }

    [Fact]
    public void TheBackdropOfTheMenuDrifts()
    {
        using var lab = new Lab();
        var node = lab.AddNode();
        node.Scene.Add(MenuBackdrop.Build());
        var first = Darkroom.Shoot(node, "rooms/backdrop");
        lab.Run(5);

        Assert.InRange(first.Brightness, 0.1f, 0.5f);
        Assert.NotEqual(first.Pixels.Data, Darkroom.Shoot(node).Pixels.Data);
    }

    private static Mesh Door { get; } = MeshBuilder.Recipe("door", Props.SealedDoor.Draw);
}
