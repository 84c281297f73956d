using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

/// <summary>
/// A cylinder on the screen. Each child is a row of slots, black while empty; a row that is not open yet is inactive, and opens
/// with its first slot loaded.
/// </summary>
public sealed class MagazineWidget : Component
{
    private const float SecondRowScale = 0.4f;
    private const float ThirdRowScale = 0.3f;

    internal Sprite _singleRowMagazineSprite = null!;
    internal Sprite _secondRowMagazineSprite = null!;
    internal Sprite _thirdRowMagazineSprite = null!;

    public int Rows => Node.Children.Count(row => row.Active);

    public int Loaded => Slots.Count(slot => slot.Color != Color.Black);

    private Image Drum => Get<Image>();

    private IEnumerable<Image> Slots => AllInChildren<Image>().Skip(1);

    public void AddMagazine()
    {
        if (Slots.FirstOrDefault(slot => slot.Color == Color.Black) is { } empty) empty.Color = Color.White;
        else if (Drum.Sprite == _singleRowMagazineSprite) OpenRow(1, _secondRowMagazineSprite, SecondRowScale);
        else if (Drum.Sprite == _secondRowMagazineSprite) OpenRow(2, _thirdRowMagazineSprite, ThirdRowScale);
    }

    private void OpenRow(int row, Sprite drum, float scale)
    {
        Drum.Sprite = drum;
        Drum.SetNativeSize();
        Node.Children[row].Active = true;
        Node.LocalScale = new Vector3(scale);
    }
}
