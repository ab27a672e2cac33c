using System.Collections.Concurrent;
using System.Reflection;

namespace Cragloft.Wiring;

/// <summary>Asks for a field to be filled, in a class that cannot take its needs through its constructor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;

/// <summary>Marks a method to be called once the new object has all that it asked for.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PostConstructAttribute : Attribute;

/// <summary>Builds objects from a table of bound types. What it lacks, it asks of its parent.</summary>
sealed class Injector(Injector? parent)
{
    static readonly ConcurrentDictionary<Type, Needs> NeedsOfClass = new();

    readonly Dictionary<Type, Lazy<object>> bindings = [];

    /// <summary>The single instance is made on first request.</summary>
    public void Bind(Type contract, Type implementation) =>
        bindings[contract] = new Lazy<object>(() => Create(implementation), LazyThreadSafetyMode.None);

    public void BindValue(Type contract, object value) => bindings[contract] = new Lazy<object>(value);

    public object Get(Type contract, Type? askedBy = null) =>
        bindings.GetValueOrDefault(contract)?.Value ?? parent?.Get(contract, askedBy)
        ?? throw new InvalidOperationException(
            $"Nothing is bound to {contract.Name}, which {askedBy?.Name ?? "a caller"} needs.");

    public object Create(Type type)
    {
        var needs = NeedsOfClass.GetOrAdd(type, Needs.Of);
        object[] arguments = Array.ConvertAll(needs.Constructor.GetParameters(), asked => Get(asked.ParameterType, type));
        object instance = needs.Constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
        Inject(instance);
        return instance;
    }

    public void Inject(object target)
    {
        var needs = NeedsOfClass.GetOrAdd(target.GetType(), Needs.Of);
        foreach (var field in needs.Fields)
            field.SetValue(target, Get(field.FieldType, target.GetType()));
        foreach (var hook in needs.Hooks)
            hook.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    sealed record Needs(ConstructorInfo Constructor, FieldInfo[] Fields, MethodInfo[] Hooks)
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        public static Needs Of(Type type) => new(
            type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length)
                ?? throw new InvalidOperationException($"{type.Name} has no public constructor."),
            [.. Members(type).OfType<FieldInfo>().Where(field => field.IsDefined(typeof(InjectAttribute)))],
            [.. Members(type).OfType<MethodInfo>().Where(method => method.IsDefined(typeof(PostConstructAttribute), false))]);

        static IEnumerable<MemberInfo> Members(Type? type) =>
            type is null ? [] : Members(type.BaseType).Concat(type.GetMembers(Declared));
    }
}
