/*
 * Builds the two consent screens and reports the player's choice through an Answer. The first
 * layer offers all or nothing, or leads to the second, which has a toggle for each service. Every
 * way out that answers goes through Closing, which removes the canvas before it passes on the
 * choice. Grants are in catalogue order, except when the page is closed without a choice: then
 * they are empty.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>The two screens of the simulated consent platform.</summary>
internal static class ConsentLayers
{
    /// <summary>
    /// The order is part of the stored data: a saved decision is one digit per entry, matched by
    /// position. Moving or inserting an entry would hand old grants to the wrong services.
    /// </summary>
    public static readonly (string TemplateId, string Name)[] Catalogue =
    [
        (ConsentServices.Mediation, "Personalised ads"),
        (ConsentServices.SecondMediation, "Ads from a second platform"),
        (ConsentServices.NetworkF, "Larkmoor Ad Network"),
        (ConsentServices.NetworkC, "Quillfen Video Ads"),
        (ConsentServices.EngineAds, "Ads from the engine's network"),
        (ConsentServices.CrashReporting, "Crash reports"),
        (ConsentServices.Analytics, "Play statistics"),
        (ConsentServices.Attribution, "Campaign measurement"),
    ];

    /// <summary>How a layer was left, and what was granted to each service of the catalogue.</summary>
    public delegate void Answer(ConsentInteraction interaction, IEnumerable<bool> grants);

    public static void OpenFirst(Answer answer)
    {
        var canvas = PhoneLook.Open("Simulated consent", PhoneLayer.Dialog);
        var card = canvas.AddDialog("Your privacy choices");
        card.AddNote("With your consent, the game and its partners use data from this device to choose ads, measure campaigns " +
            "and mend crashes. You can change your mind in the privacy settings.");
        AddSweepingChoices(card, Closing(canvas, answer));
        card.AddPlainButton("More options", isPrimary: false).Bind(() =>
        {
            // No answer is given yet: the second layer takes over the same callback. It starts
            // with every toggle off and without a close button, so one of its choices must be
            // made.
            canvas.Close();
            OpenSecond([], canBeClosed: false, answer);
        });
    }

    public static void OpenSecond(IReadOnlyList<ServiceConsent> standing, bool canBeClosed, Answer answer)
    {
        var canvas = PhoneLook.Open("Simulated consent settings", PhoneLayer.Dialog);
        var leave = Closing(canvas, answer);
        var page = canvas.AddPage("Privacy choices", canBeClosed ? () => leave(ConsentInteraction.None, []) : null);

        var list = page.AddColumn("Services", spacing: 26).Fill(64, 0, 64, 56);
        list.AddNote("Tick each service that may use data from this device.").Aligned(Align.Left);
        // A toggle starts on only if the standing consents hold this service as granted; a refused
        // or missing one starts off. The list is built at once, so that the toggles are created
        // here and only once.
        var toggles = Catalogue
            .Select(service =>
                list.AddPlainToggle(service.TemplateId, service.Name, standing.Contains(new(service.TemplateId, true))))
            .ToList();

        var buttons = page.AddColumn("Buttons", spacing: 28).Wide(Screen.Width - 128).At(Align.Bottom, 0, 64);
        AddSweepingChoices(buttons, leave);
        // The toggles are read when the receiver goes through the grants, which is after the
        // canvas has closed.
        buttons.AddPlainButton("Save choices", isPrimary: false)
            .Bind(() => leave(ConsentInteraction.Granular, toggles.Select(toggle => toggle.Value)));
    }

    private static void AddSweepingChoices(Stack column, Answer answer)
    {
        var row = column.AddRow("Choices", spacing: 24);
        row.AddPlainButton("Deny all", () => answer(ConsentInteraction.DenyAll, Catalogue.Select(_ => false))).Flexible();
        row.AddPlainButton("Accept all", () => answer(ConsentInteraction.AcceptAll, Catalogue.Select(_ => true))).Flexible();
    }

    /// <summary>
    /// Closing first leaves the screen free for whatever the answer opens next.
    /// </summary>
    private static Answer Closing(Canvas canvas, Answer answer) => (interaction, grants) =>
    {
        canvas.Close();
        answer(interaction, grants);
    };
}
