namespace TrigLoom.Tools;

/// <summary>Prints figures as they come, each with the budget it is held to, and says which are outside their budget.</summary>
internal sealed class BenchReport(TextWriter output, TextWriter errors)
{
    private int _budgets;
    private int _outside;

    public BenchReport()
        : this(Console.Out, Console.Error)
    {
    }

    public bool IsWithinBudget => _outside == 0;

    /// <summary>A fact that the figures depend on, such as what drew them.</summary>
    public static void Note(string name, string value) => Console.WriteLine($"{name}={value}");

    public void Add(string name, double value, double atMost = double.PositiveInfinity, double atLeast = double.NegativeInfinity)
    {
        output.WriteLine($"{name}={value:0.##}");
        if (double.IsFinite(atMost)) Check($"{name}_at_most", atMost, value > atMost, $"{name} is over its budget of {atMost:0.##}.");
        if (double.IsFinite(atLeast)) Check($"{name}_at_least", atLeast, value < atLeast, $"{name} is under its floor of {atLeast:0.##}.");
    }

    /// <summary>The closing line: how many budgets were checked, and how many figures were outside them.</summary>
    public void Close() => output.WriteLine($"budgets={_budgets} outside={_outside}");

    private void Check(string name, double budget, bool isOutside, string why)
    {
        _budgets++;
        output.WriteLine($"{name}={budget:0.##}");
        if (!isOutside) return;

        _outside++;
        errors.WriteLine(why);
    }
}
