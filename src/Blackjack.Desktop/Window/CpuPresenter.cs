/*
 * Paints the stage without Skia's OpenGL context, for when none is available. Paint has the
 * renderer draw into a pinned byte array, copies that into a texture and draws the texture over
 * the whole viewport. Array and texture are replaced together when the size changes, so their
 * lengths match.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Blackjack.Desktop;

/// <summary>The fallback: Skia paints in memory, and the pixels are uploaded as one texture.</summary>
sealed class CpuPresenter(Stage stage, GraphicsDevice device) : IPresenter
{
    readonly Renderer renderer = new(stage, Theme.Night);
    readonly SpriteBatch batch = new(device);
    byte[] pixels = [];
    Texture2D? texture;

    public (TimeSpan Layout, TimeSpan Drawing, TimeSpan Flush) Paint(SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // A null texture compares as different, so the first call allocates as well.
        if (texture?.Width != size.Width || texture.Height != size.Height)
        {
            texture?.Dispose();
            texture = new Texture2D(device, size.Width, size.Height);
            pixels = GC.AllocateArray<byte>(info.BytesSize, pinned: true);
        }

        // Skia writes through a raw address, which holds only because the array is pinned.
        using var surface = SKSurface.Create(info, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0));
        renderer.Paint(surface.Canvas, holdsLastFrame: true);
        var uploading = Stopwatch.GetTimestamp();
        texture.SetData(pixels);
        batch.Begin(blendState: BlendState.Opaque);
        batch.Draw(texture, device.Viewport.Bounds, Color.White);
        batch.End();
        return (renderer.LayoutTime, renderer.DrawingTime, Stopwatch.GetElapsedTime(uploading));
    }

    public void TakeArtFrom(Renderer prepared) => renderer.TakeArtFrom(prepared);

    /// <summary>
    /// False makes GameWindow's EndDraw present the back buffer the usual way.
    /// </summary>
    public bool ShowChanges() => false;

    public void Dispose()
    {
        renderer.Dispose();
        batch.Dispose();
        texture?.Dispose();
    }
}
