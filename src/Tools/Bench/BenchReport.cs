namespace TrigLoom.Tools;

/// <summary>Prints figures as they come, and says which are outside their budget.</summary>
internal sealed class BenchReport
{
    public bool IsWithinBudget { get; private set; } = true;

    /// <summary>A fact that the figures depend on, such as what drew them.</summary>
    public static void Note(string name, string value) => Console.WriteLine($"{name}={value}");

    public void Add(string name, double value, double atMost = double.PositiveInfinity, double atLeast = double.NegativeInfinity)
    {
        Console.WriteLine($"{name}={value:0.##}");
        if (value > atMost) Fail($"{name} is over its budget of {atMost:0.##}.");
        if (value < atLeast) Fail($"{name} is under its floor of {atLeast:0.##}.");
    }

    private void Fail(string why)
    {
        IsWithinBudget = false;
        Console.Error.WriteLine(why);
    }
}
