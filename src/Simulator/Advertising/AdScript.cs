namespace TrigLoom.Simulator;

/// <summary>How a simulated ad unit behaves. It is read at each load and show, so it may change as the game runs.</summary>
public sealed class AdScript
{
    public bool Fills { get; set; } = true;

    /// <summary>The best price on offer: a unit whose floor is higher gets no fill.</summary>
    public double Ecpm { get; set; }

    public double LatencySeconds { get; set; } = 0.25;

    public bool FailsToDisplay { get; set; }

    public bool PaysOnAnotherThread { get; set; }

    public AdViewer Viewer { get; set; }
}

/// <summary>Who is watching a simulated full-screen ad.</summary>
public enum AdViewer
{
    /// <summary>The ad stays until its button is tapped.</summary>
    Player,

    /// <summary>Watches to the end, then closes it.</summary>
    Patient,

    /// <summary>Closes it as soon as it can be closed, and so skips every reward.</summary>
    Impatient,
}
