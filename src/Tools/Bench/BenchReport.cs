namespace TrigLoom.Tools;

/// <summary>Prints figures as they come, and says which are over their budget.</summary>
internal sealed class BenchReport
{
    public bool IsWithinBudget { get; private set; } = true;

    /// <summary>A fact that the figures depend on, such as what drew them.</summary>
    public static void Note(string name, string value) => Console.WriteLine($"{name}={value}");

    public void Add(string name, double value, double atMost = double.PositiveInfinity)
    {
        Console.WriteLine($"{name}={value:0.##}");
        if (value <= atMost) return;

        IsWithinBudget = false;
        Console.Error.WriteLine($"{name} is over its budget of {atMost:0.##}.");
    }
}
