/*
 * Fills the rewarded popup for the offers that show a model. Each Show method turns on the nodes
 * it needs, writes the labels, puts the next model or material in place and starts its looping
 * motion. They rely on Open having hidden the other contents first, and on StopMotion to end their
 * loops. Which item comes next is read from counters in PersistData, which this code does not
 * advance.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

// The offers that show a model: gloves, tattoos, magazines and collectables.
public sealed partial class RewardedPopupController
{
    public const float MagazineDepth = 0.252f;

    private const float TattooTurnSeconds = 3;
    private const float MagazineClickDegrees = -30;
    private const float MagazineClickSeconds = 1.5f;
    private const float CrumbleDelay = 0.75f;

    internal Node _handObj = null!;
    internal MeshRenderer _leftGloveHand = null!;
    internal MeshRenderer _rightGloveHand = null!;
    internal Node _tubeIncrementTextHolder = null!;
    internal Label _powerText = null!;
    internal Label _fireRateText = null!;
    internal Label _rangeText = null!;
    internal Label _powerIncreaseText = null!;
    internal Label _fireRateIncreaseText = null!;
    internal Label _rangeIncreaseText = null!;

    internal Node _tattooParentObj = null!;
    internal Node _tattooPreview = null!;
    internal MeshRenderer _tattooSkinMesh = null!;
    internal Label _tattooRangeText = null!;
    internal Label _tattooRangeIncreaseText = null!;

    internal Node _magazineUpgradeObj = null!;
    internal Node _magazinesHolder = null!;

    internal Node _collectableUpgradeParentObj = null!;
    internal Node _secondPiecesHolder = null!;
    internal MeshRenderer _firstInMesh = null!;
    internal MeshRenderer _secondInMesh = null!;

    /// <summary>Puts the next tattoo on the preview. After the last there is none.</summary>
    public void SetTattooOfferMesh() =>
        _tattooSkinMesh.OwnMaterial.Texture = Resources.Find<Texture>($"TattooTextures/{Save.CurrentTattooSkinIndex + 1}");

    /// <summary>
    /// The second label holds the new total, not the gain: with 5 owned and a gain of 2, the pair
    /// reads +5 and +7. A gain of zero leaves the total white.
    /// </summary>
    private static void ShowGain(Label name, string caption, Label increase, float owned, float gain)
    {
        name.Text = $"{caption}: +{NumberText.Plain(owned)} >>";
        increase.Text = "+" + NumberText.Plain(owned + gain);
        increase.Color = gain == 0 ? Color.White : Color.Green;
    }

    private string ShowGlove()
    {
        Show(_handObj, _popupIconBgObj, _permanentObj, _tubeIncrementTextHolder);
        _boostDescText.Text = "PERMANENTLY\ndye with new style!";

        var rows = Tuning.GloveBonuses.GloveBonus;
        // The rows repeat: with 4 rows and a counter of 5, row 1 is next. The table must not be
        // empty, as a remainder by zero throws.
        var next = rows[Save.ClaimedGloveCounter % rows.Count];
        ShowGain(_powerText, "Power   ", _powerIncreaseText, Save.GlovePowerBonus, next.PowerBonus);
        ShowGain(_fireRateText, "Fire rate", _fireRateIncreaseText, Save.GloveFireRateBonus, next.FireRateBonus);
        ShowGain(_rangeText, "Range    ", _rangeIncreaseText, Save.GloveRangeBonus, next.RangeBonus);

        // The model follows its own counter, apart from the one that picks the bonus row, and its
        // numbers start at 1.
        var number = Save.GloveGiftSkinPopupCounter + 1;
        var glove = Resources.Require<Model>($"Gloves/{number}");
        _leftGloveHand.Show(glove);
        _rightGloveHand.Show(glove);
        // NoThanks turns this back on when the glove is refused.
        EndGameUIManager.Instance.ChangeEndGameUIStatus(false);
        return $"Glove_{number}";
    }

    private string ShowTattoo()
    {
        Show(_tattooParentObj, _popupIconBgObj, _permanentObj, _boostDescText.Node.Parent!);

        var gains = Tuning.TattooOfferRangeUpgradeAmount;
        // The gains repeat like the glove rows, so with 3 gains and index 4 the second one is
        // offered.
        var gain = gains[Save.CurrentTattooSkinIndex % gains.Length];
        ShowGain(_tattooRangeText, "Range   ", _tattooRangeIncreaseText, Save.CurrentTattooClaimRange, gain);
        Pulse(_tattooRangeIncreaseText.Node, scale: 0.25f, seconds: 0.6f);
        // A full turn at even speed ends where it began, so the restart of each loop cannot be
        // seen.
        _tattooPreview.TweenLocalRotate(new Vector3(360, 0, 0), TattooTurnSeconds, Turn.Beyond360)
            .Relative().Eased(Ease.Linear).Loops(Tween.Forever).WithId(this);
        return $"Tattoo_{Save.CurrentTattooSkinIndex + 1}";
    }

    private string ShowMagazineSkin()
    {
        Present($"PERMANENTLY  \n+{Rng.Range(3, 10)}% POWER!", _magazineUpgradeObj, _permanentObj);
        // Incremental loops start where the last one ended: -30, -60, -90 degrees and so on, a
        // full turn after 12 clicks or 18 seconds.
        _magazinesHolder.TweenLocalRotate(new Vector3(0, 0, MagazineClickDegrees), MagazineClickSeconds)
            .Relative().Eased(Ease.OutBack).Loops(Tween.Forever, LoopKind.Incremental).WithId(this);

        var number = Save.CurrentGunMagazineIndex + 1;
        foreach (var part in Resources.Require<MagazineSkin>($"Magazines/{number}").Slots)
            _magazinesHolder.AddChild("Sleeve", new Vector3(0, 0, MagazineDepth)).Add<MeshRenderer>().Show(part);
        return $"Magazine_{number}";
    }

    private void ShowCollectables()
    {
        Present("+10% COLLECT MORE!", _collectableUpgradeParentObj, _arrowIcon, _permanentObj);

        var (materials, index) = (LevelManager.Instance.CollectableMatsOnAsset, Save.CollectableStartColorIndex);
        foreach (var piece in _secondPiecesHolder.AllInChildren<MeshRenderer>()) piece.SetAllMaterials(materials[index]);
        _firstInMesh.SetAllMaterials(materials[index]);
        // The better piece wears the next colour, wrapping at the end: with 5 materials and index
        // 4 it takes material 0.
        _secondInMesh.SetAllMaterials(materials[(index + 1) % materials.Length]);
        Timeline().At(CrumbleDelay, CrumbleCollectable);
    }

    /// <summary>The old shell crumbles off a better collectable, over and over.</summary>
    private void CrumbleCollectable()
    {
        Regrow(_secondInMesh.Node, scale: 0.8f);
        Regrow(_firstInMesh.Node, scale: 1);
        foreach (var piece in _secondPiecesHolder.Children) Regrow(piece, scale: 1).TweenScale(0, seconds: 2.5f);

        // Each round books the next through Timeline, so the loop runs until StopMotion ends it
        // and the calls do not nest.
        Timeline()
            .Pause(seconds: 1).Then(() => _secondInMesh.Node.TweenScale(1.2f, seconds: 1.5f))
            .Pause(seconds: 1).Then(CrumbleCollectable);

        static Node Regrow(Node node, float scale)
        {
            // A tween from the last round may still be running and would overwrite the scale set
            // here, so it is stopped first.
            node.StopTweens();
            node.LocalScale = new Vector3(scale);
            return node;
        }
    }
}
