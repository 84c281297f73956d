/*
 * Keeps the state of a run and turns game events into changes of fire rate, range, money and guns.
 * OnCreate collects the hands, OnStart loads them, and StartGame applies the saved values and
 * starts the shooting. Gates then adjust fire rate and range through CalculateSkills. The run ends
 * in Halt, reached through Die, which schedules Win, or through the offer of the end-game gun.
 * PlayerState is static and shared: PlayerMovementController reads it on each update to decide
 * whether to move, and sets it during a climb.
 */
using TrigLoom.Sdk;

namespace TrigLoom.Game;

/// <summary>The root of the character: the state of the run, its fire rate, range and money, and the hands that shoot.</summary>
public sealed partial class PlayerController : Component
{
    /// <summary>
    /// Fire rates are seconds between shots, so the fastest is the smallest number.
    /// </summary>
    public const float FastestFireRate = 0.15f;
    public const float SlowestFireRate = 0.65f;
    public const float ShortestRange = 13;
    public const float LongestRange = 50;

    /// <summary>
    /// Divided by 10 this takes 99.9 off the range, more than the whole span from 13 to 50, so for
    /// a bad range gate the real limit is the clamp in Range.
    /// </summary>
    private const float LeastGateAmount = -999;
    private const float MostRangeGateAmount = 150;
    private const float RangeGateDivider = 10;
    private const float FireRateGateCapWhenFastest = 25;
    private const float FireRateGateCapWhenSlowest = 50;

    private static readonly AppLocal<PlayerStates> State = new();

    /// <summary>
    /// Includes what is earned after the finish wall; _endGameMoney is that part alone. With 100
    /// before the wall and 40 after it, Die reports 140 and 40.
    /// </summary>
    private float _inGameMoney;
    private float _endGameMoney;

    /// <summary>
    /// PlayerMovementController moves the character only in Run, MiniGamePrepare and OnFinishWall,
    /// and follows the ground only in the first two. A new state stands still until it is added
    /// there.
    /// </summary>
    public enum PlayerStates
    {
        Idle,
        Run,
        Dead,

        /// <summary>On the move with silent guns: on a stair, or just before an evolution gate.</summary>
        MiniGamePrepare,
        OnFinishWall,
        Finish,
    }

    /// <summary>
    /// Returned by reference, so an assignment changes the shared state directly and raises no
    /// event.
    /// </summary>
    public static ref PlayerStates PlayerState => ref State.Value;

    /// <summary>Seconds between two shots of a hand.</summary>
    public float FireRate { get; set => field = Math.Clamp(value, FastestFireRate, SlowestFireRate); } = SlowestFireRate;

    /// <summary>How far ahead of its hand a shot flies.</summary>
    public float Range { get; set => field = Math.Clamp(value, ShortestRange, LongestRange); } = ShortestRange;

    public bool IsReachedEndGameGun { get; private set; }

    public PlayerMovementController Movement { get; private set; } = null!;

    public IReadOnlyList<Ripple> RippleDeformer { get; private set; } = [];

    private static PersistData Save => PersistData.Instance;

    public void CollectMoney(float moneyAmount)
    {
        Save.Money += moneyAmount;
        _inGameMoney += moneyAmount;
        if (PlayerState == PlayerStates.OnFinishWall) _endGameMoney += moneyAmount;
        EventManager.OnIncomeChange?.Invoke();
    }

    public void EnterFinish()
    {
        // Set before the event, so that money collected by its listeners already counts as
        // end-game money.
        PlayerState = PlayerStates.OnFinishWall;
        Ombrix.Transaction("money", Save.CurrentLevel, (long)_inGameMoney, (long)Save.Money, "inLevel");
        EventManager.OnFinishWall?.Invoke();
    }

    /// <summary>Ends the run now, and counts the level as won after <paramref name="delay"/> seconds.</summary>
    public void Die(float delay)
    {
        // Once the state is Finish, CollectMoney adds nothing more to the end-game part. Money
        // that comes in during the delay reaches the save but not the totals reported here.
        Halt();
        EventManager.OnGetFinishMoney?.Invoke(_inGameMoney, _endGameMoney);
        this.WaitAndAction(delay, Win);
    }

    public void IncrementalUpgrade() => ParticleManager.Instance.IncrementalUpgradeParticle(Node.Position);

    protected override void OnCreate()
    {
        Movement = Get<PlayerMovementController>();
        RippleDeformer = AllInChildren<Ripple>(includeInactive: true);
        // The order found decides which hand is first, second and third. Inactive ones are
        // included so that a hidden hand keeps its place.
        Hands = AllInChildren<PlayerAttackController>(includeInactive: true);
        GunSkin[] gunSkins = [.. AllInChildren<GunSkin>(includeInactive: true)];
        foreach (var hand in Hands) hand.GunSkins = gunSkins;
    }

