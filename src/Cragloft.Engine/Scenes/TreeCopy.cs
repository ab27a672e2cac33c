using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cragloft.Engine.Scenes;

/// <summary>Marks a public field or property as live state, or as derived from others, so that a copy leaves it alone.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>A value that a component owns and that fills itself from its original, such as a list of listeners.</summary>
public interface ICopiedInPlace
{
    void CopyFrom(object original, TreeCopy copy);
}

public static class LiveCopies
{
    /// <summary>Copies a live object and all below it. References inside the tree point into the copy.</summary>
    public static SceneObject Copy(this SceneObject original, Transform? parent = null, Action<SceneObject>? setUp = null) =>
        Template.Assemble(() =>
        {
            var copy = new TreeCopy().Run(original).Named(original.Name + Template.CopySuffix);
            if (parent is null)
                copy.At(original.Transform.Position).Turned(original.Transform.Rotation);
            copy.Transform.SetParent(parent, keepWorldPose: false);
            setUp?.Invoke(copy);
            return copy;
        });
}

/// <summary>
/// One copying of a tree. Components are made anew and take over their public members; private state starts fresh.
/// </summary>
public sealed class TreeCopy
{
    const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
    static readonly ConcurrentDictionary<Type, MemberInfo[]> CopiedMembers = new();

    readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> components = [];

    /// <summary>What a value becomes in the copy.</summary>
    public T Twin<T>(T value) => (T)TwinOf(value)!;

    internal SceneObject Run(SceneObject original)
    {
        var copy = Skeleton(original);
        foreach (var component in components)
            CopyMembers(component, twins[component]);
        return copy;
    }

    SceneObject Skeleton(SceneObject original)
    {
        var pose = original.Transform;
        var copy = new SceneObject(original.Name) { Tag = original.Tag, Layer = original.Layer, IsStatic = original.IsStatic }
            .At(pose.LocalPosition).Turned(pose.LocalRotation).Scaled(pose.LocalScale);
        copy.SetActive(original.ActiveSelf);
        twins[original] = copy;
        twins[pose] = copy.Transform;
        foreach (var component in original.Attached.Where(component =>
            !component.GetType().IsDefined(typeof(AddedAtRunTimeAttribute))))
        {
            twins[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
            components.Add(component);
        }
        return copy.Holding(pose.ChildList.Select(child => Skeleton(child.SceneObject)));
    }

    void CopyMembers(object original, object copy)
    {
        foreach (var member in CopiedMembers.GetOrAdd(original.GetType(), FindCopiedMembers))
        {
            object? value = Read(member, original);
            if (Read(member, copy) is ICopiedInPlace inPlace && value is not null)
                inPlace.CopyFrom(value, this);
            else if (member is FieldInfo field)
                field.SetValue(copy, TwinOf(value));
            else if (member is PropertyInfo { SetMethod.IsPublic: true } property)
                property.SetValue(copy, TwinOf(value));
            else if (Read(member, copy) is IList list && value is IList items)
                Fill(list, items);
        }
    }

    object? TwinOf(object? value) => value switch
    {
        null or string or ValueType => value,
        _ when twins.TryGetValue(value, out object? twin) => twin,
        Array array => Fill((IList)array.Clone(), array),
        IList list when IsList(list.GetType()) => Fill((IList)Activator.CreateInstance(list.GetType())!, list),
        Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Retargeted)]),
        _ when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => TwinOfClosure(value),
        _ => value,
    };

    IList Fill(IList target, IList source)
    {
        if (!target.IsFixedSize)
            target.Clear();
        for (int i = 0; i < source.Count; i++)
        {
            if (target.IsFixedSize)
                target[i] = TwinOf(source[i]);
            else
                target.Add(TwinOf(source[i]));
        }
        return target;
    }

    Delegate Retargeted(Delegate callback) => TwinOf(callback.Target) is { } target && target != callback.Target
        ? Delegate.CreateDelegate(callback.GetType(), target, callback.Method)
        : callback;

    /// <summary>A lambda in a recipe captures pieces of the tree, so its captured variables are copied too.</summary>
    object TwinOfClosure(object closure)
    {
        object twin = twins[closure] = RuntimeHelpers.GetUninitializedObject(closure.GetType());
        foreach (var field in closure.GetType().GetFields(Public | BindingFlags.NonPublic))
            field.SetValue(twin, TwinOf(field.GetValue(closure)));
        return twin;
    }

    static object? Read(MemberInfo member, object owner) =>
        member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);

    static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    static MemberInfo[] FindCopiedMembers(Type type) =>
    [
        .. type.GetFields(Public).Concat<MemberInfo>(type.GetProperties(Public).Where(IsSetting))
            .Where(member => !member.IsDefined(typeof(NotCopiedAttribute))),
    ];

    static bool IsSetting(PropertyInfo property) =>
        property.GetIndexParameters().Length == 0 && property.GetMethod is { IsPublic: true }
        && (property.SetMethod is { IsPublic: true } || IsList(property.PropertyType)
            || property.PropertyType.IsAssignableTo(typeof(ICopiedInPlace)));
}

/// <summary>Marks a component class that some system attaches by itself, so that a copy gets its own and not this one.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AddedAtRunTimeAttribute : Attribute;
