/*
 * Adds to a running offset each frame and writes it to the named texture; at the default speed,
 * two seconds shift it by one whole tile on each axis.
 */
namespace Cragloft.Game.Level.Props;

/// <summary>Scrolls a texture of its renderer, from wherever it stands.</summary>
public sealed class ContinuousOffset : Component
{
    Material? material;
    Vector2 offset;

    /// <summary>Tiles a second.</summary>
    public Vector2 scrollSpeed = new(0.5f, 0.5f);

    public string texturePropertyName = Material.BaseMap;

    protected override void OnStart()
    {
        material = Get<MeshRenderer>()?.Material;
        // With no material to scroll, the component switches itself off.
        if (material is null)
            Enabled = false;
        else
            offset = material.GetTextureOffset(texturePropertyName);
    }

    protected override void OnFrame()
    {
        offset += scrollSpeed * Clock.Delta;
        material?.SetTextureOffset(texturePropertyName, offset);
    }
}
