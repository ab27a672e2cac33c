namespace Cragloft.Content.Kits;

/// <summary>The low-poly solids that models are made of. Sizes are in metres.</summary>
public static class Solids
{
    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// Skins a row of rings that have the same number of corners. Seen from beyond the last ring, each runs clockwise.
        /// </summary>
        public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, bool capped = true)
        {
            for (int r = 1; r < rings.Count; r++)
            {
                var (from, to) = (rings[r - 1], rings[r]);
                for (int i = 0, j = from.Length - 1; i < from.Length; j = i++)
                    mesh.Face(from[j], from[i], to[i], to[j]);
            }
            return capped ? mesh.Face([.. Enumerable.Reverse(rings[0])]).Face(rings[^1]) : mesh;
        }

        /// <summary>A box; a top below 1 narrows it towards its upper face, in x and z.</summary>
        public MeshBuilder Box(Vector3 center, Vector3 size, Vector2? top = null)
        {
            var half = size / 2;
            return mesh.Loft([Corners(center - half.Y * Vector3.Up, half.XZ),
                Corners(center + half.Y * Vector3.Up, half.XZ * (top ?? Vector2.One))]);
        }

        /// <summary>A rod from one point to another; an end radius of 0 makes a cone.</summary>
        public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 8, float? endRadius = null) =>
            mesh.Placed(Along(from, to), rod =>
                rod.Lathe([new(radius, 0), new(endRadius ?? radius, Vector3.Distance(from, to))], sides));

        /// <summary>A square-cut bar from one point to another.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height)
        {
            var frame = Matrix4x4.CreateFromQuaternion(Quaternion.Facing(to - from)) * Matrix4x4.CreateTranslation(
                (from + to) / 2);
            return mesh.Placed(frame, bar => bar.Box(default, new Vector3(width, height, Vector3.Distance(from, to))));
        }

        /// <summary>Spins an outline of (radius, height) points, from the bottom up, about the y axis.</summary>
        public MeshBuilder Lathe(IReadOnlyList<Vector2> outline, int sides = 10, bool capped = true) =>
            mesh.Loft([.. outline.Select(point => Ring(point.X, point.Y, sides))], capped);

        /// <summary>A faceted ball. Roughness from 0 to about 0.4 dents it into a boulder or a treetop.</summary>
        public MeshBuilder Ball(Vector3 center, Vector3 radii, int sides = 8, float roughness = 0, int seed = 0)
        {
            int bands = Math.Max(3, sides / 2 + 1);
            for (int band = 0; band < bands; band++)
            {
                for (int side = 0; side < sides; side++)
                {
                    mesh.Face(Point(band, side), Point(band, side + 1), Point(band + 1, side + 1));
                    mesh.Face(Point(band, side), Point(band + 1, side + 1), Point(band + 1, side));
                }
            }
            return mesh;

            Vector3 Point(int band, int side)
            {
                side = band == 0 || band == bands ? 0 : side % sides;
                var direction = Quaternion.Euler(90 - 180f * band / bands, 360f * (side - band / 2f) / sides,
                    0) * Vector3.Forward;
                return center + direction * radii * (1 + roughness * (2 * Noise2D.Cell(seed * 131 + side, band) - 1));
            }
        }
    }

    /// <summary>A level circle of corners, clockwise from above.</summary>
    public static Vector3[] Ring(float radius, float height, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Quaternion.Euler(0, 360f * i / sides, 0) * new Vector3(0, height, radius))];

    static Vector3[] Corners(Vector3 center, Vector2 half) =>
    [
        center + new Vector3(-half.X, 0, -half.Y), center + new Vector3(-half.X, 0, half.Y),
        center + new Vector3(half.X, 0, half.Y), center + new Vector3(half.X, 0, -half.Y),
    ];

    static Matrix4x4 Along(Vector3 from, Vector3 to) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Between(Vector3.Up, to - from)) * Matrix4x4.CreateTranslation(from);
}
