namespace TrigLoom.Platform;

/// <summary>The partner that asks for consent service by service, and keeps the player's decision.</summary>
public interface IConsentPlatform
{
    string RulesetId { get; set; }

    bool IgnoresBackKey { get; set; }

    bool IsStarted { get; }

    /// <param name="onReady">Hears whether the player has yet to decide.</param>
    /// <param name="onError">Hears why the platform could not start.</param>
    void Start(Action<bool> onReady, Action<string> onError);

    /// <summary>The short question.</summary>
    void ShowFirstLayer(ConsentLook look, Action<ConsentDecision> onDismissed);

    /// <summary>The list of all services.</summary>
    void ShowSecondLayer(ConsentLook look, Action<ConsentDecision> onDismissed);

    void DenyAll();

    /// <summary>The decision as the text that ad networks read.</summary>
    void RequestConsentString(Action<string> onAnswer);
}

/// <summary>How a consent layer was left, and what now stands for each service.</summary>
public sealed record ConsentDecision(ConsentInteraction Interaction, IReadOnlyList<ServiceConsent> Services);

/// <summary>Whether one service of the platform's catalogue is allowed.</summary>
public sealed record ServiceConsent(string TemplateId, bool IsGranted);

/// <summary>How a consent layer was left. The numbers are reported.</summary>
public enum ConsentInteraction
{
    AcceptAll = 0,
    DenyAll = 1,
    Granular = 2,
    None = 3,
}
