namespace TrigLoom.Game;

/// <summary>For a node whose children are alternatives to one another.</summary>
public static class Alternatives
{
    /// <summary>Shows that child, hides the others, and gives the one shown.</summary>
    public static Node ShowOnly(this Node holder, int index)
    {
        for (var i = 0; i < holder.Children.Count; i++) holder.Children[i].Active = i == index;
        return holder.Children[index];
    }
}
