namespace TrigLoom.Sdk;

/// <summary>Shows the SDK's popups, one at a time.</summary>
public sealed class OmbrixPopupManager : Component
{
    private static readonly AppLocal<OmbrixPopupManager> Created = new(() =>
    {
        var node = Node.Create(nameof(OmbrixPopupManager));
        node.KeepAcrossScenes();
        return node.Add<OmbrixPopupManager>();
    });

    public static OmbrixPopupManager Instance => Created.Value;

    public Component? CurrentPopup { get; private set; }

    /// <summary>Null when there is no such template.</summary>
    public T? ShowPopup<T>(string path) where T : Component
    {
        CloseCurrentPopup();
        var popup = Resources.Find<Template>(path)?.Instantiate(Node).Get<T>();
        CurrentPopup = popup;
        return popup;
    }

    public void CloseCurrentPopup()
    {
        CurrentPopup?.Node.Destroy();
        CurrentPopup = null;
    }
}
