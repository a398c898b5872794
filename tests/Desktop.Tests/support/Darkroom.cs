using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using SkiaSharp;
using Undervault.Desktop.Rendering;
using Undervault.Desktop.Rendering.Resources;
using Undervault.Desktop.Windowing;

namespace Undervault.Desktop.Tests;

/// <summary>Takes pictures of a node with the real renderer, needing no display. They land in artifacts/screenshots.</summary>
public static class Darkroom
{
    private static readonly BlockingCollection<Task> Jobs = [];
    private static readonly Lazy<GlWindow> Window = new(() => new GlWindow("Darkroom", 16, 16, offscreen: true));
    private static readonly Lazy<Renderer> Renderer = new(() => new Renderer(Window.Value.Gl, patient: true));
    private static RenderTarget? film;

    // A GL context belongs to one thread, while tests run on many.
    static Darkroom() => new Thread(() =>
    {
        foreach (var job in Jobs.GetConsumingEnumerable())
            job.RunSynchronously();
    })
    { IsBackground = true }.Start();

    /// <summary>What the node's window would show, at the node's screen size. Without a name, no file is written.</summary>
    public static Photo Shoot(Node node, string? name = null) => Develop(node, name, only: null).Photo;

    /// <summary>The node's world as seen from one point towards another, without the screen's widgets.</summary>
    public static Photo Shoot(Node node, string? name, Vector3 from, Vector3 towards, float fieldOfView = 60, float far = 150)
    {
        var camera =
            new Camera
            {
                FieldOfView = fieldOfView, Near = 0.05f, Far = far,
                Background = node.Graphics.FogColor, Enabled = false
            };
        var tripod = node.Scene.Add(new Entity("Tripod").At(from).With(camera));
        tripod.LookAt(towards);
        var photo = Develop(node, name, camera).Photo;
        node.Do(tripod.DestroyNow);
        return photo;
    }

    /// <summary>Lays pictures side by side in one file, each under its name.</summary>
    public static void Sheet(string name, IEnumerable<Photo> photos, int columns = 3, int cellWidth = 640)
    {
        var all = photos.ToList();
        var cellHeight = cellWidth * all[0].Pixels.Height / all[0].Pixels.Width;
        var rows = (all.Count + columns - 1) / columns;
        using var sheet = SKSurface.Create(new SKImageInfo(Math.Min(columns, all.Count) * cellWidth, rows * cellHeight));
        using var font = new SKFont(SKTypeface.FromFamilyName("Roboto"), 16);
        using var ink = new SKPaint { Color = SKColors.Yellow, IsAntialias = true };
        sheet.Canvas.Clear(SKColors.Black);
        foreach (var (i, photo) in all.Index())
        {
            using var image = Png.ToImage(photo.Pixels);
            var cell = SKRect.Create(i % columns * cellWidth, i / columns * cellHeight, cellWidth - 2, cellHeight - 2);
            sheet.Canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            sheet.Canvas.DrawText(photo.Name, cell.Left + 6, cell.Top + 18, SKTextAlign.Left, font, ink);
        }

        using var whole = sheet.Snapshot();
        using var png = whole.Encode();
        Repository.SaveScreenshot(name, png.ToArray());
    }

    /// <summary>A renderer of its own, as a game's window has, for a test of what it keeps; pictures are taken with it.</summary>
    internal static Renderer NewRenderer() => OnGlThread(() => new Renderer(Window.Value.Gl));

    internal static Photo Shoot(Node node, Renderer renderer) => Develop(node, name: null, only: null, renderer).Photo;

    /// <summary>A picture, and how many pixels (or samples) the driver painted for it, shown or later hidden.</summary>
    internal static (Photo Photo, long Painted) ShootCounting(Node node) => Develop(node, name: null, only: null);

    private static (Photo Photo, long Painted) Develop(Node node, string? name, Camera? only, Renderer? renderer = null)
    {
        var (pixels, painted) = OnGlThread(() =>
        {
            var (gl, size) = (Window.Value.Gl, node.Graphics.ScreenSize);
            var target = RenderTarget.Keep(gl, ref film, (int)size.X, (int)size.Y);
            var query = gl.GenQuery();
            gl.BeginQuery(QueryTarget.SamplesPassed, query);
            (renderer ?? Renderer.Value).Draw(node, target, only);
            gl.EndQuery(QueryTarget.SamplesPassed);
            gl.GetQueryObject(query, QueryObjectParameterName.Result, out long count);
            gl.DeleteQuery(query);
            return (target.Read(), count);
        });
        return (new Photo(name ?? "", pixels).Saved(), painted);
    }

    private static T OnGlThread<T>(Func<T> work)
    {
        var job = new Task<T>(work);
        Jobs.Add(job);
        return job.GetAwaiter().GetResult();
    }
}
