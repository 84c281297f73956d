namespace TrigLoom.Content;

/// <summary>Chance that falls the same way on every machine and runtime, which <see cref="Random"/> does not promise.</summary>
internal sealed class Dice(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>From <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    public int Roll(int least, int most) => least + (int)(SplitMix() % (ulong)(most - least + 1));

    public bool OneIn(int chances) => Roll(1, chances) == 1;

    /// <summary>In steps of a hundredth.</summary>
    public float Between(float least, float most) => Roll((int)MathF.Round(least * 100), (int)MathF.Round(most * 100)) / 100f;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Roll(0, choices.Count - 1)];

    private ulong SplitMix()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
