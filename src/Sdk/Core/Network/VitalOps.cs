namespace TrigLoom.Sdk;

/// <summary>The health check, by which the service can tell clients to stop sending their failed requests again.</summary>
public sealed class VitalOps(OmbrixCore core)
{
    public IEnumerator<Wait> CheckApiHealth() =>
        DirectRequest.Post<HealthCheckResponse>(Endpoints.HealthCheck, record: null, Apply, onError: null);

    private void Apply(GenericResponse<HealthCheckResponse> response)
    {
        core.circuitBreakerEnabled = response.responseCode != ResponseCode.Ok;
        if (core.circuitBreakerEnabled || response.data is not { } health) return;

        core.healthCheckRetryPeriod = health.retry_period;
        core.failRetryCount = health.retry_count;
    }
}

public sealed class HealthCheckResponse
{
    public int retry_period;
    public int retry_count;
}
