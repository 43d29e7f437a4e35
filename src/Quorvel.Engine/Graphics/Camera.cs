namespace Quorvel.Engine;

/// <summary>Looks along its object's forward axis. The window shows the active one with the highest priority.</summary>
public sealed class Camera : Component
{
    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView = 60;

    /// <summary>In a picture higher than wide, <see cref="FieldOfView"/> spans its width instead, so that what it follows keeps its size.</summary>
    public bool SpansWidthWhenTall;

    public float NearClip = 0.5f;
    public float FarClip = 1500;
    public int Priority;

    /// <summary>Slides the picture without turning the camera; 1 is half its width or height.</summary>
    public Vector2 LensShift;

    /// <summary>When set, there is no perspective and the picture is this many metres high, as a map is.</summary>
    public float? FlatHeight;

    /// <summary>When set, the window never shows this camera.</summary>
    public RenderTarget? Target;

    /// <summary>For each layer, the distance beyond which it is not drawn; 0 stands for <see cref="FarClip"/>.</summary>
    public float[] LayerCullDistances = new float[LayerMask.LayerCount];

    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Runtime.Active<Camera>())
            {
                if (camera.Target is null && (main is null || camera.Priority > main.Priority))
                {
                    main = camera;
                }
            }

            return main;
        }
    }

    public float CullDistance(int layer) => LayerCullDistances[layer] > 0 ? LayerCullDistances[layer] : FarClip;

    /// <summary>From world space to a clip space whose three axes run from -1 to 1.</summary>
    public Matrix4x4 ViewProjection(float aspect) => Matrix4x4.CreateTranslation(-Object.Position) * EyeProjection(aspect);

    /// <summary>As <see cref="ViewProjection"/>, for points measured from the camera's position.</summary>
    public Matrix4x4 EyeProjection(float aspect)
    {
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));
        var (zoom, depth) = (1 / MathF.Tan(FieldOfView * Maths.RadiansPerDegree / 2), FarClip - NearClip);
        zoom *= SpansWidthWhenTall ? MathF.Min(aspect, 1) : 1;
        if (FlatHeight is { } height)
        {
            return view * Matrix4x4.CreateTranslation(0, 0, -(FarClip + NearClip) / 2)
                * Matrix4x4.CreateScale(2 / (height * aspect), 2 / height, 2 / depth);
        }

        return view * new Matrix4x4(
            zoom / aspect, 0, 0, 0,
            0, zoom, 0, 0,
            LensShift.X, LensShift.Y, (FarClip + NearClip) / depth, 1,
            0, 0, -2 * FarClip * NearClip / depth, 0);
    }
}
