/*
 * Counts capacity against the thresholds in Steps and turns each one reached into a magazine. Each
 * enabled gate hears the collecting events, but only the one with IsMainGate acts on them.
 * Magazines won while the player is idle are saved at once, and those won later wait in
 * _inGameMagazineCounter until the player enters. Entering stops the run for the mini game, hands
 * over the magazines, flips the main flag of the listening gates and resumes the run after a short
 * wait.
 */
using static TrigLoom.Game.PlayerController;

namespace TrigLoom.Game;

/// <summary>Turns the capacity that the player collects into magazines, and hands them to the guns that enter it.</summary>
public sealed class GunEvolutionGateController : TrackObject
{
    /// <summary>
    /// CalculateEvolution reads one step past the counter, so the table of steps needs at least
    /// LastStep + 2 = 14 entries.
    /// </summary>
    private const int LastStep = 12;
    private const int MostMagazinesShown = 11;
    private const float CeaseFireDistance = 6;
    private const float ResumeSeconds = 0.5f;
    private const float DeveloperCapacity = 5;

    internal WorldText _capacityText = null!;
    internal Node _wallTransform = null!;
    internal Node _shredderHolder = null!;

    /// <summary>
    /// A running total and not the fill of the current step, because the steps are totals too. It
    /// is lowered only at the top of the table.
    /// </summary>
    private float _currentCollectedCollectableAmount;
    /// <summary>
    /// The index of the last step reached, which starts from the save. The next field counts only
    /// what was won since the run began.
    /// </summary>
    private int _magazineCounter;
    private int _inGameMagazineCounter;
    private bool _isHit;

    /// <summary>The gate's own picture of the cylinder, which the HUD keeps in step with its own.</summary>
    public MagazineDisplay LeftMagazineImage { get; internal set; } = null!;

    /// <summary>Whether this is the gate that counts capacity.</summary>
    public bool IsMainGate { get; set; }

    public bool IsFirstGate { get; set; }

    private static int[] Steps => Tuning.MagazineEvolutionSteps;

    /// <param name="fillPercentage">Capacity; exactly 0 completes the current step.</param>
    public void GetCollectable(float fillPercentage)
    {
        if (!IsMainGate) return;

        // Lands exactly on the next threshold, so the fill becomes 1 and CalculateEvolution adds a
        // magazine.
        if (fillPercentage == 0) _currentCollectedCollectableAmount = Steps[_magazineCounter + 1];
        else _currentCollectedCollectableAmount += fillPercentage;
        CalculateEvolution();
    }

    protected override void OnEnable()
    {
        EventManager.OnCollectable += GetCollectable;
        EventManager.OnCapacityIncreaseOneTime += CapacityIncreaseOneTime;
        EventManager.ChangeMainEvoGate += ChangeMainGate;
    }

    protected override void OnDisable()
    {
        EventManager.OnCollectable -= GetCollectable;
        EventManager.OnCapacityIncreaseOneTime -= CapacityIncreaseOneTime;
        EventManager.ChangeMainEvoGate -= ChangeMainGate;
    }

    protected override void OnStart()
    {
        if (!IsMainGate) return;

        // Keeps a saved count outside 0 to 12 from reading past the table.
        _magazineCounter = Math.Clamp(Save.CurrentMagazineCount, 0, LastStep);
        _currentCollectedCollectableAmount = Save.Capacity;
        // Draws the bar for the saved capacity, and adds a magazine if that already reaches the
        // next step.
        CalculateEvolution();
    }

    protected override void OnUpdate()
    {
        // Leaving the Run state makes this happen once. _isHit keeps it from happening again when
        // ResumeRun sets Run behind the gate.
        if (PlayerState == PlayerStates.Run && !_isHit && DistanceAhead < CeaseFireDistance)
        {
            EventManager.OnShouldShoot?.Invoke(false);
            PlayerState = PlayerStates.MiniGamePrepare;
        }

        if (Input.KeyWentDown(ConsoleKey.W)) GetCollectable(DeveloperCapacity);
    }

