namespace Cragloft.Engine.Graphics;

/// <summary>
/// A square of ground, from its object's origin along x and z, shaped by a height map and coloured by a splat map.
/// </summary>
public sealed class HeightField : Component
{
    float[,]? heights;
    float[,,]? weights;

    /// <summary>Samples along each side, of the heights and of the layer weights.</summary>
    public int Resolution { get; set; } = 129;

    /// <summary>In metres; y is the height of a sample of 1.</summary>
    public Vector3 Size { get; set; } = new(1000, 64.5f, 1000);

    /// <summary>The colour of each layer of the splat map. Unpainted ground shows the first.</summary>
    public Color[] LayerColors { get; set; } = [Color.White];

    float[,] Heights => heights ??= new float[Resolution, Resolution];

    /// <param name="samples">From 0 to 1, by row (z) and column (x).</param>
    public void SetHeights(float[,] samples)
    {
        heights = samples;
        Refresh();
    }

    /// <param name="cells">By row (z), column (x) and layer.</param>
    public void SetWeights(float[,,] cells)
    {
        weights = cells;
        Refresh();
    }

    public float WeightAt(int column, int row, int layer) => weights?[row, column, layer] ?? (layer == 0 ? 1 : 0);

    /// <summary>In metres. Beyond an edge the last sample holds.</summary>
    public float HeightAt(int column, int row) =>
        Size.Y * Maths.Clamp01(Heights[Math.Clamp(row, 0, Resolution - 1), Math.Clamp(column, 0, Resolution - 1)]);

    public Vector3 NormalAt(int column, int row) => new Vector3(
        (HeightAt(column - 1, row) - HeightAt(column + 1, row)) / Size.X,
        2f / (Resolution - 1),
        (HeightAt(column, row - 1) - HeightAt(column, row + 1)) / Size.Z).Normalized;

    /// <summary>In degrees from level.</summary>
    public float SteepnessAt(int column, int row) => Vector3.Angle(Vector3.Up, NormalAt(column, row));

    /// <summary>Makes the mesh of the object's renderer and collider anew.</summary>
    public void Refresh()
    {
        if (!IsRunning)
            return;
        int side = Resolution;
        var (positions, colors) = (new Vector3[side * side], new PackedColor[side * side]);
        List<int> triangles = [];
        for (int i = 0; i < positions.Length; i++)
        {
            var (row, column) = Math.DivRem(i, side);
            positions[i] = new Vector3(Size.X * column / (side - 1), HeightAt(column, row), Size.Z * row / (side - 1));
            colors[i] = ColorAt(column, row);
            if (row < side - 1 && column < side - 1)
                triangles.AddRange(i, i + side, i + 1, i + 1, i + side, i + side + 1);
        }
        var mesh = new Mesh(positions, triangles.ToArray()) { Name = "Terrain", Colors = colors };
        Require<MeshRenderer>().Mesh = mesh;
        Get<MeshCollider>()?.RemoveNow();
        SceneObject.Add(new MeshCollider(mesh));
    }

    protected override void OnEnable() => Refresh();

    Color ColorAt(int column, int row)
    {
        var sum = Vector4.Zero;
        for (int layer = 0; layer < LayerColors.Length; layer++)
            sum += LayerColors[layer].ToVector() * WeightAt(column, row, layer);

        // A little mottling lets the eye judge distance on level ground.
        return new Color(sum.X, sum.Y, sum.Z, 1).Shaded(0.94f + 0.1f * Noise2D.Cell(column, row));
    }
}
