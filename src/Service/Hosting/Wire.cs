using System.Text.Json;
using System.Text.Json.Serialization;

namespace TrigLoom.Service;

/// <summary>JSON as the service reads and writes it: snake_case names, and no null where a record does not allow one.</summary>
internal static class Wire
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("No record.");

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);
}
