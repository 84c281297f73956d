namespace TrigLoom.Sdk;

/// <summary>Why a checkout closed. None of them grants anything: only the web shop's list of payments does.</summary>
public static class CloseReasons
{
    public const string Success = "checkout-completed-successfully";
    public const string StoreReturn = "store_return";
    public const string Failed = "checkout_failed";
    public const string Dismissed = "user_dismiss";
    public const string Focus = "focus";
}
