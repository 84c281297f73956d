namespace TrigLoom.Simulator;

/// <summary>The plug-in's dialogs, shown one after another. A new one takes the place of an open one of its own kind.</summary>
internal sealed class NativeDialogs
{
    private readonly OrderedDictionary<string, NativeDialog> _waiting = [];

    public NativeDialog Open(string kind, string title)
    {
        _waiting.GetValueOrDefault(kind)?.Remove();
        var dialog = _waiting[kind] = new NativeDialog(kind, title, onDismissed: () => Dismiss(kind));
        dialog.IsShown = _waiting.IndexOf(kind) == 0;
        return dialog;
    }

    private void Dismiss(string kind)
    {
        if (_waiting.Remove(kind, out var dialog)) dialog.Remove();
        if (_waiting.Count > 0) _waiting.GetAt(0).Value.IsShown = true;
    }
}
