/*
 * Stores the player's consent as a string of digits in catalogue order, 1 for granted and 0 for
 * refused, and builds the list of consents from it. Both layers answer through Deciding, which
 * stores the choice and reports it in a later frame. An empty string means undecided, and pairing
 * it with the catalogue then gives an empty list.
 */
using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>A consent platform with a catalogue of eight services, which keeps the player's decision across launches.</summary>
public sealed class SimulatedConsentPlatform : IConsentPlatform
{
    private const string DecisionKey = "simulator.consent_decision";

    public string RulesetId { get; set; } = "";

    public bool IgnoresBackKey { get; set; }

    public bool IsStarted { get; private set; }

    /// <summary>When set, every start fails with it.</summary>
    public string? StartError { get; set; }

    /// <summary>Empty until the player has decided.</summary>
    public IReadOnlyList<ServiceConsent> Consents =>
        [.. ConsentLayers.Catalogue.Zip(Decision, (service, mark) => new ServiceConsent(service.TemplateId, mark == '1'))];

    /// <summary>One digit for each service of the catalogue.</summary>
    private static string Decision => KeyValues.GetString(DecisionKey);

    /// <summary>
    /// StartError is read when the answer is due, not at the call. Otherwise onReady hears true
    /// while no decision is stored.
    /// </summary>
    public void Start(Action<bool> onReady, Action<string> onError) => Later.Call(() =>
    {
        IsStarted = StartError is null;
        if (StartError is { } error) onError(error);
        else onReady(Decision.Length == 0);
    });

    public void ShowFirstLayer(ConsentLook look, Action<ConsentDecision> onDismissed) =>
        ConsentLayers.OpenFirst(Deciding(onDismissed));

    public void ShowSecondLayer(ConsentLook look, Action<ConsentDecision> onDismissed) =>
        ConsentLayers.OpenSecond(Consents, look.SecondLayerHasCloseButton, Deciding(onDismissed));

    public void DenyAll() => Store(ConsentLayers.Catalogue.Select(_ => false));

    /// <summary>
    /// After everything was denied the answer is "SIM1.00000000"; before any decision it is empty.
    /// </summary>
    public void RequestConsentString(Action<string> onAnswer) =>
        Later.Call(() => onAnswer(Decision.Length > 0 ? "SIM1." + Decision : ""));

    private static void Store(IEnumerable<bool> grants)
    {
        KeyValues.SetString(DecisionKey, string.Concat(grants.Select(isGranted => isGranted ? '1' : '0')));
        KeyValues.Flush();
    }

    /// <summary>
    /// Leaving with None keeps the earlier decision, and the callback receives that one. Ticking
    /// only the first two services stores "11000000".
    /// </summary>
    private ConsentLayers.Answer Deciding(Action<ConsentDecision> onDismissed) => (interaction, grants) =>
    {
        if (interaction != ConsentInteraction.None) Store(grants);
        Later.Call(() => onDismissed(new ConsentDecision(interaction, Consents)));
    };
}
