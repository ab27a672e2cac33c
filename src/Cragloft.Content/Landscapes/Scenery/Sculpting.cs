namespace Cragloft.Content.Landscapes.Scenery;

/// <summary>The irregular shapes and colour washes that natural things are made of.</summary>
public static class Sculpting
{
    static readonly Vector3[] UpperRing = Solids.Ring(0.894f, 0.447f, 5);
    static readonly Vector3[] LowerRing = [.. Solids.Ring(0.894f, -0.447f, 5)
        .Select(corner => Quaternion.Euler(0, 36, 0) * corner)];

    extension(MeshBuilder mesh)
    {
        /// <summary>A dented ball of twenty faces, or of fifteen when its underside is buried.</summary>
        public MeshBuilder Lump(Vector3 center, Vector3 radii, Random random, float roughness = 0.18f, bool underside = true)
        {
            var turn = Quaternion.Euler(random.Range(-14, 14), random.Range(0, 360), 0);
            Vector3[] upper = [.. UpperRing.Select(Dented)], lower = [.. LowerRing.Select(Dented)];
            mesh.Band(lower, upper, lowerLeads: true).Fan(upper, Dented(Vector3.Up * 0.9f));
            return underside ? mesh.Fan([.. Enumerable.Reverse(lower)], Dented(Vector3.Down * 0.8f)) : mesh;

            Vector3 Dented(Vector3 corner) => center + turn * (corner + random.InsideSphere() * roughness) * radii;
        }

        /// <summary>Triangles between two rings that need not be flat or alike; both run clockwise from above.</summary>
        public MeshBuilder Band(Vector3[] lower, Vector3[] upper, bool lowerLeads = false)
        {
            for (int i = 0, j = lower.Length - 1; i < lower.Length; j = i++)
            {
                if (lowerLeads)
                    mesh.Face(lower[j], upper[i], upper[j]).Face(lower[j], lower[i], upper[i]);
                else
                    mesh.Face(lower[j], lower[i], upper[j]).Face(lower[i], upper[i], upper[j]);
            }
            return mesh;
        }

        /// <summary>Closes a clockwise ring with triangles that meet in a tip.</summary>
        public MeshBuilder Fan(Vector3[] ring, Vector3 tip)
        {
            for (int i = 0, j = ring.Length - 1; i < ring.Length; j = i++)
                mesh.Face(ring[j], ring[i], tip);
            return mesh;
        }

        /// <summary>A tapering stem with open ends that bends through the given points.</summary>
        public MeshBuilder Stem(Vector3[] path, float radius, float endRadius, int sides = 4)
        {
            var rings = new Vector3[path.Length][];
            for (int i = 0; i < path.Length; i++)
            {
                var (center, along) = (path[i], path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
                var tilt = Quaternion.Between(Vector3.Up, along);
                rings[i] = [.. Solids.Ring(float.Lerp(radius, endRadius, i / (path.Length - 1f)), 0, sides)
                    .Select(p => center + tilt * p)];
            }
            return mesh.Loft(rings, capped: false);
        }

        /// <summary>A face that shows from both sides, for leaves and cloth.</summary>
        public MeshBuilder Sheet(params Vector3[] corners) => mesh.Face(corners).Face([.. Enumerable.Reverse(corners)]);
    }

    extension(Mesh mesh)
    {
        /// <summary>The same shape with each vertex recoloured from its position, its normal and its colour.</summary>
        public Mesh Washed(Func<Vector3, Vector3, Color, Color> wash) => new(mesh.Positions, mesh.Parts)
        {
            Name = mesh.Name,
            Normals = mesh.Normals,
            Colors = [.. mesh.Colors.Select((color, i) => wash(mesh.Positions[i], mesh.Normals[i], color))],
        };

        /// <summary>Darker towards the foot, as if the thing shaded itself.</summary>
        public Mesh Grounded(float foot = 0.68f, float top = 1.12f) =>
            mesh.Washed((point, _, color) => color.Shaded(Maths.Lerp(foot, top, point.Y / mesh.Bounds.Max.Y)));

        /// <summary>Snow or moss on every face whose normal points up by more than the given share.</summary>
        public Mesh Capped(Color cap, float flatness) => mesh.Washed((_, normal, color) => normal.Y > flatness ? cap : color);

        /// <summary>Capped, with the bare rock below the caps in a part of its own.</summary>
        public Mesh CappedRock(Color cap, float flatness) => mesh.Capped(cap, flatness).Bared(flatness);

        /// <summary>
        /// The same mesh in two parts: the faces whose normal points up by more than the given share, then the rest, bare rock
        /// for a textured material.
        /// </summary>
        public Mesh Bared(float flatness = float.PositiveInfinity)
        {
            var triangles = mesh.Triangles.Chunk(3).ToLookup(corners => mesh.Normals[corners[0]].Y <= flatness);
            return new(mesh.Positions, [.. triangles[false].SelectMany(corners => corners)],
                [.. triangles[true].SelectMany(corners => corners)])
            {
                Name = mesh.Name,
                Normals = mesh.Normals,
                Uvs = mesh.Uvs,
                Colors = mesh.Colors,
            };
        }
    }

    /// <summary>A level direction, in degrees clockwise from forward.</summary>
    public static Vector3 Bearing(float degrees) =>
        new(MathF.Sin(degrees * Maths.DegToRad), 0, MathF.Cos(degrees * Maths.DegToRad));
}
