using System.Web;
using Xunit.Abstractions;
using static OmbrixSocial.Tests.SocialSteps;

namespace OmbrixSocial.Tests;

/// <summary>
/// A chat server that spoils every frame it sends one player. Set the variable that <see cref="Mutator.SizeVariable"/>
/// names for a longer trial.
/// </summary>
public sealed class HostileChatTests(ITestOutputHelper output)
{
    private const int QuickSize = 200;
    private const int HistoryEvery = 25;
    private const int SentPerSpoiledFrameAtMost = 10;

    [Fact]
    public void Spoiled_frames_break_nothing_and_a_clean_socket_reads_the_chat_again()
    {
        var size = Mutator.TrialSize(QuickSize);
        var mutator = new Mutator(seed: size);
        var spoiled = 0;
        using var first = NewGame().SignIn();
        var (team, annId) = (first.Found(), first.SocialId());
        using var friend = first.Friend();
        friend.Join(team);
        first.Service.Script(ChatHub.Path, request => HttpUtility.ParseQueryString(request.Query)["social_id"] == annId ? Fault.Spoiled(bytes =>
        {
            Interlocked.Increment(ref spoiled);
            return mutator.Spoil(bytes);
        }) : null);

        var game = first.Close().WithRemote("ombrix_team_chat_enabled", true).SignIn();
        var ann = game.Do(TeamChatManager.GetCurrentTeamChatAsync)!;
        var bob = new Chatter(friend);
        var sent = 0;
        for (; Volatile.Read(ref spoiled) < size; sent++)
        {
            Assert.True(sent < size * SentPerSpoiledFrameAtMost, "The chat no longer hears its server.");
            bob.Do(chat => sent % 3 == 0 ? chat.RequestHelpAsync(2) : chat.SendTextMessageAsync("Frame " + sent));
            if (sent % HistoryEvery == 0) game.In(() => ann.GetHistoryAsync());
            game.Step();
        }

        game.Service.Heal();
        game.Run(1);
        var logged = game.Logged;
        var clean = new Chatter(game.Restart().SignIn());
        bob.Do(chat => chat.SendTextMessageAsync("After"));
        Assert.Contains("After", clean.CatchUp().Texts);
        var tokens = game.Service.Received.To(ChatHub.Path).ConvertAll(request => request.Query.Split("token=")[1]);
        Assert.DoesNotContain([.. logged, .. clean.Game.Logged], line => tokens.Exists(line.Contains));
        output.WriteLine($"spoiled={spoiled} sent={sent}");
    }
}
