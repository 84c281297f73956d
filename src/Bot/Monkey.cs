namespace TrigLoom.Bot;

/// <summary>
/// A hand that taps, drags, types, presses back and leaves the game at random, on whatever is showing. After each stretch of
/// that the autoplayer has to get a run going within a bound, unless the game is meant to wait.
/// </summary>
public sealed class Monkey(AppDriver driver, Random chance, MonkeyTally tally)
{
    private const double StretchSeconds = 40;

    /// <summary>Room for the start-up, the consent screens, a level end and the popups before the next level.</summary>
    private const double RunWithinSeconds = 240;

    private const double LongestPauseSeconds = 2;
    private const int LongestDragFrames = 40;
    private const int LongestText = 12;
    private const int LongestWander = 8;

    /// <summary>One turn of a steering finger in this many is cut short by leaving the game.</summary>
    private const int LeavesMidSteer = 30;

    private static readonly TimeSpan LongestAway = TimeSpan.FromHours(30);

    private readonly RefereedDriver _hand = new(driver.App, tally);

    /// <summary>Whether the game should let a run start. A forced update, a block or a missing network means to stop it.</summary>
    public bool ExpectsRuns { get; init; } = true;

    /// <summary>Game time played on this game so far, the time away from it not counted.</summary>
    public double Seconds => _hand.Seconds;

    /// <summary>Plays until that much game time has passed, or the game has asked to quit. The tally counts it all.</summary>
    /// <exception cref="AutoplayException">
    /// The game threw, lacked a resource, went below zero, or could not start a run in time.
    /// </exception>
    public void Play(double seconds)
    {
        try
        {
            while (Seconds < seconds && !_hand.App.IsQuitRequested)
            {
                Fidget(Math.Min(StretchSeconds, seconds - Seconds));
                if (ExpectsRuns && Seconds < seconds && !_hand.App.IsQuitRequested) StartRun();
            }
        }
        finally
        {
            tally.Seconds += Seconds;
            tally.RunsStarted += _hand.RunsStarted;
            if (!ExpectsRuns) tally.RunsWhileShut += _hand.RunsStarted;
        }
    }

    private void Fidget(double seconds)
    {
        var end = Seconds + seconds;
        while (Seconds < end && !_hand.App.IsQuitRequested) Act();
    }

    /// <summary>The bot may play a level on the way, or find a run already going.</summary>
    private void StartRun()
    {
        var bot = new Autoplayer(_hand) { Steers = false };
        _hand.Deadline = Seconds + RunWithinSeconds;
        try
        {
            bot.GetReady();
            bot.Run();
        }
        catch (AutoplayException) when (_hand.App.IsQuitRequested)
        {
            // A player who said yes to leaving starts the game again.
        }
        finally
        {
            _hand.Deadline = null;
        }
    }

    private void Act()
    {
        var roll = chance.Next(100);
        if (roll < 40) TapAButton();
        else if (roll < 60) TapAnywhere();
        else if (roll < 75) Drag();
        else if (roll < 83) Steer();
        else if (roll < 88) PressBack();
        else if (roll < 92) TypeSomething();
        else if (roll < 96) LeaveForAWhile();
        _hand.Run(chance.NextDouble() * LongestPauseSeconds);
    }

    private void TapAButton()
    {
        var buttons = _hand.Buttons();
        if (buttons.Count == 0) TapAnywhere();
        else
        {
            var name = buttons[chance.Next(buttons.Count)];
            _hand.Tap(name);
            tally.TappedButton(name);
        }
    }

    private void TapAnywhere()
    {
        _hand.TapAt(AnyPoint());
        tally.Taps++;
    }

    private void Drag()
    {
        _hand.Drag(AnyPoint(), AnyPoint(), frames: 1 + chance.Next(LongestDragFrames));
        tally.Drags++;
    }

    /// <summary>Holds the finger down and wanders, as a player steering a run does, and may be called away meanwhile.</summary>
    private void Steer()
    {
        _hand.Press(AnyPoint());
        for (var turn = chance.Next(LongestWander); turn >= 0; turn--)
        {
            _hand.MoveTo(AnyPoint(), frames: 1 + chance.Next(LongestDragFrames));
            if (chance.Next(LeavesMidSteer) == 0) LeaveForAWhile();
        }

        _hand.Release();
        tally.Drags++;
    }

    private void PressBack()
    {
        _hand.PressKey(ConsoleKey.Escape);
        tally.Keys++;
    }

    private void TypeSomething()
    {
        const string letters = "abcxyzABC019 @.-_'\"<>&%é";
        var text = string.Concat(
            Enumerable.Range(0, 1 + chance.Next(LongestText)).Select(_ => letters[chance.Next(letters.Length)]));
        _hand.App.Input.Type(text);
        _hand.Step();
        tally.Texts++;
    }

    /// <summary>From a glance at another application to more than a day away, evenly on a log scale.</summary>
    private void LeaveForAWhile()
    {
        _hand.LeaveFor(TimeSpan.FromSeconds(Math.Pow(LongestAway.TotalSeconds, chance.NextDouble())));
        tally.Absences++;
    }

    private Vector2 AnyPoint() => new(chance.NextSingle() * Screen.Width, chance.NextSingle() * Screen.Height);
}
