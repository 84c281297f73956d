namespace TrigLoom.Bot;

/// <summary>What monkeys have done, and the least of each balance that they saw. Tallies of several trials add up.</summary>
public sealed class MonkeyTally
{
    private readonly HashSet<string> _buttons = [];

    public double Seconds { get; set; }

    public int Launches { get; set; }

    public int Taps { get; set; }

    public int Drags { get; set; }

    public int Keys { get; set; }

    public int Texts { get; set; }

    /// <summary>Each is a focus loss and, some time later, a return.</summary>
    public int Absences { get; set; }

    /// <summary>By the monkey's taps or the bot's.</summary>
    public int RunsStarted { get; set; }

    /// <summary>Those of the runs that started where the game was meant to keep the player out.</summary>
    public int RunsWhileShut { get; set; }

    /// <summary>Null until a balance has been seen.</summary>
    public float? LowestMoney { get; private set; }

    public int? LowestTokens { get; private set; }

    public int? LowestSkips { get; private set; }

    /// <summary>The names of the buttons tapped at random, each once.</summary>
    public IReadOnlyCollection<string> Buttons => _buttons;

    public void TappedButton(string name)
    {
        Taps++;
        _buttons.Add(name);
    }

    public void SawBalances(float? money, int? tokens, int? skips) =>
        (LowestMoney, LowestTokens, LowestSkips) =
        (Least(LowestMoney, money), Least(LowestTokens, tokens), Least(LowestSkips, skips));

    public void Add(MonkeyTally other)
    {
        (Seconds, Launches, Taps, Drags) = (Seconds + other.Seconds, Launches + other.Launches, Taps + other.Taps,
            Drags + other.Drags);
        (Keys, Texts, Absences) = (Keys + other.Keys, Texts + other.Texts, Absences + other.Absences);
        (RunsStarted, RunsWhileShut) = (RunsStarted + other.RunsStarted, RunsWhileShut + other.RunsWhileShut);
        SawBalances(other.LowestMoney, other.LowestTokens, other.LowestSkips);
        _buttons.UnionWith(other._buttons);
    }

    public override string ToString() =>
        $"minutes={NumberText.Fixed(Seconds / 60, 1)} launches={Launches} runs={RunsStarted} runs_while_shut={RunsWhileShut} "
        + $"taps={Taps} drags={Drags} keys={Keys} texts={Texts} absences={Absences} buttons={_buttons.Count} "
        + $"lowest_money={Lowest(LowestMoney)} lowest_tokens={Lowest(LowestTokens)} lowest_skips={Lowest(LowestSkips)}";

    private static T? Least<T>(T? held, T? seen) where T : struct, INumber<T> =>
        held is { } a && seen is { } b ? T.Min(a, b) : held ?? seen;

    private static string Lowest(float? value) => value is { } seen ? NumberText.Plain(seen) : "none";
}
