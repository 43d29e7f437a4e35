namespace Quorvel.Content;

/// <summary>Keeps a halo as bright as the light that its lamp's material gives off.</summary>
internal sealed class LampGlare : Component
{
    private const float Invisible = 0.05f;

    public required MeshView Lamp;
    public required MeshView Halo;
    public required float Strength;

    protected override void LateFrame()
    {
        var light = Lamp.Material.Emits ? Lamp.Material.EmissionColor.Shade(Strength) : Rgba.Black;
        Halo.Material.BaseColor = light.WithAlpha(1);
        Halo.IsEnabled = light.Rgb.Length() > Invisible;
    }
}
