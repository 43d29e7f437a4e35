namespace Quorvel.Desktop;

/// <summary>The switches of the graphics library that the passes flip. All blending is premultiplied.</summary>
internal static class GlState
{
    public const int Float = 0x1406;
    public const int UnsignedByte = 0x1401;

    private const int CullCounterClockwise = 0;

    public static void Clear(Rgba color)
    {
        var packed = color.Packed;
        Gl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);

        // Game space is mirrored against the library's, so our clockwise fronts are its backs.
        Gl.SetCullFace(CullCounterClockwise);
        Gl.EnableDepthMask();
        Gl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), 255);
        Switch(SoftwareRasteriser.IsInUse, SoftwareRasteriser.Clear, Gl.ClearScreenBuffers);
    }

    public static void Set(bool depthTest, bool depthWrite, bool blend, bool cull)
    {
        Switch(depthTest, Gl.EnableDepthTest, Gl.DisableDepthTest);
        Switch(depthWrite, Gl.EnableDepthMask, Gl.DisableDepthMask);
        Switch(blend, Gl.EnableColorBlend, Gl.DisableColorBlend);
        Switch(cull, Gl.EnableBackfaceCulling, Gl.DisableBackfaceCulling);
    }

    public static void Attribute(uint index, int count, int type, int stride, int offset)
    {
        Gl.SetVertexAttribute(index, count, type, type == UnsignedByte, stride, offset);
        Gl.EnableVertexAttribute(index);
    }

    private static void Switch(bool on, Action enable, Action disable) => (on ? enable : disable)();
}
