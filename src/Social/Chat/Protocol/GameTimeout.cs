namespace OmbrixSocial;

/// <summary>A token that is cancelled after seconds of game time, or with the caller's.</summary>
internal sealed class GameTimeout : IDisposable
{
    private readonly CancellationTokenSource _source;
    private readonly Routine _timer;

    public GameTimeout(double seconds, CancellationToken caller = default)
    {
        _source = CancellationTokenSource.CreateLinkedTokenSource(caller);
        _timer = _source.CancelAfterGameTime(seconds);
    }

    public CancellationToken Token => _source.Token;

    public void Dispose()
    {
        _timer.Stop();
        _source.Dispose();
    }
}
