using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Vesk.Engine.Loop;

/// <summary>
/// Finds the methods that carry an attribute from the assembly's own table of attributes, so that a launch does not
/// have reflection build every method of every type only to ask each one.
/// </summary>
public static class MarkedMethods
{
    private const BindingFlags Declared = BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Constructors left out, in the order in which the assembly declares them.</summary>
    /// <param name="attribute">Sealed: the table names each attribute's own type, and not what it derives from.</param>
    public static IEnumerable<MethodInfo> In(Assembly assembly, Type attribute)
    {
        if (!attribute.IsSealed) throw new ArgumentException($"{attribute.Name} is not sealed.", nameof(attribute));

        if (Tokens(assembly, attribute.Name) is not { } tokens)
        {
            return assembly.GetTypes()
                .SelectMany(type => type.GetMethods(Declared))
                .Where(method => method.IsDefined(attribute, inherit: false));
        }

        // A name only narrows the search: another assembly may have an attribute of the same name.
        return tokens
            .Select(assembly.ManifestModule.ResolveMethod)
            .OfType<MethodInfo>()
            .Where(method => method.IsDefined(attribute, inherit: false));
    }

    /// <summary>The methods with an attribute of that name; null for an assembly without metadata of its own.</summary>
    private static unsafe List<int>? Tokens(Assembly assembly, string attributeName)
    {
        if (assembly.IsDynamic || !assembly.TryGetRawMetadata(out var blob, out var length)) return null;

        var reader = new MetadataReader(blob, length);
        List<int> tokens = [];
        foreach (var handle in reader.CustomAttributes)
        {
            var attribute = reader.GetCustomAttribute(handle);
            if (attribute.Parent.Kind != HandleKind.MethodDefinition) continue;
            if (!reader.StringComparer.Equals(TypeName(reader, attribute.Constructor), attributeName)) continue;

            tokens.Add(MetadataTokens.GetToken(attribute.Parent));
        }

        // A method may carry two attributes of that name.
        tokens.Sort();
        return [.. tokens.Distinct()];
    }

    private static StringHandle TypeName(MetadataReader reader, EntityHandle constructor)
    {
        var type = constructor.Kind switch
        {
            HandleKind.MethodDefinition => (EntityHandle)reader.GetMethodDefinition((MethodDefinitionHandle)constructor)
                .GetDeclaringType(),
            HandleKind.MemberReference => reader.GetMemberReference((MemberReferenceHandle)constructor).Parent,
            _ => default,
        };

        return type.Kind switch
        {
            HandleKind.TypeDefinition => reader.GetTypeDefinition((TypeDefinitionHandle)type).Name,
            HandleKind.TypeReference => reader.GetTypeReference((TypeReferenceHandle)type).Name,
            _ => default,
        };
    }
}
