/*
 * Shows a listing with its price and reports through onClosed whether the player chose to buy. It
 * charges and stores nothing itself; SimulatedStore does that with the answer.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Simulator;

/// <summary>The store's sheet that asks the player to pay.</summary>
internal static class PurchaseSheet
{
    /// <param name="onClosed">Hears whether the player chose to buy.</param>
    public static void Open(StoreListing listing, Action<bool> onClosed)
    {
        var canvas = PhoneLook.Open("Simulated store", PhoneLayer.Dialog);
        var sheet = canvas.AddDialog(listing.Title, "SIMULATED STORE").Wide(1020).At(Align.Bottom, 0, 30);
        sheet.AddLabel("Price", listing.PriceText, 84, PlainControls.Accent);
        sheet.AddNote("No real money is charged.");

        var buttons = sheet.AddRow("Buttons", spacing: 24);
        buttons.AddPlainButton("Cancel", () => Close(isBought: false), isPrimary: false).Flexible();
        buttons.AddPlainButton("Buy", () => Close(isBought: true)).Flexible();
        // Leaving by the back key counts as a cancel, so the store hears an answer that way too.
        canvas.LeftByBackKey(() => Close(isBought: false));

        void Close(bool isBought)
        {
            // The sheet is closed first, so it is gone before the listener reacts.
            canvas.Close();
            onClosed(isBought);
        }
    }
}
