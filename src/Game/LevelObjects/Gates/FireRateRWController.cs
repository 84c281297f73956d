using TrigLoom.Sdk;

namespace TrigLoom.Game;

/// <summary>The rewarded bonus under which fire-rate gates count each shot several times.</summary>
public sealed class FireRateRWController : Component
{
    private static readonly AppLocal<FireRateRWController?> Registered = new();

    public static FireRateRWController? instance => Registered.Value.IfAlive();

    public static float FireRateRWAmount => RemoteConfig.GetInstance().GetFloat("fire_Rate_RW_Amount", 2);

    /// <summary>Raised by whoever grants the bonus.</summary>
    public Action? OnFireRateRWEvent { get; set; }

    public bool IsFireRateRWEnabled { get; set; }

    protected override void OnCreate() => Registered.Value = instance ?? this;

    protected override void OnStart() => IsFireRateRWEnabled = false;
}
