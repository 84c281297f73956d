namespace TrigLoom.Content;

/// <summary>Gives an App the game's scenes and all that they load by name.</summary>
public static class ContentLibrary
{
    public static void Install(App app)
    {
        app.Stage.Define(0, _ => { });
    }
}
