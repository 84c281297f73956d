using TrigLoom.Simulator;

namespace TrigLoom.Game.Tests;

/// <summary>Steps that the tests of the shop and of purchases share.</summary>
internal static class StoreSteps
{
    public const int Level = 4;
    public const string Success = "PURCHASE SUCCESS!";
    public const string Failure = "PURCHASE FAILED!";
    public const string Loading = "Please wait...";

    /// <summary>A game with empty pockets and no popups, that has not started.</summary>
    public static TestGame Customer(bool hasTokens = true, Action<PersistData>? change = null) =>
        TestGame.Create().WithRemote("Is_Double_Currency_Active", hasTokens).AsCustomer(change);

    extension(TestGame game)
    {
        public SimulatedStore Store => game.App.Get<SimulatedStore>();

        /// <summary>All that purchases can change, in words. What is at its starting value is left out.</summary>
        public string Belongings
        {
            get
            {
                var save = game.Save;
                var tokens = save.SecondCurrencyAmount
                    - RemoteController.Instance.SecondCurrencyEconomy.Starters.StartCurrencyAmount;
                (bool Has, string Words)[] goods =
                [
                    (PermanentNoAds.IsOwned, "no-ads"),
                    (save.Money > 0, $"{save.Money} money"),
                    (tokens > 0, $"{tokens} tokens"),
                    (save.SkipRewardedAmount > 0, $"{save.SkipRewardedAmount} skips"),
                    (save.IsPurchasedLimitlessSkip, "limitless"),
                    (save.IsPurchasedDoubleGun, "double gun"),
                    (save.CurrentGunEvolveSkinIndex > 0, $"weapon {save.CurrentGunEvolveSkinIndex}"),
                ];
                return string.Join(", ", goods.Where(good => good.Has).Select(good => good.Words));
            }
        }

        public TestGame AsCustomer(Action<PersistData>? change = null) =>
            game.WithLevel(TestLevels.Empty(100)).WithSave(Level, save =>
            {
                save.StoreReviewDone = true;
                change?.Invoke(save);
            });

        public TestGame InShop(string tab = "PACKS")
        {
            game.WaitAndTap("Shop");
            return game.InShopTab(tab);
        }

        public TestGame InShopTab(string tab)
        {
            game.Tap(tab);
            game.Run(0.3);
            return game;
        }

        /// <summary>Taps the button, pays on the store's sheet, and waits for the purchase to end.</summary>
        public void Buy(string button)
        {
            game.Tap(button);
            game.Pay();
        }

        public void Pay()
        {
            game.WaitAndTap("Buy", within: 2);
            game.WaitForOutcome();
        }

        public void WaitForOutcome() => game.RunUntil(() => !game.Shows(Loading), within: 70);

        /// <summary>Kills the game, and starts it again up to the start screen.</summary>
        public TestGame AfterAKill() => game.Kill().WithLevel(TestLevels.Empty(100)).Launched();

        /// <summary>The same, with nothing left on the phone but the store's account.</summary>
        public TestGame AfterAWipe()
        {
            var next = game.Kill();
            foreach (var file in Directory.GetFiles(next.Folder.Path))
                if (Path.GetFileName(file) is PersistData.PersistFileName or KeyValues.FileName) File.Delete(file);
            return next.AsCustomer().Launched();
        }

        /// <summary>One parameter of each such event that the service has heard of.</summary>
        public List<string> Reported(string type, string parameter) =>
            game.SentEvents(type).ConvertAll(sent => $"{sent.Parameter(parameter)}");
    }
}
