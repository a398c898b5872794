/*
 * Draws triangles in software into a picture with more samples than the icon has pixels, then
 * averages it down. Of wraps the work in a texture recipe; when that runs, Turned puts the
 * vertices in view space, Paint fits them to the picture, Draw fills colors and depths triangle by
 * triangle, and Reduce makes the final pixels. The two buffers start empty and are not cleared, so
 * an instance serves for one painting.
 */
namespace Undervault.Content.Items;

/// <summary>Paints an item's icon from its model, with no graphics device: a lit, flat view that fills the picture.</summary>
public sealed class ItemIcon
{
    private const int Size = 192, Samples = 2, Fine = Size * Samples;
    private const float Fill = 0.92f;

    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.45f, 0.7f, -0.6f));
    private static readonly Vector3 Halfway = Vector3.Normalize(ToLight - Vector3.UnitZ);

    /// <summary>
    /// Colour here is already multiplied by coverage: a surface of alpha 0.4 over an empty sample
    /// leaves 0.4 of its colour and 0.4 in W. Reduce relies on this.
    /// </summary>
    private readonly Vector4[] colors = new Vector4[Fine * Fine];
    private readonly float[] depths = [.. Enumerable.Repeat(float.MaxValue, Fine * Fine)];

    private ItemIcon() { }

    /// <summary>The viewer looks along +z at the parts, each where its matrix puts it.</summary>
    public static Texture Of(string name, Func<IEnumerable<(MeshPart Part, Matrix4x4 ToView)>> parts) =>
        new(name, () => new ItemIcon().Paint([.. parts().Select(Turned)])) { Tiles = false };

    private static MeshPart Turned((MeshPart Part, Matrix4x4 ToView) placed) => placed.Part with
    {
        Vertices = Array.ConvertAll(placed.Part.Vertices, vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, placed.ToView),
            Normal = Vector3.TransformNormal(vertex.Normal, placed.ToView).Normalized,
        }),
    };

    private Pixels Paint(MeshPart[] parts)
    {
        var points = parts.SelectMany(part => part.Vertices, (_, vertex) => vertex.Position).ToList();
        // Aggregate without a seed throws on an empty list, so the model must have at least one
        // vertex.
        var (low, high) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var zoom = Fine * Fill / MathF.Max(high.X - low.X, high.Y - low.Y);
        // Centres the model, scales it with y flipped because rows run downwards, then moves it to
        // the middle. Depth is not scaled. The longer side takes 0.92 of 384 samples, so points
        // lie between about 15 and 369.
        var toPixels = Matrix4x4.CreateTranslation(-(low + high) / 2) * Matrix4x4.CreateScale(zoom, -zoom, 1)
            * Matrix4x4.CreateTranslation(Fine / 2f, Fine / 2f, 0);

        // See-through surfaces mix with what is already painted, so this order counts on Opaque
        // being the lowest Blend value.
        foreach (var (material, vertices, indices) in parts.OrderBy(part => part.Material.Blend))
        {
            var texture = material.Texture?.Paint();
            var corners = Array.ConvertAll(vertices, each => each with { Position = Vector3.Transform(each.Position, toPixels) });
            for (var i = 0; i < indices.Length; i += 3)
                Draw(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]], material, texture);
        }

        return Reduce();
    }

    private void Draw(Vertex a, Vertex b, Vertex c, Material material, Pixels? texture)
    {
        var area = Edge(a.Position, b.Position, c.Position);
        // A triangle seen edge-on covers nothing, and its area is a divisor below.
        if (MathF.Abs(area) < 1e-4f)
            return;

        var low = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
        var high = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
        var (tint, glow) = (material.Color * Color.Unpack(a.Tint), material.Unlit ? 1 : Color.Unpack(a.Light).A);
        // No bounds check is needed here, because the margin left by Fill keeps the indices inside
        // the buffers.
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                // Each weight is the area opposite its corner over the whole. The sign of the
                // winding cancels out, so triangles facing either way are drawn.
                var (u, v) = (Edge(b.Position, c.Position, point) / area, Edge(c.Position, a.Position, point) / area);
                var w = 1 - u - v;
                var depth = u * a.Position.Z + v * b.Position.Z + w * c.Position.Z;
                // The small tolerance closes seams between neighbouring triangles.
                if (MathF.Min(u, MathF.Min(v, w)) < -1e-4f || depth >= depths[y * Fine + x])
                    continue;

                var surface = texture is null ? tint : tint * Sample(texture, u * a.Uv + v * b.Uv + w * c.Uv);
                var lit = Shade(surface.Rgb, (u * a.Normal + v * b.Normal + w * c.Normal).Normalized, material.Gloss);
                var cover = material.Blend == Blend.Opaque ? 1 : surface.A;
                colors[y * Fine + x] = Vector4.Lerp(colors[y * Fine + x], new(Vector3.Lerp(lit, surface.Rgb, glow), 1), cover);
                // Thin surfaces leave the depth alone, so they do not hide what is drawn later
                // behind them.
                if (cover > 0.5f)
                    depths[y * Fine + x] = depth;
            }
        }
    }

    private static float Edge(Vector3 from, Vector3 to, Vector3 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    private static Color Sample(Pixels texture, Vector2 uv) =>
        texture[(int)Maths.Wrap(uv.X * texture.Width, texture.Width), (int)Maths.Wrap(uv.Y * texture.Height, texture.Height)];

    // The sheen and the rim keep a black gun readable in a dark cell.
    private static Vector3 Shade(Vector3 surface, Vector3 normal, float gloss)
    {
        var key = MathF.Max(Vector3.Dot(normal, ToLight), 0);
        var highlight = gloss * 0.35f * MathF.Pow(MathF.Max(Vector3.Dot(normal, Halfway), 0), 24);
        var rim = 0.2f * MathF.Pow(1 - MathF.Abs(normal.Z), 2);
        return surface * (0.55f + 0.7f * key) + new Vector3(0.08f * key + highlight + rim);
    }

    private Pixels Reduce()
    {
        var icon = new Pixels(Size, Size);
        for (var i = 0; i < Size * Size; i++)
        {
            var (x, y, sum) = (i % Size, i / Size, Vector4.Zero);
            for (var sample = 0; sample < Samples * Samples; sample++)
                sum += colors[(y * Samples + sample / Samples) * Fine + x * Samples + sample % Samples];
            // Dividing by W undoes the multiplied coverage. With one full sample in four, the
            // colour stays whole and alpha is 0.25, so edges do not darken.
            icon[x, y] = sum.W > 0 ? Color.From(sum.AsVector3() / sum.W, sum.W / (Samples * Samples)) : Color.Clear;
        }

        return icon;
    }
}
