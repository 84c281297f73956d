namespace TrigLoom.Engine;

/// <summary>Why the program cannot start, in one line for the player. It is shown without a stack trace.</summary>
public sealed class StartupException(string message) : Exception(message);
