/*
 * Draws one camera's picture by sorting the renderers into a solid queue, a see-through queue and
 * the shadow casters, and then drawing these in a fixed order. Gather fills them, and also notes
 * in receivers the solid parts on which a projector may fall. Shadows come first, as the solid
 * things read them; see-through things come last, as they blend with what lies behind. The solid
 * queue serves again for each projector, which works because drawing a queue empties it.
 */
namespace Cragloft.Desktop.Rendering;

/// <summary>Draws what one camera sees: shadows, solid things, projectors, the sky, and last what is see-through.</summary>
sealed class CameraPass(Gpu gpu)
{
    const int ProjectorPlanes = 6;

    /// <summary>The share of its draw distance at which scenery begins to sink.</summary>
    const float SinkingShare = 0.75f;

    readonly DrawQueue solid = new(gpu), seeThrough = new(gpu);
    readonly SkyPainter sky = new(gpu);
    readonly List<(DrawItem Item, Bounds Bounds)> receivers = [];
    ShadowMap? shadowMap;

    public void Draw(Camera camera, Destination destination, DrawSettings settings)
    {
        var sun = BrightestLight();
        var view = ViewUniforms.Of(camera, sun);
        // Only the brightest light can cast shadows: if it does not, a dimmer one that could is
        // not used. The map is made when first needed and then kept.
        var shadows = settings.ShadowMapSize > 0 && sun is { CastsShadows: true }
            ? shadowMap ??= new ShadowMap(gpu, settings.ShadowMapSize) : null;
        // Aiming comes before Gather, which asks the map what area it covers.
        shadows?.Aim(camera, sun!);
        Gather(camera, view, shadows, settings);

        gpu.Switch(EnableCap.DepthTest, true);
        // The view is passed by reference, so gpu.View is set from it only after this call.
        shadows?.Draw(camera, ref view);
        gpu.DrawInto(destination);
        gpu.Clear(camera.Backdrop == Backdrop.Color ? camera.BackdropColor : null);
        gpu.View = view;
        solid.Draw(camera);
        foreach (var projector in Roster<Projector>.All)
            Project(projector, camera, view);
        receivers.Clear();
        if (camera.Backdrop == Backdrop.Sky)
            sky.Draw(camera, view);
        // Project leaves its own view on the graphics card, so the camera's is put back before the
        // see-through things are drawn.
        gpu.View = view;
        seeThrough.Draw(camera);
    }

