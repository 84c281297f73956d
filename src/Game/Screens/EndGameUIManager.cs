/*
 * Listens for the win event while enabled and, two seconds after it fires, asks the game manager
 * for the next level.
 */
namespace TrigLoom.Game;

/// <summary>Leads from a won level to the next.</summary>
public sealed class EndGameUIManager : MonoSingleton<EndGameUIManager>
{
    public void ChangeEndGameUIStatus(bool isActive)
    {
    }

    protected override void OnEnable() => EventManager.OnGameWin += OpenGift;

    protected override void OnDisable() => EventManager.OnGameWin -= OpenGift;

    private void OpenGift() => this.WaitAndAction(2, GameManager.Instance.NextLevel);
}
