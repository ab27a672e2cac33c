using System.Globalization;
using Cragloft.Game.Editor.Authoring;

namespace Cragloft.Game.Editor.Surroundings;

/// <summary>
/// Raises hills on the terrain under the edited level. The terrain outlasts a test drive but is no part of a level file.
/// </summary>
public sealed class TerrainGenerator : Component
{
    public CanvasGroup parametersPanel = null!;
    public TextField maxHillHeightInput = null!, minHillHeightInput = null!, tileSizeInput = null!;
    public float LowestHillHeight = 1, HighestHillHeight = 20;

    /// <summary>About how many hills lie along one side.</summary>
    public float tileSize;

    bool isParameterPanelOpened;

    public static TerrainGenerator? instance => SharedInstance<TerrainGenerator>.Value;

    public HeightField terrain => Require<HeightField>();

    public void ToggleParameterPanel() => parametersPanel.Show(isParameterPanelOpened = !isParameterPanelOpened);

    public void GetValuesFromInputFieldAndGenerate()
    {
        if (minHillHeightInput.Text.Length == 0 || maxHillHeightInput.Text.Length == 0 || tileSizeInput.Text.Length == 0)
            Log.Info("Input fields must contain a value..");
        else if (Read(minHillHeightInput, ref LowestHillHeight) && Read(maxHillHeightInput, ref HighestHillHeight)
            && Read(tileSizeInput, ref tileSize))
        {
            GenerateHeights();
            return;
        }
        App.ShowNotice("Each field needs a whole number.");

        static bool Read(TextField input, ref float value)
        {
            bool isWhole = int.TryParse(input.Text, CultureInfo.InvariantCulture, out int number);
            value = isWhole ? number : value;
            return isWhole;
        }
    }

    public void GenerateHeights()
    {
        int side = terrain.Resolution;
        var heights = new float[side, side];
        for (int row = 0; row < side; row++)
        {
            for (int column = 0; column < side; column++)
            {
                float noise = Noise2D.Perlin(tileSize * row / side, tileSize * column / side);
                heights[row, column] = float.Lerp(LowestHillHeight, HighestHillHeight, noise) / (side / 2f);
            }
        }
        terrain.SetHeights(heights);
    }

    public void Splat() => AssignSplatMap.PaintTerrainSecond(terrain);

    protected override void OnCreate()
    {
        if (!SceneLoader.Active.Name.Contains(ItemOriginComponent.EditorScene))
            return;

        // The kept terrain's panel went with its scene, so it takes over the new one.
        if (instance.OrNull() is { } kept)
        {
            (kept.parametersPanel, kept.isParameterPanelOpened) = (parametersPanel, false);
            (kept.minHillHeightInput, kept.maxHillHeightInput, kept.tileSizeInput) =
                (minHillHeightInput, maxHillHeightInput, tileSizeInput);
        }
        if (!SharedInstance<TerrainGenerator>.ClaimAcrossLoads(this))
            return;
        GenerateHeights();
        Splat();
    }
}

/// <summary>Ways of painting a terrain's four layers.</summary>
public static class AssignSplatMap
{
    /// <summary>The first layer on steep ground, the second on level ground.</summary>
    public static void PaintTerrainSecond(HeightField terrain) => Paint(terrain, (column, row) =>
    {
        float steep = terrain.SteepnessAt(column, row) / 90;
        return new Vector4(steep, 1 - steep, 0, 0);
    });

    /// <summary>
    /// The first layer everywhere, the second low down, the third on level ground, the fourth high up facing along z.
    /// </summary>
    public static void PaintTerrain(HeightField terrain) => Paint(terrain, (column, row) =>
    {
        float height = terrain.HeightAt(column, row), steepness = terrain.SteepnessAt(column, row);
        var weights = new Vector4(
            0.5f,
            Maths.Clamp01(terrain.Resolution - height),
            1 - Maths.Clamp01(steepness * steepness / (terrain.Resolution / 5f)),
            height * Maths.Clamp01(terrain.NormalAt(column, row).Z));
        return weights / Vector4.Sum(weights);
    });

    static void Paint(HeightField terrain, Func<int, int, Vector4> weightsAt)
    {
        const int Layers = 4;
        int side = terrain.Resolution;
        var cells = new float[side, side, Math.Max(Layers, terrain.LayerColors.Length)];
        for (int cell = 0; cell < side * side; cell++)
        {
            var (row, column) = Math.DivRem(cell, side);
            var weights = weightsAt(column, row);
            for (int layer = 0; layer < Layers; layer++)
                cells[row, column, layer] = weights[layer];
        }
        terrain.SetWeights(cells);
    }
}
