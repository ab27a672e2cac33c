using Cragloft.Game.Level.Entity;

namespace Cragloft.Game.Editor.Authoring;

/// <summary>Nests ever lower copies of its object in it.</summary>
public sealed class RussianBoxCreator : Component
{
    const float HeightStep = 0.5f;

    public void CreateBoxes()
    {
        List<SceneObject> newObjects = [];
        for (float height = Transform.LocalScale.Y; height > 0; height -= HeightStep)
            newObjects.Add(SceneObject.Copy().Scaled(Transform.LocalScale with { Y = height }));
        newObjects.ForEach(box => box.Transform.SetParent(Transform));
    }
}

/// <summary>Refreshes the terrain of its object when the scene starts.</summary>
public sealed class TerrianData : Component
{
    public Texture? texture;

    HeightField? terrian;

    protected override void OnStart() => (terrian = Require<HeightField>()).Refresh();
}

/// <summary>An author's settings for strewing one template over a terrain.</summary>
public sealed class TerrainRand : Component
{
    public Template? objectTemplate;
    public int count = 1000;
    public float randomRotationX, randomRotationY, randomRotationZ;
}

/// <summary>An author's settings for scattering objects with a brush.</summary>
public sealed class PlacementSystem : Component
{
    public Camera? cam;
    public Template[] objectTemplates = [];
    public string templateTag = "";
    public int layerMask = 1, minRage, maxRage = 1, toInstantiate, amount = 1;
    public float radius = 1, spread = 1, size = 0.1f, positionOffset = 2;
    public bool randomizeTemplate, isOrignalScale, isOrignalRotation, canPlaceOver, canAling, isRandomS, isRandomR,
        hideInHierarchy;

    protected override void OnStart() => cam = Camera.Main;
}

/// <summary>Two points that an author notes down.</summary>
public sealed class Line : Component
{
    public Vector3 p0, p1;
}

/// <summary>Marks an object whose normals an author wants to see.</summary>
public sealed class DrawNormals : Component;

/// <summary>The controls of a start line, gathered in one place.</summary>
public sealed class StartLineValueSetter : Component
{
    public Slider? yRotSlider, yPosSlider, zPosSlider, xPosSlider;
    public TextField? startLineRotationXValueInputField, startLinePositionZValueInputField, startLineRotationYValueInputField;
    public Vector3 startPosition;
    public LevelView? levelV;
}
