/*
 * Takes the game's reports and writes them to the log. The three level methods go through Event
 * with a fixed type word, while Transaction formats its own line. SetOfferListener keeps one
 * listener, and a later call replaces the earlier one.
 */
namespace TrigLoom.Sdk;

/// <summary>The door through which the game reaches the SDK.</summary>
public static partial class Ombrix
{
    private static readonly AppLocal<IOfferListener?> Listener = new();

    public static void SetOfferListener(IOfferListener listener) => Listener.Value = listener;

    /// <summary>
    /// Null parameters print as nothing: a failure at level 7 logs "failed 7: ".
    /// </summary>
    public static void Event(string type, int level, Params? parameters, string originalLevelId) => Log.Info($"{type} {level}: {parameters}");

    public static void LevelStarted(int level, string originalLevelId, Params? parameters) => Event("started", level, parameters, originalLevelId);

    public static void LevelCompleted(int level, string originalLevelId, Params? parameters) => Event("completed", level, parameters, originalLevelId);

    public static void LevelFailed(int level, string originalLevelId, Params? parameters) => Event("failed", level, parameters, originalLevelId);

    public static void Transaction(string type, int level, long amount, long finalAmount, string source) =>
        Log.Info($"{type} {level}: {amount} to {finalAmount}, {source}");
}
