/*
 * Carries the details of one purchase to the verification endpoint. Callers chain the Builder's
 * setters, which write into a private draft, and Build returns a filled copy of it. Values not set
 * keep the defaults of the fields.
 */
using System.Text.Json.Serialization;
using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>A store purchase for the service to check. Made by its <see cref="Builder"/>.</summary>
public sealed class IapVerifyRequest : BaseData
{
    public string package_name = AppIdentity.Current.Identifier;
    public float local_price;

    /// <summary>In US dollars.</summary>
    public float price;

    public string currency = "USD";
    public string? local_currency;
    public string? receipt;
    public string? product_id;
    public string? source;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? jws_representation;

    /// <summary>
    /// Private, so that outside code has to go through the Builder.
    /// </summary>
    private IapVerifyRequest()
    {
    }

    public sealed class Builder
    {
        private readonly IapVerifyRequest _given = new();

        public Builder LocalPrice(float value) => Set(out _given.local_price, value);

        public Builder LocalCurrency(string? value) => Set(out _given.local_currency, value);

        public Builder Price(float value) => Set(out _given.price, value);

        public Builder Receipt(string? value) => Set(out _given.receipt, value);

        public Builder ProductId(string? value) => Set(out _given.product_id, value);

        public Builder Source(string? value) => Set(out _given.source, value);

        /// <summary>
        /// An empty text becomes null, which keeps the property out of the JSON altogether.
        /// </summary>
        public Builder JwsRepresentation(string? value) => Set(out _given.jws_representation, value is "" ? null : value);

        /// <summary>
        /// Fills a copy, not the draft, so setters called after Build leave requests already built
        /// unchanged.
        /// </summary>
        public IapVerifyRequest Build() => Filled((IapVerifyRequest)_given.MemberwiseClone());

        /// <summary>
        /// The out parameter aliases the draft's field, so assigning it writes the request
        /// directly.
        /// </summary>
        private Builder Set<T>(out T member, T value)
        {
            member = value;
            return this;
        }
    }
}
