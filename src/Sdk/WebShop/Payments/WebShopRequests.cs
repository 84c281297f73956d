/*
 * Defines the data sent with web shop requests, and the answer from which PurchaseFlow takes its
 * escrow code and expiry.
 */
namespace TrigLoom.Sdk;

internal sealed class ListProductsRequest : BaseData;

internal sealed class ListPaymentsRequest : BaseData;

internal sealed class StartCheckoutRequest : BaseData
{
    public string? product_id;
    public bool is_test;
}

internal sealed class MarkPaymentProcessedRequest : BaseData
{
    public string? transaction_id;
}

internal sealed record PaymentCheckoutResponse(string? escrow_code, long expiry);
