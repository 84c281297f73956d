using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace TrigLoom.Engine;

/// <summary>
/// Compact JSON. Unknown keys are ignored, missing ones keep their defaults, and bad text is a <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    /// <summary>
    /// The default: public fields and properties, nulls written, enums as numbers. Reading forgives a key's case, a number in
    /// quotes, and a number or boolean where a text belongs.
    /// </summary>
    public static readonly JsonSerializerOptions General = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        Converters = { new ForgivingStringConverter() },
    };

    public static readonly JsonSerializerOptions WithoutNulls =
        new(General) { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    /// <summary>
    /// For saved records: public fields only, in declared order, by exact name. A null leaves a field's default.
    /// </summary>
    public static readonly JsonSerializerOptions FieldsOnly = new(General)
    {
        PropertyNameCaseInsensitive = false,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    /// <summary>Writes the members of the value's own type, whatever it is declared as.</summary>
    public static string Write(object? value, JsonSerializerOptions? options = null) =>
        JsonSerializer.Serialize(value, options ?? General);

    /// <summary>No text, blank text and "null" all give the default.</summary>
    public static T? Read<T>(string? text, JsonSerializerOptions? options = null) =>
        string.IsNullOrWhiteSpace(text) ? default : (T?)Parse(text, typeof(T), options ?? General);

    /// <summary>As <see cref="Read"/>, but no value at all is bad text too.</summary>
    public static T ReadRequired<T>(string? text, JsonSerializerOptions? options = null) where T : class =>
        Read<T>(text, options) ?? throw new JsonException("The text holds no value.");

    /// <summary>Whether the bytes hold one JSON value and nothing else, whatever its shape: not torn, cut short or noise.</summary>
    public static bool IsWhole(byte[] utf8)
    {
        try
        {
            using var document = JsonDocument.Parse(utf8, new JsonDocumentOptions { AllowTrailingCommas = true });
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Replaces the members of <paramref name="target"/> that the text names. Bad text changes none.</summary>
    public static void Fill(object target, string text, JsonSerializerOptions? options = null)
    {
        options ??= General;
        var source = Parse(text, target.GetType(), options) ?? throw new JsonException("The text holds no value.");
        using var document = JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true });
        var named = document.RootElement.EnumerateObject().Select(member => member.Name)
            .ToHashSet(options.PropertyNameCaseInsensitive ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal);

        foreach (var member in options.GetTypeInfo(target.GetType()).Properties)
            if (named.Contains(member.Name) && member is { Get: { } get, Set: { } set }) set(target, get(source));
    }

    private static object? Parse(string text, Type type, JsonSerializerOptions options)
    {
        try
        {
            return JsonSerializer.Deserialize(text, type, options);
        }
        catch (ArgumentException exception)
        {
            // Half a surrogate pair is refused before parsing begins.
            throw new JsonException(exception.Message, exception);
        }
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        // Values such as colours are made of properties, and stay whole.
        if (type.Kind != JsonTypeInfoKind.Object || type.Type.IsValueType) return;

        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo) type.Properties.Remove(member);
            else if (member.Set is { } set) member.Set = (owner, value) => SetUnlessNull(set, owner, value);
        }
    }

    private static void SetUnlessNull(Action<object, object?> set, object owner, object? value)
    {
        if (value is not null) set(owner, value);
    }
}
