namespace Cragloft.Content.Kits;

/// <summary>The materials that take all their colour from the mesh. Sharing them keeps the number of draws low.</summary>
public static class Surfaces
{
    public static Material Matt { get; } = new("Matt");
    public static Material Glossy { get; } = new("Glossy") { Gloss = 0.7f };
    public static Material Glowing { get; } = new("Glowing") { Shader = Shader.Unlit };

    /// <summary>An object that shows a mesh; matt unless materials are given.</summary>
    public static SceneObject Showing(this SceneObject self, Mesh mesh, params Material[] materials) =>
        self.With(new MeshRenderer(mesh, materials.Length > 0 ? materials : [Matt]));
}
