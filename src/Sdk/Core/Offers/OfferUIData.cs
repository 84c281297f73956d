/*
 * Describes an offer's screen as a container size plus components with positions, sizes and
 * styles, and has no behaviour of its own. The container, the component array and the strings can
 * be null, so a reader has to check them before use. Both colours pass through ColorConverter in
 * either direction.
 */
using System.Text.Json.Serialization;

namespace TrigLoom.Sdk;

/// <summary>An offer's screen, in the designer's coordinates.</summary>
public sealed class OfferUIData
{
    public ContainerData? container;
    public ComponentData[]? components;
}

public sealed class ContainerData
{
    public float width;
    public float height;
}

/// <summary>One picture, button or text of an offer's screen.</summary>
public sealed class ComponentData
{
    public string? type;
    public string? url;
    public float x;
    public float y;
    public float width;
    public float height;
    public string? characters;
    public string? action;
    public int font_size;
    public string? animation_url;
    public string? font_post_script_name;

    [JsonConverter(typeof(ColorConverter))]
    public Color stroke;

    public float stroke_weight;

    [JsonConverter(typeof(ColorConverter))]
    public Color fill;

    public float rotation;
    public string? name;
    public string? text_align_horizontal;
    public string? text_align_vertical;
    public float real_w;
    public float real_h;
}
