using System.Globalization;

namespace TrigLoom.Tools;

/// <summary>
/// Kills the game again and again at random moments, in turn while it buys money packs and while it plays, and checks after each
/// kill that every file is whole, that nothing went back, and that every purchase the store counts as finished was granted.
/// </summary>
internal sealed class Kills(string folder, int seed, TextWriter output)
{
    /// <summary>Past the start, which can take several seconds on a busy machine, so that many kills land among purchases.</summary>
    private const double LatestShoppingKillSeconds = 15;

    /// <summary>After the first level it has played, within the next levels.</summary>
    private const double LatestPlayingKillSeconds = 4;

    private const string ManyTimes = "100000";

    private static readonly TimeSpan StartPatience = TimeSpan.FromMinutes(2);

    private readonly Random _chance = new(seed);
    private readonly List<string> _problems = [];
    private int _restarts;
    private int _granted;
    private int _regranted;

    /// <summary>Gives the number of problems found.</summary>
    public int Run(int count)
    {
        var pack = PriceInMoneyOfOnePack();
        PlaysOn("The second launch", levels: 2); // Past the upgrade tutorial, which the shopper would not get past.
        for (var kill = 1; kill <= count && pack > 0; kill++)
        {
            var (before, known) = (FolderState.Read(folder), _problems.Count);
            var isShopping = kill % 2 == 1;
            var seconds = KillAndWait(isShopping, $"{kill}");
            var after = FolderState.Read(folder);
            Check(before, after, isShopping, pack);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"kill={kill} while={(isShopping ? "shopping" : "playing")} after={seconds:0.00}s level={after.Level} "
                + $"money={after.Money} orders={after.Orders} unfinished={after.Unfinished} problems={_problems.Count}"));
            foreach (var problem in _problems.Skip(known)) output.WriteLine(problem);
        }

        if (PlaysOn("The last launch")) _restarts++;
        var final = FolderState.Read(folder);
        output.WriteLine($"kills={count} restarts={_restarts} orders={final.Orders} granted={_granted} "
            + $"regranted={_regranted} unfinished={final.Unfinished} problems={_problems.Count}");
        return _problems.Count;
    }

    /// <summary>Buys one pack on a game that is not killed, and gives what it added.</summary>
    private float PriceInMoneyOfOnePack()
    {
        var before = FolderState.Read(folder);
        using var game = GameProcess.Autoplay(folder, "--levels", "1", "--buy", "1");
        var added = game.WaitForLine(line => line.StartsWith("money_packs=", StringComparison.Ordinal), StartPatience)
            ? FolderState.Read(folder).Money - before.Money
            : 0;
        if (!game.Finishes(StartPatience) || game.ExitCode != 0 || added <= 0)
            _problems.Add($"The first purchase failed: {string.Join(Environment.NewLine, game.Lines)}");
        return added;
    }

    private double KillAndWait(bool isShopping, string seed)
    {
        using var game = isShopping
            ? GameProcess.Autoplay(folder, "--levels", "1", "--buy", ManyTimes, "--seed", seed)
            : GameProcess.Autoplay(folder, "--levels", ManyTimes, "--seed", seed);
        if (!isShopping)
        {
            if (game.WaitForLine(line => line.StartsWith("level=", StringComparison.Ordinal), StartPatience)) _restarts++;
            else _problems.Add($"Launch {seed} did not play a level: {string.Join(Environment.NewLine, game.Lines)}");
        }

        var seconds = _chance.NextDouble() * (isShopping ? LatestShoppingKillSeconds : LatestPlayingKillSeconds);
        if (!game.RunsFor(TimeSpan.FromSeconds(seconds)))
            _problems.Add($"Launch {seed} ended by itself: {string.Join(Environment.NewLine, game.Lines)}");
        game.Kill();
        return seconds;
    }

    private void Check(FolderState before, FolderState after, bool isShopping, float pack)
    {
        _problems.AddRange(after.Problems);
        if (after.Damaged.Count > before.Damaged.Count)
            _problems.Add($"A file was set aside: {string.Join(", ", after.Damaged.Except(before.Damaged))}");
        if (before.HasSave && !after.HasSave) _problems.Add("The save is gone.");
        if (after.Level < before.Level) _problems.Add($"The level went back from {before.Level} to {after.Level}.");
        if (isShopping) CheckPurchases(before, after, pack);
        else if ((after.Orders, after.Unfinished) != (before.Orders, before.Unfinished))
            _problems.Add("The store changed while the game only played.");
    }

    /// <summary>
    /// Each order that the store no longer holds as unfinished must have been granted; one that it still holds may have been
    /// granted already, if the kill came between the grant's save and its confirmation, and is granted again later.
    /// </summary>
    private void CheckPurchases(FolderState before, FolderState after, float pack)
    {
        var finished = after.Orders - before.Orders + before.Unfinished - after.Unfinished;
        var packs = (after.Money - before.Money) / pack;
        var granted = (int)Math.Round(packs);
        if (Math.Abs(packs - granted) > 1e-3 || granted < finished || granted > finished + after.Unfinished)
        {
            _problems.Add(string.Create(CultureInfo.InvariantCulture,
                $"{finished} orders were finished at the store, but {packs:0.###} packs were granted."));
        }

        _granted += granted;
        _regranted += Math.Max(0, granted - finished);
    }

    private bool PlaysOn(string what, int levels = 1)
    {
        using var game = GameProcess.Autoplay(folder, "--levels", $"{levels}");
        if (game.Finishes(StartPatience) && game.ExitCode == 0) return true;

        _problems.Add($"{what} did not play: {string.Join(Environment.NewLine, game.Lines)}");
        return false;
    }
}
