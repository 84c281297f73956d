/*
 * Draws a support desk of two pages, a list of questions and a chat, of which one is open at a
 * time because both come from OpenPage. The chat logs each message of the player in Messages,
 * shows it as a bubble and follows it with the same fixed reply after a short wait. Install just
 * stores the account, and neither page checks for it.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>A support desk with a page of questions, and a conversation in which a robot says that nobody is there.</summary>
public sealed class SimulatedSupportChat : ISupportChat
{
    private const string Greeting = "Hello! How can we help?";
    private const string Reply = "Thank you. This support desk is simulated, so your message stays on this computer.";
    private const double ReplySeconds = 0.8;
    private const float ComposerHeight = 170;

    private static readonly (string Question, string Answer)[] Questions =
    [
        ("How do I play?", "Tap to start, then drag left and right. Your guns fire by themselves."),
        ("How do I get stronger?", "Shoot the gates to raise their bonus, and spend your money on upgrades between runs."),
        ("Are the ads and purchases real?", "No. Both are simulated, and no money ever changes hands."),
        ("Where is my progress kept?", "In the game's data folder on this computer."),
    ];

    /// <summary>
    /// Still refers to the last screen after the player has closed it, so check IsAlive before
    /// using it.
    /// </summary>
    private Canvas? _screen;

    /// <summary>Set once the desk has been installed.</summary>
    public (string AppId, string Domain)? Account { get; private set; }

    /// <summary>What came with the screen that was opened last.</summary>
    public IReadOnlyDictionary<string, object>? Context { get; private set; }

    public CallLog<string> Messages { get; } = new();

    public void Install(string appId, string domain, IReadOnlyDictionary<string, object> configuration) =>
        Account = (appId, domain);

    public void OpenQuestions(IReadOnlyDictionary<string, object> context)
    {
        var page = OpenPage("Help", context);
        // The ComposerHeight inset keeps the list clear of the button at the bottom, as it keeps
        // the chat clear of the composer.
        var list = page.AddScroll("Questions", spacing: 20).Fill(56, ComposerHeight, 56, 48).Content;
        foreach (var (question, answer) in Questions)
        {
            var entry = list.AddColumn("Entry", spacing: 10).Padded(36).Backed(PlainControls.Field, radius: 28);
            entry.AddParagraph("Question", question, 42, PlainControls.Ink).InFont(Font.Heavy).Aligned(Align.Left);
            entry.AddNote(answer).Aligned(Align.Left);
        }

        // Hands on the same context, so a first message in it is sent once the chat opens.
        page.AddPlainButton("Contact us", () => OpenConversation(context)).At(Align.Bottom, 0, 48);
    }

    public void OpenConversation(IReadOnlyDictionary<string, object> context)
    {
        var page = OpenPage("Support", context);
        var thread = page.AddScroll("Thread", spacing: 24).Fill(40, ComposerHeight, 40, 40);
        var composer = page.AddRow("Composer", spacing: 20).Dock(Align.Bottom, ComposerHeight, margin: 40);
        var field = composer.AddPlainTextField("Message", "Write a message").Flexible();
        composer.AddPlainButton("Send", () => SendTyped(field.Value)).Wide(220);
        field.Submitted += SendTyped;

        // A first message counts as the player's own: it is logged and gets the reply, and the
        // greeting is left out. A missing value, or one that is not a string, leads to the
        // greeting.
        if (context.GetValueOrDefault(ISupportChat.FirstMessageKey) is string first) Send(thread, first);
        else AddBubble(thread, Greeting, isPlayers: false);

        void SendTyped(string text)
        {
            // The text came in as an argument, so clearing the field first loses nothing. Blank
            // input is cleared too, but not sent.
            field.Value = "";
            if (!string.IsNullOrWhiteSpace(text)) Send(thread, text);
        }
    }

    private static void AddBubble(ScrollView thread, string text, bool isPlayers)
    {
        var bubble = thread.Content.AddRow("Line", align: isPlayers ? Align.Right : Align.Left)
            .AddColumn("Bubble").Wide(760).Padded(36, 26)
            .Backed(isPlayers ? PlainControls.Accent : PlainControls.Field, radius: 36);
        // Rich text is off so that markup typed by the player shows as plain characters.
        bubble.AddParagraph("Text", text, PhoneLook.TextSize, isPlayers ? Color.White : PlainControls.Ink)
            .Aligned(Align.Left).With(label => label.IsRich = false);
        // The layout has to run before MaxOffset is read, or the scroll position would not take in
        // the new bubble.
        Ui.LayOut();
        thread.Offset = thread.MaxOffset;
    }

    private void Send(ScrollView thread, string text)
    {
        Messages.Add(text);
        AddBubble(thread, text, isPlayers: true);
        // Each message starts a wait of its own, so two messages sent within 0.8 seconds get two
        // replies.
        thread.After(Wait.RealSeconds(ReplySeconds), () => AddBubble(thread, Reply, isPlayers: false));
    }

    private Rect OpenPage(string title, IReadOnlyDictionary<string, object> context)
    {
        // The page's own close button may have closed the screen already, hence the test for a
        // live one.
        if (_screen is { IsAlive: true }) _screen.Close();

        Context = context;
        _screen = PhoneLook.Open("Simulated support", PhoneLayer.Page);
        return _screen.AddPage(title, _screen.Close);
    }
}
