/*
 * Holds the default values of timed events, with start and end kept both as weekday and hour and
 * as full dates.
 */
namespace Halvora.WonderWheel;

/// <summary>The module's remote record of time-limited events, for games that have them.</summary>
public sealed class RemoteActiveEventsConfig
{
    /// <summary>
    /// Starts with one default entry, which is inactive because IsActive is false.
    /// </summary>
    public List<RemoteEventConfig> Events = [new()];
}

public sealed class RemoteEventConfig
{
    public string EventType = "DynamicQuest";
    public bool IsActive;
    public string TimeType = "Date";
    public bool UseLocalTime = true;
    public string StartDay = "Wednesday";
    public int StartHour = 10;
    public string EndDay = "Saturday";
    public int EndHour = 22;
    public string StartDate = "01/05/2024 23:59:59";
    public string EndDate = "15/05/2024 23:59:59";
    public int StartLevel;
}
