using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Undervault.Desktop.Rendering.Resources;
using Undervault.Engine.Widgets.Layouts;

namespace Undervault.Desktop.Tests;

public sealed class RendererTests : IDisposable
{
    private readonly Lab lab = new();
    private readonly Node node;
    private readonly Camera camera = new() { Background = Color.Blue, Far = 45 };

    public RendererTests()
    {
        node = lab.AddNode();
        node.Graphics.ScreenSize = new(160, 90);
        node.Graphics.Vignette = false;
        node.Scene.Add(new Entity("Eye").At(0, 2000, 0).With(camera));
    }

    public void Dispose() => lab.Dispose();

    [Fact]
    public void ACardShowsUprightWhereItStandsFromTheFrontOnlyAndAlsoWhenMirrored()
    {
        var corners = new Texture("corners",
            () => new Pixels(2, 2, [Color.Red.Packed, Color.Green.Packed, uint.MaxValue, uint.MaxValue]))
        { Tiles = false };
        var card = Stand(Card(new Material { Texture = corners, Unlit = true }), x: 2, z: 4);
        var photo = Darkroom.Shoot(node);
        Near(Color.Red, photo.At(0.66f, 0.33f));
        Near(Color.Green, photo.At(0.84f, 0.33f));
        Near(Color.Blue, photo.At(0.25f, 0.33f));

        card.LocalScale = new(-1, 1, 1);
        Near(Color.Green, Darkroom.Shoot(node).At(0.66f, 0.33f));

        card.LocalEuler = new(0, 180, 0);
        Near(Color.Blue, Darkroom.Shoot(node).At(0.66f, 0.33f));
    }

    [Fact]
    public void BakedAndMovingThingsTakeTheRoomLightAndABlackoutLeavesOnlyLamps()
    {
        var room = new LightVolume { Bounds = Bounds.Around(default, new(20)), LightAt = _ => Color.Green };
        camera.Entity.Add(room);
        Stand(Card(Material.Plain, baked: new Color(0.25f, 0, 0, 0)), x: -2, z: 4);
        Stand(Card(Material.Plain), x: 2, z: 4);
        var lit = Darkroom.Shoot(node);
        Near(new Color(0.5f, 0, 0), lit.At(0.25f, 0.5f));
        Assert.True(lit.At(0.75f, 0.5f) is { R: 0, G: > 0.8f });

        room.Brightness = 0;
        Near(Color.Black, Darkroom.Shoot(node).At(0.25f, 0.5f));

        var torch =
            camera.Entity.Add(new Entity("Torch").At(0, 0, 0, yaw: 26.5f)
                .With(new Light { Kind = LightKind.Spot, SpotAngle = 15, Range = 30 }));
        var dark = Darkroom.Shoot(node);
        Assert.True(dark.At(0.75f, 0.5f).R > 0.7f);
        Near(Color.Black, dark.At(0.75f, 0.32f));

        torch.Culled = true;
        camera.Entity.Add(new Light { Color = Color.Red, Range = 30 });
        Assert.True(Darkroom.Shoot(node).At(0.75f, 0.5f) is { R: > 0.7f, G: 0 });
    }

    [Fact]
    public void OverlaysGlassFogAndGradingCombineInOrder()
    {
        Stand(Card(Flat(Color.Red)), z: 3);
        var held = Stand(Card(Flat(Color.Green)), z: 20);
        held.Layer = Layers.ViewModel;
        camera.Layers = LayerMask.All.Without(Layers.ViewModel);
        camera.Entity.Add(new Entity("Hands").With(new Camera { Overlay = true, Layers = LayerMask.Of(Layers.ViewModel) }));
        Near(Color.Green, Middle());

        // The world's glass stays behind the held item, and the held item's glass lies over the world.
        var glass = Stand(Card(Flat(Color.Grey(1, 0.5f)) with { Blend = Blend.Transparent }), z: 2);
        Near(Color.Green, Middle());
        held.Culled = true;
        Near(new Color(1, 0.5f, 0.5f), Middle());
        glass.Layer = Layers.ViewModel;
        Near(new Color(1, 0.5f, 0.5f), Middle());

        glass.Active = false;
        node.Graphics.Saturation = 0;
        Near(Color.Grey(0.3f), Middle());

        (node.Graphics.Saturation, node.Graphics.Fog, node.Graphics.FogColor, node.Graphics.FogDensity) =
            (1, true, Color.Yellow, 1);
        (node.Graphics.RenderScale, node.Graphics.AntiAliasing) = (0.5f, 4);
        Near(Color.Yellow, Middle());
    }

