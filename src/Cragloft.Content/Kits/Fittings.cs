namespace Cragloft.Content.Kits;

/// <summary>The softer solids of things that were made in a workshop. Sizes are in metres.</summary>
public static class Fittings
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A box with all its edges cut back.</summary>
        public MeshBuilder Block(Vector3 center, Vector3 size, float bevel = 0.03f)
        {
            var half = size / 2;
            float cut = MathF.Min(bevel, 0.45f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
            return mesh.Loft([Ring(-half.Y, cut), Ring(cut - half.Y, 0), Ring(half.Y - cut, 0), Ring(half.Y, cut)]);

            Vector3[] Ring(float y, float inset)
            {
                float x = half.X - inset, z = half.Z - inset, c = inset > 0 ? 0 : cut;
                Vector3[] corners =
                [
                    new(c - x, y, -z), new(-x, y, c - z), new(-x, y, z - c), new(c - x, y, z),
                    new(x - c, y, z), new(x, y, z - c), new(x, y, c - z), new(x - c, y, -z),
                ];
                return Array.ConvertAll(corners, corner => center + corner);
            }
        }

        /// <summary>A pipe bent through a row of points.</summary>
        public MeshBuilder Tube(float radius, params ReadOnlySpan<Vector3> points)
        {
            for (int i = 1; i < points.Length; i++)
            {
                var overlap = (points[i] - points[i - 1]).Normalized * radius / 2;
                mesh.Cylinder(points[i - 1] - overlap, points[i] + overlap, radius, sides: 5);
            }
            return mesh;
        }

        /// <summary>Skins a row of rings, whichever way round they run.</summary>
        public MeshBuilder Skin(params IReadOnlyList<Vector3[]> rings)
        {
            var onward = rings[1].Aggregate(Vector3.Add) - rings[0].Aggregate(Vector3.Add);
            bool clockwise = Vector3.Dot(Area(rings[0]), onward) > 0;
            return mesh.Loft(clockwise ? rings : [.. rings.Select(ring => Enumerable.Reverse(ring).ToArray())]);
        }

        /// <summary>A convex outline drawn out into a slab.</summary>
        public MeshBuilder Slab(Vector3 thickness, params Vector3[] outline) =>
            mesh.Skin(outline, Array.ConvertAll(outline, corner => corner + thickness));

        /// <summary>A flat convex face that shows to the given side, whichever way round its corners run.</summary>
        public MeshBuilder Panel(Vector3 outward, params Vector3[] corners) =>
            mesh.Face(Vector3.Dot(Area(corners), outward) > 0 ? corners : [.. Enumerable.Reverse(corners)]);
    }

    /// <summary>The normal of a flat outline, twice as long as its area.</summary>
    public static Vector3 Area(Vector3[] corners)
    {
        var area = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return area;
    }
}
