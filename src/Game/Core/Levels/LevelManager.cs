using TrigLoom.Platform;

namespace TrigLoom.Game;

/// <summary>Builds the level as its scene is created, and holds what the run's parts share for as long as it lasts.</summary>
public sealed class LevelManager : MonoSingleton<LevelManager>
{
    public const int ShippedLevels = 544;
    public const int ShippedMagazineSkins = 43;
    public const int ShippedTattoos = 51;

    internal const int NoLevel = -1;
    internal const int SavedLevel = 1;

    public const float FirstLevelStartDepth = 16;

    /// <summary><see cref="NoLevel"/>, <see cref="SavedLevel"/> or the number of a level.</summary>
    internal int _loadLevel = SavedLevel;

    public int TotalLevelCount { get; set; } = ShippedLevels;

    /// <summary>The level that follows the last one.</summary>
    public int LevelLoopStartIndex { get; set; } = 400;

    public int TotalMagazineCount { get; set; } = ShippedMagazineSkins;

    public int TotalTattooCount { get; set; } = ShippedTattoos;

    /// <summary>How many more skips may be spent on upgrades in this level.</summary>
    public int IncrementalSkipAmount { get; set; }

    public bool IsFinishedIncrementalSkip { get; set; }

    public bool IsWeaponProgressCompleted { get; set; }

    // These three are found at first use, because the screens are created before this manager is.
    public PlayerController PlayerController => field ??= Scenes.Find<PlayerController>()!;

    public Material[] BulletMatsOnAsset => field ??= Resources.LoadAll<Material>("BulletMats");

    public Material[] CollectableMatsOnAsset => field ??= Resources.LoadAll<Material>("CollectableMats");

    private static PersistData Save => PersistData.Instance;

    public static string AssetName(int level) => $"LevelData_level{level}";

    public void InstantiateLevelPrefab(string assetName)
    {
        if (Resources.Load<PrefabsData>(PrefabsData.ResourceName) is not { } prefabs) return;
        if (Resources.Load<LevelData>(assetName) is not { } level) return;

        new LevelSpawner(prefabs).Spawn(level);
        Scenes.FindAll<GunEvolutionGateController>().MinBy(gate => gate.Node.Position.Z)?.IsFirstGate = true;
    }

    /// <summary>Asks the store for a review. Whatever comes of it, this save is not asked again.</summary>
    public void RateUs()
    {
        StartRoutine(Review(App.Service<IReviewService>()));
        Save.StoreReviewDone = true;
    }

    protected override void OnCreate()
    {
        Save.MoveOnToAddedLevels();
        if (_loadLevel != NoLevel) InstantiateLevelPrefab(AssetName(_loadLevel == SavedLevel ? Save.LevelCounter : _loadLevel));
        if (Save is { LevelCounter: 1, IsFirstLevelDefaultPos: false }) PlayerController.Node.SetZ_Pos(FirstLevelStartDepth);
    }

    protected override void OnStart()
    {
        var tuning = RemoteController.Instance;
        IncrementalSkipAmount = tuning.IncrementalSkipUseAmount;
        if (!Save.StoreReviewDone && tuning.RateUsDisplayLevel == Save.CurrentLevel) RateUs();
        if (Save.IsPurchasedDoubleGun) EventManager.OnGetDoubleHand?.Invoke();
    }

    private static IEnumerator<Wait> Review(IReviewService store)
    {
        var request = store.RequestAsync();
        yield return Wait.Until(() => request.IsCompleted);
        if (!request.IsCompletedSuccessfully) yield break;

        var launch = store.LaunchAsync(request.Result);
        yield return Wait.Until(() => launch.IsCompleted);
    }
}