    // Every pixel is painted once: the world only where the held item leaves it showing, in whatever it is drawn into.
    [Theory]
    [InlineData(1f, 0, false, false)]
    [InlineData(0.5f, 4, false, false)]
    [InlineData(1f, 0, true, false)]
    [InlineData(1f, 0, false, true)]
    public void NoPixelOfTheWorldIsPaintedUnderTheHeldItem(float scale, int samples, bool softParticles, bool sky)
    {
        (node.Graphics.RenderScale, node.Graphics.AntiAliasing, node.Graphics.SoftParticles) = (scale, samples, softParticles);
        camera.Layers = LayerMask.All.Without(Layers.ViewModel);
        camera.Entity.Add(new Entity("Hands").With(new Camera { Overlay = true, Layers = LayerMask.Of(Layers.ViewModel) }));
        Stand(Card(Flat(Color.Green)), z: 3).Layer = Layers.ViewModel;
        if (sky)
            camera.Entity.Add(new Sky(Card(Flat(Color.Red), z: 0.5f)));
        else
            Stand(Card(Flat(Color.Red)), z: 1).LocalScale = new(4);

        var (photo, painted) = Darkroom.ShootCounting(node);
        Near(Color.Green, photo.At(0.5f, 0.5f));
        Near(Color.Red, photo.At(0.1f, 0.1f));
        var (width, height) = ((int)(node.Graphics.ScreenSize.X * scale), (int)(node.Graphics.ScreenSize.Y * scale));
        Assert.Equal(width * height * Math.Max(samples, 1), painted);
    }

    [Fact]
    public void WhatStandsInTheRoomAroundTheEyeShowsOverItsWallAndWhatLiesBehindTheWallStaysHidden()
    {
        // The room is one mesh that holds the eye, so it is drawn after the cards, which lie nearer than its far side.
        var room = new Mesh("room", () => [new(Flat(Color.White),
            [.. Quad(5, -Vector3.UnitZ), .. Quad(-5, Vector3.UnitZ)], [0, 1, 2, 0, 2, 3, 4, 6, 5, 4, 7, 6])]);
        camera.Entity.Add(new Entity("Room").With(new MeshRenderer(room)));
        Stand(Card(Flat(Color.Green)), x: 3, z: 7);
        Stand(Card(Flat(Color.Red)), z: 3);
        var photo = Darkroom.Shoot(node);
        Near(Color.Red, photo.At(0.5f, 0.5f));
        Near(Color.White, photo.At(0.72f, 0.5f));
        Near(Color.White, photo.At(0.1f, 0.1f));

        static Vertex[] Quad(float z, Vector3 normal) =>
        [
            .. new[] { (-5, 5), (5, 5), (5, -5), (-5, -5) }.Select(corner =>
                new Vertex { Position = new(corner.Item1, corner.Item2, z), Normal = normal, Tint = uint.MaxValue }),
        ];
    }

    [Fact]
    public void AJointedMeshGoesWhereItsJointsGoEvenWhenItsEntityIsOutOfSight()
    {
        var (root, hand) = (new Entity("Root"), new Entity("Hand").At(0, 0, 24));
        var body =
            new MeshRenderer(
                Card(Flat(Color.Red), joint: 1))
            { Joints = [new(root, Matrix4x4.Identity), new(hand, Matrix4x4.Identity)] };
        camera.Entity.Add(new Entity("Body").At(0, 0, -20).With(body, root, hand));
        Near(Color.Red, Middle());

        hand.LocalPosition += Vector3.UnitX * 2;
        Near(Color.Blue, Middle());
    }

