using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>A composed level, and the names of its sections from the start on.</summary>
public sealed record Composition(LevelData Data, IReadOnlyList<string> Sections);

/// <summary>
/// Makes a level from its number alone, in three acts: the gun is sped up and fed, the level's set piece comes between the two
/// evolution gates, and the last act loads the gun for the finish.
/// </summary>
public sealed class Composer
{
    // Stairs and slow lanes add a few seconds to these.
    private const float LeastSeconds = 34;
    private const float MostSeconds = 46;

    private readonly int _level;
    private readonly Dice _dice;
    private readonly Course _course;
    private readonly Prizes _prizes;
    private readonly Sections _sections;
    private readonly List<string> _laid = [];

    private Composer(int level, Dice dice)
    {
        (_level, _dice, _course) = (level, dice, new Course(level));
        _prizes = new Prizes(dice, Outlook.AtStartOf(level));
        _sections = new Sections(_course, _prizes, dice);
    }

    private Theme AnyTheme => _dice.Pick(Enum.GetValues<Theme>());

    public static Composition Compose(int level)
    {
        var dice = new Dice(level);
        while (true)
        {
            var draft = new Composer(level, dice).Draft();
            var fits = Course.SecondsToRun(level, draft.Data) is >= LeastSeconds and <= MostSeconds;
            if (fits && !Splitters.FeedEachOther(draft.Data)) return draft;
        }
    }

    private Composition Draft()
    {
        LayAny(Sections.Openers, Theme.Skill);
        LayAny(Sections.Rows, _dice.Pick(Theme.Skill, Theme.Skill, Theme.Money));
        LayAny(Sections.Rows, Theme.Capacity);
        if (_dice.OneIn(2)) LayAny(Sections.Breathers, Theme.Money);
        Evolve();

        LayAny(Sections.Rows, _dice.Pick(Theme.Capacity, Theme.Ammo));
        Lay(Sections.Features[_level % Sections.Features.Length], AnyTheme);
        if (_dice.OneIn(2)) LayAny(Sections.Rows, _dice.Pick(Theme.Capacity, Theme.Skill));
        Evolve();

        LayAny(Sections.Rows, Theme.Ammo);
        LayAny(Sections.Rows, Theme.Money);
        return new Composition(_course.Finish(), _laid);
    }

    private void Evolve()
    {
        _course.Evolution();
        _prizes.Outlook = _prizes.Outlook.AfterEvolution();
    }

    private void LayAny(Section[] choices, Theme theme)
    {
        var fair = choices.Where(section => section.Suits?.Invoke(_prizes.Outlook, theme) != false);
        Lay(_dice.Pick([.. fair.Where(section => !_laid.Contains(section.Name))]), theme);
    }

    private void Lay(Section section, Theme theme)
    {
        _sections.Lay(section, theme);
        _laid.Add(section.Name);
        if (theme == Theme.Skill) _prizes.Outlook = _prizes.Outlook.AfterSkillGates();
    }
}
