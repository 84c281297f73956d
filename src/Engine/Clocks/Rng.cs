namespace TrigLoom.Engine;

/// <summary>The current App's source of chance: the same seed gives the same draws.</summary>
public static class Rng
{
    private static readonly AppLocal<Random> Source = new(() => new Random(App.Current.Options.Seed));

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.Value.NextSingle();

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1) return point;
            }
        }
    }

    /// <summary>A whole number that is never <paramref name="end"/> itself, unless the range is empty.</summary>
    public static int Range(int start, int end) =>
        start <= end ? Source.Value.Next(start, end) : Source.Value.Next(end, start) + 1;

    public static float Range(float start, float end) => float.Lerp(start, end, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
