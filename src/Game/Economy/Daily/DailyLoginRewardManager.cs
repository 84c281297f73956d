using System.Globalization;
using Halvora.WonderWheel;
using StudioVannic.TimeSystem;
using TrigLoom.Sdk;

namespace TrigLoom.Game;

/// <summary>Keeps the seven-day login streak on the service's UTC calendar, and opens when a reward is waiting.</summary>
public sealed partial class DailyLoginRewardManager : Component
{
    public const int MaxDays = 7;
    public const string LastLoginDateKey = "LastLoginDate";
    public const string CurrentDayKey = "CurrentRewardDay";

    private const string DateFormat = "yyyy-MM-dd";
    private const string Tag = "[DailyReward] ";

    private static readonly AppLocal<DailyLoginRewardManager?> Registered = new();
    private static readonly AppLocal<int> FirstLevel = new(() => RemoteConfig.GetInstance().GetInt("daily_login_cooldown", 3));
    private static readonly AppLocal<bool> IsSwitchedOn = new(() => RemoteConfig.GetInstance().GetBool("DailyLoginActive", true));

    private bool _initStarted;
    private bool _isWaitingForClock;

    public event Action? OnRewardsReset;

    public event Action? OnUIUpdateRequired;

    /// <summary>Every day up to the one given is claimed.</summary>
    public event Action<int>? OnRewardCollected;

    public static DailyLoginRewardManager? Instance => Registered.Value.IfAlive();

    /// <summary>The lowest level at which the calendar runs.</summary>
    public static int DailyLoginLevelCooldown => FirstLevel.Value;

    public static bool IsDailyLoginActive => IsSwitchedOn.Value;

    /// <summary>The day of the streak; 0 until today's login has been processed.</summary>
    public int CurrentDay { get; private set; }

    /// <summary>Today's login waits for the clock, whose answer is on the way or just in: the calendar may yet open.</summary>
    public bool IsWaitingForClock =>
        _isWaitingForClock && VannicTime.Instance is { IsAsking: true } or { IsResultComplete: true };

    private static PersistData Save => PersistData.Instance;

    private static bool IsWheelIntroducingItself =>
        WonderWheelManager.Config.IsActive
        && !WonderWheelSettingsStore.GetWonderWheelShownIntroduction()
        && WonderWheelHelper.WonderWheelStartLevel == Save.CurrentLevel;

    public static string GetRewardKey(int day) => $"Day_{day}_reward";

    public static bool IsRewardCollected(int day) => KeyValues.GetInt(GetRewardKey(day)) == 1;

    /// <summary>Processes today's login, once the service's clock has answered and at most once for each scene.</summary>
    public void InitDailyLoginReward()
    {
        if (_initStarted || !IsDailyLoginActive || Save.CurrentLevel < DailyLoginLevelCooldown || IsWheelIntroducingItself)
            return;

        _initStarted = true;
        _input.TakesTaps = false;
        StartRoutine(LogInOnServerTime());
    }

    /// <summary>A day that was left unclaimed keeps waiting for as long as the streak goes on.</summary>
    public bool HasClaimableReward() => CurrentDay > 0 && !Enumerable.Range(1, CurrentDay).All(IsRewardCollected);

    public void NotifyUIUpdate() => OnUIUpdateRequired?.Invoke();

    public void NotifyReset() => OnRewardsReset?.Invoke();

    protected override void OnCreate()
    {
        if (Instance is null) Registered.Value = this;
        else Node.Destroy();
    }

    private static string Written(DateOnly date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    private IEnumerator<Wait> LogInOnServerTime()
    {
        _isWaitingForClock = true;
        while (VannicTime.Instance is not { IsResultComplete: true }) yield return Wait.NextFrame;
        _isWaitingForClock = false;

        ProcessLogin(DateOnly.FromDateTime(VannicTime.Instance.NowTime(isLocalTime: false)));

        // A clock slow enough to let the run start leaves the reward to the next level, rather than cover the run.
        if (!HasClaimableReward() || GameManager.InstanceOrNull is { IsGameStarted: true }) yield break;

        OpenPanel();
        NotifyUIUpdate();
    }

    private void ProcessLogin(DateOnly today)
    {
        if (!KeyValues.Has(LastLoginDateKey))
        {
            StoreLogin(day: 1, today);
            Log.Info($"{Tag}İlk giriş! Day: {CurrentDay}");
        }
        else if (DateOnly.TryParse(KeyValues.GetString(LastLoginDateKey), CultureInfo.InvariantCulture, out var lastLogin))
        {
            ContinueStreak(lastLogin, today);
        }
        else
        {
            Log.Error($"{Tag}Tarih parse hatası, resetleniyor...");
            RestartStreak(today);
        }
    }

    private void ContinueStreak(DateOnly lastLogin, DateOnly today)
    {
        CurrentDay = KeyValues.GetInt(CurrentDayKey, 1);
        var daysSince = today.DayNumber - lastLogin.DayNumber;
        Log.Info($"{Tag}Son: {Written(lastLogin)}, Bugün: {Written(today)}, Fark: {daysSince}");

        switch (daysSince)
        {
            case 0:
                Log.Info($"{Tag}Aynı gün tekrar giriş");
                break;
            case 1 when CurrentDay < MaxDays:
                StoreLogin(CurrentDay + 1, today);
                Log.Info($"{Tag}Ertesi gün! Day: {CurrentDay}");
                break;
            case 1:
                Log.Info($"{Tag}7 gün tamamlandı, başa sarılıyor!");
                RestartStreak(today);
                break;
            default:
                Log.Info($"{Tag}{daysSince} gün geçmiş, streak sıfırlanıyor!");
                RestartStreak(today);
                break;
        }
    }

    private void RestartStreak(DateOnly today)
    {
        for (var day = 1; day <= MaxDays; day++) KeyValues.SetInt(GetRewardKey(day), 0);
        StoreLogin(day: 1, today);
        NotifyReset();
    }

    private void StoreLogin(int day, DateOnly today)
    {
        CurrentDay = day;
        KeyValues.SetInt(CurrentDayKey, day);
        KeyValues.SetString(LastLoginDateKey, Written(today));
        KeyValues.Flush();
    }
}
