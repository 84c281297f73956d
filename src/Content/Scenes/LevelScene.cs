using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>
/// The fixed parts of every level. They are created, and later started, in the order in which they are added here.
/// </summary>
public static class LevelScene
{
    public static void Build(Node scene)
    {
        Layers.Configure();

        // Everything else reads the tuning table.
        scene.AddChild("Tuning").Add(new RemoteController
        {
            jsonFile = Assets.ReadText("tuning/glove-bonuses.json"),
            jsonFileWeapon = Assets.ReadText("tuning/weapon-bonuses.json"),
            jsonFileSecondCurrency = Assets.ReadText("tuning/token-economy.json"),
        });

        var managers = scene.AddChild("Managers");
        managers.Add<GameManager>();
        managers.Add<AdditiveManager>();
        managers.Add<InputManager>();
        managers.Add<IncrementalManager>();
        managers.Add<FireRateRWController>();
        scene.AddEffects();

        // The run state is still the last level's until the character starts, so it goes before all that read the state.
        var character = scene.AddChild("Character");
        CharacterRig.Build(character);
        scene.AddCameras(character);

        scene.AddWorld();
        AddEconomy(scene);
        AddScreens(scene);

        // Last: the track's objects start after all of the above, and an evolution gate's start already needs the screens.
        scene.AddChild("Level").Add<LevelManager>();
    }

    private static void AddEconomy(Node scene)
    {
        scene.AddChild("Ads").Add<AdManager>();

        var economy = scene.AddChild("Economy");
        economy.Add<EventLogManager>();
        economy.Add<RewardedManager>();
    }

    private static void AddScreens(Node scene)
    {
        // First: the creative panel applies its saved switches, over which the HUD then lays the level's own.
        scene.AddDeveloperPanels();
        var hud = scene.AddHud();
        scene.AddPrizeWheel(hud.LeftRail);
        scene.AddDailyRewards();
        scene.AddLevelEnd();
        scene.AddPopups();
        scene.AddStore(hud);
        scene.AddDistanceSign();
    }
}
