using System.Runtime.InteropServices;

namespace Cragloft.Engine.Physics;

/// <summary>A solid contact as one side sees it.</summary>
/// <param name="Collider">The other side.</param>
/// <param name="Normal">Points away from the other side.</param>
/// <param name="Speed">How fast the two closed in, in metres a second.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, float Speed)
{
    /// <summary>The object of the other side's body, or without one that of its collider.</summary>
    public SceneObject SceneObject => Collider.Body?.SceneObject ?? Collider.SceneObject;

    public bool HasTag(string tag) => Collider.HasTag(tag) || SceneObject.HasTag(tag);
}

/// <summary>Remembers which pairs of colliders touch, and tells their components when that begins and ends.</summary>
sealed class ContactEvents
{
    readonly Dictionary<(uint, uint), int> places = [];
    readonly List<Pair> pairs = [];

    /// <summary>
    /// Notes a touch in this step. The normal points from the second shape to the first; the hardest point counts.
    /// </summary>
    public void Note(PlacedShape first, PlacedShape second, Vector3 point = default, Vector3 normal = default, float speed = 0)
    {
        if (first.Id > second.Id)
            (first, second, normal) = (second, first, -normal);
        bool isTrigger = first.Collider.IsTrigger || second.Collider.IsTrigger;
        if (places.TryAdd((first.Id, second.Id), pairs.Count))
            pairs.Add(new Pair { First = first, Second = second, IsNew = true, IsTrigger = isTrigger });

        ref var pair = ref CollectionsMarshal.AsSpan(pairs)[places[(first.Id, second.Id)]];
        if (!pair.IsSeen || speed > pair.Speed)
            (pair.Point, pair.Normal, pair.Speed) = (point, normal, speed);
        pair.IsSeen = true;
    }

    /// <summary>Ends the search of a step. Pairs of which neither side has stirred were not looked at, and still touch.</summary>
    public void KeepResting()
    {
        foreach (ref var pair in CollectionsMarshal.AsSpan(pairs))
            pair.IsSeen |= pair is { First: { IsPlaced: true, IsStirred: false }, Second: { IsPlaced: true, IsStirred: false } };
    }

    public void Deliver()
    {
        int kept = 0;
        places.Clear();
        for (int i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (pair.IsSeen)
            {
                places[(pair.First.Id, pair.Second.Id)] = kept;
                pairs[kept++] = pair with { IsNew = false, IsSeen = false };
            }
            Collider first = pair.First.Collider, second = pair.Second.Collider;

            // An earlier callback of this step may have switched one of them off.
            if (pair.IsSeen ? !first.IsRunning || !second.IsRunning : first.IsDestroyed || second.IsDestroyed)
                continue;
            if (CallbackFor(pair) is not { } callback)
                continue;
            TellSide(first, new Collision(second, pair.Point, pair.Normal, pair.Speed), callback);
            TellSide(second, new Collision(first, pair.Point, -pair.Normal, pair.Speed), callback);
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    public static void Tell<T>(SceneObject receiver, T news, Action<Component, T> callback)
    {
        if (!receiver.IsActive)
            return;
        for (int i = 0; i < receiver.Attached.Count && !receiver.IsDestroyed; i++)
            Log.Guard((receiver.Attached[i], news, callback), static call => call.callback(call.Item1, call.news));
    }

    static Action<Component, Collision>? CallbackFor(in Pair pair) => pair switch
    {
        { IsTrigger: true, IsNew: true } => static (component, hit) => component.OnTriggerEnter(hit.Collider),
        { IsTrigger: true, IsSeen: true } => static (component, hit) => component.OnTriggerStay(hit.Collider),
        { IsTrigger: true } => static (component, hit) => component.OnTriggerExit(hit.Collider),
        { IsNew: true } => static (component, hit) => component.OnCollisionEnter(hit),
        { IsSeen: false } => static (component, hit) => component.OnCollisionExit(hit),
        _ => null,
    };

    static void TellSide(Collider side, Collision hit, Action<Component, Collision> callback)
    {
        var bodyObject = side.Body?.SceneObject;
        Tell(side.SceneObject, hit, callback);
        if (bodyObject is not null && bodyObject != side.SceneObject)
            Tell(bodyObject, hit, callback);
    }

    struct Pair
    {
        public PlacedShape First, Second;
        public Vector3 Point, Normal;
        public float Speed;
        public bool IsTrigger, IsNew, IsSeen;
    }
}
