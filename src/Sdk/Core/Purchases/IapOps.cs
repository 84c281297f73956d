namespace TrigLoom.Sdk;

/// <summary>
/// The two checks around a purchase. Each answers exactly once: what follows the answer is guarded, or the client would report an
/// exception there as a failed request, and the caller would hear a second, opposite answer.
/// </summary>
public sealed class IapOps(OmbrixCore core)
{
    private const float VerificationTimeoutSeconds = 60;
    private const string FailureMessage = "Something went wrong. Please try again.";

    public IEnumerator<Wait> VerifyPurchase(IapVerifyRequest request, Action<bool> callback)
    {
        return DirectRequest.Post<IapVerification>(
            Endpoints.IapVerify, request, response => Answer(response.data), _ => Answer(null), VerificationTimeoutSeconds);

        void Answer(IapVerification? verification)
        {
            Faults.Guard(callback, verification is { verified: true });
            if (verification is { verified: true }) Faults.Guard(() => ReportRevenue(request, verification));
        }
    }

    /// <summary>Only the service's own word bans a user: a failed check lets them buy.</summary>
    public IEnumerator<Wait> IsIapBannedRequest(Action<bool, string> callback)
    {
        return DirectRequest.Post<IapStatusResponse>(
            Endpoints.IapStatus, BaseData.Filled(new IapStatusRequest()), Answer,
            error => Fail("Request failed with error: " + error));

        void Answer(GenericResponse<IapStatusResponse> response)
        {
            if (response.data is not { } status)
            {
                Fail("iapStatusResponse is null");
                return;
            }

            Faults.Guard(() => callback(status.is_banned, status.message));
            if (status.is_banned) Faults.Guard(() => Ombrix.ShowAlertDialog(status.link, status.message));
        }

        void Fail(string reason)
        {
            Faults.Guard(() => callback(false, FailureMessage));
            OmbrixLog.LogError("IAP CHECK", reason);
        }
    }

    private void ReportRevenue(IapVerifyRequest request, IapVerification verification)
    {
        core.VannicAdsOmbrixAdapter?.LogLtv(verification.usd_price, OmbrixCore.IsConversionValueServiceEnabled);
        core.VannicAdsOmbrixAdapter?.LogIapLtv(verification.usd_price);
        core.PelmoraPublishingOmbrixAdapter?.LogPurchaseEvent(request, verification);
    }
}
