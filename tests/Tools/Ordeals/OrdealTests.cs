/*
 * Runs both ordeals at a small size, each in a temporary folder of its own. Run returns the number
 * of failures and writes its report to the output, which becomes the message when a test fails.
 */
using TrigLoom.Game;

namespace TrigLoom.Tools.Tests;

/// <summary>The ordeals in small, on real processes of the game, killed outright and started on harmed files.</summary>
public sealed class OrdealTests
{
    [Fact]
    public void Kills_while_buying_and_while_playing_tear_no_file_and_lose_no_purchase()
    {
        using var folder = new TemporaryFolder();
        var output = new StringWriter();

        Assert.True(new Kills(folder.Path, seed: 1, output).Run(count: 2) == 0, $"{output}");
        Assert.Contains("problems=0", $"{output}");
    }

    [Fact]
    public void A_save_or_key_value_store_harmed_in_every_way_is_kept_aside_when_torn_and_the_game_plays()
    {
        using var folder = new TemporaryFolder();
        var output = new StringWriter();

        var failed = new DamagedFiles(folder.Path, parallel: 2, output).Run([PersistData.PersistFileName, KeyValues.FileName]);
        Assert.True(failed == 0, $"{output}");
        // Proves that the cut file was really tried and kept, which a count of zero failures alone
        // would not.
        Assert.Contains("file=Persist Drovane damage=cut played, kept aside", $"{output}");
    }
}
