namespace TrigLoom.Bot;

/// <summary>Gets past whatever is in the way, known or not, by the words on its buttons.</summary>
internal sealed class PopupAnswers(AppDriver driver)
{
    /// <summary>Longer than any popup holds back its way out.</summary>
    private const double PatienceSeconds = 8;

    /// <summary>What is free comes first, then leaving, and last agreeing to what cannot be left.</summary>
    private static readonly string[] Answers =
    [
        "GET", "Claim daily reward",
        "No thanks", "Close", "Not now", "Cancel", "Back", "Got it",
        "Accept", "Agree", "Allow", "OK", "Continue", "Retry", "Try again",
    ];

    private static readonly string[] Costly = ["Buy", "Pay", "$"];

    private readonly Dictionary<string, int> _tries = [];
    private string _showing = "";
    private double _showingSince;

    /// <summary>Taps at most once. When no known answer has helped for a while, it tries the other buttons in turn.</summary>
    public void Answer()
    {
        var buttons = driver.ButtonNames();
        var (showing, now) = (string.Join('|', buttons.Select(names => names[0])), driver.App.Clock.Unscaled);
        if (showing != _showing) (_showing, _showingSince) = (showing, now);

        var choice = now - _showingSince < PatienceSeconds ? Known(buttons) : LeastTried(buttons);
        if (choice is not null) driver.Tap(choice);
    }

    private static string? Known(List<IReadOnlyList<string>> buttons) => Answers
        .Select(answer => buttons.SelectMany(names => names).FirstOrDefault(name => Says(name, answer)))
        .FirstOrDefault(name => name is not null);

    private static bool Says(string name, string answer) =>
        $"{name} ".StartsWith($"{answer} ", StringComparison.OrdinalIgnoreCase);

    private static bool IsFree(IReadOnlyList<string> names) =>
        !names.Any(name => Costly.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase)));

    private string? LeastTried(List<IReadOnlyList<string>> buttons)
    {
        _showingSince = driver.App.Clock.Unscaled;
        var name = buttons.Where(IsFree).Select(names => names[0]).MinBy(_tries.GetValueOrDefault);
        if (name is not null) _tries[name] = _tries.GetValueOrDefault(name) + 1;
        return name;
    }
}
