/*
 * Checks that the start screen's texts and the guns stay clear of each other. GunsAndHands pairs
 * each catalogue gun with one to three hands, and the test starts a game with that save. GunInView
 * then projects the mesh boxes to the screen, using Corners for the eight points of a box, so that
 * the result can be compared with the screen areas of the UI nodes.
 */
using TrigLoom.Content;
using TrigLoom.Engine.UI;

namespace TrigLoom.Game.Tests;

/// <summary>The start screen shows the gun whole, between "TAP TO START" and the upgrade cards.</summary>
public sealed class StartFramingTests
{
    public static TheoryData<int, int> GunsAndHands()
    {
        var cases = new TheoryData<int, int>();
        for (var gun = 0; gun < GunCatalog.Guns.Count; gun++)
            for (var hands = 1; hands <= 3; hands++) cases.Add(gun, hands);
        return cases;
    }

    [Theory]
    [MemberData(nameof(GunsAndHands))]
    public void No_text_crosses_the_gun_of_any_model_with_one_to_three_hands(int gun, int hands)
    {
        // The save can grant only the second hand; the third comes from the event below, so three
        // hands need both.
        using var game = TestGame.AtLevel(50, save =>
            (save.CurrentGunEvolveSkinIndex, save.IsPurchasedDoubleGun) = (gun, hands > 1));
        if (hands == 3) EventManager.OnGetTripleHand!();
        game.Run(1);

        var prompt = Scenes.FindNode("Tap to start")!.Get<Rect>().ScreenArea;
        var cards = Scenes.FindNode("Upgrades")!.Get<Rect>().ScreenArea;
        var guns = game.Player.Hands.Take(hands).Select(GunInView).ToList();
        // With y up, the gun's top must lie below the prompt, but only its centre has to lie above
        // the cards.
        Assert.All(guns, area => Assert.True(area.Max.Y < prompt.Min.Y && area.Center.Y > cards.Max.Y, $"{area}"));
        if (Scenes.FindNode("Weapon bar") is { } bar) Assert.True(prompt.Max.Y < bar.Get<Rect>().ScreenArea.Min.Y);
    }

    /// <summary>Where a hand's gun and cylinder fall on the screen (y up), from the corners of their meshes' boxes.</summary>
    private static Area GunInView(PlayerAttackController hand)
    {
        var corners = new[] { "Guns", "Barrels", "Axle" }
            .SelectMany(part => hand.Node.Find(part)!.AllInChildren<MeshRenderer>())
            .SelectMany(Corners).Select(Camera.Main!.WorldToScreen).ToList();
        // A point behind the camera would project to a misleading place, so depth is checked
        // before it is dropped.
        Assert.All(corners, seen => Assert.True(seen.Z > 0));
        var onScreen = corners.Select(seen => seen.AsVector2()).ToList();
        return new Area(onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max));
    }

    private static IEnumerable<Vector3> Corners(MeshRenderer mesh)
    {
        var (min, max) = (mesh.LocalBounds.Min, mesh.LocalBounds.Max);
        // Bits 0, 1 and 2 pick the maximum of x, y and z: corner 5 is (max.X, min.Y, max.Z).
        return Enumerable.Range(0, 8).Select(corner => Vector3.Transform(
            new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z),
            mesh.Node.WorldMatrix));
    }
}
