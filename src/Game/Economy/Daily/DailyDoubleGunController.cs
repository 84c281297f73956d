namespace TrigLoom.Game;

/// <summary>The calendar's last reward: a second gun in every level for a day, by the device's local clock.</summary>
public sealed class DailyDoubleGunController : Component
{
    public const string KEY_EXPIRY = "DailyDoubleGunExpiry";

    private static readonly AppLocal<DailyDoubleGunController?> Registered = new();
    private static readonly StoredExpiry Expiry = new(KEY_EXPIRY);

    public static DailyDoubleGunController? Instance => Registered.Value.IfAlive();

    public static bool IsActive => Time.LocalNow < Expiry.Read();

    /// <summary>Starts the day afresh; time that was left is not added.</summary>
    public void Activate()
    {
        Expiry.Write(Time.LocalNow.AddDays(1));
        EventManager.OnGetDoubleHand?.Invoke();
    }

    protected override void OnCreate() => Registered.Value = Instance ?? this;

    protected override void OnStart()
    {
        if (IsActive) EventManager.OnGetDoubleHand?.Invoke();
    }
}
