using System.Text;
using System.Text.Json.Serialization;

namespace TrigLoom.Service;

/// <summary>A way to spoil a request. A delay or a hang comes first; what is left unset then happens as usual.</summary>
public sealed record Fault
{
    /// <summary>Never answers, until the caller gives up or the service is healed.</summary>
    public static readonly Fault Hang = new() { Hangs = true };

    /// <summary>Cuts the connection without handling the request.</summary>
    public static readonly Fault Drop = new() { Drops = true };

    public int? Status { get; init; }

    public string? Body { get; init; }

    /// <summary>A body that is not text, such as a picture.</summary>
    public byte[]? Bytes { get; init; }

    /// <summary>On the service's clock.</summary>
    public double DelaySeconds { get; init; }

    public bool Hangs { get; init; }

    public bool Drops { get; init; }

    /// <summary>Rewrites the body of the answer that the request would have had, or each frame that a socket sends.</summary>
    [JsonIgnore]
    public Func<byte[], byte[]>? Spoils { get; init; }

    internal Reply? Reply => Status is { } status ? new Reply(status, Bytes ?? Encoding.UTF8.GetBytes(Body ?? "")) : null;

    /// <summary>Gives this answer in place of handling the request.</summary>
    public static Fault Answer(int status, string body = "") => new() { Status = status, Body = body };

    public static Fault Delay(double seconds) => new() { DelaySeconds = seconds };

    /// <summary>
    /// Handles the request as usual, and gives the body that <paramref name="spoil"/> makes of its answer, if it has one. On
    /// a socket, it spoils each frame that the service sends.
    /// </summary>
    public static Fault Spoiled(Func<byte[], byte[]> spoil) => new() { Spoils = spoil };
}
