namespace TrigLoom.Game;

/// <summary>Runs the popups at the start of a level, and then lets the run start.</summary>
public sealed class PopupManager : MonoSingleton<PopupManager>
{
    protected override void OnStart() => GameManager.Instance.CanGameStart = true;
}
