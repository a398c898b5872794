namespace Undervault.Content.Interiors.Baking;

/// <summary>Turns a plan into one lit mesh.</summary>
internal static class RoomMesher
{
    public static MeshPart[] Build(RoomPlan plan)
    {
        var structure = new MeshBuilder().Divided(plan.Palette.Detail);
        var furniture = new MeshBuilder().Divided(plan.Palette.Detail * 2);
        new ShellMesher(plan).Draw(structure, trim: furniture);
        plan.Structure.ForEach(draw => draw(structure));
        plan.Furniture.ForEach(draw => draw(furniture));

        // Furniture comes first: what it hides of the walls and floor is then never shaded.
        var light = new RoomLight(plan);
        return [.. furniture.Build().Select(part => Bake(part, light, onProp: true))
            .Concat(structure.Build().Select(part => Bake(part, light, onProp: false)))
            .GroupBy(part => part.Material, (_, parts) => parts.Aggregate(Join))];
    }

    private static MeshPart Bake(MeshPart part, RoomLight light, bool onProp)
    {
        // A corner is lit from a little way inside its faces, since its very edge lies in the next wall.
        var inwards = new Vector3[part.Vertices.Length];
        for (var i = 0; i < part.Indices.Length; i++)
        {
            var (corner, first) = (part.Vertices[part.Indices[i]].Position, i - i % 3);
            for (var other = first; other < first + 3; other++)
                inwards[part.Indices[i]] += (part.Vertices[part.Indices[other]].Position - corner).Normalized;
        }

        for (var i = 0; i < part.Vertices.Length; i++)
        {
            ref var vertex = ref part.Vertices[i];
            var point = vertex.Position + vertex.Normal * 0.03f + inwards[i].ClampLength(1) * 0.02f;
            var lit = light.At(point, vertex.Normal, onProp) * Grime(vertex.Position);
            vertex.Light = Color.From(lit / 2, Color.Unpack(vertex.Light).A).Packed;
        }
        return part;
    }

    // Broad, uneven dirt that hides the repeat of the textures.
    private static Vector3 Grime(Vector3 at) => Vector3.Lerp(Vector3.One, new(0.8f, 0.77f, 0.71f),
        Noise.Ramp(Noise.Blobs((at.X + at.Y * 0.4f) / 40, (at.Z - at.Y * 0.3f) / 40, 23, 23), 0.35f, 1));

    private static MeshPart Join(MeshPart a, MeshPart b) =>
        new(a.Material, [.. a.Vertices, .. b.Vertices], [.. a.Indices, .. b.Indices.Select(index => index + a.Vertices.Length)]);
}
