/*
 * Carries an offer screen as plain data: one container size and a flat array of components.
 * Members absent from the JSON keep null or 0, so a reader must check the references before use.
 */
namespace VelmoraSDK;

/// <summary>The template of an offer screen, as the publisher's servers send it.</summary>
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
    /// <summary>
    /// Null means that no colour was given, which differs from a ColorData of zeros.
    /// </summary>
    public ColorData? stroke;
    public float stroke_weight;
    public ColorData? fill;
    public float rotation;
    public string? name;
    public string? text_align_horizontal;
    public string? text_align_vertical;
    public float real_w;
    public float real_h;
}
