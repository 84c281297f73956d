/*
 * Hides the start prompt and weapon progress when the run starts, and offers the calls that other
 * code makes on the display. Capacity is stored as a plain value with no bar to animate.
 */
namespace TrigLoom.Game;

/// <summary>The start screen and the display during the run.</summary>
public sealed partial class InGameUIManager : MonoSingleton<InGameUIManager>
{
    internal Node _weaponUpgradeProgressObject = null!;
    internal Node _tapToStart = null!;

    public float CapacityFill { get; private set; }

    public void SetCapacityUI(float fillAmount) => CapacityFill = fillAmount;

    /// <summary>
    /// Only the position matters here: one particle effect plays whatever the amount or coin count.
    /// </summary>
    public void MoneySendUi(Vector3 spawnPos, float money, int spawnMoneyAmount) => ParticleManager.Instance.MoneyParticle(spawnPos);

    public void DisableTuto() => _tapToStart.Active = true;

    protected override void OnEnable() => EventManager.OnGameStart += GameStarted;

    protected override void OnDisable() => EventManager.OnGameStart -= GameStarted;

    private void GameStarted() => _tapToStart.Active = _weaponUpgradeProgressObject.Active = false;
}
