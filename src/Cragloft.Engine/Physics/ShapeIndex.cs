using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cragloft.Engine.Physics;

/// <summary>Every running collider, by place. One that moves or changes says so itself, so those at rest cost nothing.</summary>
sealed class ShapeIndex
{
    /// <summary>Further out than this, in metres, floats are too coarse to collide with.</summary>
    const float WorldRadius = 1e6f;

    readonly DynamicTree tree = new(static (_, _) => false);
    readonly List<PlacedShape> outdated = [];
    readonly List<IDynamicTreeProxy> near = [];
    readonly List<int> triangles = [];
    uint lastId;

    /// <summary>The shapes that were placed or moved since the last step.</summary>
    public List<PlacedShape> Stirred { get; } = [];

    public int Count => tree.Proxies.Count;

    public void Invalidate(PlacedShape shape)
    {
        if (!shape.IsOutdated)
            outdated.Add(shape);
        shape.IsOutdated = true;
    }

    public void Remove(PlacedShape shape)
    {
        if (shape.IsPlaced)
            tree.RemoveProxy(shape);
        shape.IsPlaced = false;
        shape.Body?.Release(shape);
    }

    public void Refresh()
    {
        foreach (var shape in outdated)
        {
            shape.IsOutdated = false;
            if (shape.Collider.IsRunning)
                Place(shape);
        }
        outdated.Clear();
    }

    public void Stir(PlacedShape shape)
    {
        if (!shape.IsStirred)
            Stirred.Add(shape);
        shape.IsStirred = true;
    }

    public void Calm()
    {
        foreach (var shape in Stirred)
            shape.IsStirred = false;
        Stirred.Clear();
        near.Clear();
    }

    /// <summary>Lets go of what was destroyed while no step ran, as when scenes change during a pause.</summary>
    public void DropRemoved() => Stirred.RemoveAll(static shape => !(shape.IsStirred = shape.IsPlaced));

    /// <summary>The shapes whose boxes touch a box. The list holds until the next search.</summary>
    public List<IDynamicTreeProxy> Near(Bounds box)
    {
        near.Clear();
        tree.Query(near, new JBoundingBox(box.Min, box.Max));
        return near;
    }

    public bool Cast(in Cast cast, out RayHit nearest)
    {
        Refresh();
        nearest = default;
        if (cast.Ray.Direction == Vector3.Zero || !cast.Ray.Origin.AllFinite || !cast.Ray.Direction.AllFinite)
            return false;

        near.Clear();
        if (cast.IsLongRay)
            tree.Query(near, cast.Ray.Origin, cast.Ray.Direction);
        else
            Near(cast.Start.Swept(cast.Path));
        foreach (PlacedShape shape in near)
        {
            if (cast.Accepts(shape.Collider))
                cast.Against(shape, triangles, ref nearest);
        }
        near.Clear();
        return nearest.Collider is not null;
    }

    void Place(PlacedShape shape)
    {
        shape.Collider.Describe(shape);
        if (!(shape.Bounds.Min.Length() + shape.Bounds.Max.Length() < WorldRadius))
        {
            Remove(shape);
            return;
        }

        var body = shape.Collider.Body is { IsRunning: true } running ? running : null;
        if (body != shape.Body)
        {
            shape.Body?.Release(shape);
            body?.Adopt(shape);
        }
        if (shape.Id == 0)
            shape.Id = ++lastId;
        if (shape.IsPlaced)
            tree.Update(shape);
        else
            tree.AddProxy(shape, active: false);
        shape.IsPlaced = true;
        Stir(shape);
    }
}
