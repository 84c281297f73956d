using static TrigLoom.Game.PlayerController;

namespace TrigLoom.Bot;

/// <summary>How one level went.</summary>
/// <param name="Level">The number that the player sees.</param>
/// <param name="Counter">The level asset, which loops.</param>
/// <param name="Gun">The gun model, from 1.</param>
/// <param name="Seconds">From the first tap to the finish line.</param>
/// <param name="Walls">Rows of the finish that were broken through.</param>
public sealed record LevelReport(int Level, int Counter, int Gun, double Seconds, float Earned, int Walls)
{
    /// <summary>On the start screen of this level.</summary>
    public int UpgradesBought { get; init; }

    /// <summary>Of a bullet as the run began.</summary>
    public float Power { get; init; }

    /// <summary>Seconds between shots as the run began.</summary>
    public float Period { get; init; }

    public int Magazines { get; init; }

    public override string ToString() =>
        $"level={Level} asset={Counter} bought={UpgradesBought} gun={Gun} power={Power:F1} period={Period:F2} "
        + $"magazines={Magazines} seconds={Seconds:F0} earned={Earned:F0} walls={Walls}";
}

/// <summary>Follows a run from its start, for its <see cref="LevelReport"/>.</summary>
internal sealed class RunRecorder
{
    private readonly PlayerController _player = LevelManager.Instance.PlayerController;
    private readonly float _money = Save.Money;
    private readonly double _start = Time.Scaled;

    private LevelReport _report = new(Save.CurrentLevel, Save.LevelCounter, Save.CurrentGunEvolveSkinIndex + 1, 0, 0, 0)
    {
        Power = Save.BulletLevelUp + Save.ExtraPower + Save.WeaponUpgradeExtraPower,
        Period = LevelManager.Instance.PlayerController.FireRate,
        Magazines = Save.CurrentMagazineCount,
    };

    private static PersistData Save => PersistData.Instance;

    public void Observe()
    {
        if (PlayerState == PlayerStates.Run) _report = _report with { Seconds = Time.Scaled - _start };
    }

    public LevelReport Finish() => _report with
    {
        Earned = Save.Money - _money,
        Walls = Scenes.FindAll<EndGameObstacle>().Select(wall => MathF.Round(wall.Node.Position.Z))
            .Distinct().Count(z => z < _player.Node.Position.Z),
    };
}