    [Fact]
    public void ParticlesBeamsSkyAndOutlinesShow()
    {
        camera.Entity.Add(new Sky(Card(Flat(Color.Green), z: 1)));
        Near(Color.Green, Middle());

        var flash =
            new ParticleEmitter(new() { Burst = 5, Speed = 0, Size = (2, 2), Color = (Color.Red, Color.Red), Lifetime = 0.1f });
        camera.Entity.Add(new Entity("Flash").At(0, 0, 5).With(flash));
        Near(new Color(1, 1, 0), Middle());
        lab.Run(0.2f);
        Near(Color.Green, Middle());

        var beam = camera.Entity.Add(new Beam { Points = [new(-1, 0, 3), new(1, 0, 3)], Width = 1, Color = Color.Blue });
        Near(new Color(0, 1, 1), Middle());

        beam.Enabled = false;
        Stand(Card(Flat(Color.White)), z: 4);
        camera.Entity.Add(new EdgeOutline { EdgeColor = Color.Red, EdgesOnly = 1 });
        Near(Color.Black, Middle());
        Assert.InRange(Darkroom.Shoot(node).Share(color => color.R > 0.9f), 0.01f, 0.04f);
    }

    [Fact]
    public void WidgetsLieOverTheScreenAndStandInTheWorldBehindNearerThings()
    {
        static Entity Panel(Canvas canvas, Color color) =>
            new Entity("Canvas")
                .With(canvas, new Entity("Panel").With(new Widget { Place = Place.Fill() }, new Image { Color = color }));

        camera.Entity.Add(Panel(new Canvas { WorldSize = new(2000, 1000) }, Color.Green).At(0, 0, 4));
        Near(Color.Green, Middle());

        Stand(Card(Flat(Color.Red)), z: 3);
        node.Scene.Add(Panel(new Canvas(), Color.Grey(1, 0.5f)));
        Near(new Color(1, 0.5f, 0.5f), Middle());
    }

    [Fact]
    public void OtherRoomsShowOnlyThroughAChainOfDoorways()
    {
        Entity Room(float z, params Vector3[] doorways) => camera.Entity.Add(new Entity("Room").At(0, 0, z).With(new Enclosure
        {
            Bounds = Bounds.Around(default, new(30, 30, 4)),
            Openings = [.. doorways.Select(middle => Bounds.Around(middle, new(1, 1, 0.2f)))],
        }));

        Room(0, new Vector3(0, 0, 2));
        var between = Room(4, new(0, 0, -2), new(0, 0, 2));
        Room(8, new Vector3(0, 0, -2));
        Stand(Card(Flat(Color.Red)), z: 8).LocalScale = new(10);
        var photo = Darkroom.Shoot(node);
        Near(Color.Red, photo.At(0.53f, 0.5f));
        Near(Color.Blue, photo.At(0.6f, 0.5f));

        between.LocalPosition += Vector3.UnitX * 4;
        Darkroom.Shoot(node);
        Assert.Equal(0, node.Graphics.LastFrame.Triangles);

        camera.Overlay = true;
        Near(Color.Red, Darkroom.Shoot(node).At(0.6f, 0.5f));
    }

    [Fact]
    public void ARecipeThatFailsIsLoggedOnceAndTheRestIsDrawn()
    {
        lab.Log.Expect("broken");
        Stand(new Mesh("broken", () => throw new InvalidOperationException("broken")), z: 2);
        Stand(Card(Flat(Color.Red)), z: 3);
        Darkroom.Shoot(node);
        Near(Color.Red, Middle());
        Assert.Single(lab.Log.Lines);
    }

