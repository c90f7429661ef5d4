/*
 * Compares the methods MarkedMethods.In finds for an attribute with those found by asking every
 * method in this assembly. The nested types at the end are specimens that are searched but not
 * called: generic and plain types, public and private methods, one with two attributes and a
 * marked constructor. Changing them changes both sides of the comparison alike.
 */
using System.Diagnostics;
using System.Reflection;

namespace Vesk.Engine.Tests.Loop;

public class MarkedMethodsTests
{
    /// <summary>
    /// DeclaredOnly keeps an inherited method from being listed again under each type that derives
    /// from its owner.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static TheoryData<Type> Attributes =>
        [typeof(MarkAttribute), typeof(Other.MarkAttribute), typeof(DebuggerStepThroughAttribute)];

    [Theory]
    [MemberData(nameof(Attributes))]
    public void The_table_of_attributes_finds_what_reflection_over_every_method_finds(Type attribute)
    {
        var assembly = typeof(MarkedMethodsTests).Assembly;
        MethodInfo[] everyMethod =
        [
            .. assembly.GetTypes()
                .SelectMany(type => type.GetMethods(Declared))
                .Where(method => method.IsDefined(attribute, inherit: false)),
        ];

        var found = MarkedMethods.In(assembly, attribute).ToArray();

        // Two empty results would be equal, so at least one find is required.
        Assert.NotEmpty(found);
        // The search must return its methods in the order of their metadata tokens; only the
        // expected side is sorted here.
        Assert.Equal(everyMethod.OrderBy(method => method.MetadataToken), found);
    }

    [AttributeUsage(AttributeTargets.Method | AttributeTargets.Constructor)]
    private sealed class MarkAttribute : Attribute;

    private sealed class Marked<T>
    {
        [Mark]
        public static T? Open() => default;

        /// <summary>
        /// Carries both attributes of the same name, so it must turn up in the search for either.
        /// </summary>
        [Mark]
        [Other.Mark]
        public void Both()
        {
        }

        // Constructors are no methods to call by name.
        [Mark]
        public Marked()
        {
        }
    }

    private static class Nested
    {
        [Other.Mark]
        private static void Inner()
        {
        }

        [Mark]
        private static void Alone()
        {
        }

        // The library's attributes are named from another assembly.
        [DebuggerStepThrough]
        private static void Stepped()
        {
        }
    }

    /// <summary>Holds an attribute of the same name as the one above, which the search must not take for it.</summary>
    private static class Other
    {
        [AttributeUsage(AttributeTargets.Method)]
        internal sealed class MarkAttribute : Attribute;
    }
}
