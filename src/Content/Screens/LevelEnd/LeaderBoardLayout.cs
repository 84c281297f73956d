/*
 * Builds a scrolling list of rows with the player's line fixed over it, and defines the clip that
 * makes the player seem to climb. The line is a child of the card and not of the list, so the rows
 * move behind it. The controller and animator sit on a node under the host, and playing the scroll
 * state runs the set-up and then the tweens.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The ranking, which slides down behind the player's line until that covers the row of its own rank.</summary>
internal static class LeaderBoardLayout
{
    public const float Height = RowsShown * Pitch + 70;

    private const int RowsShown = 5;
    private const int RowsClimbed = 12;
    /// <summary>
    /// Comes to 1012, and is the rank the controller is given as the last one.
    /// </summary>
    private const int StartingRank = 1000 + RowsClimbed;
    private const float Pitch = 72;
    private const float RowHeight = 64;
    private const float ClimbAt = 0.2f;
    private const float ClimbSeconds = 1.5f;

    /// <param name="host">Stays active while the glove offer hides the screen, so that the climb still ends.</param>
    public static LeaderBoardController AddLeaderBoard(this Widget parent, Node host)
    {
        var card = parent.AddCard("Leaderboard", Tone.Blue).Sized(650, Height).PassingTaps();
        // The insets leave 430 - 44 - 34 = 352, exactly five rows of 64 with four gaps of 8.
        var list = card.AddScroll("List", spacing: Pitch - RowHeight).Fill(28, 44, 28, 26 + Pitch - RowHeight);
        for (var row = 0; row < RowsShown + RowsClimbed; row++)
            list.Content.AddBox("Row", Tone.Blue.Deep.WithAlpha(0.5f), radius: 22).High(RowHeight)
                .AddLabel("Text", "", 36).Aligned(Align.Left).Fill(26, 0);

        var player = card.AddImage("Player", ThemeSprites.Tag(Tone.Gold)).Sized(630, RowHeight + 20).At(0, 5);
        var text = player.AddLabel("Text", "", 46).Inked(Tone.Gold.Deep).Aligned(Align.Left).Fill(36, 0, 120, 0);
        player.AddIcon("Icon", Icons.Trophy, 100).CenterAt(Align.Right, -64, 6).Turned(-8);

        var node = host.AddChild("Ranking");
        var board = node.Add(new LeaderBoardController
        {
            LastPlayerOrder = StartingRank,
            _contentHolder = list.Content.Node,
            _playerText = text,
        });
        var animator = node.Add<Animator>();
        animator.Define(LeaderBoardController.ScrollState, clip =>
        {
            if (animator.GetBool(LeaderBoardController.FirstPlaceFlag))
            {
                // Nobody stands above the first, so the list makes room at its top.
                list.Content.Padded(0, 0, 0, Pitch);
                player.Rect.AnchoredPosition += new Vector2(0, LeaderBoardController.RowsAbove * Pitch);
            }

            // The rows and any new padding must have their final places before the scroll offset
            // is set.
            Ui.LayOut();
            // Starts 12 rows down, at 864, which is all the travel that 17 rows allow in a window
            // of five. The tween to 0 runs from 0.2 to 1.7 seconds.
            list.Offset = RowsClimbed * Pitch;
            clip.At(ClimbAt, board.TweenPlayerOrder)
                .At(ClimbAt, Tweens.Value(list, list.Offset, 0, ClimbSeconds, offset => list.Offset = offset))
                .Then(player.Node.PunchScale(new Vector3(0.08f), 0.4f));
        });
        return board;
    }
}
