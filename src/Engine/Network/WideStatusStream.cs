using System.Globalization;
using System.Text;

namespace TrigLoom.Engine;

/// <summary>
/// Lies under the HTTP/1.x parser of one connection, after any TLS, and lets it read an answer whose status has more digits
/// than HTTP allows, such as 4003, which some services send and the parser refuses. Such an answer reaches the parser as
/// <see cref="StandInStatus"/>, with the status as sent in <see cref="StatusHeader"/> and a close, so that the connection
/// carries that one answer. Every other byte passes as it came.
/// </summary>
internal sealed class WideStatusStream(Stream inner) : Stream
{
    public const int StandInStatus = 599;
    public const string StatusHeader = "X-Status-As-Sent";

    private const int StatusStart = 9;
    private const int ReadSize = 1024;
    private const int LongestHead = 8 * 1024;
    private const int FewestWideDigits = 4;
    private const int MostWideDigits = 9;

    private ReadOnlyMemory<byte> _pending;

    // A request goes out before its answer comes, and the first bytes after it are that answer's status line.
    private volatile bool _isStatusLineDue;

    public override bool CanRead => true;

    public override bool CanWrite => true;

    public override bool CanSeek => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    /// <summary>The status as the server sent it.</summary>
    public static int StatusOf(HttpResponseMessage response) =>
        (int)response.StatusCode == StandInStatus && response.Headers.NonValidated.TryGetValues(StatusHeader, out var sent)
            && int.TryParse(sent.ToString(), out var status)
            ? status
            : (int)response.StatusCode;

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        if (!_pending.IsEmpty) return TakePending(buffer.Span);

        var count = await inner.ReadAsync(buffer, cancellationToken);
        if (count == 0 || !_isStatusLineDue) return count;

        _isStatusLineDue = false;
        _pending = Rewritten(await StatusLineAsync(buffer[..count].ToArray(), cancellationToken));
        return TakePending(buffer.Span);
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override int Read(byte[] buffer, int offset, int count) =>
        ReadAsync(buffer.AsMemory(offset, count)).AsTask().GetAwaiter().GetResult();

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
    {
        _isStatusLineDue = true;
        return inner.WriteAsync(buffer, cancellationToken);
    }

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        WriteAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override void Write(byte[] buffer, int offset, int count)
    {
        _isStatusLineDue = true;
        inner.Write(buffer, offset, count);
    }

    public override Task FlushAsync(CancellationToken cancellationToken) => inner.FlushAsync(cancellationToken);

    public override void Flush() => inner.Flush();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override ValueTask DisposeAsync() => inner.DisposeAsync();

    protected override void Dispose(bool disposing)
    {
        if (disposing) inner.Dispose();
    }

    /// <summary>The first bytes of an answer, with as many more as it takes to tell whether its status is wide.</summary>
    private async Task<byte[]> StatusLineAsync(byte[] head, CancellationToken cancellationToken)
    {
        var more = new byte[ReadSize];
        while (IsUndecided(head) && head.Length < LongestHead)
        {
            var read = await inner.ReadAsync(more, cancellationToken);
            if (read == 0) break;
            head = [.. head, .. more.AsSpan(0, read)];
        }

        return head;
    }

    /// <summary>
    /// How many digits the status of "HTTP/d.d NNN" has so far, and whether they have all come; null when the bytes cannot
    /// be a status line.
    /// </summary>
    private static (int Digits, bool HasEnded)? StatusIn(ReadOnlySpan<byte> head)
    {
        ReadOnlySpan<byte> shape = "HTTP/0.0 "u8;
        for (var i = 0; i < Math.Min(head.Length, StatusStart); i++)
            if (shape[i] == '0' ? !char.IsAsciiDigit((char)head[i]) : head[i] != shape[i]) return null;

        var digits = head.Length > StatusStart ? head[StatusStart..].IndexOfAnyExceptInRange((byte)'0', (byte)'9') : -1;
        if (digits < 0) return (Math.Max(head.Length - StatusStart, 0), false);
        return head[StatusStart + digits] is (byte)' ' or (byte)'\r' or (byte)'\n' ? (digits, true) : null;
    }

    private static bool IsWide(int digits) => digits is >= FewestWideDigits and <= MostWideDigits;

    /// <summary>Whether more bytes must come to tell a wide status line, and to find its end.</summary>
    private static bool IsUndecided(ReadOnlySpan<byte> head) => StatusIn(head) switch
    {
        { HasEnded: false, Digits: <= MostWideDigits } => true,
        { HasEnded: true, Digits: var digits } => IsWide(digits) && !head.Contains((byte)'\n'),
        _ => false,
    };

    private static byte[] Rewritten(byte[] head)
    {
        var lineEnd = Array.IndexOf(head, (byte)'\n') + 1;
        if (StatusIn(head) is not { HasEnded: true, Digits: var digits } || !IsWide(digits) || lineEnd == 0) return head;

        var statusEnd = StatusStart + digits;
        var sent = Encoding.ASCII.GetString(head, StatusStart, digits);
        return
        [
            .. head.AsSpan(0, StatusStart),
            .. Encoding.ASCII.GetBytes(StandInStatus.ToString(CultureInfo.InvariantCulture)),
            .. head.AsSpan(statusEnd, lineEnd - statusEnd),
            .. Encoding.ASCII.GetBytes($"{StatusHeader}: {sent}\r\nConnection: close\r\n"),
            .. head.AsSpan(lineEnd),
        ];
    }

    private int TakePending(Span<byte> buffer)
    {
        var count = Math.Min(buffer.Length, _pending.Length);
        _pending.Span[..count].CopyTo(buffer);
        _pending = _pending[count..];
        return count;
    }
}
