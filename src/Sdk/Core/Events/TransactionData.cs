/*
 * Describes one currency change for the service; Ombrix.Transaction creates the record with its
 * base fields filled, then sets these.
 */
namespace TrigLoom.Sdk;

/// <summary>A change of a virtual currency.</summary>
public sealed class TransactionData : BaseData
{
    public string? type;
    public long amount;
    public long final_amount;
    public string? source;
    public int level;

    public static TransactionData CreateTransactionData() => Filled(new TransactionData());
}
