/*
 * Connects the parts of the game that have news with those that react to it, without either
 * holding the other. Each public property returns a reference to a delegate field of one
 * Subscribers object, which App.State supplies. Subscribing changes that field, and raising an
 * event calls its handlers at once, in the order in which they joined, before the caller goes on.
 * As the slots outlive a scene, a component that does not leave stays referenced and is still
 * called after its scene has gone.
 */
namespace TrigLoom.Game;

/// <summary>
/// The game's notice board. Components subscribe with <c>+=</c> when they are enabled and leave with <c>-=</c> when disabled;
/// whoever has news calls <c>?.Invoke</c>. The slots survive scene loads.
/// </summary>
public static class EventManager
{
    /// <summary>
    /// The property hands out the field itself, so += and -= write straight into the slot. A plain
    /// = would throw out the other subscribers.
    /// </summary>
    public static ref Action? OnGameWin => ref Slots.OnGameWin;

    public static ref Action? OnGameLose => ref Slots.OnGameLose;

    /// <summary>
    /// GameManager raises it at the first accepted tap, after IsGameStarted has become true, so a
    /// handler that asks finds the run started.
    /// </summary>
    public static ref Action? OnGameStart => ref Slots.OnGameStart;

    /// <summary>Capacity earned for the evolution gate; 0 grants a whole magazine.</summary>
    public static ref Action<float>? OnCollectable => ref Slots.OnCollectable;

    /// <summary>The money balance changed.</summary>
    public static ref Action? OnIncomeChange => ref Slots.OnIncomeChange;

    /// <summary>An upgrade level changed.</summary>
    public static ref Action? OnIncrementalUpgrade => ref Slots.OnIncrementalUpgrade;

    /// <summary>One step towards the next gun model was earned.</summary>
    public static ref Action? OnIncrementalUpgradeCounter => ref Slots.OnIncrementalUpgradeCounter;

    public static ref Action? OnUpgradeWeapon => ref Slots.OnUpgradeWeapon;

    public static ref Action? OnFinishWall => ref Slots.OnFinishWall;

    /// <summary>
    /// A gun raises it for each magazine that lands or folds in: six new magazines give six calls,
    /// and a merge gives twelve.
    /// </summary>
    public static ref Action? CameraShake => ref Slots.CameraShake;

    public static ref Action? ChangeMainEvoGate => ref Slots.ChangeMainEvoGate;

    /// <summary>
    /// Raised a frame after EnterMiniGame is called for the first gate, even if there is nothing to
    /// stock. The gates to stock are chosen before the call, so a handler cannot change the choice.
    /// </summary>
    public static ref Action? OnFirstMiniGameExit => ref Slots.OnFirstMiniGameExit;

    public static ref Action<PlayerSkinController.GunTypes>? OnChangeBulletGateBullets => ref Slots.OnChangeBulletGateBullets;

    public static ref Action<int>? OnBulletPowerIncreaseOneTime => ref Slots.OnBulletPowerIncreaseOneTime;

    /// <summary>The number of magazines, and whether a merge changes the skin.</summary>
    public static ref Action<int, bool>? OnEquipMagazine => ref Slots.OnEquipMagazine;

    public static ref Action? OnChangeMagazineUI => ref Slots.OnChangeMagazineUI;

    /// <summary>The token balance changed.</summary>
    public static ref Action? OnSecondCurrencyChange => ref Slots.OnSecondCurrencyChange;

    /// <summary>
    /// Only the first hand raises it, so hands that merge together give one call. At that moment
    /// the upper layers are gone and the surplus is not yet loaded.
    /// </summary>
    public static ref Action? OnMagazineMergeComplete => ref Slots.OnMagazineMergeComplete;

    public static ref Action<int>? OnCapacityIncreaseOneTime => ref Slots.OnCapacityIncreaseOneTime;

    /// <summary>The run's money, and the part of it that the finish walls paid.</summary>
    public static ref Action<float, float>? OnGetFinishMoney => ref Slots.OnGetFinishMoney;

    public static ref Action<GateController.SkillTypes, float>? OnGateCollect => ref Slots.OnGateCollect;

    public static ref Action? PopupGetWeaponUpgrade => ref Slots.PopupGetWeaponUpgrade;

    public static ref Action<bool>? OnShouldShoot => ref Slots.OnShouldShoot;

    public static ref Action? OnGetDoubleHand => ref Slots.OnGetDoubleHand;

    public static ref Action? OnGetTripleHand => ref Slots.OnGetTripleHand;

    public static ref Action? OnOpenGloveOfferPopup => ref Slots.OnOpenGloveOfferPopup;

    public static ref Action? OnAdIsNotReady => ref Slots.OnAdIsNotReady;

    public static ref Action? OnNewTattooClaimed => ref Slots.OnNewTattooClaimed;

    public static ref Action? OnGiftOfferCompleted => ref Slots.OnGiftOfferCompleted;

    public static ref Action? OnGetCollectableOffer => ref Slots.OnGetCollectableOffer;

    public static ref Action? OnGetMagazineSkin => ref Slots.OnGetMagazineSkin;

    public static ref Action? OnIapPurchased => ref Slots.OnIapPurchased;

    public static ref Action? OnIncrementalSkipAmountZero => ref Slots.OnIncrementalSkipAmountZero;

    /// <summary>False when a popup opens over the level, true when it closes.</summary>
    public static ref Action<bool>? UIElementOnOff => ref Slots.UIElementOnOff;

    /// <summary>
    /// Looked up at each use. It has to yield the same object every time, or subscribers would join
    /// one object while the news went to another.
    /// </summary>
    private static Subscribers Slots => App.State<Subscribers>();

    /// <summary>
    /// These are fields because a ref return needs a variable to point to. A new event needs a
    /// field here and a property above with exactly the same delegate type.
    /// </summary>
    private sealed class Subscribers
    {
        /// <summary>
        /// Null until somebody subscribes and again once the last one has left, hence the ?. when
        /// it is raised.
        /// </summary>
        public Action? OnGameWin;
        public Action? OnGameLose;
        public Action? OnGameStart;
        public Action<float>? OnCollectable;
        public Action? OnIncomeChange;
        public Action? OnIncrementalUpgrade;
        public Action? OnIncrementalUpgradeCounter;
        public Action? OnUpgradeWeapon;
        public Action? OnFinishWall;
        public Action? CameraShake;
        public Action? ChangeMainEvoGate;
        public Action? OnFirstMiniGameExit;
        public Action<PlayerSkinController.GunTypes>? OnChangeBulletGateBullets;
        public Action<int>? OnBulletPowerIncreaseOneTime;
        public Action<int, bool>? OnEquipMagazine;
        public Action? OnChangeMagazineUI;
        public Action? OnSecondCurrencyChange;
        public Action? OnMagazineMergeComplete;
        public Action<int>? OnCapacityIncreaseOneTime;
        public Action<float, float>? OnGetFinishMoney;
        public Action<GateController.SkillTypes, float>? OnGateCollect;
        public Action? PopupGetWeaponUpgrade;
        public Action<bool>? OnShouldShoot;
        public Action? OnGetDoubleHand;
        public Action? OnGetTripleHand;
        public Action? OnOpenGloveOfferPopup;
        public Action? OnAdIsNotReady;
        public Action? OnNewTattooClaimed;
        public Action? OnGiftOfferCompleted;
        public Action? OnGetCollectableOffer;
        public Action? OnGetMagazineSkin;
        public Action? OnIapPurchased;
        public Action? OnIncrementalSkipAmountZero;
        public Action<bool>? UIElementOnOff;
    }
}
