namespace Undervault.Content.Modelling;

/// <summary>The geometry of outlines and paths.</summary>
internal static class Outlines
{
    /// <summary>Points to the front of a flat outline, and is twice as long as its area.</summary>
    public static Vector3 Area(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    /// <summary>Cuts an outline into triangles, one ear at a time.</summary>
    public static List<(int A, int B, int C)> Triangles(ReadOnlySpan<Vector3> corners, Vector3 front)
    {
        var (left, triangles) = (Enumerable.Range(0, corners.Length).ToList(), new List<(int, int, int)>(corners.Length - 2));
        for (int at = 0, tried = 0; left.Count > 2; at++)
        {
            at %= left.Count;
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            var ear = Turns(corners[a], corners[b], corners[c], front) > 0;
            foreach (var other in left)
            {
                ear = ear && (other == a || other == b || other == c || Turns(corners[a], corners[b], corners[other], front) < 0
                    || Turns(corners[b], corners[c], corners[other], front) < 0
                    || Turns(corners[c], corners[a], corners[other], front) < 0);
            }

            // An outline that crosses itself may have no ear; cutting anyway ends the search.
            if (!ear && ++tried <= left.Count)
                continue;
            triangles.Add((a, b, c));
            left.RemoveAt(at);
            tried = 0;
        }
        return triangles;
    }

    /// <summary>The outline with every edge moved inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        var inwards = MathF.Sign(Area(Array.ConvertAll(outline, point => new Vector3(point, 0))).Z);
        Vector2 Normal(int edge)
        {
            var along = Vector2.Normalize(outline[(edge + 1) % outline.Length] - outline[edge % outline.Length]);
            return new Vector2(-along.Y, along.X) * inwards;
        }

        return [.. outline.Select((point, i) =>
        {
            var (before, after) = (Normal(i + outline.Length - 1), Normal(i));
            return point + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
        })];
    }

    /// <summary>The path with each corner replaced by a short curve.</summary>
    public static Vector3[] Rounded(Vector3[] path, float bend)
    {
        if (bend <= 0)
            return path;

        List<Vector3> points = [path[0]];
        for (var i = 1; i < path.Length - 1; i++)
        {
            var back = ((path[i - 1] - path[i]) * 0.49f).ClampLength(bend);
            var on = ((path[i + 1] - path[i]) * 0.49f).ClampLength(bend);
            points.AddRange(path[i] + back, path[i] + (back + on) / 4, path[i] + on);
        }
        return [.. points, path[^1]];
    }

    private static float Turns(Vector3 a, Vector3 b, Vector3 c, Vector3 front) => Vector3.Dot(Vector3.Cross(b - a, c - a), front);
}
