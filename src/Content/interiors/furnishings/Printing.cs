namespace Undervault.Content.Interiors.Furnishings;

/// <summary>Puts print on a mesh. It faces +z and should lie a few millimetres before what carries it.</summary>
public static class Printing
{
    private static readonly Lazy<float[]> Advances =
        new(() => [.. Prints.Letters.Select((_, i) => Sketching.WidthOf($"{(char)(' ' + i)}") + 0.04f)]);

    extension(MeshBuilder m)
    {
        public MeshBuilder Print(Print print, Xyz centre, float width, Color? tint = null, float glow = 0, float? height = null)
        {
            using (m.At(centre))
                return m.Use(print.Material, tint ?? Color.White).Glow(glow)
                    .Picture(default, width, height ?? width / print.Aspect, print.Region);
        }

        /// <summary>Print that lies flat, to be read from +z.</summary>
        public MeshBuilder PrintFlat(Print print, Xyz centre, float width, Color? tint = null, float yaw = 0) =>
            m.At(centre, () => m.Print(print, default, width, tint), yaw, pitch: -90);

        /// <summary>
        /// A line of capitals and digits around a point, made smaller if it is wider than <paramref name="fit"/>.
        /// </summary>
        public MeshBuilder Text(string text, Xyz centre, float size, int rgb = 0xFFFFFF,
            float glow = 0, float fit = float.MaxValue)
        {
            var letters = text.ToUpperInvariant().Select(letter => letter - ' ').ToArray();
            var width = letters.Sum(letter => Advances.Value[letter]);
            size = MathF.Min(size, fit / width);

            // Seen from +z, reading runs towards -x.
            var pen = centre + Vector3.UnitX * width * size / 2;
            foreach (var letter in letters)
            {
                var advance = Vector3.UnitX * Advances.Value[letter] * size;
                if (letter > 0)
                    m.Print(Prints.Letters[letter], pen - advance / 2, size * 0.73f, Color.Hex(rgb), glow);
                pen -= advance;
            }
            return m;
        }

        /// <summary>A level band of yellow and black stripes.</summary>
        public MeshBuilder Hazard(Xyz centre, float width, float height)
        {
            var count = Math.Max(1, (int)MathF.Round(width / height / Prints.Hazard.Aspect));
            for (var i = 0; i < count; i++)
                m.Print(Prints.Hazard, centre + Vector3.UnitX * width * ((i + 0.5f) / count - 0.5f),
                    width / count, height: height);
            return m;
        }
    }
}
