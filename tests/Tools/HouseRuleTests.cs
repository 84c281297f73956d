using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace TrigLoom.Tools.Tests;

public sealed class HouseRuleTests
{
    private static readonly string[] Projects =
        ["Engine", "Platform", "Sdk", "Ads", "Social", "Game", "Content", "Simulator", "Service", "Host", "Bot", "Desktop", "Tools"];

    [Fact]
    public void No_state_is_kept_outside_an_app()
    {
        var mutable =
            from project in Projects
            from type in Assembly.Load("TrigLoom." + project).GetTypes()
            where !type.FullName!.Contains('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsLiteral && (!field.IsInitOnly || HoldsState(field.FieldType))
            select $"{type.Name}.{field.Name}";

        // The counter that gives each app-local value its place is the mechanism itself.
        Assert.Equal("AppSlots._reserved", string.Join(", ", mutable));
    }

    private static bool HoldsState(Type type) =>
        type == typeof(StringBuilder) || type == typeof(Random) || type.IsAssignableTo(typeof(IMortal))
        || (type is { Namespace: "System.Collections.Generic", IsInterface: false } && type.IsAssignableTo(typeof(IEnumerable)));
}
