using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace TrigLoom.Sdk;

/// <summary>Reads the services' answers. A null leaves the default of a member that is not declared nullable.</summary>
public static class WireJson
{
    private static readonly JsonSerializerOptions Options = new(Json.General)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepDefaultsForNulls } },
    };

    /// <inheritdoc cref="Json.Read"/>
    /// <exception cref="JsonException">The text is not such a value.</exception>
    public static T? Read<T>(string? text) => Json.Read<T>(text, Options);

    /// <summary>As <see cref="Read"/>, but a bad text gives null too.</summary>
    public static T? TryRead<T>(string? text) where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void KeepDefaultsForNulls(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member is not { IsSetNullable: false, Set: { } set }) continue;

            member.Set = (owner, value) =>
            {
                if (value is not null) set(owner, value);
            };
        }
    }
}
