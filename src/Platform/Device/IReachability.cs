namespace TrigLoom.Platform;

/// <summary>Whether the phone has a network of any kind.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}
