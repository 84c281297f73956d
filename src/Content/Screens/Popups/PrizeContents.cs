/*
 * Builds the pictures of prizes inside the offer popup's holder and stores their nodes, labels and
 * renderers in the controller's fields. AddPrizes runs one helper for each kind of prize and adds
 * the free tokens itself. The kinds share the same space, so each gets a root node of its own in
 * the controller, by which it can be shown or hidden as a whole. Gloves, tattoo and magazine are
 * 3D previews with a stage and a framed view, while guns, tokens and stats are flat images and
 * labels.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The offer popup's pictures of things to keep: skins, guns and tokens.</summary>
internal static class PrizeContents
{
    private const float StatHeight = 58;

    private static readonly Vector3 GloveMiddle = new(0.1f, -0.52f, -1);
    /// <summary>
    /// Half the size of the framed box, so a glove has 0.72 along each axis to fit into.
    /// </summary>
    private static readonly Vector3 GloveReach = new(0.36f);

    public static void AddPrizes(this Widget holder, RewardedPopupController popup)
    {
        holder.AddGloves(popup);
        holder.AddTattoo(popup);
        holder.AddMagazineSkin(popup);
        holder.AddGuns(popup);
        holder.AddStats(popup);

        var tokens = holder.AddRect("Free tokens").Pulsing();
        tokens.AddIcon("Left", Icons.Token, 220).At(-170, -50).Turned(20);
        tokens.AddIcon("Right", Icons.Token, 220).At(170, -50).Turned(-20);
        tokens.AddIcon("Middle", Icons.Token, 340).At(0, 20);
        popup._freeSecondCurrencyObj = tokens.Node;
    }

    private static void AddGloves(this Widget holder, RewardedPopupController popup)
    {
        var pair = holder.AddRect("Gloves").At(0, 66);
        popup._handObj = pair.Node;
        popup._leftGloveHand = AddGlove(side: -1);
        popup._rightGloveHand = AddGlove(side: 1);

        // Builds one hand, with side -1 for the left and 1 for the right; the sign mirrors
        // position, view and model alike. The renderer is returned without a mesh, which is left
        // to the holder of the field.
        MeshRenderer AddGlove(int side)
        {
            var preview = pair.AddPreview("Glove").Sized(340).At(side * 165, 0);
            preview.Showcase.ViewEuler = new Vector3(38, side * -75, side * -55);
            var hand = preview.Stage.AddChild("Hand");
            // One glove model serves both hands: a scale of -1 along x turns it into its mirror
            // image.
            hand.LocalScale = new Vector3(side, 1, 1);
            // The frame has to follow the mirroring. For the left hand the middle's x becomes
            // -0.1, so the box runs from -0.46 to 0.26; for the right it runs from -0.26 to 0.46.
            var middle = GloveMiddle * hand.LocalScale;
            preview.Showcase.Frame = new Bounds(middle - GloveReach, middle + GloveReach);
            return hand.AddChild("Glove").Add<MeshRenderer>();
        }
    }

    private static void AddTattoo(this Widget holder, RewardedPopupController popup)
    {
        const float IncreaseScale = 0.22f;
        var tattoo = holder.AddRect("Tattoo").Fill();
        popup._tattooParentObj = tattoo.Node;

        var preview = tattoo.AddPreview("Arm").Sized(720, 440).At(0, 20);
        // The controller gets this outer node, so turning it about x rolls the arm while the arm's
        // own offset and quarter turn stay as they are.
        popup._tattooPreview = preview.Stage.AddChild("Spit");
        preview.Showcase.ViewEuler = new Vector3(0, 0, -24);
        preview.Showcase.Frame = new Bounds(new(-1.25f, -0.34f, 0), new(1.15f, 0.34f, 0));

        // The arm lies along x, the axis that it is turned about.
        var arm = popup._tattooPreview.AddChild("Arm", 0.3f * Vector3.UnitX);
        // A quarter turn about y, which lays the model's z axis along x.
        arm.LocalEuler = new Vector3(0, 90, 0);
        // Moved back by the wrist's position, so that the wrist falls on the arm's origin.
        arm.AddMesh("Hand", HandModels.Hand, HandModels.Skin).Node.LocalPosition = -HandModels.Wrist;
        arm.AddMesh("Sleeve", HandModels.Roll);
        popup._tattooSkinMesh = arm.Show(HandModels.BareArm, HandModels.Skin);

        var row = tattoo.AddBox("Gain", Palette.Glass, radius: 30).Sized(620, 100).At(Align.Bottom, 0, 18);
        popup._tattooRangeText = row.AddHeading("Name", "", 46).Aligned(Align.Left).Fill(36, 0, 180, 0);
        // The two scales cancel out, 1 / 0.22 being about 4.55, so the text shows at its plain
        // size although the label's own scale is 0.22. Change them together, through the constant.
        popup._tattooRangeIncreaseText = row.AddRect("Increase").CenterAt(Align.Right, -100).Scaled(1 / IncreaseScale)
            .AddHeading("Text", "", 56).Sized(150, 80).Scaled(IncreaseScale);
    }

    private static void AddMagazineSkin(this Widget holder, RewardedPopupController popup)
    {
        var preview = holder.AddPreview("Magazine").Sized(620).At(0, -24);
        preview.Showcase.ViewEuler = new Vector3(22, -44, 0);
        popup._magazineUpgradeObj = preview.Node;
        popup._magazinesHolder = preview.Stage.AddChild("Cylinder");
        // The depth comes from the controller's constant, which keeps the hub in step with it.
        popup._magazinesHolder.AddMesh("Hub", MagazineModels.Hub).At(0, 0, RewardedPopupController.MagazineDepth);
    }

    private static void AddGuns(this Widget holder, RewardedPopupController popup)
    {
        var skin = holder.AddRect("Gun skin");
        skin.AddRays("Rays", 760);
        popup._endGameGunObj = skin.Node;
        popup._endGameGunImage = skin.AddIcon("Picture", Icons.Gun, 540).Pulsing();

        var weapon = holder.AddRect("New weapon").At(0, 100);
        weapon.AddRays("Rays", 760);
        popup._gunsHolderUI = weapon.Node;
        // The pulse is on this inner node, so the rays behind the pictures keep their size.
        var pictures = weapon.AddRect("Pictures").Pulsing();
        popup._gunsImage = pictures.Node;
        // The first look gets no picture, so a child's index is one less than its look's: child 0
        // shows look 1. All lie on the same spot, so one at a time should be active.
        foreach (var look in GunModels.Looks.Skip(1)) pictures.AddIcon("Picture", look.Picture, 500);
    }

    private static void AddStats(this Widget holder, RewardedPopupController popup)
    {
        var stats = holder.AddColumn("Stats").Wide(680).Padded(26, 12).Backed(Palette.Glass, radius: 30).At(Align.Bottom, 0, 18);
        // One node holds the three rows, so power, fire rate and range appear and vanish together.
        popup._tubeIncrementTextHolder = stats.Node;
        (popup._powerText, popup._powerIncreaseText) = AddStat(Icons.Power);
        (popup._fireRateText, popup._fireRateIncreaseText) = AddStat(Icons.FireRate);
        (popup._rangeText, popup._rangeIncreaseText) = AddStat(Icons.Range);

        (Label, Label) AddStat(Sprite icon)
        {
            var row = stats.AddRow("Stat", spacing: 16).High(StatHeight);
            row.AddIcon("Icon", icon, StatHeight - 4);
            // The name takes the width that the icon and the fixed 140 for the increase leave
            // over.
            return (row.AddHeading("Name", "", 40).Aligned(Align.Left).Flexible(),
                row.AddHeading("Increase", "", 44, Color.Green).Aligned(Align.Right).Sized(140, StatHeight));
        }
    }
}
