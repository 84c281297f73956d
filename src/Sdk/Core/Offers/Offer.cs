namespace TrigLoom.Sdk;

/// <summary>The live-ops service's answer at a trigger point, and an entry of the offer history.</summary>
public sealed class Offer
{
    public bool show;
    public int pop_up_type;
    public string? offer_name;
    public string? segment;
    public string? status;
    public long timestamp;
    public OfferUIData? template;
    public Pair[]? template_fields;
}

public sealed class Pair
{
    public string? key;
    public string? value;
}

/// <summary>Everything that the offers in rotation need on the device.</summary>
public sealed class OfferUiUrls
{
    public List<string?> image_urls = [];
    public List<string?> anim_urls = [];
    public PurchaseOption?[]? purchase_options;
}
