namespace Quorvel.Desktop;

/// <summary>Draws image widgets. A rounded or bordered one is a single quad out of which the shader cuts its outline.</summary>
internal sealed class ImagePainter(Batch batch, Textures textures)
{
    public void Draw(ImageWidget image, float pixelsPerUnit)
    {
        var shape = new Shape(image);
        var (hasFill, hasBorder) = (image.Color.A > 0, image.BorderWidth > 0);
        if (shape.Size.X <= 0 || shape.Size.Y <= 0 || !(hasFill || hasBorder))
        {
            return;
        }

        var region = hasFill && image.Picture is { } picture ? textures.Region(picture, shape.PictureSize.X * pixelsPerUnit) : (TextureRegion?)null;
        batch.Use(region?.Texture);
        var fill = hasFill ? image.Color : Rgba.Clear;
        if (image.CornerRadius <= 0 && !hasBorder)
        {
            shape.Quad(batch, region, fill, margin: 0, outline: default);
            return;
        }

        // The edges fade over the pixel that straddles them, so the quad reaches a pixel beyond.
        var outline = new Outline(default, shape.Size / 2, shape.Radius, image.BorderWidth, Batch.Pack(image.BorderColor * image.Rect.Tint));
        shape.Quad(batch, region, fill, margin: 1 / pixelsPerUnit, outline);
    }

    /// <summary>The part of a widget's rectangle that is drawn, and where its picture lies.</summary>
    private readonly record struct Shape
    {
        private readonly ScreenRect _rect;
        private readonly Vector2 _corner;
        private readonly Rgba _bottomTint;

        public Shape(ImageWidget image)
        {
            _rect = image.Rect;
            PictureSize = Fitted(image, _rect.Size);
            var shown = Vector2.Min(_rect.Size, PictureSize);
            _corner = (_rect.Size - shown) / 2;
            Size = shown with { X = shown.X * image.FillAmount };
            _bottomTint = image.BottomTint;
            Radius = MathF.Max(MathF.Min(image.CornerRadius, MathF.Min(Size.X, Size.Y) / 2), 0);
        }

        public Vector2 Size { get; }
        public Vector2 PictureSize { get; }
        public float Radius { get; }

        /// <summary>The shape, grown by <paramref name="margin"/> on every side.</summary>
        /// <param name="region">Where the picture lies in the texture in use, if the shape shows one.</param>
        public void Quad(Batch batch, TextureRegion? region, Rgba color, float margin, Outline outline)
        {
            var half = Size / 2 + new Vector2(margin);
            batch.Quad(
                At(half * new Vector2(-1, 1), region, color, outline),
                At(half, region, color, outline),
                At(half * new Vector2(1, -1), region, color, outline),
                At(-half, region, color, outline));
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

        /// <param name="place">From the shape's middle.</param>
        private BatchVertex At(Vector2 place, TextureRegion? region, Rgba color, Outline outline)
        {
            var point = _corner + Size / 2 + place;
            var uv = (point - _rect.Size / 2) / PictureSize * new Vector2(1, -1) + new Vector2(0.5f);
            uv = region?.At(uv) ?? uv;
            var shade = color * Rgba.Lerp(_bottomTint, Rgba.White, (point.Y - _corner.Y) / Size.Y) * _rect.Tint;
            return new BatchVertex(new Vector3(Vector2.Transform(point, _rect.ToCanvas), 0), uv, Batch.Pack(shade), outline with { At = place });
        }
    }
}
