/*
 * Draws the capacity fill and the two cylinders beside it, and copies the left one onto the main
 * gates. StartMagazine finds the gates first, then replays the saved count through the same
 * SetMagazineUI that later events call. The widgets hold the slot state, so the gates are fed by
 * reading it back.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

// The capacity bar, between the cylinder that the player has and the one it leads to.
public sealed partial class InGameUIManager
{
    private const float CapacityFillSeconds = 0.35f;
    private const float MagazineBounceSeconds = 0.2f;
    private const float MagazinePeakScale = 1.05f;
    private const float MagazineRestScale = 0.92f;

    internal Image _bulletFillBar = null!;
    internal MagazineWidget _leftMagazineImage = null!;
    internal MagazineWidget _rightMagazineImage = null!;

    private List<GunEvolutionGateController> _gunEvolutionGateControllers = [];

    private Node MagazineRoot => _bulletFillBar.Node.Parent!.Parent!;

    public void SetCapacityUI(float fillAmount) => _bulletFillBar.TweenFill(fillAmount, CapacityFillSeconds);

    private void StartMagazine()
    {
        _gunEvolutionGateControllers = Scenes.FindAll<GunEvolutionGateController>();
        // With a saved count of 0 the loop below does not run, and this call alone sets the gates'
        // display.
        MirrorMagazineOnGates();
        for (var i = 0; i < Save.CurrentMagazineCount; i++) SetMagazineUI();
    }

    private void SetMagazineUI()
    {
        MagazineRoot.StopTweens();
        MagazineRoot.TweenScale(MagazinePeakScale, MagazineBounceSeconds)
            .OnComplete(() => MagazineRoot.TweenScale(MagazineRestScale, MagazineBounceSeconds));

        // The left cylinder loads before the gates copy its counts; in the other order they would
        // lag one magazine behind.
        _leftMagazineImage.AddMagazine();
        MirrorMagazineOnGates();
        _rightMagazineImage.AddMagazine();
    }

    private void MirrorMagazineOnGates()
    {
        foreach (var gate in _gunEvolutionGateControllers)
            if (gate.IsMainGate) gate.LeftMagazineImage?.Show(_leftMagazineImage.Loaded, _leftMagazineImage.Rows);
    }

    private void DisableMagazineUI() => MagazineRoot.Active = false;
}
