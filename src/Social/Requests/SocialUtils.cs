using System.Text.Json;

namespace OmbrixSocial;

/// <summary>The body that every module of the social API sends with an error status.</summary>
public sealed class TournamentErrorResponse
{
    [JsonPropertyName("error_code")] public long ErrorCode;
    [JsonPropertyName("msg")] public string? Message;
}

/// <summary>Reads the social API's error answers.</summary>
public static class SocialUtils
{
    public static TournamentErrorResponse GetTournamentErrorResponse(HttpCall request)
    {
        try
        {
            return Json.Read<TournamentErrorResponse>(request.Text)
                ?? new TournamentErrorResponse { Message = "Error code is null" };
        }
        catch (JsonException exception)
        {
            return new TournamentErrorResponse
            {
                ErrorCode = -1,
                Message = "Error parsing response, error: " + exception.Message,
            };
        }
    }

    /// <summary>A list from outside may be missing, and so may any of its entries.</summary>
    internal static IEnumerable<T> Present<T>(this IEnumerable<T?>? entries) where T : class => entries?.OfType<T>() ?? [];

    internal static async Task<TResult> Then<T, TResult>(this Task<T> task, Func<T, TResult> convert) => convert(await task);

    /// <exception cref="InvalidDataException">The answer lacks it.</exception>
    internal static T Required<T>(T? part, string what) where T : class =>
        part ?? throw new InvalidDataException($"The answer has no {what}.");
}
