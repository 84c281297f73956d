/*
 * Checks the three calls that answer a caller through a callback: purchase verification, the ban
 * check and offer eligibility. Requests go to a simulated service whose answers are scripted, and
 * the tests compare the callbacks' values with the lifetime figures in LtvManager. Verify plays
 * the game until an answer comes and a little longer, so that its list shows duplicates too.
 */
using TrigLoom.Service;

namespace TrigLoom.Sdk.Tests;

public sealed class PurchaseTests
{
    private const string Failure = "Something went wrong. Please try again.";

    private static LtvManager Ltv => LtvManager.GetInstance();

    [Fact]
    public void A_verified_purchase_answers_once_and_adds_to_both_lifetime_figures()
    {
        using var game = TestGame.Create().Serving("""{"purchases": {"verified": true, "usd_price": 2.99}}""").StartSdk();

        Assert.Equal([true], Verify(game));

        var sent = Assert.Single(game.Service.Received.To("/v3/iap/verify")).Data.AsObject();
        // The request sets no currency of its own, so "USD" is filled in. An empty JWS text leaves
        // the key out altogether.
        Assert.Equal(
            ("USD", "EUR", false),
            ((string?)sent["currency"], (string?)sent["local_currency"], sent.ContainsKey("jws_representation")));
        // The figures are read after the kill, so they must not depend on an orderly close.
        game.Kill();
        Assert.Equal((2.99f, 2.99f, true), (Ltv.LifeTimeRevenue, Ltv.IapLifetimeRevenue, Ltv.IsBuyer));
    }

    [Theory]
    [InlineData(200, """{"verified": false, "usd_price": 2.99}""", 0)]
    [InlineData(204, "", 0)]
    [InlineData(500, "", 0)]
    [InlineData(200, """{"verified": true, "usd_price": 2.99}""", 61)]
    public void Anything_but_a_timely_verification_answers_false_and_earns_nothing(int status, string body, int delay)
    {
        using var game = TestGame.Create()
            .Scripted("/v3/iap/verify", Fault.Answer(status, body) with { DelaySeconds = delay }).StartSdk();

        Assert.Equal([false], Verify(game));
        Assert.Equal((0, false), (Ltv.IapLifetimeRevenue, Ltv.IsBuyer));
        Assert.InRange(Ltv.LifeTimeRevenue, 0, 0.01); // A banner earns a little meanwhile.
    }

    [Theory]
    [InlineData(200, """{"is_banned": true, "message": "Too many refunds.", "link": "Ask support"}""", true, "Too many refunds.")]
    [InlineData(200, """{"is_banned": false, "message": "Fine."}""", false, "Fine.")]
    [InlineData(204, "", false, Failure)]
    [InlineData(500, "", false, Failure)]
    public void Only_the_services_word_bans_and_it_is_shown(int status, string body, bool isBanned, string message)
    {
        using var game = TestGame.Create()
            .WithNativeDialogs().Scripted("/v3/user/iap/status", Fault.Answer(status, body)).StartSdk();
        var answers = new List<(bool, string)>();

        Ombrix.IsIapBanned((banned, text) => answers.Add((banned, text)));
        game.Deliver();

        Assert.Equal([(isBanned, message)], answers);
        Assert.Equal(isBanned, game.Shows("Ask support") && game.Shows(message));
    }

    [Fact]
    public void A_caller_that_throws_is_not_answered_a_second_time()
    {
        using var game = TestGame.Create()
            .Serving("""{"purchases": {"usd_price": 2.99}, "purchase_ban": {"is_banned": true}}""").StartSdk();
        // Even with show false the callback receives an offer object, which is why the third
        // answer expected below is true.
        game.Service.Script("/api/v2/offers", Fault.Answer(200, """{"show": false}"""));
        game.ExpectsFaults = true;
        var answers = new List<bool>();

        Ombrix.VerifyPurchase(Request(), Throw);
        Ombrix.IsIapBanned((isBanned, _) => Throw(isBanned));
        Ombrix.IsOfferEligibleToShow(new OfferMetaData.Builder("test").Build(), offer => Throw(offer is not null));
        game.Deliver();

        Assert.Equal([true, true, true], answers);
        // One fault for each of the three callbacks, and the price counted once although the
        // caller threw.
        Assert.Equal((3, 2.99f), (game.App.Log.FaultCount, Ltv.IapLifetimeRevenue));

        void Throw(bool answer)
        {
            // The answer is noted before the throw, so a repeated callback would appear as a
            // fourth entry.
            answers.Add(answer);
            throw new InvalidOperationException();
        }
    }

    private static IapVerifyRequest Request() => new IapVerifyRequest.Builder()
        .ProductId("starter").Price(2.99f).LocalPrice(3.49f).LocalCurrency("EUR")
        .Receipt("receipt").JwsRepresentation("").Build();

    private static List<bool> Verify(TestGame game)
    {
        var answers = new List<bool>();
        Ombrix.VerifyPurchase(Request(), answers.Add);
        game.RunUntil(() => answers.Count > 0, within: 61);
        // Two more seconds give a second answer time to arrive; it would lengthen the list and
        // fail the callers' comparison.
        game.Run(2);
        return answers;
    }
}
