namespace TrigLoom.Platform;

/// <summary>The store's in-app review. Its tasks may end on any thread, and fail with the store's error.</summary>
public interface IReviewService
{
    Task<ReviewTicket> RequestAsync();

    /// <summary>Ends when the flow is over. Whether the player saw a sheet at all is the store's secret.</summary>
    Task LaunchAsync(ReviewTicket ticket);
}

/// <summary>The store's permission to launch one review flow.</summary>
public sealed record ReviewTicket(int Id);
