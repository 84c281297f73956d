/*
 * Changes one member of a live model by reflection, following a path such as stats/coins. Resolve
 * walks the path one owner at a time, Member.Find turns a name into a getter and a setter bound to
 * that owner, and Change adds or sets through them. Numbers for primitive members are converted
 * through decimal, other values by the JSON reader.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TrigLoom.Sdk;

/// <summary>
/// Applies one change of a collectible to the game's model. A change that cannot be made is logged and skipped.
/// </summary>
internal static class ModelPatch
{
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Apply(object? model, KV change)
    {
        // A conversion throws when the value does not fit, as 10 billion for an int does. The
        // catch turns that into a log line, and the member keeps its value because Set comes last.
        try
        {
            if (Resolve(model, change.key.Split('/')) is { } member) Change(member, change);
        }
        catch (Exception exception) when (exception is
                   JsonException or OverflowException or FormatException or InvalidCastException or ArgumentException)
        {
            Refuse($"Cannot apply the value for key: {change.key}: {exception.Message}");
        }
    }

    private static Member? Resolve(object? owner, ReadOnlySpan<string> path)
    {
        if (Member.Find(owner, path[0]) is not { } member)
        {
            Refuse($"Member '{path[0]}' not found.");
            return null;
        }

        if (path.Length == 1) return member;
        // A null value midway ends the walk, and nothing is changed.
        return member.Get() is { } next ? Resolve(next, path[1..]) : null;
    }

    private static void Change(Member member, KV change)
    {
        var current = member.Get();
        // Other number types, long among them, are not added to: an empty operation sets them, and
        // add is refused.
        var isNumber = current is int or float or double or decimal;
        switch (change.operation.ToLowerInvariant())
        {
            case "" or "add" when isNumber:
                // The type is taken from the value, as ChangeType cannot convert to int?. An int
                // member holding 5 that is sent 10.0 becomes 15.
                member.Set(To(current!.GetType(), ToDecimal(current) + ToDecimal(ValueAs(member.Type, change.value))));
                break;
            case "" or "set":
                member.Set(ValueAs(member.Type, change.value));
                break;
            case "add":
                Refuse("Cannot perform 'add' operation on non-numeric type for key: " + change.key);
                break;
            default:
                Refuse($"Unknown operation: {change.operation} for key: {change.key}");
                break;
        }
    }

    // The reader alone would refuse 10.0 for a whole number.
    private static object? ValueAs(Type type, JsonElement? value) =>
        type.IsPrimitive && value is { ValueKind: JsonValueKind.Number } number
            ? To(type, number.GetDecimal())
            : JsonSerializer.Deserialize(value?.GetRawText() ?? "null", type, Json.General);

    private static decimal ToDecimal(object? number) => Convert.ToDecimal(number, CultureInfo.InvariantCulture);

    /// <summary>
    /// For a whole-number type a fraction is rounded, halves to the even neighbour: 10.5 becomes
    /// 10.
    /// </summary>
    private static object To(Type type, decimal number) => Convert.ChangeType(number, type, CultureInfo.InvariantCulture);

    private static void Refuse(string reason) => OmbrixLog.LogError(OmbrixStorageManager.LogTag, reason);

    private sealed record Member(Type Type, Func<object?> Get, Action<object?> Set)
    {
        /// <summary>By its name on the wire, or else by its own.</summary>
        public static Member? Find(object? owner, string name)
        {
            var type = owner?.GetType();
            // Properties come before fields, so a property wins where both match.
            MemberInfo[] members =
                type is null ? [] : [.. type.GetProperties(AnyInstanceMember), .. type.GetFields(AnyInstanceMember)];
            // All wire names are tried before any plain name, so one member's JSON name beats
            // another member's own name.
            var found = Array.Find(members, member => member.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name == name)
                ?? Array.Find(members, member => member.Name == name);
            return found switch
            {
                PropertyInfo property when property.GetIndexParameters().Length == 0 =>
                    new Member(property.PropertyType, () => property.GetValue(owner), value => property.SetValue(owner, value)),
                FieldInfo field =>
                    new Member(field.FieldType, () => field.GetValue(owner), value => field.SetValue(owner, value)),
                _ => null,
            };
        }
    }
}
