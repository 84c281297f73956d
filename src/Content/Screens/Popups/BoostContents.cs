/*
 * Builds one picture for each kind of boost inside the offer popup's holder and gives the popup
 * its root node, so that it can choose which to show. Most pictures come from AddComparison, which
 * places a before side and an after side around the middle. Steps with numbers share AddStep,
 * whose labels start empty for the popup to fill. The collectables are small 3D stages made from
 * meshes that are built once.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The offer popup's pictures of boosts: what the player has, and across an arrow what they would get.</summary>
internal static class BoostContents
{
    private const float SideX = 212;
    private const float CubeSide = 0.5f;

    private static readonly Mesh Piece = Shapes.Cube(CubeSide, 0.06f);

    /// <summary>
    /// The index's three binary digits choose the side on each axis, by whole-number division.
    /// Index 5 gives 1, 0 and 1, so its piece stands at (0.25, -0.25, 0.25). The eight pieces make
    /// a block of side 1.
    /// </summary>
    private static readonly Vector3[] PiecePlaces =
        [.. Enumerable.Range(0, 8).Select(i => new Vector3(i % 2 - 0.5f, i / 2 % 2 - 0.5f, i / 4 - 0.5f) * CubeSide)];

    /// <summary>
    /// Must stay below Piece and PiecePlaces, because static fields are set in the order of the
    /// text and this one uses both.
    /// </summary>
    private static readonly Mesh Block = PiecePlaces.Select(place => Piece.At(place)).Merge();

    /// <summary>
    /// The pictures share the holder's area and none is hidden here, so they overlap until the
    /// popup switches off those it does not need.
    /// </summary>
    public static void AddBoosts(this Widget holder, RewardedPopupController popup)
    {
        popup._doubleShootObj = holder.AddDoubleGun();
        popup._staminaBoostObj = holder.AddStamina();
        popup._newMagazineObj = holder.AddCapacity("Capacity", extraChambers: 1, Icons.Plus);
        popup._newMagazineObjTemp = holder.AddCapacity("Capacity for a run", extraChambers: 4, Icons.Clock);
        holder.AddBulletGate(popup);
        holder.AddGate(popup);
        holder.AddUpgradeSteps(popup);
        holder.AddCollectables(popup);
    }

    /// <summary>A true-to-size place with the given scale of its own, for what the popup pulses by fixed amounts.</summary>
    private static Rect AddMount(this Widget parent, float scale) =>
        parent.AddRect("Mount").Scaled(1 / scale).AddRect("Pulse").Scaled(scale);

    private static (Node Both, Rect Before, Rect After) AddComparison(this Widget holder, string name)
    {
        var both = holder.AddRect(name).Fill();
        return (both.Node, both.AddRect("Before").At(-SideX, 0), both.AddRect("After").At(SideX, 0));
    }

    private static Node AddDoubleGun(this Widget holder)
    {
        var (both, before, after) = holder.AddComparison("Double gun");
        before.AddGuns(1, size: 230);
        after.Pulsing().AddGuns(2, size: 240);
        return both;
    }

    private static Node AddStamina(this Widget holder)
    {
        var stamina = holder.AddRect("Stamina").Fill();
        stamina.AddIcon("Icon", Icons.Bolt, 300).At(0, 60).Pulsing();
        var bar = stamina.AddBar("Bar", Tone.Green).Sized(600, 90).At(0, -190);
        // Fills from a tenth to full in 1.1 seconds, rests for 0.4 and repeats. It is the default
        // state, so no trigger is needed, and it runs on unscaled time so that a paused game does
        // not stop it.
        bar.Node.Add(new Animator { DefaultState = "Fill", IsUnscaled = true }).Define("Fill", clip => clip
            .Then(Tweens.Value(bar, 0.1f, 1, 1.1f, amount => bar.Level.FillAmount = amount)).Pause(0.4f).Loops(Tween.Forever));
        return stamina.Node;
    }

    private static Node AddCapacity(this Widget holder, string name, int extraChambers, Sprite badge)
    {
        var (both, before, after) = holder.AddComparison(name);
        before.AddRect("Now").Scaled(1.8f).AddMagazine(extraChambers: 0);
        // The after side pulses as a whole, so the badge added to it below moves with the
        // cylinder.
        after.Pulsing().AddRect("Next").Scaled(1.9f).AddMagazine(extraChambers);
        after.AddIcon("Badge", badge, 110).At(90, -120);
        return both;
    }

    /// <summary>
    /// The icon is dropped because it is fixed here. The other two results are both labels, amount
    /// first and name second, so swapping them would compile and put the texts in the wrong places.
    /// </summary>
    private static void AddBulletGate(this Widget holder, RewardedPopupController popup)
    {
        (popup._maxCapacityObj, var before, var after) = holder.AddComparison("Bullet gate");
        (_, popup._currentBulletCapacityText, popup._currentBulletCapacityLevel) = before.AddStep(Icons.Bullet, Tone.Blue);
        (_, popup._targetBulletCapacityText, popup._targetBulletCapacityLevel) = after.AddStep(Icons.Bullet, Tone.Green);
    }

    /// <summary>
    /// Unlike the bullet gate, the after card gets a scale of 32 inside its mount, which makes
    /// fixed changes of scale look small.
    /// </summary>
    private static void AddGate(this Widget holder, RewardedPopupController popup)
    {
        (popup._gateMaxRwObj, var before, var after) = holder.AddComparison("Gate");
        (_, popup._currentGateCapacityText, popup._currentGateCapacityLevel) = before.AddStep(Icons.FireRate, Tone.Blue);
        (_, popup._targetGateCapacityText, popup._targetGateCapacityLevel) =
            after.AddStep(Icons.FireRate, Tone.Green, cardScale: 32);
    }

    private static void AddUpgradeSteps(this Widget holder, RewardedPopupController popup)
    {
        (popup._incrementalUpgradeParentObj, var before, var after) = holder.AddComparison("Upgrade steps");
        // Index 0 is power and index 1 capacity. The steps below start without an icon, since the
        // upgrade on offer is not known yet.
        popup._incrementalIcons = [Icons.Power, Icons.Capacity];
        (popup._incrementalIconUILeft, popup._currenIncrementalLevelText, popup._currentIncrementalLevelName) =
            before.AddStep(null, Tone.Blue);
        (popup._incrementalIconUIRight, popup._targetIncrementalLevelText, popup._targetIncrementalLevelName) =
            after.AddStep(null, Tone.Green);
        popup._incrementalIconUIRight.Scaled(1.1f);
    }

    private static (Image Icon, Label Amount, Label Name) AddStep(this Widget side, Sprite? icon, Tone tone, float cardScale = 1)
    {
        // The mount's two scales cancel, so the card rests at 270 by 380 whatever cardScale is. A
        // pulse that adds 0.1 grows it by a tenth at scale 1, but only by about 0.3 percent at 32.
        var mount = side.AddMount(cardScale).Sized(270, 380);
        mount.AddCard("Card", tone).Fill();
        return (
            mount.AddIcon("Icon", icon, 150).At(0, 30),
            mount.AddLabel("Amount", "", 84).Inked(tone.Deep).Dock(Align.Bottom, 116, margin: 20).At(0, 24),
            mount.AddLabel("Name", "", 42).Inked(tone.Deep).Dock(Align.Top, 84, margin: 18));
    }

    private static void AddCollectables(this Widget holder, RewardedPopupController popup)
    {
        (popup._collectableUpgradeParentObj, var before, var after) = holder.AddComparison("Collectables");
        popup._firstInMesh = before.AddBlockStage().AddMesh("Block", Block);

        var stage = after.AddBlockStage();
        // At 0.8 the block fits inside the shell of eight pieces, which together fill a side of 1.
        popup._secondInMesh = stage.AddMesh("Block", Block).Scale(0.8f);
        popup._secondPiecesHolder = stage.AddChild("Shell");
        // Each piece has its own node at its place in the shell, so they can be moved one by one,
        // which the merged block does not allow.
        foreach (var place in PiecePlaces) popup._secondPiecesHolder.AddChild("Piece", place).Show(Piece);
    }

    private static Node AddBlockStage(this Widget side)
    {
        var preview = side.AddPreview("Preview").Sized(330);
        // The block reaches 0.5 from the middle on each axis, so this frame leaves 0.12 around it.
        // A larger block needs a larger frame.
        preview.Showcase.Frame = new Bounds(new Vector3(-0.62f), new Vector3(0.62f));
        preview.Showcase.ViewEuler = new Vector3(24, 30, 0);
        return preview.Stage;
    }
}
