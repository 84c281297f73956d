/*
 * Builds the daily reward calendar under a scene. AddDailyRewards makes the canvas and hands the
 * manager its parts as it creates it, then adds the money counter and the two buttons. The buttons
 * are bound to the manager's own methods, so they can only be made after it. AddSlots lays out one
 * card per entry of Days, and AddSlot gives the card a RewardController with its reward, texts and
 * pictures. The panel starts hidden, with its images at zero alpha and its other parts at zero
 * scale.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The seven days of login rewards. It is laid out closed: its manager fades and scales the parts in.</summary>
internal static class DailyCalendar
{
    private const int Columns = 3;
    private const float SlotWidth = 310;
    private const float SlotHeight = 370;
    private const float Gap = 22;
    /// <summary>
    /// Comes to 974: three slots of 310 and two gaps of 22. The last day's card takes this whole
    /// width.
    /// </summary>
    private const float GridWidth = Columns * SlotWidth + (Columns - 1) * Gap;
    private const float PictureSize = 180;

    /// <summary>
    /// The place in the array is the day, counted from 1. The last entry is treated as the grand
    /// prize and its card fills a whole row, so it has to fall at the start of one, as day 7 does
    /// with three columns.
    /// </summary>
    private static readonly (int Amount, Sprite Picture, bool IsMoney)[] Days =
    [
        (2, Icons.FireRate, false),
        (2, Icons.Capacity, false),
        (3, Icons.Power, false),
        (500, Icons.MoneyStack, true),
        (3, Icons.Income, false),
        (1500, Icons.MoneyBag, true),
        (1, Icons.Gun, false),
    ];

    public static void AddDailyRewards(this Node scene)
    {
        scene.AddChild("Daily double gun").Add<DailyDoubleGunController>();

        var canvas = scene.AddCanvas("Daily rewards", ScreenOrder.DailyRewards);
        var panel = canvas.AddRect("Calendar").Fill().Hidden();
        // The initialisers run in the order written, so the shade and the glow are added first and
        // lie behind the window, the slots and the ribbon.
        var calendar = canvas.Node.Add(new DailyLoginRewardManager
        {
            _input = canvas.AsGroup(),
            _mainPanel = panel.Node,
            _animationDuration = 0.3f,
            _baseBackgroundImage = panel.AddBox("Shade", Palette.Shade).Fill().Unseen(),
            _backgroundIconImage = panel.AddIcon("Glow", Icons.Glow, 900).At(0, 640).Unseen(),
            _componentObj = panel.AddPanel("Window", Tone.Purple).Sized(970, 1220).At(0, 60).Unseen(),
            _rewardSlots = panel.AddSlots().At(0, 36).Scaled(0).Node,
            _header = panel.AddRibbon("Title", "DAILY REWARDS", Tone.Purple, width: 690).At(0, 660).Scaled(0).Node,
        });

        var money = panel.AddCounter("Money", Icons.Coin, "0", width: 360).CenterAt(Align.TopRight, -180, -88).Scaled(0);
        money.Color = Tone.Night.Dark; // Opaque: the HUD's counter lies right beneath.
        (calendar._currentMoneyAmountObj, calendar._currentMoneyAmountText) = (money.Node, money.Caption);
        calendar._closeButton = panel.AddIconButton("Close calendar", Icons.Close, Tone.Red).At(450, 630).Scaled(0)
            .Bind(calendar.ClosePanel).Node;
        calendar._claimButton = panel.AddButton("Claim daily reward", "CLAIM", Tone.Green, width: 600, height: 190)
            .At(0, -660).Scaled(0).Bind(calendar.CollectCurrentDayReward).Node;
    }

    /// <summary>
    /// Clears the alpha and leaves the node itself switched on, so a fade has only to raise the
    /// alpha.
    /// </summary>
    private static Image Unseen(this Image image) => image.With(_ => image.Alpha = 0);

    private static Rect AddSlots(this Widget panel)
    {
        // The height is fixed at three rows, 1154 in all, so more days than the rows can hold need
        // a change here too.
        var grid = panel.AddRect("Days").Sized(GridWidth, 3 * SlotHeight + 2 * Gap);
        for (var day = 1; day <= Days.Length; day++)
        {
            // Day 5 gives row 1, column 1, and so the offset 332, -392. Day 7 gives row 2, column
            // 0, and so 0, -784. Rows go down, hence the minus.
            var (row, column) = Math.DivRem(day - 1, Columns);
            grid.AddSlot(day).At(Align.TopLeft, column * (SlotWidth + Gap), -row * (SlotHeight + Gap));
        }

        return grid;
    }

    private static Image AddSlot(this Widget grid, int day)
    {
        var (amount, sprite, isMoney) = Days[day - 1];
        var isGrandPrize = day == Days.Length;
        var comingTone = isGrandPrize ? Tone.Pink : Tone.Blue;
        var card = grid.AddCard($"Day {day}", comingTone).Sized(isGrandPrize ? GridWidth : SlotWidth, SlotHeight);

        var stage = card.AddRect("Stage").At(0, 8);
        if (isGrandPrize)
        {
            stage.AddRays("Rays", 330);
            // The grand prize shows a pair: this gun stands at -80 and the slot's own picture, in
            // its frame, at 80. The controller is given only the latter.
            stage.AddIcon("Second gun", sprite, PictureSize).At(-80, 0);
        }

        // The slot scales its picture by the day; the frame evens that out.
        var frame = stage.AddRect("Frame").At(isGrandPrize ? 80 : 0, 0)
            .Scaled(PictureSize / (sprite.Size.X * RewardController.PictureScale(day)));

        // Both texts start empty and the controller holds their labels. A day without money gets
        // an empty list of coin bursts, not null.
        card.Node.Add(new RewardController
        {
            dailyReward = new DailyReward(day, amount, sprite, ThemeSprites.Card(comingTone), ThemeSprites.Card(Tone.Gold)),
            backgroundImage = card,
            rewardImage = frame.AddIcon("Picture", sprite, 0),
            dayText = card.AddHeading("Day", "", 50).Dock(Align.Top, 70).At(0, -12),
            rewardAmountText = card.AddHeading("Amount", "", isMoney || isGrandPrize ? 56 : 40)
                .Dock(Align.Bottom, 70, margin: 18).At(0, 28),
            lockedIconImage = card.AddCollectedMark(),
            moneyIconObjects = isMoney ? [IconBurst.AddTo(card, "Coins", Icons.Coin, count: 12, reach: 330, seconds: 1)] : [],
        });
        return card;
    }

    private static Image AddCollectedMark(this Widget card)
    {
        // Added after the picture and the texts, so it veils them when it is shown.
        var veil = card.AddImage("Collected", ThemeSprites.Card(Tone.White), Color.White.WithAlpha(0.62f)).Fill().Hidden();
        veil.AddIcon("Tick", Icons.Tick, 170).At(0, 8).PoppingIn();
        return veil;
    }
}
