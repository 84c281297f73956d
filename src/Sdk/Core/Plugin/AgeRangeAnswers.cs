/*
 * Turns the platforms' JSON answers about the player's age range into events. FromAndroid ends in
 * Fail, which logs and raises AgeRangeError, or in Report, which sends an analytics event and
 * raises AgeRangeReceived with the raw JSON. FromIos reacts to a single error type by starting a
 * cooldown.
 */
using System.Text.Json;

namespace TrigLoom.Sdk;

/// <summary>Makes sense of what the platforms' age-signal services answer.</summary>
internal static class AgeRangeAnswers
{
    private const string LogTag = "AGE_RANGE";

    public static void FromAndroid(string jsonResult)
    {
        if (jsonResult.Length == 0)
        {
            Fail("Empty age range result");
            return;
        }

        OmbrixLog.Log(LogTag, "Received result: " + jsonResult);
        try
        {
            // The error member is checked first, so an answer holding both an error and a status
            // counts as failed. Without either, no event is raised.
            if (Members(jsonResult).TryGetValue("error", out var error)) Fail(error.ToString(), logPrefix: "Error: ");
            else if (Json.Read<AgeRangeAndroidResult>(jsonResult) is { userStatus.Length: > 0 } result)
                Report(result, jsonResult);
        }
        catch (JsonException exception)
        {
            Fail("Failed to parse result: " + exception.Message);
        }
    }

    public static void FromIos(string jsonResult)
    {
        var members = WireJson.TryRead<Dictionary<string, JsonElement>>(jsonResult);
        // Unless errorType is present and matches, the comparison is false and nothing happens.
        if (members?.GetValueOrDefault("errorType").ToString() == "notAvailable") AgeRangeManager.StartUnavailableCooldown();
    }

    private static Dictionary<string, JsonElement> Members(string json) => Json.Read<Dictionary<string, JsonElement>>(json) ?? [];

    private static void Report(AgeRangeAndroidResult result, string jsonResult)
    {
        // A missing age is sent as 0 here, while listeners get the JSON, where it is still seen as
        // missing.
        Ombrix.Event("age_range_data", OmbrixLevel.None, Params.New()
            .Set("user_status", result.userStatus)
            .Set("age_lower", result.ageLower ?? 0)
            .Set("age_upper", result.ageUpper ?? 0));
        OmbrixLog.Log(LogTag, $"Age range received: {jsonResult}");
        CoreEvents.Current.AgeRangeReceived?.Invoke(jsonResult);
    }

    private static void Fail(string error, string logPrefix = "")
    {
        OmbrixLog.LogError(LogTag, logPrefix + error);
        CoreEvents.Current.AgeRangeError?.Invoke(error);
    }
}
