using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using TrigLoom.Ads;
using TrigLoom.Platform;
using TrigLoom.Sdk;
using TrigLoom.Service;

namespace TrigLoom.Host;

/// <summary>The data folder's one file of addresses, ids and secrets. Only its owner can read it.</summary>
public sealed record SettingsFile
{
    public const string Name = "settings.json";

    private static readonly string[] Milestones =
    [
        "FullScreenWatched_10", "FullScreenWatched_25", "FullScreenWatched_50", "Level_20", "Level_50", "Level_100",
        "RewardedWatched_10", "RewardedWatched_25", "RewardedWatched_50", "Timespend_30", "Timespend_60", "Timespend_120",
    ];

    private static readonly JsonSerializerOptions Format = new(Json.WithoutNulls)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        WriteIndented = true,
    };

    public required string GameId { get; init; }

    public required string GameSecret { get; init; }

    /// <summary>The local service keeps its port, because cached answers hold addresses at it.</summary>
    public int LocalServicePort { get; init; }

    /// <summary>Members of the SDK's settings that replace their defaults.</summary>
    public JsonObject Sdk { get; init; } = [];

    /// <summary>The accounts with the ad partners.</summary>
    public VannicMediationIds Ads { get; init; } = InventedAdAccounts.Create();

    /// <summary>The application's identifier and versions, where they are to differ from the defaults.</summary>
    public AppIdentity? Application { get; init; }

    internal GameCredentials Credentials => new(GameId, GameSecret);

    /// <summary>
    /// At first start, makes the file with a new id and secret. A file that is not whole JSON, as a full disk or a crash of the
    /// machine may leave it, is set aside and made anew, and <paramref name="report"/> is told.
    /// </summary>
    /// <exception cref="StartupException">
    /// The file cannot be read, or holds values that cannot be used, as a mistaken edit may leave it. It is left as it is.
    /// </exception>
    public static SettingsFile LoadOrCreate(string folder, Action<string>? report = null) => Guarded(folder, path =>
    {
        if (File.Exists(path) && !Json.IsWhole(File.ReadAllBytes(path))) SetAside(path, report ?? Console.Error.WriteLine);
        if (!File.Exists(path)) return Invent().Write(path);

        var settings = Json.ReadRequired<SettingsFile>(File.ReadAllText(path), Format);
        settings.Sdk.Deserialize<SdkSettings>(Format); // A wrong value is reported here, with the file's name.
        return settings;
    });

    public override string ToString() => Name;

    internal void Save(string folder) => Guarded(folder, Write);

    /// <summary>Every address is at the one service, unless <see cref="Sdk"/> names another.</summary>
    internal SdkSettings ForSdk(string service, GameCredentials credentials)
    {
        // The checkout's sites are told apart by host, so on this machine each gets a name of its own.
        var checkout =
            (new Uri(service) is { IsLoopback: true } local ? $"http://shop.localhost:{local.Port}" : service) + "/checkout-v3?";
        var social = new SocialAddresses(
            Api: service + "/proxy/api/v1",
            HealthCheck: service,
            Chat: "ws" + service["http".Length..] + "/chat_server/api/v1",
            LiveOpsPage: service + "/social",
            ReportPage: service + "/report_server/report");
        var settings = new SdkSettings
        {
            ServiceUrl = service,
            DevServiceUrl = service,
            LiveOpsUrl = service,
            NotificationUrl = service,
            Social = social,
            DevSocial = social,
            TermsUrl = service + "/files/terms.html",
            PrivacyUrl = service + "/files/privacy.html",
            StoreWebUrl = service + "/files/store.html?id=",
            CheckoutUrl = checkout,
            DevCheckoutUrl = checkout,
            PaymentProviderDomain = "wallet.localhost",
            PaymentPlatformDomain = "payments.localhost",
            PaymentPlatformHelpHost = "help.payments.localhost",
            GameId = credentials.GameId,
            GameSecret = credentials.GameSecret,
        };
        Json.Fill(settings, Sdk.ToJsonString(), Format);
        return settings;
    }

    /// <summary>The partners are simulated and take any id of the right shape.</summary>
    private static SettingsFile Invent()
    {
        static string Token(int length) => RandomNumberGenerator.GetString("abcdefghijklmnopqrstuvwxyz0123456789", length);

        var partners = new
        {
            SupportMail = "support@trigloom.example",
            SupportChatDomain = "support.trigloom.example",
            SupportChatAppId = Token(16),
            SocialAppId = RandomNumberGenerator.GetString("0123456789", 15),
            SocialClientToken = RandomNumberGenerator.GetHexString(32, lowercase: true),
            ConsentRulesetId = Token(14),
            AttributionAppToken = Token(12),
            AttributionTokens = Milestones.ToDictionary(name => name, _ => Token(6)),
        };
        var (id, secret) = GameCredentials.Create();
        var sdk = JsonSerializer.SerializeToNode(partners, Format)!.AsObject();
        return new SettingsFile { GameId = id, GameSecret = secret, Sdk = sdk };
    }


    private static void SetAside(string path, Action<string> report)
    {
        var aside = DataFiles.AsideName(path, File.Exists);
        File.Move(path, aside);
        report($"The settings in {path} are damaged, are kept as {Path.GetFileName(aside)} and are made anew.");
    }

    private static SettingsFile Guarded(string folder, Func<string, SettingsFile> use)
    {
        var path = Path.GetFullPath(Name, Path.GetFullPath(folder));
        try
        {
            return use(path);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The settings in {path} cannot be used: {exception.Message}");
        }
    }

    private SettingsFile Write(string path)
    {
        var temporary = path + ".tmp";
        OwnerOnly.CreateFolder(Path.GetDirectoryName(path)!);
        File.Delete(temporary);
        using (var file = OwnerOnly.Open(temporary, FileMode.CreateNew, FileAccess.Write))
        {
            JsonSerializer.Serialize(file, this, Format);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
        return this;
    }
}
