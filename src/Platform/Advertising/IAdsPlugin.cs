namespace TrigLoom.Platform;

/// <summary>The publisher's native ads plug-in.</summary>
public interface IAdsPlugin
{
    /// <summary>Throws when no controller is installed under <paramref name="classPath"/>.</summary>
    IAdsController Create(string classPath);
}

/// <summary>The plug-in's controller, which knows the screen's density.</summary>
public interface IAdsController
{
    float ConvertDpToPixel(float dp);
}
