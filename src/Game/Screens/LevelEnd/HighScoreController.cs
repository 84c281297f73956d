/*
 * Moves a sign's node along Z with the running player and adds the ground covered to a saved
 * total. OnStart stands the sign at the saved Z, or at the player when that is 0. OnUpdate then
 * adds the gap between player and sign and closes it, and a win sets the saved Z back to 0.
 */
namespace TrigLoom.Game;

/// <summary>A sign beside the track with the metres run in all. Once the character has reached it, it keeps pace.</summary>
public sealed class HighScoreController : Component
{
    internal WorldText _highScoreText = null!;

    private Node _playerTransform = null!;
    private float _shownMetres = float.NaN;

    private static PersistData Save => PersistData.Instance;

    protected override void OnEnable() => EventManager.OnGameWin += SetHighScoreOnWin;

    protected override void OnDisable() => EventManager.OnGameWin -= SetHighScoreOnWin;

    protected override void OnStart()
    {
        _playerTransform = LevelManager.Instance.PlayerController.Node;
        StandAt(Save.HighScoreSignLastZPosition == 0 ? _playerTransform.Position.Z : Save.HighScoreSignLastZPosition);
    }

    protected override void OnUpdate()
    {
        var z = _playerTransform.Position.Z;
        // Ground already counted is not counted twice: with the sign at 40, a player at 30 adds
        // nothing.
        if (z < Node.Position.Z || PlayerController.PlayerState != PlayerController.PlayerStates.Run) return;

        // The gap is taken from the sign's old place, so this must come before StandAt.
        Save.HighScore += z - Node.Position.Z;
        Save.HighScoreSignLastZPosition = z;
        StandAt(z);
    }

    private static void SetHighScoreOnWin() => Save.HighScoreSignLastZPosition = 0;

    private void StandAt(float z)
    {
        Node.SetZ_Pos(z);
        var metres = MathF.Round(Save.HighScore, MidpointRounding.AwayFromZero);
        // NaN equals nothing, so the first call gets past this and writes the text.
        if (metres == _shownMetres) return;

        _shownMetres = metres;
        _highScoreText.Text = NumberText.Fixed(metres) + "m";
    }
}
