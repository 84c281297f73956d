/*
 * Carries what is known about a failure: its kind, a message and, where the failing step has them,
 * the raw error and ids.
 */
namespace TrigLoom.Sdk;

public enum OmbrixPaymentErrorType
{
    Unknown,
    ProductsFetchFailed,
    StartCheckoutFailed,
    NoEscrowCode,
    PendingCheckFailed,
    ConfirmPurchaseInvalidTransaction,
    ConfirmPurchaseBackendFailed,
}

/// <summary>Why a step of the web shop failed.</summary>
public sealed record OmbrixPaymentsError(
    OmbrixPaymentErrorType Type, string Message, string? RawError = null, string? ProductId = null, string? TransactionId = null);
