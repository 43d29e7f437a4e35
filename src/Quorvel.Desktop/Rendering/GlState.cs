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

    /// <summary>
    /// Lays out the vertices of the bound buffer: attributes numbered from 0, each of so many floats or bytes, packed one
    /// after another. Bytes are colours, read as 0 to 1.
    /// </summary>
    public static void Attributes(int vertexSize, params ReadOnlySpan<(int Count, int Type)> attributes)
    {
        var offset = 0;
        for (var index = 0; index < attributes.Length; index++)
        {
            var (count, type) = attributes[index];
            Gl.SetVertexAttribute((uint)index, count, type, type == UnsignedByte, vertexSize, offset);
            Gl.EnableVertexAttribute((uint)index);
            offset += count * (type == UnsignedByte ? 1 : sizeof(float));
        }

        if (offset != vertexSize)
        {
            throw new ArgumentException($"The attributes fill {offset} bytes of a {vertexSize}-byte vertex.", nameof(attributes));
        }
    }

    private static void Switch(bool on, Action enable, Action disable) => (on ? enable : disable)();
}
