namespace Quorvel.Desktop;

/// <summary>Draws image widgets. Rounded shapes are rings of triangles whose rim fades out over a pixel, so they need no texture.</summary>
internal sealed class ImagePainter(Batch batch, Textures textures)
{
    private const int MostCornerPoints = 13;

    public void Draw(ImageWidget image, float pixelsPerUnit)
    {
        var shape = new Shape(image, pixelsPerUnit);
        if (shape.Size.X <= 0 || shape.Size.Y <= 0)
        {
            return;
        }

        var rim = image.CornerRadius > 0 ? 0.5f / pixelsPerUnit : 0;
        if (image.Color.A > 0)
        {
            batch.Use(image.Picture is { } picture ? textures.Of(picture, shape.PictureSize.X * pixelsPerUnit) : null);
            Fill(shape, rim, image.Color);
        }

        if (image.BorderWidth > 0)
        {
            batch.Use(null);
            Border(shape with { BottomTint = Rgba.White }, rim, image.BorderWidth, image.BorderColor);
        }
    }

    private void Fill(in Shape shape, float rim, Rgba color)
    {
        var inner = shape.Ring(stackalloc BatchVertex[shape.PointCount], rim, color);

        // Strips from side to side: a fan's long slivers are slow to draw in software.
        for (var i = 0; i < inner.Length / 2 - 1; i++)
        {
            batch.Quad(inner[i], inner[i + 1], inner[^(i + 2)], inner[^(i + 1)]);
        }

        if (rim > 0)
        {
            Band(inner, shape.Ring(stackalloc BatchVertex[shape.PointCount], -rim, Rgba.Clear));
        }
    }

    private void Border(in Shape shape, float rim, float width, Rgba color)
    {
        var outer = shape.Ring(stackalloc BatchVertex[shape.PointCount], rim, color);
        var inner = shape.Ring(stackalloc BatchVertex[shape.PointCount], MathF.Max(width - rim, rim), color);
        Span<BatchVertex> faded = stackalloc BatchVertex[shape.PointCount];
        Band(outer, inner);
        Band(outer, shape.Ring(faded, -rim, Rgba.Clear));
        Band(inner, shape.Ring(faded, width + rim, Rgba.Clear));
    }

    private void Band(ReadOnlySpan<BatchVertex> from, ReadOnlySpan<BatchVertex> to)
    {
        for (var i = 0; i < from.Length; i++)
        {
            var next = (i + 1) % from.Length;
            batch.Quad(from[i], from[next], to[next], to[i]);
        }
    }

    /// <summary>The part of a widget's rectangle that is drawn, and where its picture lies.</summary>
    private readonly record struct Shape
    {
        private readonly ScreenRect _rect;
        private readonly Vector2 _corner;
        private readonly float _radius;
        private readonly int _cornerPoints;

        public Shape(ImageWidget image, float pixelsPerUnit)
        {
            _rect = image.Rect;
            PictureSize = Fitted(image, _rect.Size);
            var shown = Vector2.Min(_rect.Size, PictureSize);
            _corner = (_rect.Size - shown) / 2;
            Size = shown with { X = shown.X * image.FillAmount };
            BottomTint = image.BottomTint;
            _radius = MathF.Min(image.CornerRadius, MathF.Min(Size.X, Size.Y) / 2);
            _cornerPoints = _radius > 0 ? Math.Clamp((int)MathF.Sqrt(_radius * pixelsPerUnit * 1.5f) + 1, 3, MostCornerPoints) : 1;
        }

        public Vector2 Size { get; }
        public Vector2 PictureSize { get; }
        public Rgba BottomTint { get; init; }

        public int PointCount => 4 * _cornerPoints;

        /// <summary>The outline moved inward by <paramref name="inset"/>, from the bottom up the right side and down the left.</summary>
        public Span<BatchVertex> Ring(Span<BatchVertex> ring, float inset, Rgba color)
        {
            var half = Vector2.Max(Size / 2 - new Vector2(inset), Vector2.Zero);
            var radius = _cornerPoints > 1 ? MathF.Max(_radius - inset, 0) : 0;
            for (var i = 0; i < ring.Length; i++)
            {
                var (quarter, step) = Math.DivRem(i, _cornerPoints);
                var (sin, cos) = MathF.SinCos((quarter + step / MathF.Max(_cornerPoints - 1, 1)) * MathF.PI / 2);
                var side = new Vector2(quarter < 2 ? 1 : -1, quarter is 1 or 2 ? 1 : -1);
                ring[i] = At(_corner + Size / 2 + side * (half - new Vector2(radius)) + new Vector2(sin, -cos) * radius, color);
            }

            return ring;
        }

        private static Vector2 Fitted(ImageWidget image, Vector2 room)
        {
            if (image.Picture is not { } picture || image.Fit == PictureFit.Stretch)
            {
                return room;
            }

            var ratio = room / picture.Size;
            return picture.Size * (image.Fit == PictureFit.Contain ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y));
        }

        private BatchVertex At(Vector2 point, Rgba color)
        {
            var uv = (point - _rect.Size / 2) / PictureSize * new Vector2(1, -1) + new Vector2(0.5f);
            var shade = color * Rgba.Lerp(BottomTint, Rgba.White, (point.Y - _corner.Y) / Size.Y) * _rect.Tint;
            return new BatchVertex(new Vector3(Vector2.Transform(point, _rect.ToCanvas), 0), uv, Batch.Pack(shade));
        }
    }
}
