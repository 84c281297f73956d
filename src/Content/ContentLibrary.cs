using TrigLoom.Ads;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>Gives an App the game's scenes and all that they load by name.</summary>
public static class ContentLibrary
{
    public static void Install(App app)
    {
        app.Stage.Define(0, FirstScene.Build);
        app.Stage.Define(GameScenes.Loader, LoaderScene.Build);
        app.Stage.Define(GameScenes.Level, LevelScene.Build);

        // The level scene asks for it by name, but all that a level needs is built into the level scene itself.
        app.Stage.Define(GameScenes.Additive, _ => { });

        CharacterResources.Install(app.Resources);
        TrackLibrary.Install(app.Resources);
        LevelAssets.Install(app.Resources);
        OfferCatalog.Install(app.Resources);
        SdkPopupLibrary.Install(app.Resources);
        FirstScene.Install(app.Resources);
        StoreCatalog.Install(app.Resources);
        app.Resources.Add(MediationVersionReporter.ResourceName, () => Assets.ReadText("mediation-network-versions.json"));
    }

    /// <summary>
    /// Builds the meshes and templates that are kept in static fields, on whatever thread calls: the guns' are needed when an App
    /// is given its content, and the track's when the first level is built.
    /// </summary>
    public static void Prepare()
    {
        _ = GunModels.Looks;
        _ = TrackLibrary.Prefabs();
    }
}
