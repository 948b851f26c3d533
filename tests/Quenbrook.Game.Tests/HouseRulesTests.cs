/*
 * Loads the listed assemblies by name and fails with the names of static fields that are neither
 * readonly nor constant. Types made by the compiler are skipped.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quenbrook.Tests;

public sealed class HouseRulesTests
{
    [Fact]
    public void No_static_field_can_be_assigned_so_games_in_one_process_cannot_touch_each_other()
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        string[] projects = ["Framework", "Protocol", "Platform", "Game", "Server", "Playtest"];

        var mutable = projects
            .SelectMany(project => Assembly.Load($"Quenbrook.{project}").GetTypes())
            .Where(type => !IsGenerated(type))
            .SelectMany(type => type.GetFields(statics))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false })
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(mutable);
    }

    /// <summary>
    /// Climbs through the enclosing types, because a type nested in a generated one need not carry
    /// the attribute itself. Null, above the outermost type, ends the climb.
    /// </summary>
    private static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsGenerated(type.DeclaringType));
}
