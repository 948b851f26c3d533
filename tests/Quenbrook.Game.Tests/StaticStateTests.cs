/*
 * Looks by reflection for static fields that could be reassigned, one assembly per case, so a
 * failure names the project at fault. MutableStatics does the search for both tests: on the types
 * that IsOurs lets through, and on Offender to prove that the search finds something.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quenbrook.Tests;

/// <summary>Several games share a process, so none may keep anything in a static field.</summary>
public sealed class StaticStateTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Theory]
    [InlineData("Quenbrook.Framework")]
    [InlineData("Quenbrook.Game")]
    [InlineData("Quenbrook.Platform")]
    [InlineData("Quenbrook.Playtest")]
    [InlineData("Quenbrook.Protocol")]
    [InlineData("Quenbrook.Server")]
    public void No_static_field_can_change(string assembly) =>
        Assert.Empty(Assembly.Load(assembly).GetTypes().Where(IsOurs).SelectMany(MutableStatics));

    /// <summary>
    /// The event and the property are caught through their hidden backing fields. Those carry the
    /// compiler's attribute, so it may be used to filter types but not fields.
    /// </summary>
    [Fact]
    public void Fields_properties_and_events_are_all_caught() => Assert.Equal(3, MutableStatics(typeof(Offender)).Count());

    // The compiler caches delegates and arrays in types of its own.
    private static bool IsOurs(Type type) =>
        !type.Name.StartsWith('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute)) &&
        (type.DeclaringType is null || IsOurs(type.DeclaringType));

    private static IEnumerable<string> MutableStatics(Type type) => type.GetFields(Statics)
        .Where(field => field is { IsLiteral: false, IsInitOnly: false })
        .Select(field => $"{type.Name}.{field.Name}");

    private static class Offender
    {
        public static int Count = 1;

        public static event Action? Changed = () => Changed?.Invoke();

        public static string Name { get; set; } = "";
    }
}
