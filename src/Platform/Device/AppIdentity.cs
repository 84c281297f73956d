/*
 * Holds the application's identity as text that is fixed once the record is made, with a default
 * for each value an initializer leaves out.
 */
namespace TrigLoom.Platform;

/// <summary>What the phone knows about the installed application.</summary>
public sealed record AppIdentity
{
    /// <summary>
    /// Asks App at each read; nothing is cached here.
    /// </summary>
    public static AppIdentity Current => App.Service<AppIdentity>();

    public string Identifier { get; init; } = "com.drovane.trigloom";

    public string ProductName { get; init; } = "Trig Loom";

    public string Version { get; init; } = "1.0.0";

    public string BuildNumber { get; init; } = "1";

    public string EngineVersion { get; init; } = "1.0.0";
}
