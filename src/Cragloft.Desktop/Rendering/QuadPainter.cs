namespace Cragloft.Desktop.Rendering;

/// <summary>Collects the quads of sprites, glows and the like, and draws those that follow each other together.</summary>
sealed class QuadPainter(Gpu gpu)
{
    readonly QuadList quads = new();
    readonly VertexStream stream = new(gpu.Gl, dimensions: 3);

    public void Add(QuadRenderer renderer, Camera camera) =>
        Log.Guard((renderer, quads, camera), static job => job.renderer.Draw(job.quads, job.camera));

    public void Flush()
    {
        if (quads.Batches.IsEmpty)
            return;
        stream.Fill(quads.Vertices);
        gpu.Switch(EnableCap.CullFace, false);
        foreach (var batch in quads.Batches)
        {
            gpu.Use(Variants.ForQuads(batch.Material, batch.Texture), batch.Material, batch.Texture);
            stream.Draw(batch.FirstVertex, batch.VertexCount);
            gpu.Count(batch.VertexCount);
        }
        quads.Clear();
    }
}
