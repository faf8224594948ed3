namespace Blackjack.Game;

/// <summary>The strokes that all our art is made of. Paths are written in SVG's path notation.</summary>
public static class Sketch
{
    extension(SKCanvas canvas)
    {
        public void FillBox(SKRect box, float radius, Gradient colors)
        {
            using var paint = Fill(colors, box);
            canvas.DrawRoundRect(Rounded(box, radius), paint);
        }

        /// <summary>Outlines a box on its inside.</summary>
        public void StrokeBox(SKRect box, float radius, SKColor color, float width)
        {
            using var paint = Stroke(color, width);
            canvas.DrawRoundRect(Rounded(SKRect.Inflate(box, -width / 2, -width / 2), Math.Max(0, radius - width / 2)), paint);
        }

        public void FillCircle(float x, float y, float radius, Gradient colors) =>
            canvas.FillBox(Around(x, y, radius), radius, colors);

        public void StrokeCircle(float x, float y, float radius, SKColor color, float width)
        {
            using var paint = Stroke(color, width);
            canvas.DrawCircle(x, y, radius, paint);
        }

        public void FillPath(string svg, Gradient colors)
        {
            using var path = SKPath.ParseSvgPathData(svg);
            using var paint = Fill(colors, path.TightBounds);
            canvas.DrawPath(path, paint);
        }

        public void StrokePath(string svg, SKColor color, float width)
        {
            using var path = SKPath.ParseSvgPathData(svg);
            using var paint = Stroke(color, width);
            canvas.DrawPath(path, paint);
        }

        /// <summary>The soft shadow of a box; the sprite needs a bleed of about three times the blur.</summary>
        public void DropShadow(SKRect box, float radius, float blur, float opacity = 0.45f)
        {
            using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            using var paint = new SKPaint { Color = SKColors.Black.Faded(opacity), MaskFilter = filter };
            box.Offset(0, blur * 0.7f);
            canvas.DrawRoundRect(Rounded(box, radius), paint);
        }

        /// <summary>A light that fades to nothing at its radius.</summary>
        public void Glow(float x, float y, float radius, SKColor color)
        {
            using var shader = SKShader.CreateRadialGradient(
                new SKPoint(x, y), radius, [color, color.Faded(0.35f), color.Faded(0)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsDither = true };
            canvas.FillSoftly(Around(x, y, radius), paint);
        }

        /// <summary>
        /// Fills a box with a shading that has no detail, such as a broad light, at half the resolution and enlarged:
        /// a gradient costs tens of nanoseconds a pixel to shade, and a quarter of the pixels look the same.
        /// </summary>
        public void FillSoftly(SKRect box, SKPaint paint)
        {
            var toDevice = canvas.TotalMatrix;
            var seen = SKRectI.Intersect(SKRectI.Ceiling(toDevice.MapRect(box)), canvas.DeviceClipBounds);
            var isUpright = toDevice is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 };
            if (!isUpright || seen.Width < SoftestSide || seen.Height < SoftestSide)
            {
                canvas.DrawRect(box, paint);
                return;
            }

            var half = new SKSizeI((seen.Width + 1) / 2, (seen.Height + 1) / 2);
            using var surface = SKSurface.Create(new SKImageInfo(half.Width, half.Height));
            surface.Canvas.Scale(0.5f);
            surface.Canvas.Translate(-seen.Left, -seen.Top);
            surface.Canvas.Concat(toDevice);
            surface.Canvas.DrawRect(box, paint);
            using var image = surface.Snapshot();

            var depth = canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(image, SKRect.Create(seen.Left, seen.Top, half.Width * 2, half.Height * 2), Smooth);
            canvas.RestoreToCount(depth);
        }

        /// <summary>Lettering that is part of a picture, centred on a point.</summary>
        public void Write(string text, float x, float y, Font font, float size, Gradient colors)
        {
            using var sized = font.AtSize(size);
            var half = font.CapHeight * size / 2;
            using var paint = Fill(colors, Around(x, y, half));
            canvas.DrawText(text, x, y + half, SKTextAlign.Center, sized, paint);
        }

        /// <summary>Draws with the origin moved to a point, then turned and scaled about it.</summary>
        public void Transformed(float x, float y, Action draw, float degrees = 0, float scale = 1)
        {
            var depth = canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            draw();
            canvas.RestoreToCount(depth);
        }
    }

    // Below this many pixels a side, shading at half the resolution saves less than it costs.
    const int SoftestSide = 32;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static SKRect Around(float x, float y, float radius) => new(x - radius, y - radius, x + radius, y + radius);

    static SKRoundRect Rounded(SKRect box, float radius) => new(box, Math.Min(radius, Math.Min(box.Width, box.Height) / 2));

    static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    static SKPaint Fill(Gradient colors, SKRect bounds)
    {
        if (colors.Top == colors.Bottom) return new SKPaint { Color = colors.Top, IsAntialias = true };
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [colors.Top, colors.Bottom], SKShaderTileMode.Clamp);
        return new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
    }
}
