/*
 * Finds the marked members of a type by reflection and pairs each with a getter and a setter. Of
 * gathers them up the chain of base classes and caches the array per type. MayHoldReferences looks
 * into structs through Of, so a walker can skip values that lead nowhere.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vesk.Engine.Scenes;

/// <summary>A field or property marked <see cref="AuthoredAttribute"/>.</summary>
internal sealed record AuthoredMember(
    MemberInfo Info, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    /// <summary>
    /// DeclaredOnly keeps each level to its own members; without it Of would list inherited ones
    /// again.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> Known = [];

    private bool? isRequired;

    /// <summary>A reference that is not declared nullable.</summary>
    public bool IsRequired => isRequired ??= !Type.IsValueType && Nullability() == NullabilityState.NotNull;

    /// <summary>Whether a value can be, or hold, a reference to something in a scene.</summary>
    public bool MayRefer { get; } = MayHoldReferences(Type);

    /// <summary>Base classes first.</summary>
    public static AuthoredMember[] Of(Type type) => Known.GetOrAdd(type, static type =>
        type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true
            ? []
            : [.. Of(type.BaseType ?? typeof(object)), .. type.GetMembers(Declared).Where(IsAuthored).Select(From)]);

    /// <summary>
    /// A struct counts only through authored members of its own: BoundEvent's Binding does, an int?
    /// does not, since Of gives nothing for System types.
    /// </summary>
    public static bool MayHoldReferences(Type type) => type.IsValueType
        ? !type.IsPrimitive && !type.IsEnum && Of(type).Length > 0
        : type != typeof(string);

    private static bool IsAuthored(MemberInfo member) =>
        member is FieldInfo or PropertyInfo && member.IsDefined(typeof(AuthoredAttribute), inherit: false);

    /// <summary>
    /// A get-only auto-property has no setter, so the last arm looks up its backing field and
    /// returns through the first. A computed property has no such field and throws.
    /// </summary>
    private static AuthoredMember From(MemberInfo member) => member switch
    {
        FieldInfo field => new(field, field.FieldType, field.GetValue, field.SetValue),
        PropertyInfo { CanWrite: true } property =>
            new(property, property.PropertyType, property.GetValue, property.SetValue),
        _ => From(member.DeclaringType!.GetField($"<{member.Name}>k__BackingField", Declared)
            ?? throw new InvalidOperationException($"{member.DeclaringType}.{member.Name} cannot be set.")),
    };

    private NullabilityState Nullability() => Info is FieldInfo field
        ? new NullabilityInfoContext().Create(field).ReadState
        : new NullabilityInfoContext().Create((PropertyInfo)Info).ReadState;
}
