/*
 * Shows a rating sheet and reports its outcome once the sheet has closed. Tapping a star sets the
 * rating and enables Submit, and both buttons leave through the local Close.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Simulator;

/// <summary>The store's sheet that asks for stars.</summary>
internal static class ReviewSheet
{
    private const int MostStars = 5;

    /// <summary>
    /// Loaded once and shared by every sheet; the tap areas take their size from it.
    /// </summary>
    private static readonly Sprite Star = PhoneLook.LoadSprite("star");
    private static readonly Color Lit = Color.Hex(0xFFB400);
    private static readonly Color Unlit = Color.Hex(0xD5DAE3);

    /// <param name="onClosed">Hears the stars given, or nothing when the player declined.</param>
    public static void Open(Action<int?> onClosed)
    {
        var canvas = PhoneLook.Open("Simulated review", PhoneLayer.Dialog);
        var sheet = canvas.AddDialog("Enjoying Trig Loom?", "SIMULATED STORE").Wide(1020).At(Align.Bottom, 0, 30);
        sheet.AddNote("Tap a star to rate it. Your rating stays on this computer.");

        var rating = 0;
        var starRow = sheet.AddRow("Stars", spacing: 28);
        var buttons = sheet.AddRow("Buttons", spacing: 24);
        buttons.AddPlainButton("Not now", () => Close(null), isPrimary: false).Flexible();
        // Disabled until a star is tapped, so the starting rating of 0 cannot be submitted.
        var submit = buttons.AddPlainButton("Submit", () => Close(rating)).Flexible().With(button => button.Interactable = false);

        List<Image> stars = [];
        foreach (var count in Enumerable.Range(1, MostStars))
            stars.Add(
                starRow.AddTapArea($"Star {count}").Sized(Star.Size.X).Bind(() => Rate(count)).AddImage("Star", Star, Unlit));

        void Rate(int count)
        {
            (rating, submit.Interactable) = (count, true);
            // Tapping the third star gives count 3: indexes 0 to 2 light up, 3 and 4 go dark, so a
            // lower rating can replace a higher one.
            for (var i = 0; i < stars.Count; i++) stars[i].Color = i < count ? Lit : Unlit;
        }

        // Passes on 1 to 5 from Submit, or null from "Not now".
        void Close(int? given)
        {
            canvas.Close();
            onClosed(given);
        }
    }
}