    // The driver keeps every mesh near the eye, so its vertices are packed, its indices take 16 bits where they can, and
    // nothing waits for the collector once the driver has its copy.
    [Fact]
    public void AMeshIsKeptIn36BytesAVertexAnd2AnIndexAndOnlyByTheDriver()
    {
        using (var card = new MeshData(Card(Material.Plain)))
            Assert.Equal(4 * 36 + 6 * 2, card.Vertices.Length * Unsafe.SizeOf<GpuVertex>() + card.IndexBytes.Length);

        var floor = Floor(tiles: 100);
        floor.Build();
        var recipe = GC.GetAllocatedBytesForCurrentThread();
        floor.Build();
        recipe = GC.GetAllocatedBytesForCurrentThread() - recipe;
        var prepared = GC.GetAllocatedBytesForCurrentThread();
        using var data = new MeshData(floor);
        prepared = GC.GetAllocatedBytesForCurrentThread() - prepared - recipe;
        var driver = data.Vertices.Length * Unsafe.SizeOf<GpuVertex>() + data.IndexBytes.Length;
        Assert.True(prepared < driver / 10, $"Preparing {driver} bytes for the driver left {prepared} in the managed heap.");
    }

    // Of two triangles that face the same way, only the one farther forward can hide the other, so it goes first and the
    // driver's depth test turns away what it covers. Whatever lies within a millimetre keeps the order in which it was made.
    [Theory]
    [InlineData(0.01f, true)]
    [InlineData(0.0004f, false)]
    public void WhatStandsProudOfAFaceIsDrawnBeforeIt(float height, bool first)
    {
        // The floor's triangles are wound to be seen from below, and so is the tile that hangs under it.
        var floor = Floor(tiles: 10).Build()[0];
        Vertex[] raised =
        [
            .. new[] { (0, 0), (1, 0), (1, 1), (0, 1) }.Select(corner =>
                new Vertex { Position = new(corner.Item1, -height, corner.Item2), Normal = -Vector3.UnitY }),
        ];
        var count = floor.Vertices.Length;
        using var data = new MeshData(new Mesh("relief", () => [floor with
        {
            Vertices = [.. floor.Vertices, .. raised],
            Indices = [.. floor.Indices, count, count + 1, count + 2, count, count + 2, count + 3],
        }]));

        var cluster = data.Parts[0].Clusters.Single(cluster => cluster.Bounds.Min.Y == -height);
        var indices = MemoryMarshal.Cast<byte, ushort>(data.IndexBytes).Slice(cluster.First, cluster.Count);
        Assert.Equal(first, indices[0] >= count);
        Assert.Equal(first, indices[3] >= count);
    }

    // The leaf shares the face of its wall here, so whichever is drawn later shows. Being smaller, it would go first.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatStandsRecessedInAWallIsDrawnAfterTheWall(bool recessed)
    {
        var wall = new Mesh("wall", () => [.. Card(Flat(Color.Red)).Build(), .. Card(Flat(Color.Red), z: 6).Build()]);
        Stand(wall, z: 4);
        Stand(Card(Flat(Color.Green)), z: 4).Require<MeshRenderer>().Recessed = recessed;
        Near(recessed ? Color.Green : Color.Red, Middle());
    }

    // A mesh's keeping is timed by the wall clock, which the lab's clock does not move.
    [Fact]
    public void AMeshLeftFarBehindIsLetGoWithItsTextureAndBuiltAgainWhenItIsNear()
    {
        var renderer = Darkroom.NewRenderer();
        Darkroom.Shoot(node, renderer);
        var none = node.Graphics.UploadedBytes;
        node.Scene.Add(new Entity("Card").At(0, 2000, 4).With(new MeshRenderer(Card(Flat(Color.Red)))));
        Near(Color.Red, Darkroom.Shoot(node, renderer).At(0.5f, 0.5f));
        var kept = node.Graphics.UploadedBytes;

        // A texture goes a second after it leaves reach, and a zone's rooms must not stay in the driver beside the next's longer.
        camera.Entity.LocalPosition += new Vector3(0, 0, -1000);
        // Pictures wait their turn with those of other tests, so the gap is taken between the picture after which the first
        // went and the start of the last that still found the other: no slow picture can widen it.
        var clock = Stopwatch.StartNew();
        var (firstGone, lastHeld) = (TimeSpan.Zero, TimeSpan.Zero);
        while (clock.Elapsed < TimeSpan.FromSeconds(20) && node.Graphics.UploadedBytes > none)
        {
            var shot = clock.Elapsed;
            Darkroom.Shoot(node, renderer);
            if (firstGone == TimeSpan.Zero && node.Graphics.UploadedBytes < kept)
                firstGone = clock.Elapsed;
            if (node.Graphics.UploadedBytes > none)
                lastHeld = shot;
        }

        Assert.Equal(none, node.Graphics.UploadedBytes);
        Assert.True(lastHeld - firstGone < TimeSpan.FromSeconds(2.5),
            $"The mesh and its texture were let go {(lastHeld - firstGone).TotalSeconds:F1} s apart.");
        camera.Entity.LocalPosition -= new Vector3(0, 0, -1000);
        Near(Color.Red, Darkroom.Shoot(node, renderer).At(0.5f, 0.5f));
        Assert.Equal(kept, node.Graphics.UploadedBytes);
    }

