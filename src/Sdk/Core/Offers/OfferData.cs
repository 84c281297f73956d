/*
 * Gives the game the service's answer in properties that are fixed once set, filled by
 * FromResponse. The answer's status and timestamp are not carried over.
 */
namespace TrigLoom.Sdk;

/// <summary>An offer as the game receives it.</summary>
public sealed class OfferData
{
    public bool Show { get; init; }

    public int PopUpType { get; init; }

    public string? OfferName { get; init; }

    public string? Segment { get; init; }

    public OfferUIData? OfferUIData { get; init; }

    public Pair[]? TemplateFields { get; init; }

    /// <summary>
    /// The template fields are the same array as in the answer, not a copy.
    /// </summary>
    public static OfferData FromResponse(Offer offer) => new()
    {
        Show = offer.show,
        PopUpType = offer.pop_up_type,
        OfferName = offer.offer_name,
        Segment = offer.segment,
        OfferUIData = offer.template,
        TemplateFields = offer.template_fields,
    };
}
