/*
 * Builds the finish and keeps its sign and gun up to date. OnStart puts the sign at its saved
 * place, lays all ground tiles at once and leaves the wall rows to a routine, which places the end
 * target last. Later, contact with the character enters the finish, a win may push the sign
 * forward, and a weapon upgrade changes the gun shown; those two arrive as events, held only while
 * the component is enabled.
 */
namespace TrigLoom.Game;

/// <summary>The finish: coloured ground, rows of numbered walls, the high-score sign and the next gun.</summary>
public sealed class EndGameController : TrackObject
{
    internal const float TileLength = 7.916f;

    private const int TilesBeyondRows = 7;
    private const int TilesPerColor = 5;
    private const float FirstRowZ = 8;
    private const float RowSpacing = 6;
    private const float EndTargetGap = 20;
    private const float RowSeconds = 0.1f;
    private const float SignLead = 2;

    private static readonly Color[] GroundColors =
        [new(0.31f, 0.61f, 1), new(1, 0.47f, 0.95f), new(1, 0.48f, 0.19f), new(1, 0.33f, 0.33f), new(0.36f, 0.7f, 0.34f)];

    internal Node _finishGroundHolder = null!;
    internal Template _spawnFinishGround = null!;
    internal Template _finishObstacle = null!;
    internal Node _endOfFinishTargetObj = null!;
    internal Node _highScoreSign = null!;
    internal MeshRenderer _currentEndGameGun = null!;
    internal Material _bronzeMat = null!;
    internal Material _goldMat = null!;

    /// <summary>The rows of walls and the end target.</summary>
    public int TotalObstacleRowCount { get; set; } = 29;

    public void SetEndGameWeapon()
    {
        if (Resources.Load<Model>($"EndGameGuns/EndGameGun_{Save.CurrentGunEvolveSkinIndex + 1}") is not { } gun) return;

        _currentEndGameGun.Show(gun);
        _currentEndGameGun.SetAllMaterials(Save.EndGameGunIndex == 1 ? _goldMat : _bronzeMat);
    }

    public void SetHighScorePos()
    {
        var reached = Player.Node.Position.Z;
        // The sign only moves forward. Reaching Z 100 sends it to 102, and the saved value is its
        // local Z less those 2, written only once the motion completes.
        if (_highScoreSign.Position.Z >= reached) return;

        _highScoreSign.TweenMoveZ(reached + SignLead, 1)
            .OnComplete(() => Save.HighScoreSignPositionZ = _highScoreSign.LocalPosition.Z - SignLead);
    }

    protected override void OnEnable()
    {
        EventManager.OnGameWin += SetHighScorePos;
        EventManager.OnUpgradeWeapon += SetEndGameWeapon;
    }

    protected override void OnDisable()
    {
        EventManager.OnGameWin -= SetHighScorePos;
        EventManager.OnUpgradeWeapon -= SetEndGameWeapon;
    }

    protected override void OnStart()
    {
        _highScoreSign.SetZ_Pos(Save.HighScoreSignPositionZ, Space.Self);
        LayGround();
        StartRoutine(BuildWalls());
        SetEndGameWeapon();
    }

    protected override void OnPlayerContact(Collider hitBox)
    {
        Spend();
        Player.EnterFinish();
    }

    private static Color GroundColor(int tile)
    {
        // Capped at 3 so that band + 1 stays inside the five colours. Tile 7 is in band 1, 0.4 of
        // the way to the next colour; from tile 20 on, the last one holds.
        var band = Math.Min(tile / TilesPerColor, GroundColors.Length - 2);
        return Color.Lerp(GroundColors[band], GroundColors[band + 1], Maths.Clamp01((float)tile / TilesPerColor - band));
    }

    private static float WallNumber(int row)
    {
        // Each row needs its own entry in the table, 28 of them by default.
        var (number, gunsReached) = (Tuning.EndGameObstacleNumbers[row], Save.EndGameReachedGunCount);
        return gunsReached == 0 ? number : Tuning.EndGameObstaclePowerMultiplierOnReachedEndGame * (number * gunsReached);
    }

    private void LayGround()
    {
        for (var i = 0; i < TotalObstacleRowCount + TilesBeyondRows; i++)
        {
            var tile = _spawnFinishGround.Instantiate(_finishGroundHolder);
            tile.LocalPosition = Vector3.UnitZ * TileLength * i;
            tile.Get<MeshRenderer>().OwnMaterial.Color = GroundColor(i);
        }
    }

    private IEnumerator<Wait> BuildWalls()
    {
        var z = FirstRowZ;
        // One row fewer than the total, since the end target counts as the last. By default 28
        // rows stand at local Z 8 to 170, and the target at 176 + 20 = 196.
        for (var i = 0; i < TotalObstacleRowCount - 1; i++, z += RowSpacing)
        {
            var row = _finishObstacle.Instantiate(Node.ToWorld(Vector3.UnitZ * z), Rotations.FromEuler(0, 180, 0), Node);
            foreach (var wall in row.AllInChildren<EndGameObstacle>()) wall.EndGameObstacleNumber = WallNumber(i);
            yield return Wait.Seconds(RowSeconds);
        }

        _endOfFinishTargetObj.LocalPosition = Vector3.UnitZ * (z + EndTargetGap);
        _endOfFinishTargetObj.Active = true;
    }
}
