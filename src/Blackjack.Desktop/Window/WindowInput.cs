/*
 * Carries SDL events from a native callback to the stage's input. Note only queues a copy of each
 * event; Deliver, called from the main loop, pumps SDL and then replays the queue in order, so a
 * press and release within one frame both arrive. Window events also mark the stage for painting
 * and set a flag that TakeWindowChange reads and clears. Dispose must run before this object is
 * let go, as SDL holds a pointer into it.
 */
using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Blackjack.Desktop;

/// <summary>Hands the window's events to the stage one by one. Polling once a frame would lose a quick click.</summary>
sealed class WindowInput : IDisposable
{
    const int LeftButton = 1;

    readonly ConcurrentQueue<SdlEvent> events = [];
    /// <summary>
    /// Held in a field so that the garbage collector does not take the delegate while SDL can still
    /// call it.
    /// </summary>
    readonly EventWatch watch;
    readonly Stage stage;
    readonly nint window;

    public WindowInput(Stage stage, nint window)
    {
        (this.stage, this.window) = (stage, window);
        watch = Note;
        // Lets the click that focuses the window also reach the game as a click.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(Marshal.GetFunctionPointerForDelegate(watch), 0);
        stage.Input.Clipboard = new SdlClipboard();
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int EventWatch(nint userData, in SdlEvent happened);

    public bool IsMinimized { get; private set; }

    bool windowChanged;

    /// <summary>
    /// Whether a window event has come since the last call: any may mean that the window lost what it showed, so the
    /// next frame must be shown whole.
    /// </summary>
    public bool TakeWindowChange()
    {
        var changed = windowChanged;
        windowChanged = false;
        return changed;
    }

    public void Deliver()
    {
        // Pumping makes SDL call Note for new events, so they are queued before the loop below
        // drains them.
        Sdl.PumpEvents();
        while (events.TryDequeue(out var next)) Deliver(next);
    }

    public void Dispose() => Sdl.RemoveEventWatch(Marshal.GetFunctionPointerForDelegate(watch), 0);

    /// <summary>
    /// SDL may call this from another thread, hence the concurrent queue and no touching of the
    /// stage here. SDL ignores a watch's result.
    /// </summary>
    int Note(nint userData, in SdlEvent happened)
    {
        events.Enqueue(happened);
        return 0;
    }

    void Deliver(SdlEvent happened)
    {
        var input = stage.Input;
        switch (happened.Type)
        {
            case SdlEvent.Kind.Motion:
                input.MovePointer(PointOf(happened));
                break;
            case SdlEvent.Kind.ButtonDown when happened.Button == LeftButton:
                // The pointer moves first, so that the press lands where the click happened even
                // if no motion event came before it.
                input.MovePointer(PointOf(happened));
                input.Press();
                break;
            case SdlEvent.Kind.ButtonUp when happened.Button == LeftButton:
                input.Release();
                break;
            case SdlEvent.Kind.Wheel:
                input.Scroll(-happened.WheelY);
                break;
            case SdlEvent.Kind.KeyDown when KeyMap.KeyOf(happened) is { } key:
                input.PressKey(key, shift: KeyMap.HasShift(happened));
                break;
            case SdlEvent.Kind.Text:
                input.Type(happened.Text);
                break;
            case SdlEvent.Kind.Window:
                Deliver(happened.Change);
                break;
        }
    }

    void Deliver(SdlEvent.WindowChange change)
    {
        (stage.NeedsPaint, windowChanged) = (true, true);
        switch (change)
        {
            case SdlEvent.WindowChange.Minimized or SdlEvent.WindowChange.Maximized or SdlEvent.WindowChange.Restored:
                // Maximized and Restored both clear the flag; other changes leave it as it was.
                IsMinimized = change == SdlEvent.WindowChange.Minimized;
                break;
            case SdlEvent.WindowChange.FocusGained or SdlEvent.WindowChange.FocusLost:
                stage.SetFocused(change == SdlEvent.WindowChange.FocusGained);
                break;
            case SdlEvent.WindowChange.Leave:
                // Comparisons with NaN are false, so this position lies within no bounds.
                stage.Input.MovePointer(Vector2.NaN);
                break;
        }
    }

    // On a high-density display the pointer's units are larger than the surface's pixels.
    Vector2 PointOf(SdlEvent pointer)
    {
        Sdl.GetWindowSize(window, out var width, out _);
        // With a surface 1080 pixels wide and a window 540 units wide, x = 100 becomes pixel 200
        // before ToCanvas. Max avoids dividing by a width of zero.
        return stage.Display.ToCanvas(new Vector2(pointer.X, pointer.Y) * stage.Display.SurfaceSize.Width / Math.Max(1, width));
    }
}