    // Beyond nine metres at this field of view a thing with a coarse stand-in is drawn as that, and the look ahead paints only
    // its small pictures until it comes within building reach of that distance.
    [Fact]
    public void AThingSeenFromAfarKeepsOnlySmallPicturesInTheDriverUntilItComesNear()
    {
        const int Size = 256;
        var renderer = Darkroom.NewRenderer();
        Darkroom.Shoot(node, renderer);
        var none = node.Graphics.UploadedBytes;
        var red = new Texture("face", () => new Pixels(Size, Size, [.. Enumerable.Repeat(0xFF0000FFu, Size * Size)]));
        var face = new Material { Unlit = true, Texture = red };
        var card = node.Scene.Add(new Entity("Card").At(0, 2000, 40).With(
            new MeshRenderer(Card(Material.Plain, distant: Card(Material.Plain))) { Material = face }));

        var far = Settled();
        var fullPicture = Size * Size * 4;
        Assert.True(far - none < fullPicture / 8, $"From afar the driver holds {far - none} bytes.");

        // Through a scope it is no longer afar, and shows at once, before its full picture is painted.
        camera.FieldOfView = 10;
        Near(Color.Red, Darkroom.Shoot(node, renderer).At(0.5f, 0.5f));
        camera.FieldOfView = 60;

        card.LocalPosition = new(0, 2000, 4);
        var near = Settled();
        Assert.True(near - far >= fullPicture, $"Near, the driver holds {near - none} bytes.");

        // Until the card shows and nothing more is uploaded.
        long Settled()
        {
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed.TotalSeconds < 30
                && Darkroom.Shoot(node, renderer).At(0.5f, 0.5f).Rgb.DistanceTo(Color.Red.Rgb) > 0.06f)
                Thread.Sleep(10);
            long before;
            do
            {
                before = node.Graphics.UploadedBytes;
                for (var shot = 0; shot < 3; shot++)
                    Darkroom.Shoot(node, renderer);
            }
            while (node.Graphics.UploadedBytes != before);
            Near(Color.Red, Darkroom.Shoot(node, renderer).At(0.5f, 0.5f));
            return before;
        }
    }

    // A grey or a white picture takes one byte a pixel in the driver, and looks as it did in four.
    [Theory]
    [InlineData(0xFF606060u, 1)]
    [InlineData(0x80FFFFFFu, 1)]
    [InlineData(0xFF6060A0u, 4)]
    [InlineData(0x80FFFFFEu, 4)]
    public void APictureThatOneChannelTellsTakesOneByteAPixelInTheDriver(uint pixel, int bytesAPixel)
    {
        const int Size = 64;
        var renderer = Darkroom.NewRenderer();
        Darkroom.Shoot(node, renderer);
        var none = node.Graphics.UploadedBytes;
        var picture = new Texture("picture", () => new Pixels(Size, Size, [.. Enumerable.Repeat(pixel, Size * Size)]));
        var shown = Color.Unpack(pixel);
        node.Scene.Add(new Entity("Card").At(0, 2000, 2).With(
            new MeshRenderer(Card(new Material { Texture = picture, Unlit = true, Blend = Blend.Transparent }))));

        long uploaded;
        Color seen;
        do
        {
            uploaded = node.Graphics.UploadedBytes;
            seen = Darkroom.Shoot(node, renderer).At(0.5f, 0.5f);
        }
        while (uploaded != node.Graphics.UploadedBytes || uploaded == none);

        Near(Color.Lerp(Color.Blue, shown with { A = 1 }, shown.A), seen);
        var levels = Enumerable.Range(0, 7).Sum(halvings => (Size >> halvings) * (Size >> halvings));
        Assert.Equal(4 * 36 + 6 * 2 + levels * bytesAPixel, uploaded - none);
    }

    // Within reach stay, unseen once the eye turns: a card, sparks long gone out and a normal map that a torch once lit. Of the
    // cards left far behind, only the texture that no near card shares is let go.
    [Fact]
    public void ATextureLeftFarBehindIsLetGoWithinSecondsAndNoneWithinReachIsPaintedAgain()
    {
        var renderer = Darkroom.NewRenderer();
        var paints = new ConcurrentDictionary<string, int>();
        Texture Counted(string name) => new(name, () =>
        {
            paints.AddOrUpdate(name, 1, static (_, count) => count + 1);
            return new Pixels(2, 2, [uint.MaxValue, uint.MaxValue, uint.MaxValue, uint.MaxValue]);
        });

        var shared = Flat(Color.Red) with { Texture = Counted("shared") };
        var spark = Glows.Spark with { Texture = Counted("spark") };
        node.Scene.Add(new Entity("Near").At(0, 2000, 4).With(new MeshRenderer(Card(shared))));
        node.Scene.Add(new Entity("Bumped").At(3, 2000, 6).With(
            new MeshRenderer(Card(new Material { Texture = Counted("bumped"), NormalMap = Counted("relief") })),
            new ParticleEmitter(new() { Burst = 5, Size = (1, 1), Material = spark })));
        var torch = camera.Entity.Add(
            new Entity("Torch").At(0, 0, 0, yaw: 26.5f).With(new Light { Kind = LightKind.Spot, SpotAngle = 15, Range = 30 }));
        var near = Settled();

        var far = node.Scene.Add(new Entity("Far").At(-3, 2000, 6).With(
            new MeshRenderer(Card(Flat(Color.Green) with { Texture = Counted("far") })),
            new Entity("Twin").At(-3, 0, 0).With(new MeshRenderer(Card(shared)))));
        Assert.True(Settled() > near);
        var painted = paints.ToDictionary();

        far.LocalPosition += new Vector3(0, 0, 1000);
        (torch.Culled, camera.Entity.LocalEuler) = (true, new(0, 180, 0));
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(20) && node.Graphics.UploadedBytes > near)
        {
            Darkroom.Shoot(node, renderer);
            Thread.Sleep(10);
        }

        Assert.Equal(near, node.Graphics.UploadedBytes);
        (torch.Culled, camera.Entity.LocalEuler) = (false, default);
        Near(Color.Red, Darkroom.Shoot(node, renderer).At(0.5f, 0.5f));
        Assert.Equal(painted, paints.ToDictionary());

        // Until what is near has all been painted and uploaded.
        long Settled()
        {
            long before;
            do
            {
                before = node.Graphics.UploadedBytes;
                for (var shot = 0; shot < 3; shot++)
                    Darkroom.Shoot(node, renderer);
            }
            while (node.Graphics.UploadedBytes != before || !paints.ContainsKey("relief"));
            return before;
        }
    }

    // A cabin may carry the eye to its far end on any frame. Near it, what lies within reach of the far end is built and
    // uploaded ahead, so that the first frame there waits for nothing; away from it, nothing there is built. Having arrived,
    // the eye stands by the cabin back, but what it left goes as usual and does not stand beside what it arrived at.
    [Fact]
    public void WhatAPassageLeadsToIsBuiltAheadWhileTheEyeStandsNearIt()
    {
        var renderer = Darkroom.NewRenderer();
        var built = new ConcurrentDictionary<string, int>();
        Mesh Counted(string name, Color color) => new(name, () =>
        {
            built.AddOrUpdate(name, 1, static (_, count) => count + 1);
            return Card(Flat(color)).Build();
        });

        var farEnd = new Vector3(0, 2000, 1000);
        var cards = new[] { ("here", Color.Green, 4), ("there", Color.Red, 1004), ("beyond", Color.Green, 1060) };
        foreach (var (name, color, z) in cards)
            node.Scene.Add(new Entity(name).At(0, 2000, z).With(new MeshRenderer(Counted(name, color))));
        var cabin = node.Scene.Add(new Entity("Cabin").At(0, 2000, 20).With(new Hatch(farEnd)));
        node.Scene.Add(new Entity("Back").At(farEnd).With(new Hatch(new(0, 2000, 3))));
        var before = Settled();
        Assert.Equal(new Dictionary<string, int> { ["here"] = 1 }, built.ToDictionary());

        cabin.LocalPosition = new(0, 2000, 3);
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(10) && Settled() == before)
            Thread.Sleep(10);
        Assert.Equal(new Dictionary<string, int> { ["here"] = 1, ["there"] = 1 }, built.ToDictionary());
        var card = node.Graphics.UploadedBytes - before;
        Assert.True(card > 0, "Nothing at the far end was uploaded ahead.");

        camera.Entity.LocalPosition = farEnd;
        Near(Color.Red, Darkroom.Shoot(node, renderer).At(0.5f, 0.5f));
        Assert.Equal(1, built["there"]);

        // What lies beyond comes in, and what was left goes a second later.
        clock.Restart();
        while (clock.Elapsed.TotalSeconds < 3 || (clock.Elapsed.TotalSeconds < 10 && !built.ContainsKey("beyond")))
            Darkroom.Shoot(node, renderer);
        Assert.Equal(before + card, Settled());

        // Until three looks ahead have uploaded nothing more.
        long Settled()
        {
            long last;
            do
            {
                last = node.Graphics.UploadedBytes;
                for (var shot = 0; shot < 60; shot++)
                    Darkroom.Shoot(node, renderer);
            }
            while (node.Graphics.UploadedBytes != last);
            return last;
        }
    }

    private static Material Flat(Color color) => new() { Color = color, Unlit = true };

    private sealed class Hatch(Vector3 farEnd) : Component, IPassage
    {
        public Vector3? FarEnd => farEnd;
    }

    /// <summary>A square of tiles, each of its own four corners.</summary>
    private static Mesh Floor(int tiles) => new("floor", () =>
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var tile = 0; tile < tiles * tiles; tile++)
        {
            var (x, z, first) = (tile % tiles, tile / tiles, vertices.Count);
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            foreach (var (u, v) in new[] { (0, 0), (1, 0), (1, 1), (0, 1) })
                vertices.Add(new() { Position = new(x + u, 0, z + v), Normal = Vector3.UnitY, Uv = new(u, v) });
        }

        return [new(Material.Plain, [.. vertices], [.. indices])];
    });

    /// <summary>Two metres square, facing the camera.</summary>
    private static Mesh Card(Material material, Color? baked = null, byte joint = 0, float z = 0, Mesh? distant = null)
    {
        Vertex Corner(float u, float v) => new()
        {
            Position = new(2 * u - 1, 1 - 2 * v, z),
            Normal = -Vector3.UnitZ,
            Uv = new(u, v),
            Tint = uint.MaxValue,
            Light = baked?.Packed ?? 0,
            Joint = joint,
        };
        return new("card", () => [new(material,
            [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3])])
        { Baked = baked is not null, Distant = distant };
    }

    private static void Near(Color expected, Color actual) =>
        Assert.True(expected.Rgb.DistanceTo(actual.Rgb) < 0.06f, $"Expected {expected.ToHex()} but saw {actual.ToHex()}");

    private Entity Stand(Mesh mesh, float z, float x = 0) =>
        camera.Entity.Add(new Entity("Card").At(x, 0, z).With(new MeshRenderer(mesh)));

    private Color Middle() => Darkroom.Shoot(node).At(0.5f, 0.5f);
}