    protected override void OnPlayerContact(Collider hitBox)
    {
        _isHit = true;
        Spend();
        Haptics.Medium();
        EventManager.OnEquipMagazine?.Invoke(_inGameMagazineCounter, false);
        _wallTransform.Destroy();
        this.WaitAndAction(ResumeSeconds, ResumeRun);
        Player.Hands[0].EnterMiniGame(_inGameMagazineCounter, IsFirstGate);
        // Each listening gate flips its own flag, so with two gates the counting passes from this
        // one to the other.
        EventManager.ChangeMainEvoGate?.Invoke();
    }

    protected override void OnBulletContact(BulletController bullet)
    {
        Particles.BulletGateParticle(MarkOf(bullet));
        bullet.Stop();
    }

    protected override void OnOtherContact(Collider other)
    {
        // BrickWall puts its fallen bricks on this layer. Anything else that touches the gate is
        // left alone.
        if (other.Layer != Layers.Debris) return;

        Particles.ShredderParticle(other.Node.Position);
        _shredderHolder.StopTweens();
        _shredderHolder.ShakePosition(0.1f, strength: 0.06f, vibrato: 1, randomness: 90);
        other.Node.StopTweens();
        other.Node.Destroy();
    }

    private static void ResumeRun()
    {
        PlayerState = PlayerStates.Run;
        EventManager.OnShouldShoot?.Invoke(true);
    }

    private void ChangeMainGate() => IsMainGate = !IsMainGate;

    private void CapacityIncreaseOneTime(int magazine)
    {
        if (!IsMainGate) return;

        var amount = Tuning.OneTimeCapacityGranted;

        // Past this many rounds the counter and the cylinders on the screen are full, and a further one changes nothing.
        for (var i = 0; i < Math.Min(amount, PlayerAttackController.SlotCount); i++)
        {
            // Moves the counter without touching the collected capacity, and stays at 12 once
            // there.
            _magazineCounter = Math.Min(_magazineCounter + 1, LastStep);
            EventManager.OnChangeMagazineUI?.Invoke();
        }

        // Carries the whole amount, even where the loop above was cut short.
        EventManager.OnEquipMagazine?.Invoke(amount, false);
    }

    /// <summary>Adds at most one magazine, however many thresholds the capacity has passed.</summary>
    private void CalculateEvolution()
    {
        // Between steps 10 and 20, a capacity of 15 gives 0.5. A capacity of 25 gives 1 and one
        // magazine, and the 5 to spare stay in the total and count from 20 at the next call.
        var fill = Maths.InverseLerp(Steps[_magazineCounter], Steps[_magazineCounter + 1], _currentCollectedCollectableAmount);
        InGameUIManager.Instance.SetCapacityUI(fill);
        if (fill == 1) AddMagazine();
    }

    private void AddMagazine()
    {
        // At the top of the table every further magazine costs as much as the last.
        if (_magazineCounter < LastStep) _magazineCounter++;
        else _currentCollectedCollectableAmount -= Steps[^1] - Steps[^2];

        // Outside the idle state nothing is saved. The count waits for OnPlayerContact to pass it
        // to the guns.
        if (PlayerState == PlayerStates.Idle) AddPermanentMagazine();
        else _capacityText.Text = $"+{NumberText.Fixed(++_inGameMagazineCounter)} Capacity";
        // From the twelfth magazine of a run on, only the text still changes.
        if (_inGameMagazineCounter <= MostMagazinesShown) EventManager.OnChangeMagazineUI?.Invoke();
    }

    private void AddPermanentMagazine()
    {
        EventManager.OnEquipMagazine?.Invoke(1, true);
        if (++Save.CurrentMagazineCount > LastStep) Save.CurrentMagazineCount = 0;
        // Saved after AddMagazine has taken off the cost at the top of the table, so the next
        // start does not pay out the same capacity twice.
        Save.Capacity = _currentCollectedCollectableAmount;
    }
}
