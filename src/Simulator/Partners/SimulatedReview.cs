using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>The store's review flow. The rating goes nowhere.</summary>
public sealed class SimulatedReview : IReviewService
{
    /// <summary>When set, every request fails with it.</summary>
    public string? RequestError { get; set; }

    /// <summary>When set, every launch fails with it.</summary>
    public string? LaunchError { get; set; }

    public int Requests { get; private set; }

    public int Launches { get; private set; }

    /// <summary>What the player gave on the last sheet; none when they declined.</summary>
    public int? Stars { get; private set; }

    public Task<ReviewTicket> RequestAsync()
    {
        var ticket = new ReviewTicket(++Requests);
        return Later.Answer(() => RequestError is null ? ticket : throw new InvalidOperationException(RequestError));
    }

    public async Task LaunchAsync(ReviewTicket ticket)
    {
        Launches++;
        await FrameTasks.For(Wait.NextFrame);
        if (LaunchError is not null) throw new InvalidOperationException(LaunchError);

        var closed = new TaskCompletionSource<int?>();
        ReviewSheet.Open(closed.SetResult);
        Stars = await closed.Task;
    }
}
