/*
 * Fills a list of rows with random names and consecutive ranks around the player's saved rank.
 * PlayLeaderAnim writes the rows, puts the old rank on the player's line and starts the scroll.
 * TweenPlayerOrder then counts that line from LastPlayerOrder to the saved rank, so it belongs
 * after PlayLeaderAnim.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

/// <summary>A ranking of made-up players, through which the player climbs on the level-end screen.</summary>
public sealed class LeaderBoardController : Component
{
    public const string ScrollState = "ScrollLeaderBoard";
    public const string FirstPlaceFlag = "isFirstPlace";

    /// <summary>How many of the list's rows stand above the player's rank.</summary>
    public const int RowsAbove = 2;

    private const float ClimbSeconds = 1.5f;

    internal Node _contentHolder = null!;
    internal Label _playerText = null!;

    /// <summary>
    /// SetLeaderNames takes out each entry it uses, so the pool shrinks with every row filled and
    /// no entry is drawn twice.
    /// </summary>
    private readonly List<string> _names =
    [
        "Abigail", "Adrian", "Aisha", "Alvarez", "Amara", "Anders", "Anika", "Archer", "Astrid", "Baxter",
        "Beatrix", "Bennett", "Bianca", "Bruno", "Caleb", "Camila", "Carver", "Cedric", "Chiara", "Clementine",
        "Dalia", "Dante", "Delgado", "Dmitri", "Eleanor", "Elias", "Emeka", "Esther", "Farah", "Felix",
        "Fletcher", "Freya", "Gideon", "Greta", "Hassan", "Hazel", "Hiroshi", "Hugo", "Imani", "Ingrid",
        "Isaac", "Ivy Holloway", "Jasper", "Joaquin", "Juniper", "Kamal", "Keiko", "Kowalski", "Lars", "Leila",
        "Leo Marchetti", "Lindqvist", "Lucia", "Magnus", "Marisol", "Mateo", "Maya", "Mbeki", "Nadia", "Naveen",
        "Nico", "Noor", "O'Connell", "Odette", "Okafor", "Oscar", "Paloma", "Petra", "Priya", "Quentin",
        "Rafael", "Rosalind", "Rowan", "Sam Whitlock", "Santiago", "Selin", "Silas", "Soren", "Tamsin", "Tariq",
        "Thea", "Tobias", "Ursula", "Valentina", "Viktor", "Willa", "Xavier", "Yara", "Zoltan", "Maya",
    ];

    private Animator _animator = null!;

    /// <summary>The rank that the player's line shows.</summary>
    public int LastPlayerOrder { get; set; }

    private static int Rank => PersistData.Instance.CurrentPlayerRank;

    /// <summary>
    /// Rank 2 counts as first place too, since a list that begins two rows above it would begin at
    /// #0.
    /// </summary>
    private static bool IsFirstPlace => Rank <= RowsAbove;

    public void PlayLeaderAnim()
    {
        SetLeaderNames();
        ShowPlayer(IsFirstPlace ? 1 : LastPlayerOrder);
        _animator.SetBool(FirstPlaceFlag, IsFirstPlace);
        _animator.Play(ScrollState);
    }

    public void TweenPlayerOrder()
    {
        if (IsFirstPlace) return;

        // Each step stores the rounded rank as well as showing it, so LastPlayerOrder ends on the
        // new rank and the next climb starts there.
        Tweens.Value(this, LastPlayerOrder, Rank, ClimbSeconds, order => ShowPlayer(LastPlayerOrder = (int)MathF.Round(order)));
    }

    protected override void OnCreate() => _animator = Get<Animator>();

    private void ShowPlayer(int order) => _playerText.Text = $"#{order} PLAYER";

    private void SetLeaderNames()
    {
        // Rank 10 starts the rows at #8, and rank 3 starts them at #1. In first place the player's
        // own line holds #1, so the rows start at #2.
        var rank = IsFirstPlace ? 2 : Rank - RowsAbove;
        foreach (var line in _contentHolder.AllInChildren<Label>(includeInactive: true))
        {
            var pick = Rng.Range(0, _names.Count);
            line.Text = $"#{rank++} {_names[pick]}";
            _names.RemoveAt(pick);
        }
    }
}
