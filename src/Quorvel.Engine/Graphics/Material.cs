namespace Quorvel.Engine;

public enum Blend
{
    Opaque,

    /// <summary>See-through by its alpha.</summary>
    Alpha,

    /// <summary>Adds light to what lies behind.</summary>
    Additive,
}

/// <summary>How a mesh is shaded. Its colour is the vertex colour times the base colour times the texture.</summary>
public sealed class Material
{
    public const string BaseColorProperty = "_BaseColor";
    public const string EmissionColorProperty = "_EmissionColor";
    public const string EmissionKeyword = "_EMISSION";

    public Rgba BaseColor { get; set; } = Rgba.White;

    /// <summary>Added after the lighting while <see cref="Emits"/> is set.</summary>
    public Rgba EmissionColor { get; set; } = Rgba.Black;

    public bool Emits { get; set; }
    public Picture? Texture { get; init; }
    public Blend Blend { get; init; }
    public bool IsUnlit { get; init; }
    public bool IsTwoSided { get; init; }

    /// <summary>0 to 1: how much it mirrors the sky and the sun, as paint and glass do.</summary>
    public float Gloss { get; init; }

    /// <summary>Sky: unlit, unfogged, centred on the camera and behind everything else. Backdrops are drawn in scene order.</summary>
    public bool IsBackdrop { get; init; }

    /// <summary>Turns to the viewer: a vertex's normal says how far it moves across the view, up it, and toward the eye.</summary>
    public bool FacesViewer { get; init; }

    public void SetColor(string property, Rgba color)
    {
        switch (property)
        {
            case BaseColorProperty:
                BaseColor = color;
                break;
            case EmissionColorProperty:
                EmissionColor = color;
                break;
            default:
                throw new ArgumentException($"A material has no colour \"{property}\".", nameof(property));
        }
    }

    public void SetKeyword(string keyword, bool enabled)
    {
        if (keyword != EmissionKeyword)
        {
            throw new ArgumentException($"A material has no keyword \"{keyword}\".", nameof(keyword));
        }

        Emits = enabled;
    }

    public Material Copy() => (Material)MemberwiseClone();
}
