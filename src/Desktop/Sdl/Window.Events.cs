using System.Diagnostics;
using static SDL.SDL_EventType;

namespace Sudoku.Desktop.Sdl;

internal sealed unsafe partial class Window
{
    /// <summary>The time-out that SDL waits without end on.</summary>
    private const int Forever = -1;

    private static readonly TimeSpan FullPace = TimeSpan.FromSeconds(Frame.Nominal);
    private static readonly Vector2 Outside = new(-1);

    private readonly HashSet<SDL_FingerID> _fingers = [];

    /// <summary>
    /// Sleeps until the next frame is due, handing the application what happens meanwhile. A click or a key brings the
    /// frame on at once; a moving mouse, which may report a thousand times a second, only brings it to full pace. With
    /// nothing due it sleeps until something happens: an input, or an event that another thread pushes to wake it.
    /// </summary>
    /// <param name="lastFrame">The <see cref="Stopwatch"/> timestamp at which the last frame began.</param>
    /// <param name="due">How long after it the next frame is due; <see cref="TimeSpan.MaxValue"/> for never.</param>
    public void WaitForNextFrame(long lastFrame, TimeSpan due)
    {
        SDL_Event next;
        while (SDL_WaitEventTimeout(&next, MillisecondsLeft()))
        {
            Handle(next);
            if (next.Type != SDL_EVENT_MOUSE_MOTION) due = TimeSpan.Zero;
            else if (due > FullPace) due = FullPace;
        }

        int MillisecondsLeft() => due == TimeSpan.MaxValue
            ? Forever
            : (int)Math.Clamp(Math.Round((due - Stopwatch.GetElapsedTime(lastFrame)).TotalMilliseconds), 0, int.MaxValue);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EVENT_USER when happened.user.code == RaiseCode:
                Raise();
                break;
            case SDL_EVENT_USER when happened.user.code == FlashCode:
                Flash();
                break;
            case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_MOVED:
                NoteRestoredPlace();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                DropSurface();
                Screen.Resize(happened.window.data1, happened.window.data2);
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                Stage.RepaintAll();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                _hasFocus = happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                if (!_hasFocus) InputQueue.PointerCancelled();

                // On Wayland libdecor draws the title bar anew, and what it draws shows only with the window's next
                // picture: without one, a window that is still would keep no title bar, or one of the wrong shade.
                if (Display.PlacesWindows) Stage.RepaintAll();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !Pointer.IsDown:
                InputQueue.PointerMoved(Outside);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.PointerMoved(new Vector2(happened.motion.x, happened.motion.y) * Density);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.PointerMoved(new Vector2(happened.button.x, happened.button.y) * Density);
                InputQueue.PointerPressed(isSecondClick: happened.button.clicks == 2);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.PointerReleased();
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                if (happened.Type == SDL_EVENT_FINGER_DOWN) _fingers.Add(happened.tfinger.fingerID);
                else _fingers.Remove(happened.tfinger.fingerID);
                InputQueue.TouchesChanged(_fingers.Count);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.WheelTurned(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN when Keys.IsQuit(happened.key):
                Application.Quit();
                break;
            case SDL_EVENT_KEY_DOWN when Keys.IsFullScreenToggle(happened.key):
                ToggleFullScreen();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Keys.Handle(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.TextTyped(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                InputQueue.TextComposed(happened.edit.GetText() ?? "");
                break;
        }
    }
}