    protected override void OnEnable()
    {
        // Each handler added here must be removed in OnDisable, because the events are static and
        // would go on calling a disabled character.
        EventManager.OnGameStart += StartGame;
        EventManager.OnGateCollect += CalculateSkills;
        EventManager.OnEquipMagazine += AddMagazine;
        EventManager.OnIncrementalUpgrade += IncrementalUpgrade;
        EventManager.OnBulletPowerIncreaseOneTime += BulletPowerIncrease;
        EventManager.OnGetDoubleHand += OnGetDoubleHand;
        EventManager.OnGetTripleHand += OnGetTripleHand;
        EventManager.OnShouldShoot += StartShoot;
    }

    protected override void OnDisable()
    {
        EventManager.OnGameStart -= StartGame;
        EventManager.OnGateCollect -= CalculateSkills;
        EventManager.OnEquipMagazine -= AddMagazine;
        EventManager.OnIncrementalUpgrade -= IncrementalUpgrade;
        EventManager.OnBulletPowerIncreaseOneTime -= BulletPowerIncrease;
        EventManager.OnGetDoubleHand -= OnGetDoubleHand;
        EventManager.OnGetTripleHand -= OnGetTripleHand;
        EventManager.OnShouldShoot -= StartShoot;
    }

    protected override void OnStart()
    {
        foreach (var hand in Hands) hand.SetGunBarrels();
        // The state is static, so it does not reset with a new component.
        PlayerState = PlayerStates.Idle;
        AddMagazine(Save.CurrentMagazineCount, shouldSkinChange: false);
    }

    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(ConsoleKey.V)) OnGetDoubleHand();
        if (Input.KeyWentDown(ConsoleKey.B)) OfferEndGameGun();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer != Layers.EndGameGun) return;

        // With its layer changed, the same gun fails the test above if it is touched again, so it
        // is offered and counted once.
        other.Node.Layer = Layers.Spent;
        IsReachedEndGameGun = true;
        OfferEndGameGun();
        Save.EndGameReachedGunCount++;
    }

    private void StartGame()
    {
        PlayerState = PlayerStates.Run;
        // The sum is clamped by the property. Since these are seconds, only a negative extra makes
        // the gun faster.
        FireRate = Save.FireRate + Save.WeaponUpgradeExtraFireRate;
        Range = Save.Range + Save.WeaponUpgradeExtraRange;
        StartShoot(true);

        Ombrix.LevelStarted(Save.CurrentLevel, $"{Save.CurrentLevel}", Params.New()
            .Set("PowerLevel", Save.WeaponProgressBulletLevelUpCounter)
            .Set("CapacityLevel", Save.WeaponProgressCapacityCounter)
            .Set("FireRateLevel", Save.WeaponProgressFireRateCounter)
            .Set("IncomeLevel", Save.WeaponProgressIncomeCounter)
            .Set("Weapon_Level", $"{Save.CurrentGunEvolveSkinIndex}"));
    }

    private void CalculateSkills(GateController.SkillTypes skillType, float skillAmount)
    {
        // Any skill type other than Range changes the fire rate. A range gate of 30 adds 3, and
        // one of 200 counts as 150 and adds 15.
        if (skillType == GateController.SkillTypes.Range)
        {
            Range += Math.Clamp(skillAmount, LeastGateAmount, MostRangeGateAmount) / RangeGateDivider;
            return;
        }

        // The faster the gun is to begin with, the less one gate can add.
        var slowness = Maths.InverseLerp(FastestFireRate, SlowestFireRate, Save.FireRate);
        // Uses the saved fire rate, not the current one, so gates taken in this run do not shrink
        // the cap. A saved 0.65 gives 50, 0.4 gives 37.5 and 0.15 gives 25.
        var cap = float.Lerp(FireRateGateCapWhenFastest, FireRateGateCapWhenSlowest, slowness);
        // Subtracted, because a good gate shortens the wait between shots; a negative amount
        // lengthens it.
        FireRate -= Math.Clamp(skillAmount, LeastGateAmount, cap) / RemoteController.Instance.FireRateGateDivider;
    }

    private void OfferEndGameGun()
    {
        RewardedPopupController.Instance.OnGetEndGameGun();
        Halt();
    }

    private void Halt()
    {
        // Ends movement already under way on this node, such as a hop on a stair, which the change
        // of state alone would not stop.
        Node.StopTweens();
        PlayerState = PlayerStates.Finish;
    }

    private void Win()
    {
        if (IsReachedEndGameGun)
            Ombrix.Event("level_end_reached_gun", Save.CurrentLevel,
                Params.New().Set("gun_index", $"{Save.EndGameReachedGunCount}"), "");

        // The popup's claim raises the win in its turn.
        if (IsTokenGiftDue(RemoteController.Instance)) RewardedPopupController.Instance.OpenFreeSecondCurrencyPopup();
        else EventManager.OnGameWin?.Invoke();
    }

    /// <summary>
    /// Any null on the way to the frequency makes the match fail, and ruling out 0 keeps the
    /// remainder from dividing by zero. A frequency of 5 makes the gift due on levels 5 and 10, but
    /// not 7.
    /// </summary>
    private static bool IsTokenGiftDue(RemoteController tuning) =>
        tuning is { IsSecondCurrencyActive: true, SecondCurrencyEconomy.Starters.BonusCurrencyFrequency: not 0 and var frequency }
        && Save.CurrentLevel % frequency == 0;
}
