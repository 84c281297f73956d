using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>An attribution partner that takes every install for organic, and remembers what it is told.</summary>
public sealed class SimulatedAttribution : IAttributionService
{
    public string MediationSource => "simulated_mediation";

    public string LegacyMediationSource => "simulated_legacy_mediation";

    /// <summary>Without one, the partner never answers a request for it.</summary>
    public string? Id { get; set; } = "simulated-attribution-id";

    public InstallSource Source { get; set; } = new("Organic", "", "", "");

    /// <summary>Set once the partner has been started.</summary>
    public AttributionOptions? Options { get; private set; }

    public CallLog<AttributionEvent> Events { get; } = new();

    public CallLog<AdRevenue> AdRevenues { get; } = new();

    public CallLog<DataSharing> Sharing { get; } = new();

    public Dictionary<string, string> CommonParameters { get; } = [];

    public void Start(AttributionOptions options)
    {
        Options = options;
        Later.Call(() => options.OnSourceChanged?.Invoke(Source));
    }

    public void RequestId(Action<string?> onAnswer)
    {
        if (Id is { } id) Later.Call(() => onAnswer(id));
    }

    public void Track(AttributionEvent attributionEvent) => Events.Add(attributionEvent);

    public void Track(AdRevenue revenue) => AdRevenues.Add(revenue);

    public void SetDataSharing(DataSharing sharing) => Sharing.Add(sharing);

    public void AddCommonParameter(string key, string value) => CommonParameters[key] = value;
}