    void Gather(Camera camera, in ViewUniforms view, ShadowMap? shadows, DrawSettings settings)
    {
        var frustum = new Frustum(view.ToClip);
        var eye = camera.Transform.Position;
        int quality = Quality.Level;
        foreach (var renderer in Roster<Renderer>.All)
        {
            if (!Layers.Includes(camera.LayerMask, renderer.SceneObject.Layer))
                continue;
            var bounds = renderer.Bounds;
            if (renderer is MeshRenderer model)
            {
                // Measured to the nearest point of the box, and zero inside it, so that a large
                // model is not dropped while its edge is close. For a box from 10 to 20 metres
                // ahead the gap is 10.
                float gap = Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max));
                bool whole = model.WholeAtHighQuality && quality == Quality.High;
                float reach = model.DrawDistance * settings.DrawDistanceShare;
                // Beyond its reach a model changes to its far mesh, or is left out if it has none.
                // With a draw distance of 100 and a share of 0.55 the reach is 55, and a model
                // that sinks begins to at 41.25.
                var mesh = whole || gap <= reach ? model.Mesh : model.FarMesh;
                if (mesh is null || model.MinimumQuality > quality)
                    continue;
                var shading = shadows?.Covered.Touches(bounds) == true ? shadows : null;
                Gather(model, mesh, bounds, view, frustum.Touches(bounds), shading,
                    model.SinksAway ? reach * SinkingShare : null);
            }
            else if (renderer is QuadRenderer quads && frustum.Touches(bounds))
            {
                seeThrough.AddSeeThrough(new DrawItem(quads), quads.SortingOrder, DepthOf(bounds, view));
            }
        }
    }

    void Gather(MeshRenderer model, Mesh mesh, Bounds bounds, in ViewUniforms view, bool seen, ShadowMap? shadows,
        float? sinksFrom)
    {
        // A model out of the camera's sight still goes on if the shadow map covers it, since its
        // shadow may fall into view.
        if (!seen && shadows is null)
            return;
        DrawItem? caster = null;
        // A part without a material, or a material without a part, is passed over.
        for (int part = 0; part < Math.Min(mesh.Parts.Length, model.SharedMaterials.Length); part++)
        {
            if (mesh.Parts[part].Length == 0)
                continue;
            var material = model.SharedMaterials[part];
            var variant = Variants.For(material);
            variant |= Variant.Shadowed.When(shadows is not null && model.ReceivesShadows && variant.Has(Variant.Lit));
            var item = new DrawItem(model, variant, mesh, part, material);
            if (shadows is not null && model.CastsShadows && !variant.Has(Variant.Blended | Variant.Water))
                caster = Cast(shadows, caster, item with { Variant = Variant.Depth });
            if (seen)
                Queue(item with { SinksFrom = sinksFrom }, bounds, view, model.ReceivesShadows);
        }
        // Cast queues a run only when a part fails to continue it, so the last run is still
        // waiting here.
        if (caster is { } last)
            shadows!.Casters.AddSolid(last, 0);
    }

    /// <summary>
    /// A shadow is drawn from its shape alone, so that the parts of a mesh that follow one another and are culled alike are
    /// drawn as one.
    /// </summary>
    static DrawItem Cast(ShadowMap shadows, DrawItem? earlier, in DrawItem part)
    {
        if (earlier is not { } run)
            return part;
        // The run is drawn with its first part's material, whose DoubleSided then decides the
        // culling for all of its parts. Three parts that match become one item with Parts at 3.
        if (run.IsFollowedBy(part) && run.Material!.DoubleSided == part.Material!.DoubleSided)
            return run with { Parts = run.Parts + 1 };
        shadows.Casters.AddSolid(run, 0);
        return part;
    }

    void Queue(in DrawItem item, Bounds bounds, in ViewUniforms view, bool receivesShadows)
    {
        // Water lies under everything, wherever the middle of its wide sheet may be.
        bool water = item.Variant.Has(Variant.Water);
        if (item.Variant.Has(Variant.Blended))
        {
            // AddSeeThrough clamps the order to the range of a short, which still puts water
            // before everything of order 0. Blended items return here and so receive no projector.
            seeThrough.AddSeeThrough(item, water ? int.MinValue : 0, DepthOf(bounds, view));
            return;
        }
        // A quarter of the box's diagonal is added, so that large things go later than small ones
        // at the same distance: a centre 10 metres away with a diagonal of 8 counts as 12.
        float distance = Vector3.Distance(view.EyeAndTime.AsVector3(), bounds.Center) + bounds.Size.Length() / 4;
        solid.AddSolid(item, water ? ushort.MaxValue : distance);
        if (!receivesShadows)
            return;

        // A projector draws in its own material, so that the parts of a mesh that follow one another take one draw.
        if (receivers.Count > 0 && receivers[^1].Item.IsFollowedBy(item))
            receivers[^1] = (receivers[^1].Item with { Parts = receivers[^1].Item.Parts + 1 }, bounds);
        else
            receivers.Add((item, bounds));
    }

    /// <summary>
    /// The view is a copy, so writing ToMap leaves the caller's view as it was. A volume that
    /// cannot be inverted has no such matrix, and its projector draws nothing.
    /// </summary>
    void Project(Projector projector, Camera camera, ViewUniforms view)
    {
        const Variant Projected = Variant.Projector | Variant.Textured | Variant.Blended | Variant.Multiply;
        if (!Layers.Includes(camera.LayerMask, projector.SceneObject.Layer)
            || !Matrix4x4.Invert(projector.Volume, out view.ToMap))
            return;
        var covered = new Bounds(Vector3.Zero, Vector3.One).Transformed(projector.Volume);
        foreach (var (item, bounds) in receivers)
        {
            // With the same distance for all, the queue sorts these items by material and mesh
            // alone.
            if (bounds.Overlaps(covered) && !Layers.Includes(projector.IgnoredLayers, item.Renderer.SceneObject.Layer))
                solid.AddSolid(item with { Variant = Projected, Material = projector.Material }, 0);
        }
        gpu.View = view;
        // The receivers' surfaces are drawn a second time at the same depth; the negative offset
        // pulls them towards the camera, so that they pass the depth test against themselves.
        gpu.Gl.PolygonOffset(-1, -8);
        SwitchProjecting(true);
        solid.Draw(camera);
        // Left on, the offset and the clip planes would also affect the sky and the see-through
        // things.
        SwitchProjecting(false);
    }

    void SwitchProjecting(bool on)
    {
        gpu.Switch(EnableCap.PolygonOffsetFill, on);
        for (int plane = 0; plane < ProjectorPlanes; plane++)
            gpu.Switch(EnableCap.ClipDistance0 + plane, on);
    }

    /// <summary>
    /// Only the middle of the box counts, so large see-through things that overlap are ordered by
    /// their centres.
    /// </summary>
    static float DepthOf(Bounds bounds, in ViewUniforms view) => Vector4.Dot(view.DepthPlane, new Vector4(bounds.Center, 1));

    /// <summary>
    /// Null when there is no light. Of equally bright lights the first in the roster wins, as a
    /// later one must be brighter to replace it.
    /// </summary>
    static Light? BrightestLight()
    {
        Light? brightest = null;
        foreach (var light in Roster<Light>.All)
        {
            if (brightest is null || light.Intensity > brightest.Intensity)
                brightest = light;
        }
        return brightest;
    }
}
