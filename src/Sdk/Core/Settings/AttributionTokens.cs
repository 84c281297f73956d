/*
 * Looks up attribution event tokens in the current settings, using the name of the property that
 * was read as the key. The properties all go through Token, which reads the settings anew on each
 * access.
 */
using System.Runtime.CompilerServices;

namespace TrigLoom.Sdk;

/// <summary>The attribution SDK's event token of each milestone; empty where the settings give none.</summary>
public static class AttributionTokens
{
    public static string FullScreenWatched_10 => Token();

    public static string FullScreenWatched_25 => Token();

    public static string FullScreenWatched_50 => Token();

    public static string Level_20 => Token();

    public static string Level_50 => Token();

    public static string Level_100 => Token();

    public static string Level_200 => Token();

    public static string Level_300 => Token();

    public static string Level_500 => Token();

    public static string Level_1000 => Token();

    public static string RewardedWatched_10 => Token();

    public static string RewardedWatched_25 => Token();

    public static string RewardedWatched_50 => Token();

    public static string Timespend_30 => Token();

    public static string Timespend_60 => Token();

    public static string Timespend_120 => Token();

    public static string Timespend_210 => Token();

    public static string Revenue_1 => Token();

    public static string Revenue_2 => Token();

    public static string Revenue_5 => Token();

    public static string Revenue_10 => Token();

    public static string Ds_payment => Token();

    /// <summary>
    /// The compiler fills in the calling property's name, so Level_20 looks up the key "Level_20".
    /// Renaming a property therefore changes its key, and the lookup then quietly yields an empty
    /// text unless the settings are renamed too. Callers must expect that empty text.
    /// </summary>
    private static string Token([CallerMemberName] string name = "") =>
        SdkSettings.Current.AttributionTokens.GetValueOrDefault(name, "");
}
