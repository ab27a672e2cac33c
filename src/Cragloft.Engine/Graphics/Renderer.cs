namespace Cragloft.Engine.Graphics;

/// <summary>Anything that is drawn in the world.</summary>
public abstract class Renderer : Component
{
    /// <summary>The box around it in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether it lies in the view of any running camera.</summary>
    public bool IsVisible
    {
        get
        {
            foreach (var camera in Roster<Camera>.All)
            {
                if (IsRunning && Layers.Includes(camera.LayerMask, SceneObject.Layer) && camera.Sees(Bounds))
                    return true;
            }
            return false;
        }
    }

    protected override void OnEnable() => Roster<Renderer>.Join(this);

    protected override void OnDisable() => Roster<Renderer>.Leave(this);
}

/// <summary>Draws a mesh, each of its parts with the material of the same index.</summary>
public sealed class MeshRenderer() : Renderer
{
    Material[] materials = [];

    public MeshRenderer(Mesh mesh, params Material[] materials) : this()
    {
        Mesh = mesh;
        SharedMaterials = materials;
    }

    public Mesh? Mesh { get; set; }
    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Beyond this many metres from the camera it is left out.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>It sinks into the ground towards the draw distance, so that it does not appear all at once.</summary>
    public bool SinksAway { get; set; }

    /// <summary>A plainer mesh that stands in beyond the draw distance.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>At high quality the draw distance does not count.</summary>
    public bool WholeAtHighQuality { get; set; }

    /// <summary>The lowest quality level at which it is drawn.</summary>
    public int MinimumQuality { get; set; }

    /// <summary>The materials as they are drawn. Others may use them too: swap them, never change them.</summary>
    public Material[] SharedMaterials
    {
        get => materials;
        set => (materials, OwnsMaterials) = (value, false);
    }

    /// <summary>The renderer's own copies, made on first access and free to change.</summary>
    public IReadOnlyList<Material> Materials
    {
        get
        {
            if (!OwnsMaterials)
                (materials, OwnsMaterials) = (Array.ConvertAll(materials, material => material.Copy()), true);
            return materials;
        }
    }

    /// <summary>The first of the renderer's own materials.</summary>
    public Material Material => Materials[0];

    public bool OwnsMaterials { get; private set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.ToWorld);
}
