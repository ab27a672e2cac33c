/*
 * Looks over live scene objects for two kinds of omission and yields a line of text for each one
 * found. For references, reflection lists once per component type which public members must not be
 * null, and each component's values are then read against that list. Buttons are judged by their
 * listeners and by the other components beside them.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Cragloft.Dev.Checking;

/// <summary>Finds what a recipe forgot, among the objects that exist now.</summary>
public static class ContentCheck
{
    /// <summary>
    /// Keyed by the component's runtime type, so that the costly reflection is done once for each.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Reference[]> NeededByType = [];

    /// <summary>The public references that may not be null and are, or that list a null. Inactive objects count too.</summary>
    public static IEnumerable<string> UnsetReferences() =>
        from component in SceneObject.FindAll<Component>(includeInactive: true)
        from reference in NeededByType.GetOrAdd(component.GetType(), Needed)
        where reference.IsUnsetIn(component)
        select $"{component.GetType().Name}.{reference.Name} is not set on {component.Transform}";

    /// <summary>The buttons on which a click would reach nobody.</summary>
    public static IEnumerable<string> DeadButtons(IEnumerable<Control> controls) => controls.OfType<Button>()
        .Where(button => button.Clicked.Count == 0 && !button.SceneObject.Components.Any(IsOwnPointerHandler))
        .Select(button => $"The button {button.Transform} has no listener");

    /// <summary>
    /// A control beside the button does not count, and nor does the button itself, which is a
    /// control too.
    /// </summary>
    static bool IsOwnPointerHandler(Component component) => component is (IPointerDown or IPointerClick) and not Control;

    /// <summary>
    /// Properties without a public setter are left out, as a recipe could not set them, and so are
    /// indexers, which cannot be read without an argument. The nullability context is made per call
    /// because it is not thread-safe.
    /// </summary>
    static Reference[] Needed(Type type)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var nullability = new NullabilityInfoContext();
        var fields = type.GetFields(Public).Select(field => new Reference(field.Name, nullability.Create(field), field.GetValue));
        var properties = type.GetProperties(Public)
            .Where(property => property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0)
            .Select(property => new Reference(property.Name, nullability.Create(property), property.GetValue));
        return [.. fields.Concat(properties).Where(reference => IsNeeded(reference.Nullability))];
    }

    /// <summary>
    /// Code compiled without nullable annotations reads as Unknown, not NotNull, so its members are
    /// not reported.
    /// </summary>
    static bool IsNeeded(NullabilityInfo? info) => info is { Type.IsValueType: false, ReadState: NullabilityState.NotNull };

    sealed record Reference(string Name, NullabilityInfo Nullability, Func<object, object?> Read)
    {
        /// <summary>
        /// An array gives its item type as ElementType, a list as its first type argument. A null
        /// inside a List&lt;Control&gt; is reported, one inside a List&lt;Control?&gt; is not; a
        /// list that tells no item type is checked only for being null itself.
        /// </summary>
        public bool IsUnsetIn(Component component) => Read(component) switch
        {
            null => true,
            IList items => IsNeeded(Nullability.ElementType ?? Nullability.GenericTypeArguments.FirstOrDefault())
                && items.Cast<object?>().Contains(null),
            _ => false,
        };
    }
}
